using System.Globalization;

namespace config;

/// <summary>A keyframe curve.</summary>
public sealed partial class CurveInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public string Notes = "";
    public string[] Values = []; // time_value_inTangent_outTangent

    Curve? curve;

    /// <summary>Built on first use and shared by all callers.</summary>
    public Curve GetCurve() => curve ??= new(ReadKeys());

    IEnumerable<CurveKey> ReadKeys()
    {
        foreach (var text in Values.toArray())
        {
            if (text.Split('_').Select(Number).ToArray() is [{ } time, { } value, { } arrive, { } leave, ..])
                yield return new(time, value, arrive, leave);
            else
                Log.Error($"Curve {uniqueId} has a bad key: \"{text}\".");
        }
    }

    static float? Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var n) ? n : null;
}
