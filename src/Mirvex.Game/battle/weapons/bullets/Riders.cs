namespace Mirvex;

/// <summary>Bullets that are carried by another, and must not outlive it.</summary>
public sealed class Riders
{
    readonly List<(BulletBase Bullet, int Flight)> riders = [];

    public void Add(BulletBase bullet, Node seat)
    {
        bullet.Node.SetParent(seat);
        riders.Add((bullet, bullet.bulletids));
    }

    public void Recall()
    {
        // One that ended early may be on another flight by now.
        foreach (var (bullet, flight) in riders)
        {
            if (bullet.Exists && bullet.bulletids == flight)
                bullet.BulletCache();
        }
        riders.Clear();
    }
}
