namespace Mirvex.Engine;

/// <summary>A ribbon along the way that its node has come. The style's curves run from the node to the tail.</summary>
public sealed class Trail : EffectPart
{
    const float MinStep = 0.12f;
    const int MaxPoints = 128;

    /// <summary>The oldest first.</summary>
    readonly List<(Vector3 Position, double Time)> points = [];
    double now;
    bool stopped;

    /// <summary>How long a place on the way stays in the ribbon; the style's life unless it is set.</summary>
    public float Seconds
    {
        get => float.IsNaN(field) ? Style.Life.X : field;
        set;
    } = float.NaN;

    public override void Play() => stopped = false;

    public override void Stop() => stopped = true;

    /// <summary>Call it after a jump, which would otherwise be drawn as part of the way.</summary>
    public override void Clear() => points.Clear();

    public override void Advance(float seconds)
    {
        now += seconds;
        // The last point to have expired stays: the tail's end slides from it to the next.
        while (points.Count > 1 && (now - points[1].Time >= Seconds || points.Count >= MaxPoints))
            points.RemoveAt(0);
        if (stopped)
            return;
        var position = Node.Position;
        if (points.Count == 0 || Vector3.DistanceSquared(points[^1].Position, position) >= MinStep * MinStep)
            points.Add((position, now));
    }

    public override bool IsSeenIn(in View view) => points.Count > 1 && Seconds > 0;

    public override void Draw(DrawList list)
    {
        if (!IsSeenIn(list.View))
            return;
        var halfWidth = Style.Size.X * SizeFactor * NodeScale / 2;
        Rung previous = default;
        for (var i = 0; i < points.Count; i++)
        {
            var (position, age) = (points[i].Position, (float)(now - points[i].Time));
            var next = points[Math.Min(i + 1, points.Count - 1)];
            if (age > Seconds)
                position = Vector3.Lerp(
                    position,
                    next.Position,
                    float.InverseLerp(age, (float)(now - next.Time), Seconds)
                );
            var progress = float.Clamp01(age / Seconds);
            var across = Across(next.Position - points[Math.Max(i - 1, 0)].Position, list.View);
            var rung = new Rung(
                position,
                across * halfWidth * EffectStyle.Sample(Style.Grow, progress),
                1 - progress,
                Style.ColorAt(progress) * Tint
            );
            if (i > 0)
                DrawPiece(list, previous, rung);
            previous = rung;
        }
    }

    protected override void Activated() => Play();

    protected override void Deactivated() => Clear();
}
