using System.Diagnostics;

namespace Mirvex.Desktop;

/// <summary>
/// Keeps the display's beat where the swap of buffers waits for no display, as under software GL: a frame painted
/// early is shown at a steady moment after its step was due, so that the time between two shown frames is the steps'
/// and not how long each took to paint. The moment is a lead after the step was due: the second-longest time from due
/// to painted of the last <see cref="Remembered"/> frames, so that one long frame alone does not move it and fewer than
/// one frame in two hundred comes past it. A frame painted later than <see cref="MostLead"/> counts for nothing, so that
/// the long frames of a room's building or of a machine that falls behind do not hold the frames after them. A frame
/// painted past its moment is shown at once, and the beats after it stay where they were.
/// </summary>
sealed class FrameBeat
{
    /// <summary>
    /// Eight seconds of frames: of frames that vary at random, one in 240 takes longer than the second-longest of
    /// those before it. A frame past its moment holds up the interval before it by as much as it is late.
    /// </summary>
    public const int Remembered = 8 * Clock.FramesPerSecond;

    /// <summary>
    /// Three quarters of a step: a frame held longer would still be copied to the display as the next one is handed
    /// over, and hold it up.
    /// </summary>
    public static readonly long MostLead = Stopwatch.Frequency / Clock.FramesPerSecond * 3 / 4;

    readonly long[] painted = new long[Remembered];
    int next;

    /// <summary>How long after its step was due a frame painted in time is shown, in <see cref="Stopwatch"/> ticks.</summary>
    public long Lead { get; private set; }

    /// <summary>
    /// When to show a frame whose last step was due at <paramref name="due"/> and which was painted, its triangles
    /// filled, at <paramref name="done"/> (both <see cref="Stopwatch.GetTimestamp"/>); learns from it for the frames
    /// that follow.
    /// </summary>
    public long ShowAt(long due, long done)
    {
        var at = Math.Max(done, due + Lead);
        painted[next] = done - due is var late && late <= MostLead ? Math.Max(late, 0) : 0;
        next = (next + 1) % Remembered;
        var (longest, second) = (0L, 0L);
        foreach (var took in painted)
            if (took > longest)
                (longest, second) = (took, longest);
            else if (took > second)
                second = took;
        Lead = second;
        return at;
    }
}
