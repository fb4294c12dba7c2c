/*
 * Draws a beam between two bullets and returns itself to the effect cache when either ends or they
 * are too far apart. BulletBase.Link takes one from the cache and calls Init; LateTick then moves
 * the ends until Cache is called, by LateTick itself or by the first bullet as its flight ends. A
 * null first marks an idle thread.
 */
namespace Mirvex;

/// <summary>A thread of light between two bullets, which lasts while both fly.</summary>
public sealed class BulletLineCtrl : Component
{
    public const string Path = "Effect/Attributes/BulletLine";
    const float LongestThread = 1000;

    /// <summary>Raised once, when the thread ends.</summary>
    public Action? mOverDistanceEvent;

    Beam thread;
    Node start;
    Node end;
    BulletBase? first;
    BulletBase? second;

    public void Init(BulletBase bullet, BulletBase lastbullet)
    {
        (first, second) = (bullet, lastbullet);
        Node.Position = Vector3.Zero;
        // Places the ends at once, so the beam does not show its previous place until the next
        // tick.
        LateTick();
    }

    public void Cache()
    {
        if (first == null)
            return;
        // Cleared before the event is raised, so a call back into Cache from a listener does
        // nothing.
        first = second = null;
        mOverDistanceEvent?.Invoke();
        mOverDistanceEvent = null;
        GameLogic.EffectCache(Node);
    }

    protected override void LateTick()
    {
        if (
            !IsOut(first)
            || !IsOut(second)
            || Vector3.Distance(first.Node.Position, second.Node.Position) > LongestThread
        )
        {
            Cache();
            return;
        }
        (start.Position, end.Position) = (first.Node.Position, second.Node.Position);
        thread.SetEnds(start.Position, end.Position);
    }

    /// <summary>
    /// A pooled bullet may still exist while idle, so GetInit is needed to tell that its flight is
    /// over.
    /// </summary>
    static bool IsOut([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] BulletBase? bullet) =>
        bullet.Exists && bullet.GetInit();

    [Template(Path)]
    static Node Build()
    {
        var node = Effect.Build("bullet-link");
        node.Add(
            new BulletLineCtrl
            {
                thread = node.Find("BulletLining")!.Require<Beam>(),
                start = node.Find("BulletLineStart")!,
                end = node.Find("BulletLineEnd")!,
            }
        );
        return node;
    }
}
