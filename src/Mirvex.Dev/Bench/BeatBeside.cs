using System.Diagnostics;
using System.Globalization;
using System.Threading;
using Mirvex.Desktop;

namespace Mirvex.Dev;

/// <summary>
/// Keeps a bare window's beat at a fixed place in the game's beside it. Under software GL both fill their frames, and
/// their X servers take in their pictures, on the same processors: a bare window whose filling fell within the game's
/// frame would lengthen it, and with it the lead that the game's beat learns, the latency that follows the lead and the
/// intervals of the frames shown late, by as much as where the two beats happened to fall when the two processes
/// started. The bare window's step is due <see cref="After"/> the game's: in steady play, when even a battle's frame at
/// the larger size has been shown, and its own frame is shown before the game's next step is due. For some seconds
/// after a part is built, while the game's beat remembers a lead of up to <see cref="FrameBeat.MostLead"/>, the two
/// may still meet; no place in the step clears both then.
/// </summary>
/// <remarks>
/// The game writes when a step was due to a file, as a <see cref="Stopwatch.GetTimestamp"/> (one clock for every process
/// on the machine), whenever its beat has moved; the bare window looks at the file after each of its frames and keeps
/// its own beat in place, whether the game's moved or its own.
/// </remarks>
static class BeatBeside
{
    static readonly TimeSpan Step = TimeSpan.FromSeconds(1) / Clock.FramesPerSecond;

    /// <summary>How long after the game's step the bare window's is due.</summary>
    public static readonly TimeSpan After = Step * 0.7;

    /// <summary>A beat that moved by less than this is left where it is.</summary>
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
    /// <see cref="After"/> the game's beat, given as <paramref name="gameBeat"/> on the same clock.
    /// </summary>
    public static TimeSpan BareBeat(TimeSpan now, TimeSpan gameBeat)
    {
        var first = gameBeat + After;
        return first + Step * Math.Floor((now - first) / Step);
    }

    /// <summary>
    /// The game's side: writes its beat whenever it has moved, on a thread of the pool, so that no step of the game
    /// waits for the file.
    /// </summary>
    public sealed class Writer(string path)
    {
        readonly Lock gate = new();
        long noted,
            latest;

        public void Note(long beat)
        {
            if (beat == 0 || noted != 0 && Math.Abs(Apart(beat, noted).TotalMilliseconds) < Moved.TotalMilliseconds)
                return;
            noted = beat;
            Volatile.Write(ref latest, beat);
            ThreadPool.UnsafeQueueUserWorkItem(_ => Write(), null);
        }

        void Write()
        {
            lock (gate)
            {
                var beat = Volatile.Read(ref latest);
                File.WriteAllText(path + ".part", beat.ToString(CultureInfo.InvariantCulture));
                File.Move(path + ".part", path, overwrite: true);
            }
        }
    }

    /// <summary>The bare window's side.</summary>
    public sealed class Reader(string path)
    {
        // What the file's time reads while there is no file.
        DateTime seen = DateTime.FromFileTimeUtc(0);
        long gameBeat;

        /// <summary>
        /// Where the game's beat is known and <paramref name="pacer"/>'s last beat does not lie <see cref="After"/> it,
        /// moves the pacer there and returns true.
        /// </summary>
        public bool Follow(FramePacer pacer, Stopwatch clock)
        {
            Look();
            if (gameBeat == 0)
                return false;
            var target = gameBeat + (long)(After.TotalSeconds * Stopwatch.Frequency);
            if (
                pacer.BeatAt(clock) is var own
                && own != 0
                && Math.Abs(Apart(own, target).TotalMilliseconds) < Moved.TotalMilliseconds
            )
                return false;
            var now = clock.Elapsed;
            pacer.ResumeAfter(BareBeat(now, now + Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), gameBeat)));
            return true;
        }

        void Look()
        {
            try
            {
                if (File.GetLastWriteTimeUtc(path) is var written && written == seen)
                    return;
                if (long.TryParse(File.ReadAllText(path), CultureInfo.InvariantCulture, out var beat))
                    (seen, gameBeat) = (written, beat);
            }
            catch (IOException)
            {
                // Written anew as it was read: read at the next look.
            }
        }
    }
}
