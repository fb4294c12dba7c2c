namespace Mirvex.Engine;

/// <summary>Catches the pointer and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    /// <summary>Extends the area beyond the box, to make a small control easier to hit.</summary>
    public float Margin { get; set; }

    public override bool Contains(Vector2 point) => ((Edges)(-Margin)).Inset(Box.Rect).Contains(point);

    protected internal override void Paint(Painter painter) { }
}
