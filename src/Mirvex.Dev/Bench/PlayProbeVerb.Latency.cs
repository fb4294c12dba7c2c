using System.Diagnostics;
using Mirvex.Desktop;

namespace Mirvex.Dev;

/// <summary>The input latency of a run's first room: from a drag of the real mouse to the frame that shows it.</summary>
public sealed partial class PlayProbeVerb
{
    /// <summary>
    /// The wait for the next step alone spreads one try over a whole step (0 to 16.7 ms): the tries are sent at moments
    /// spread evenly over it (a count with no factor in common with ten), and their median, so that two builds can be
    /// told apart.
    /// </summary>
    internal const int LatencyTries = 41;

    /// <summary>
    /// How long the hero stands before the first try: until the beat (<see cref="FrameBeat"/>) no longer remembers the
    /// frames of the room's building, whose lead would hold the first tries of one run and not another's.
    /// </summary>
    const float SettleSeconds = (float)FrameBeat.Remembered / Clock.FramesPerSecond;

    const int StickPixels = 60;

    static readonly long Step = Stopwatch.Frequency / Clock.FramesPerSecond;

    /// <summary>
    /// With the real mouse through the X server, as a run's first room begins and the hero stands still: a press, then a
    /// drag that tilts the stick, to the right and the left by turns so that the hero stays in the middle of the room,
    /// <see cref="LatencyTries"/> times over, once the hero has stood for <see cref="SettleSeconds"/>; the median time from the drag reaching the server to the first shown frame
    /// in which the hero has moved. Null where it cannot be measured, with the reason on the error stream.
    /// </summary>
    static double? MeasureLatency(GameHost game, PacedFrames frames, Int2 size)
    {
        try
        {
            game.StepUntil(() => !GameLogic.InGame || GameHost.SkipWindows() && GameHost.IsSteerable, 10);
        }
        catch (TimeoutException)
        {
            // Said below.
        }
        if (!GameLogic.InGame || !GameHost.IsSteerable)
        {
            Console.Error.WriteLine("The latency was not measured: the hero could not be steered.");
            return null;
        }
        if (XPointer.TryOpen(size) is not { } pointer)
        {
            Console.Error.WriteLine("The latency was not measured: the X server takes no made-up input here.");
            return null;
        }
        using (pointer)
        {
            game.LetGo();
            game.Wait(SettleSeconds);
            frames.FeedsWindowInput = true;
            List<double> times = [];
            List<double> leads = [];
            var origin = new Int2(size.X / 2, size.Y * 3 / 4);
            try
            {
                for (var i = 0; i < LatencyTries && GameLogic.InGame && GameHost.IsSteerable; i++)
                {
                    pointer.MoveTo(origin);
                    game.Wait(0.5f);
                    pointer.Press();
                    game.Wait(0.2f);
                    var before = game.Hero.position;
                    frames.AwaitAnswer(() => Vector3.Distance(game.Hero.position, before) > 0.01f);
                    // The host's steps return just after the window's input was read, so a drag sent at once would
                    // always wait a whole step to be read. A player's hand keeps no beat with the steps: the drag is sent
                    // beside them, at a moment spread over a step, each try at another.
                    var at = Stopwatch.GetTimestamp() + Step * (i * 10 % LatencyTries) / LatencyTries;
                    var to = origin + new Int2(i % 2 == 0 ? StickPixels : -StickPixels, 0);
                    var drag = Task.Run(() =>
                    {
                        FramePacer.AwaitMoment(at);
                        return pointer.MoveTo(to);
                    });
                    game.StepUntil(() => drag.IsCompleted && frames.AnsweredAt != null || !GameLogic.InGame, 3);
                    var sent = drag.Result;
                    if (frames.AnsweredAt is { } shown)
                    {
                        times.Add(Stopwatch.GetElapsedTime(sent, shown).TotalMilliseconds);
                        if (frames.BeatLeadMs is { } lead)
                            leads.Add(lead);
                    }
                    pointer.Release();
                }
            }
            catch (TimeoutException)
            {
                // The hero did not move: what was measured until then stands.
            }
            finally
            {
                pointer.Release();
                game.Wait(0.2f);
                frames.FeedsWindowInput = false;
            }
            if (times.Count > 0)
                Console.Error.WriteLine(
                    $"Latency over {times.Count} tries: median {Median(times):0.0} ms, mean {times.Average():0.0}, "
                        + $"from {times.Min():0.0} to {times.Max():0.0}"
                        + (leads.Count > 0 ? $"; the beat's lead from {leads.Min():0.0} to {leads.Max():0.0} ms." : ".")
                );
            if (LatencyOf(times) is not { } latency)
            {
                Console.Error.WriteLine(
                    $"The latency was not measured: {times.Count} of {LatencyTries} tries were answered."
                );
                return null;
            }
            return latency;
        }
    }

    /// <summary>
    /// The median of the tries, or null where some went unanswered: a hero that stopped answering (a wall, a window
    /// that opened) leaves a few tries whose median cannot tell two builds apart.
    /// </summary>
    internal static double? LatencyOf(IReadOnlyCollection<double> times) =>
        times.Count < LatencyTries ? null : Math.Round(Median(times), 1);

    internal static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        var middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }
}
