/*
 * Turns rows of underscore-separated text into a keyframe curve. GetCurve hands the output of
 * ReadKeys to a new Curve and keeps that object, so changing Values afterwards does not rebuild
 * it.
 */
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

    /// <summary>
    /// "0_1_0_2" yields time 0, value 1, arrive 0 and leave 2; "0_1_0" is logged and skipped, and
    /// fields past the fourth are ignored.
    /// </summary>
    IEnumerable<CurveKey> ReadKeys()
    {
        foreach (var text in Values.toArray())
        {
            var numbers = text.Split('_');
            if (
                numbers.Length >= 4
                && Number(numbers[0]) is { } time
                && Number(numbers[1]) is { } value
                && Number(numbers[2]) is { } arrive
                && Number(numbers[3]) is { } leave
            )
                yield return new(time, value, arrive, leave);
            else
                Log.Error($"Curve {uniqueId} has a bad key: \"{text}\".");
        }
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike under any system locale; a comma groups digits, so
    /// "1,5" gives 15.
    /// </summary>
    static float? Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var n) ? n : null;
}
