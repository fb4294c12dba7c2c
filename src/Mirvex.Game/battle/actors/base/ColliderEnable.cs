namespace Mirvex;

/// <summary>Switches its node's colliders on, or off, a while after each activation.</summary>
public sealed class ColliderEnable : Component
{
    public float DelayTime;

    /// <summary>What the colliders become; until then they are the opposite.</summary>
    public bool bDelayEnable;

    Collider[] colliders;
    float? startTime;

    protected override void Created() => colliders = Node.GetAll<Collider>();

    protected override void Activated()
    {
        startTime = Updater.AliveTime;
        Switch(!bDelayEnable);
    }

    protected override void Tick()
    {
        if (Updater.AliveTime - startTime >= DelayTime)
        {
            startTime = null;
            Switch(bDelayEnable);
        }
    }

    void Switch(bool enable)
    {
        foreach (var collider in colliders)
            collider.Enabled = enable;
    }
}
