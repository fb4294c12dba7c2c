namespace Mirvex;

/// <summary>Does something once, a while after each activation.</summary>
public abstract class Countdown(float seconds) : Component
{
    float left;
    bool counting;

    protected float Lifetime { get; set; } = seconds;

    /// <summary>Game time unless overridden, so a pause holds the countdown.</summary>
    protected virtual float Delta => Updater.delta;

    protected abstract void Expired();

    protected void SetTimeLeft(float time) => Lifetime = left = time;

    protected void Restart(float time)
    {
        SetTimeLeft(time);
        counting = true;
    }

    protected override void Activated() => Restart(Lifetime);

    protected sealed override void Tick()
    {
        if (!counting || (left -= Delta) > 0)
            return;
        counting = false;
        Expired();
    }
}

/// <summary>Gives its effect back to the battle's pool.</summary>
public sealed class AutoDespawn() : Countdown(seconds: 2)
{
    public float DespawnTime
    {
        get => Lifetime;
        set => Lifetime = value;
    }

    public void SetDespawnTime(float seconds) => SetTimeLeft(seconds);

    protected override void Expired() => GameLogic.EffectCache(Node);
}

/// <summary>Destroys its node.</summary>
public sealed class AutoDestroy() : Countdown(seconds: 1)
{
    public float DestroyTime
    {
        get => Lifetime;
        set => Lifetime = value;
    }

    public void SetDestroyTime(float seconds) => Restart(seconds);

    protected override void Expired() => Node.Destroy();
}

/// <summary>Keeps its node's sphere collider on only for a moment after each activation.</summary>
public sealed class AutoDisable() : Countdown(seconds: 1)
{
    public float DisableTime
    {
        get => Lifetime;
        set => Lifetime = value;
    }

    protected override void Activated()
    {
        base.Activated();
        Node.Get<SphereCollider>()?.Enabled = true;
    }

    protected override void Expired() => Node.Get<SphereCollider>()?.Enabled = false;
}
