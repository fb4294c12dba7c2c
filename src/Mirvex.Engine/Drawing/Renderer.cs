namespace Mirvex.Engine;

/// <summary>What a camera draws, from first to last. Within a layer the lower order goes first, then the farther thing.</summary>
public enum SortingLayer
{
    /// <summary>The floor and the backdrop.</summary>
    MapBG,

    /// <summary>What lies on the floor: water, traps, warnings.</summary>
    Ground,

    Shadow,

    /// <summary>What stands in the room. Here alone, meshes hide the sprites behind them.</summary>
    Player,

    Hit,
    BulletEffect,
    SkillEffect,
    UI,
}

/// <summary>A component that takes part in the picture while it runs.</summary>
public abstract class Visual : Component
{
    private protected Visual() { }
}

/// <summary>Something in the world, drawn by each camera whose mask holds its node's layer.</summary>
public abstract class Renderer : Visual
{
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Player;
    public int SortingOrder { get; set; }

    /// <summary>Solid things sort themselves by depth, and go before the rest of what stands in the room.</summary>
    internal virtual bool IsSolid => false;

    /// <summary>False where nothing of it can be in the picture.</summary>
    public virtual bool IsSeenIn(in View view) => true;

    /// <summary>Adds quads in world space. It changes nothing: a frame may be drawn twice, or not at all.</summary>
    public abstract void Draw(DrawList list);
}

/// <summary>Something drawn in screen units over what the cameras show, such as the interface.</summary>
public abstract class Overlay : Visual
{
    /// <summary>The lower goes first; equal ones follow the scene tree.</summary>
    public int Order { get; set; }

    public abstract void Draw(DrawList list);
}
