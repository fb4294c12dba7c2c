namespace Mirvex.Dev.Crash;

// The compound modes: whole steps of a player, judged on the whole profile.
public sealed partial class CrashVerb
{
    /// <summary>Victims that ended by themselves, which says nothing of the saves but spoils the figures.</summary>
    static int failures;

    static List<(Mode, Verdict, bool)> Stepped(Mode mode, int count)
    {
        Volume? volume = mode switch
        {
            Mode.Power => new PowerVolume(),
            Mode.Full => new FullVolume(),
            _ => null,
        };
        var scratch = volume == null ? Directory.CreateTempSubdirectory("mirvex-crash-") : null;
        try
        {
            if (volume is FullVolume)
                volume.Mount();
            var folder = volume?.DataFolder ?? scratch!.FullName;
            List<(Mode, Verdict, bool)> verdicts = [];
            var saved = Life(mode, volume, folder);
            for (var round = 1; round <= count; round++)
            {
                var next = Life(mode, volume, folder);
                if (volume is PowerVolume)
                    volume.Mount();
                var damaged = Directory.GetFiles(folder, "*.damaged*", SearchOption.AllDirectories);
                var (verdict, rolledBack, why) = damaged is []
                    ? Judge(saved, next, mode)
                    : (Verdict.Lost, false, "damaged");
                Array.ForEach(damaged, File.Delete);
                if (volume is PowerVolume)
                    volume.Unmount();
                verdicts.Add((mode, verdict, rolledBack));
                Console.WriteLine(
                    $"{verdict.ToString().ToLowerInvariant()} ({mode.ToString().ToLowerInvariant()}): {why}"
                );
                CheckSteps(next);
                saved = next;
            }
            return verdicts;
        }
        finally
        {
            volume?.Dispose();
            scratch?.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Whether the profile that a start found is one that the game had, or half of a step. The state after the step under
    /// way was never printed, so it is known by which parts have changed: all that the step must change, and no others.
    /// </summary>
    internal static (Verdict, bool RolledBack, string Why) Judge(string[] saved, string[] next, Mode mode)
    {
        var found = next.Select(Snapshot.Parse).FirstOrDefault(state => state != null);
        var states = saved.Select(Snapshot.Parse).OfType<Snapshot>().ToList();
        if (found == null || states is [])
            return (Verdict.Lost, false, "nothing to compare");
        var before = states[^1];
        var lastState = Array.FindLastIndex(saved, line => Snapshot.Parse(line) != null);
        var step = saved[(lastState + 1)..].Select(CrashSteps.Step.Parse).LastOrDefault(line => line != null);
        var changed = found.Differences(before);
        var stepName = step?.Name ?? "no step";
        if (changed.Count == 0)
            return (Verdict.Kept, false, $"as before {stepName}");
        if (
            step != null
            && step.Changes.All(changed.Contains)
            && changed.All(step.Changes.Concat(step.MayChange).Contains)
        )
            return (Verdict.Kept, false, $"as after {stepName}");
        // Power cuts and full disks may lose the latest steps, but must leave one moment of the game whole.
        var back = StepsBack(saved, found);
        if (back >= 0)
            return mode == Mode.Steps
                ? (Verdict.Lost, false, $"{back} whole steps lost")
                : (Verdict.Kept, true, $"as {back} steps before {stepName}");
        var unknown = changed
            .Where(part =>
                !states.Any(state => state.Parts[part] == found.Parts[part])
                && step?.Changes.Concat(step.MayChange).Contains(part) != true
            )
            .ToList();
        var what = $"{stepName} changed {string.Join(',', changed.Order())}\n  before {before}\n  found  {found}";
        return unknown is []
            ? (Verdict.Torn, false, $"torn: {what}")
            : (Verdict.Lost, false, $"unknown {string.Join(',', unknown)}: {what}");
    }

    /// <summary>
    /// How many steps before the last the profile found stands, or -1 when it is no moment of the game: the end of a step,
    /// or a moment within one when it had changed all that it must and nothing that it may not, as a run whose snapshot
    /// is written a little after its entry is paid, or whose snapshot holds the coins picked up so far.
    /// </summary>
    static int StepsBack(string[] saved, Snapshot found)
    {
        var (index, last) = (-1, -1);
        Snapshot? before = null;
        CrashSteps.Step? step = null;
        foreach (var line in saved)
        {
            if (CrashSteps.Step.Parse(line) is { } begun)
                step = begun;
            else if (Snapshot.Parse(line) is { } state)
            {
                index++;
                if (state.Equals(found) || (before != null && step != null && IsWithin(found, before, step)))
                    last = index;
                (before, step) = (state, null);
            }
        }
        return last < 0 ? -1 : index - last;
    }

    /// <summary>Whether the profile may be one of a moment within the step: as for the step under way.</summary>
    static bool IsWithin(Snapshot found, Snapshot before, CrashSteps.Step step)
    {
        var changed = found.Differences(before);
        return step.Changes.All(changed.Contains) && changed.All(step.Changes.Concat(step.MayChange).Contains);
    }

    /// <summary>Says where a step that ended changed what it is not known to change: the judge would be wrong there.</summary>
    static void CheckSteps(string[] lines)
    {
        Snapshot? before = null;
        CrashSteps.Step? step = null;
        foreach (var line in lines)
        {
            if (CrashSteps.Step.Parse(line) is { } begun)
                step = begun;
            else if (Snapshot.Parse(line) is { } state)
            {
                var changed = before == null ? new HashSet<string>() : state.Differences(before);
                if (
                    step != null
                    && !(
                        step.Changes.All(changed.Contains) && changed.All(step.Changes.Concat(step.MayChange).Contains)
                    )
                )
                    Console.WriteLine(
                        $"note: {step.Name} changed {(changed.Count == 0 ? "nothing" : string.Join(",", changed.Order()))}"
                    );
                (before, step) = (state, null);
            }
        }
    }

    /// <summary>Starts a victim, lets it take steps for a random while, and ends it as the mode says.</summary>
    static string[] Life(Mode mode, Volume? volume, string folder)
    {
        if (volume is PowerVolume && !Directory.Exists(folder))
            volume.Mount();
        using var process = StartVictim(folder, "--steps");
        var output = process.StandardOutput;
        List<string> lines = [];
        var warmUp = Task.Run(() =>
        {
            while (output.ReadLine() is { } line && line != CrashSteps.Ready)
                lines.Add(line);
        });
        if (!warmUp.Wait(StartLimit) || process.HasExited)
            throw new InvalidOperationException($"The game did not get ready:\n{string.Join('\n', lines)}");
        if (volume is FullVolume full)
            full.Fill(Random.Shared.NextInt64(MostRoomLeft));
        System.Threading.Thread.Sleep(Random.Shared.Next(mode == Mode.Power ? LongestPoweredMs : LongestStepsMs));
        var ended = process.HasExited;
        if (ended)
            (volume as PowerVolume)?.Unmount();
        else if (volume is PowerVolume power)
            power.Cut(process);
        else
        {
            process.Kill();
            process.WaitForExit();
        }
        (volume as FullVolume)?.Empty();
        lines.AddRange(output.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries)[..^1]);
        if (ended)
        {
            // What it wrote until then is judged all the same, as after a kill.
            System.Threading.Interlocked.Increment(ref failures);
            Console.WriteLine(
                $"error ({mode.ToString().ToLowerInvariant()}): the game ended by itself, after {lines.LastOrDefault()}"
            );
        }
        return [.. lines];
    }
}
