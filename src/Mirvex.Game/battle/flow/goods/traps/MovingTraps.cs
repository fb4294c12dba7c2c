/*
 * Moves two traps a step per update and hurts the hero on touch. The blade turns from the start,
 * but the saw stands still until SetEndPosition gives it a distance to run.
 */
namespace Mirvex;

/// <summary>A blade that sweeps round its post.</summary>
public sealed class Goods1005 : GoodsBase
{
    const float DegreesPerFrame = 2;

    public Node blade;

    float yaw;

    protected override void OnHeroEnter(EntityHero hero) => Hurt(hero, FlatDamage);

    protected override void UpdateProcess()
    {
        yaw = Angle.Wrap(yaw + DegreesPerFrame);
        blade.LocalAngles = new(0, yaw, 0);
    }
}

/// <summary>A saw that runs to and fro on a rail.</summary>
public sealed class Goods2001 : GoodsBase
{
    const float Speed = 3;

    public Node child;
    public SpriteRenderer rail;

    Vector3 startpos;
    Vector3 endpos;
    Vector3 dir;
    float dis;
    bool returning;

    /// <summary>In the space of its parent.</summary>
    public void SetEndPosition(Vector3 end)
    {
        (startpos, endpos) = (Node.LocalPosition, end);
        dis = Vector3.Distance(startpos, endpos);
        // Ends that all but coincide have no direction, and dividing by their distance could give
        // no usable one.
        dir = dis < 0.00001f ? Vector3.Zero : (endpos - startpos) / dis;

        // The rail stays behind on the floor.
        rail.Node.SetParent(Node.Parent, keepWorldPose: false);
        // Both ends are in the space of the parent that the rail now shares, so their middle
        // centres it.
        rail.Node.LocalPosition = (startpos + endpos) / 2;
        rail.Node.LocalAngles = new(0, Utils.getAngle(dir.X, dir.Z), 0);
        rail.Size = new(0.3f, dis);
    }

    protected override void OnHeroEnter(EntityHero hero)
    {
        if (!hero.bFlyStone)
            Hurt(hero, TrapDamage);
    }

    protected override void UpdateProcess()
    {
        // Distance is measured from the end last left: on a rail of 4 the saw runs until it is 4
        // or more away, spends one update turning, then measures from the other end.
        if (Vector3.Distance(Node.LocalPosition, returning ? endpos : startpos) < dis)
            Node.LocalPosition += dir * (returning ? -Speed : Speed) * Updater.delta;
        else if (dis > 0)
        {
            returning = !returning;
            child.LocalAngles = new(0, returning ? 180 : 0, 0);
        }
    }
}
