namespace Mirvex.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A cubic Hermite curve through its keys, level beyond the first and the last. It never changes.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    readonly CurveKey[] keys = ByTime(keys);

    public IReadOnlyList<CurveKey> Keys => keys;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    /// <summary>
    /// In order of time, keys of the same time as given; sorted in place, as a query would compile its sort for the
    /// keys in the frame that first builds a curve.
    /// </summary>
    static CurveKey[] ByTime(IEnumerable<CurveKey> given)
    {
        CurveKey[] sorted = [.. given];
        for (var i = 1; i < sorted.Length; i++)
        {
            var key = sorted[i];
            var at = i;
            for (; at > 0 && sorted[at - 1].Time.CompareTo(key.Time) > 0; at--)
                sorted[at] = sorted[at - 1];
            sorted[at] = key;
        }
        return sorted;
    }

    static float Between(CurveKey from, CurveKey to, float time)
    {
        // An upright slope means a step.
        if (float.IsInfinity(from.OutSlope) || float.IsInfinity(to.InSlope))
            return from.Value;
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return from.Value
            + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }
}
