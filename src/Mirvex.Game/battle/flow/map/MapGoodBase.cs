namespace Mirvex;

/// <summary>Dresses a goods object in the room's style, and then removes itself.</summary>
public abstract class MapGoodBase : Component
{
    protected static MapCreator Maps => GameLogic.Release.MapCreatorCtrl;

    protected abstract void OnAwake();

    /// <summary>Without the child or the sprite, the template's own picture stays.</summary>
    protected void Dress(string child, Sprite? sprite)
    {
        if (sprite != null)
            Node.Find(child)?.Get<SpriteRenderer>()?.Sprite = sprite;
    }

    protected sealed override void Created()
    {
        OnAwake();
        Destroy();
    }
}

/// <summary>Stone.</summary>
public class MapGood1001(int elementid = 1) : MapGoodBase
{
    protected override void OnAwake()
    {
        Dress("child/good", Maps.GetRandomElement(elementid));
        Dress("child/shadow", Maps.GetElementShadow(elementid));
    }
}

/// <summary>Grass.</summary>
public sealed class MapGood1007() : MapGood1001(elementid: 2);

/// <summary>Fence.</summary>
public sealed class MapGood1008() : MapGood1001(elementid: 4);

/// <summary>Wood.</summary>
public sealed class MapGood1009() : MapGood1001(elementid: 3);

/// <summary>Spikes.</summary>
public sealed class MapGood1004 : MapGoodBase
{
    protected override void OnAwake() => Dress("child/spike/spikes/sprite", Maps.GetXianjingElement());
}
