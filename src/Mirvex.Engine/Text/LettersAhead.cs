using System.Diagnostics;
using System.Text;

namespace Mirvex.Engine;

/// <summary>
/// Draws the shapes of letters that texts to come will show before any frame shows them: a frame that shows a letter
/// for the first time draws its shape, a fraction of a millisecond each, and a screen of new words took its frame 10
/// to 20 ms.
/// </summary>
public static class LettersAhead
{
    static volatile Func<string>? source;
    static Func<string>? drawingFrom;
    static string letters = "";
    static readonly FontWeight[] Weights = Enum.GetValues<FontWeight>();
    static int next,
        weight;

    /// <summary>
    /// Where the letters are found, the most used first: each is drawn in every weight by <see cref="DrawSome"/>, which
    /// asks for them the first time it runs after this call.
    /// </summary>
    public static void From(Func<string> letters) => source = letters;

    /// <summary>
    /// On the drawing thread, while nothing that the player touches is shown (the game's start, a cover): draws the
    /// next letters for about this long; false once all are drawn.
    /// </summary>
    public static bool DrawSome(TimeSpan budget)
    {
        if (source is not { } given || !Fonts.Usable)
            return false;
        if (given != drawingFrom)
            (drawingFrom, letters, next, weight) = (given, given(), 0, 0);
        // One shape at least, however short the time; then another only where, taking as long as the longest lately,
        // it would end within the time: a large or intricate letter takes some milliseconds alone.
        var start = Stopwatch.GetTimestamp();
        while (next < letters.Length)
        {
            var began = Stopwatch.GetTimestamp();
            var letter = Rune.GetRuneAt(letters, next);
            _ = FontFamily.For(Weights[weight], Fonts.Language)[letter].Image;
            longest = Math.Max(Stopwatch.GetTimestamp() - began, longest - longest / Forgets);
            if (++weight == Weights.Length)
                (next, weight) = (next + letter.Utf16SequenceLength, 0);
            if (Stopwatch.GetElapsedTime(start) + Stopwatch.GetElapsedTime(0, longest) >= budget)
                break;
        }
        return next < letters.Length;
    }

    /// <summary>
    /// About the longest that one shape took to draw lately, in <see cref="Stopwatch"/> ticks: each shape drawn after it
    /// takes away an eighth (<see cref="Forgets"/>), so that one shape held up by a collection or a busy machine is forgotten after a few
    /// dozen, and does not leave one shape a frame for the rest of the game.
    /// </summary>
    static long longest;

    const int Forgets = 8;
}
