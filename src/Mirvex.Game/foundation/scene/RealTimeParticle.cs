namespace Mirvex;

/// <summary>Keeps particles moving while time is stopped. In slow motion they stay slow, like the rest.</summary>
public sealed class RealTimeParticle : Component
{
    public bool withChildren = true;

    ParticleEmitter[] emitters = [];

    protected override void Created() =>
        emitters = withChildren
            ? [.. Node.GetAllInChildren<ParticleEmitter>(includeInactive: true)]
            : Node.GetAll<ParticleEmitter>();

    protected override void Tick()
    {
        if (Clock.Delta > 0)
            return;
        foreach (var emitter in emitters)
        {
            if (emitter is { IsRunning: true, RealTime: false })
                emitter.Advance(Clock.RealDelta);
        }
    }
}
