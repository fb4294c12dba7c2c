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
            Mode.Full or Mode.Recover => new FullVolume(),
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
                var (verdict, rolledBack, why) = JudgeFolder(saved, next, mode, folder, journalSetAside: false);
                if (volume is PowerVolume)
                    volume.Unmount();
                if (mode == Mode.Recover && verdict == Verdict.Kept)
                {
                    // A start that meets an obstacle must find a whole moment, and so must the next round's start.
                    var (obstacle, clear) = Obstruct((FullVolume)volume!, folder);
                    string[] hindered;
                    try
                    {
                        hindered = Life(mode, volume, folder, brief: true);
                    }
                    catch (InvalidOperationException error)
                    {
                        System.Threading.Interlocked.Increment(ref failures);
                        hindered = [$"error {error.Message.ReplaceLineEndings(" ")}"];
                    }
                    finally
                    {
                        clear();
                    }
                    (verdict, rolledBack, why) = JudgeFolder(
                        [.. saved, .. next],
                        hindered,
                        mode,
                        folder,
                        journalSetAside: obstacle == DamagedJournal
                    );
                    why = $"after {obstacle}, {why}";
                    next = [.. next, .. hindered];
                }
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

    const string DamagedJournal = "a damaged journal";

    /// <summary>Judges what a start found, and counts a file set aside as a loss, but a journal damaged on purpose.</summary>
    static (Verdict, bool RolledBack, string Why) JudgeFolder(
        string[] saved,
        string[] next,
        Mode mode,
        string folder,
        bool journalSetAside
    )
    {
        var damaged = Directory.GetFiles(folder, "*.damaged*", SearchOption.AllDirectories);
        Array.ForEach(damaged, File.Delete);
        var unexpected = damaged
            .Where(file =>
                !(journalSetAside && Path.GetFileName(file).StartsWith("unfinished.journal.", StringComparison.Ordinal))
            )
            .ToList();
        return unexpected is []
            ? Judge(saved, next, mode, journalSetAside)
            : (Verdict.Lost, false, $"damaged {string.Join(',', unexpected.Select(Path.GetFileName))}");
    }

    /// <summary>
    /// Whether what a start found is a moment of the game. Its files must be those of one record, every file as the
    /// record held it, and its profile one that the game had in memory as it made a record or ended a step. A kill must
    /// find the last step that ended or later; a power cut or a full disk may find an older moment.
    /// </summary>
    internal static (Verdict, bool RolledBack, string Why) Judge(
        string[] saved,
        string[] next,
        Mode mode,
        bool journalSetAside = false
    )
    {
        if (journalSetAside)
            return next.Any(line => line.StartsWith(Moment.FoundTag, StringComparison.Ordinal))
                ? (Verdict.Kept, false, "the journal set aside, and the files as they stand")
                : (Verdict.Lost, false, "nothing found");
        var byRecords = JudgeRecords(saved, next, mode);
        return byRecords.Item1 == Verdict.Kept && JudgeState(saved, next, mode) is { } torn ? torn : byRecords;
    }

    static bool IsKill(Mode mode) => mode is Mode.Steps or Mode.Recover;

    /// <summary>Beyond the records of a victim's life, mostly: some lives end by the clock.</summary>
    const int MostRecords = 240;

    /// <summary>
    /// The line from which a kill's start must find the profile: the last record made before the last step that ended,
    /// which was on the disk once it had.
    /// </summary>
    static int SinceLastStep(string[] saved)
    {
        var ended = Array.FindLastIndex(saved, line => line.StartsWith("state ", StringComparison.Ordinal));
        return ended < 0 ? 0 : Math.Max(0, Array.FindLastIndex(saved, ended, line => Moment.Parse(line) != null));
    }

    /// <summary>
    /// Null when the profile that a start read is one that the game had in memory as it made a record or ended a step,
    /// every part as then. A run's snapshot alone may lag, as it is written after a lull.
    /// </summary>
    static (Verdict, bool, string)? JudgeState(string[] saved, string[] next, Mode mode)
    {
        var found = next.Select(Snapshot.Parse).FirstOrDefault(state => state != null);
        var states = saved
            .Skip(IsKill(mode) ? SinceLastStep(saved) : 0)
            .Select(line => Snapshot.Parse(line) ?? Snapshot.Parse(line, Snapshot.MomentTag))
            .OfType<Snapshot>()
            .ToList();
        if (
            found == null
            || states is []
            || states.Any(state => found.Differences(state).All(part => part == Snapshot.Run))
        )
            return null;
        var what = $"\n  last  {states[^1]}\n  found {found}";
        return found.Parts.All(part => states.Any(state => state.Parts.GetValueOrDefault(part.Key) == part.Value))
            ? (Verdict.Torn, false, $"torn in memory: {what}")
            : (Verdict.Lost, false, $"unknown in memory: {what}");
    }

    static (Verdict, bool RolledBack, string Why) JudgeRecords(string[] saved, string[] next, Mode mode)
    {
        var found = next.FirstOrDefault(line => line.StartsWith(Moment.FoundTag, StringComparison.Ordinal)) is { } line
            ? Moment.Parse(line)
            : null;
        var moments = saved.Select(Moment.Parse).OfType<Moment>().ToList();
        if (found == null || moments is [])
            return (Verdict.Lost, false, "nothing to compare");
        var at = moments.FindLastIndex(moment => moment.Holds(found));
        var back = moments.Count - 1 - at;
        var since = saved[SinceLastStep(saved)..].Count(line => Moment.Parse(line) != null);
        if (at >= 0 && (back < since || !IsKill(mode)))
            return (
                Verdict.Kept,
                back >= since,
                back == 0 ? "as the last record" : $"as {back} records before the last"
            );
        if (at >= 0)
            return (Verdict.Lost, false, $"as {back} records before the last, older than the last step that ended");
        var unknown = Moment.Unknown(found, moments).ToList();
        var what = $"\n  last  {moments[^1]}\n  found {found}";
        return unknown is []
            ? (Verdict.Torn, false, $"torn: {what}")
            : (Verdict.Lost, false, $"unknown {string.Join(',', unknown)}: {what}");
    }

    /// <summary>Puts an obstacle in the way of the next start, and the way to take it away again.</summary>
    static (string What, Action Clear) Obstruct(FullVolume volume, string folder)
    {
        var journal = Path.Combine(folder, "Save", "unfinished.journal");
        var choice = File.Exists(journal) ? Random.Shared.Next(3) : 0;
        if (choice == 0)
        {
            volume.Fill(0);
            return ("a full disk", volume.Empty);
        }
        if (choice == 1)
        {
            var document = Path.Combine(
                folder,
                "Save",
                new[] { FileUtils.File_LocalSave, FileUtils.File_Equip, FileUtils.File_Hero }[Random.Shared.Next(3)]
            );
            var held = document + ".held";
            if (File.Exists(document))
                File.Move(document, held);
            Directory.CreateDirectory(Path.Combine(document, "blocked"));
            return (
                $"a folder at {Path.GetFileName(document)}",
                () =>
                {
                    Directory.Delete(document, recursive: true);
                    if (File.Exists(held))
                        File.Move(held, document);
                }
            );
        }
        var bytes = File.ReadAllBytes(journal);
        bytes[Random.Shared.Next(bytes.Length)] ^= (byte)(1 << Random.Shared.Next(8));
        File.WriteAllBytes(journal, bytes);
        return (DamagedJournal, () => { });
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
    /// <param name="brief">Ends the game as soon as it is ready: a start is all that is looked at.</param>
    static string[] Life(Mode mode, Volume? volume, string folder, bool brief = false)
    {
        if (volume is PowerVolume && !Directory.Exists(folder))
            volume.Mount();
        // A kill lands anywhere in time, and then at a record: between the writes of a change, where it matters most.
        var dieAt = IsKill(mode) && !brief && Random.Shared.Next(2) == 0 ? 1 + Random.Shared.Next(MostRecords) : 0;
        using var process = StartVictim(folder, "--steps", $"--die-at={dieAt}");
        var output = process.StandardOutput;
        List<string> lines = [];
        var warmUp = Task.Run(() =>
        {
            while (output.ReadLine() is { } line && line != CrashSteps.Ready)
                lines.Add(line);
        });
        if (!warmUp.Wait(StartLimit) || process.HasExited)
            throw new InvalidOperationException($"The game did not get ready:\n{string.Join('\n', lines)}");
        if (volume is FullVolume full && mode == Mode.Full)
            full.Fill(Random.Shared.NextInt64(MostRoomLeft));
        System.Threading.Thread.Sleep(
            brief ? 0 : Random.Shared.Next(mode == Mode.Power ? LongestPoweredMs : LongestStepsMs)
        );
        var ended = process.HasExited && process.ExitCode != CrashSteps.DiedAtRecord;
        if (ended)
            (volume as PowerVolume)?.Unmount();
        else if (volume is PowerVolume power)
            power.Cut(process);
        else
        {
            process.Kill();
            process.WaitForExit();
        }
        if (mode == Mode.Full)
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
