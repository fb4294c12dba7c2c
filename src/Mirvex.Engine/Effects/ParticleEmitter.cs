namespace Mirvex.Engine;

/// <summary>
/// Emits particles. Only their births are recorded; all else is worked out from seed and age when they are drawn, so
/// they cost next to nothing without a window.
/// </summary>
public sealed partial class ParticleEmitter : EffectPart
{
    public const int MaxParticles = 400;

    readonly Queue<Birth> births = new();
    double now;
    double startedAt;
    float owed;
    bool burstDue;
    uint serial;
    Vector3? lastPosition;

    public bool PlaysWhenActivated { get; set; } = true;

    /// <summary>Multiplies the style's burst and rate.</summary>
    public float Amount { get; set; } = 1;

    public bool IsEmitting { get; private set; }

    /// <summary>A particle is counted until the longest life that its style allows is over.</summary>
    public int Count => births.Count;

    public bool IsAlive => IsEmitting || Count > 0;

    bool Lasts => Style.Kind == EffectKind.Lasting;

    public override void Play()
    {
        if (Lasts)
            births.Clear();
        (IsEmitting, burstDue, startedAt, owed, lastPosition) = (true, true, now, 0, null);
        serial = (uint)Rng.Looks.Next();
        // Loose particles wait for the frame's end, since a pooled effect is moved after it is activated.
        if (!Style.Loose)
            Advance(0);
    }

    public override void Stop()
    {
        IsEmitting = false;
        if (Lasts)
            births.Clear();
    }

    /// <summary>A lasting part that is cleared comes back with the next frame, as a stream would.</summary>
    public override void Clear()
    {
        births.Clear();
        lastPosition = null;
        burstDue |= Lasts;
    }

    public override void Advance(float seconds)
    {
        now += seconds;
        if (IsEmitting)
            Emit(seconds);
        while (!Lasts && births.TryPeek(out var oldest) && now - oldest.Time >= Style.LongestLife)
            births.Dequeue();
    }

    protected override void Activated()
    {
        if (PlaysWhenActivated)
            Play();
    }

    protected override void Deactivated()
    {
        Stop();
        Clear();
    }

    void Emit(float seconds)
    {
        var begin = startedAt + Style.Delay;
        if (now < begin || (Lasts && !burstDue))
            return;
        var position = Style.Loose ? Node.Position : default;
        var previous = lastPosition ?? position;
        lastPosition = position;
        if (burstDue)
        {
            burstDue = false;
            var burst = Style is { Burst: 0, Rate: 0 } ? 1 : (int)(Style.Burst * Amount);
            for (var i = 0; i < burst; i++)
                Bear(begin, position);
        }
        if (Lasts)
            return;

        var rate = Style.Rate * Amount;
        var end = Style.Rate > 0 && Style.For == 0 ? double.PositiveInfinity : begin + Style.For;
        var until = Math.Min(now, end);
        owed += (float)Math.Max(until - Math.Max(now - seconds, begin), 0) * rate;
        // Each is born at its own moment and place within the frame, so a fast emitter leaves no clumps.
        while (owed >= 1 && rate > 0)
        {
            var time = until - --owed / rate;
            Bear(time, Vector3.Lerp(position, previous, float.InverseLerp(0, seconds, (float)(now - time))));
        }
        IsEmitting = now < end;
    }

    void Bear(double time, Vector3 position)
    {
        if (births.Count == MaxParticles)
            births.Dequeue();
        births.Enqueue(new(time, serial++, position, Style.Loose ? Node.Rotation : default));
    }

    /// <summary>The pose matters for loose particles only.</summary>
    readonly record struct Birth(double Time, uint Serial, Vector3 Position, Quaternion Rotation);
}
