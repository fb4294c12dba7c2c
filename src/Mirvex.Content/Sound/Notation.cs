/*
 * Turns the text of tunes into numbers: patterns into timed notes, degrees into semitones, and
 * note names into hertz. Pattern leaves degrees as they are, counted from 0, so that a caller can
 * move them along the scale before Semitones and Interval make a frequency ratio of them.
 * Malformed text raises a FormatException.
 */
using System.Text.RegularExpressions;

namespace Mirvex.Content.Sound;

/// <summary>
/// Reads patterns such as "1+3+5 - 5, . | x o". A bar is shared evenly among its steps: degrees of the scale ("," an
/// octave down, "'" up, "+" together), "-" to hold, "." to rest, "x" and "o" for a hard and a soft hit.
/// </summary>
static partial class Notation
{
    public const float MiddleC = 261.63f;

    const int Degrees = 7;
    const float SoftHit = 0.45f;

    /// <summary>Start and length are in bars; degree 0 is the key note.</summary>
    public sealed record Note(float Start, float Length, int[] Degrees, float Strength);

    /// <summary>
    /// "1 - . 5 | x" gives degree 0 at 0 for half a bar, degree 4 at 0.75 for a quarter, and a hit
    /// at 1 for a whole bar.
    /// </summary>
    public static (List<Note> Notes, int Bars) Pattern(string text)
    {
        List<Note> notes = [];
        // Empty bars are dropped, so bar lines at the ends do no harm and each bar left has at
        // least one step to divide by.
        var bars = text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Lives outside the loop so that a "-" at the start of a bar can lengthen a note from the
        // bar before.
        var sounding = false;
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var steps = Words(bars[bar]);
            var length = 1f / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                var start = bar + index * length;
                if (step == "-" && sounding)
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
                else if (step is "x" or "o")
                    notes.Add(new(start, length, [0], step == "x" ? 1 : SoftHit));
                else if (step is not ("." or "-"))
                    notes.Add(new(start, length, [.. step.Split('+').Select(Degree)], 1));
                // A "-" keeps the state as it was: after a rest or at the very start it stays
                // silent instead of reviving an older note.
                sounding = step != "." && (sounding || step != "-");
            }
        }
        return bars.Length > 0 ? (notes, bars.Length) : throw new FormatException("The pattern is empty.");
    }

    public static string[] Words(string text) => text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Counts from 0, with seven degrees to the octave: "1" is 0, "1'" is 7 and "5," is 4 - 7 = -3.
    /// </summary>
    public static int Degree(string word) =>
        DegreeWord().Match(word) is { Success: true } match
            ? int.Parse(match.Groups[1].Value) - 1 + Degrees * (word.Count('\'') - word.Count(','))
            : throw new FormatException($"'{word}' is not a degree such as 5, 5, or 5'.");

    public static int Semitones(Scale scale, int degree)
    {
        ReadOnlySpan<int> steps = scale switch
        {
            Scale.Lydian => [0, 2, 4, 6, 7, 9, 11],
            Scale.Mixolydian => [0, 2, 4, 5, 7, 9, 10],
            Scale.Dorian => [0, 2, 3, 5, 7, 9, 10],
            Scale.Minor => [0, 2, 3, 5, 7, 8, 10],
            _ => [0, 2, 4, 5, 7, 9, 11],
        };
        // Rounds down, not towards zero, to keep the index within the scale for negative degrees:
        // -3 lies in octave -1 at step 4, which makes 7 - 12 = -5 semitones.
        var octave = (int)MathF.Floor((float)degree / Degrees);
        return octave * 12 + steps[degree - octave * Degrees];
    }

    public static float Frequency(string name)
    {
        if (!NoteName().IsMatch(name))
            throw new FormatException($"'{name}' is not a note such as C5, F#4 or Bb3.");
        // A letter's place in the string is its distance from C. Bb3 is 11 - 1 = 10, less 12 for
        // the octave below the fourth, so -2 semitones from middle C. Only the small b counts as a
        // flat.
        var semitones = "C D EF G A B".IndexOf(name[0]) + name.Count('#') - name.Count('b');
        return MiddleC * Interval(semitones + 12 * (name[^1] - '4'));
    }

    /// <summary>
    /// The factor between two frequencies that far apart: 12 semitones double it, -12 halve it.
    /// </summary>
    public static float Interval(float semitones) => MathF.Pow(2, semitones / 12);

    [GeneratedRegex("^([1-9][0-9]?)[,']*$")]
    private static partial Regex DegreeWord();

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
