namespace Mirvex;

/// <summary>Turns its node clockwise without end, in real time.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; init; } = 15;

    protected override void Tick() => Node.LocalAngles = new(0, 0, -Clock.RealTime * DegreesPerSecond % 360);
}
