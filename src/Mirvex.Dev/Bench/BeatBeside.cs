using System.Diagnostics;
using System.Globalization;
using Mirvex.Desktop;

namespace Mirvex.Dev;

/// <summary>
/// Keeps a bare window's beat half a step from the game's beside it. Under software GL both fill their frames on the
/// same processors: a bare window whose filling fell within the game's frame would lengthen the game's, and with it the
/// lead that the game's beat learns and the latency that follows the lead, by as much as where the two beats happened
/// to fall when the two processes started. Half a step apart, each fills while the other waits.
/// </summary>
/// <remarks>
/// The game writes when a step was due to a file, as a <see cref="Stopwatch.GetTimestamp"/> (one clock for every process
/// on the machine), whenever its beat has moved; the bare window reads the file now and then and moves its own.
/// </remarks>
static class BeatBeside
{
    static readonly TimeSpan Step = TimeSpan.FromSeconds(1) / Clock.FramesPerSecond;

    /// <summary>A beat that moved by less than this is not written again.</summary>
    static readonly TimeSpan Moved = TimeSpan.FromMilliseconds(0.5);

    /// <summary>How far <paramref name="beat"/> lies from <paramref name="since"/> within a step, from -half to half.</summary>
    public static TimeSpan Apart(long beat, long since)
    {
        var step = Step.TotalSeconds * Stopwatch.Frequency;
        var apart = (beat - since) % step;
        if (apart > step / 2)
            apart -= step;
        else if (apart <= -step / 2)
            apart += step;
        return TimeSpan.FromSeconds(apart / Stopwatch.Frequency);
    }

    /// <summary>
    /// The bare window's last beat at <paramref name="now"/> on its clock: the latest moment not after now that lies
    /// half a step from the game's beat, given as <paramref name="gameBeat"/> on the same clock.
    /// </summary>
    public static TimeSpan BareBeat(TimeSpan now, TimeSpan gameBeat)
    {
        var first = gameBeat + Step / 2;
        return first + Step * Math.Floor((now - first) / Step);
    }

    /// <summary>The game's side: writes its beat whenever it has moved.</summary>
    public sealed class Writer(string path)
    {
        long written;

        public void Note(long beat)
        {
            if (beat == 0 || written != 0 && Math.Abs(Apart(beat, written).TotalMilliseconds) < Moved.TotalMilliseconds)
                return;
            written = beat;
            File.WriteAllText(path + ".part", beat.ToString(CultureInfo.InvariantCulture));
            File.Move(path + ".part", path, overwrite: true);
        }
    }

    /// <summary>
    /// The bare window's side: where the game's beat has been written anew since the last look, moves
    /// <paramref name="pacer"/> half a step from it and returns true.
    /// </summary>
    public sealed class Reader(string path)
    {
        string? seen;

        public bool Follow(FramePacer pacer, Stopwatch clock)
        {
            if (!File.Exists(path))
                return false;
            string text;
            try
            {
                text = File.ReadAllText(path);
            }
            catch (IOException)
            {
                return false;
            }
            if (text == seen || !long.TryParse(text, CultureInfo.InvariantCulture, out var beat))
                return false;
            seen = text;
            var now = clock.Elapsed;
            var gameBeat = now + Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), beat);
            pacer.ResumeAfter(BareBeat(now, gameBeat));
            return true;
        }
    }
}
