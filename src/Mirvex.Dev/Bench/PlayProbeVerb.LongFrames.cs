using System.Diagnostics;
using Mirvex.Desktop;

namespace Mirvex.Dev;

/// <summary>What the long frames of a probe did: the methods compiled in them, their files, collections and composing.</summary>
public sealed partial class PlayProbeVerb
{
    /// <summary>A covered frame with this much logic is named, with its first-use work: a room's building.</summary>
    const double CoveredLogicMs = 12;

    /// <summary>The commonest first parts of these names (a namespace, a type), with how many of each.</summary>
    static string Commonest(List<string> names) =>
        string.Join(
            ", ",
            names
                .GroupBy(name => name.Split("::")[0].Split('`', '[', '<')[0])
                .OrderByDescending(group => group.Count())
                .Take(6)
                .Select(group => $"{group.Key} {group.Count()}")
        );

    /// <summary>
    /// Each shown frame after the first interactive one that compiled for a millisecond or more on the drawing thread or
    /// the one that paints its frames, with the methods compiled there since the frame before it, each that uploaded or read files for a millisecond or
    /// more, with its longest piece of such work, each that paused for a collection, each covered frame of much
    /// logic, and each whose composing was long, with what in it took longest.
    /// </summary>
    static IEnumerable<string> CompiledInFrames(
        CompileTrace trace,
        PacedFrames frames,
        int firstInteractive,
        long painting,
        Dictionary<string, string> namesEarly
    )
    {
        // The process's first thread, which draws, has the process's own number.
        long drawing = Environment.ProcessId;
        bool Counted(long thread) => thread == drawing || thread == painting;
        // What the drawing thread compiled goes with the frame whose steps or composing it was in, up to its hand-over;
        // what the painter compiled, with the frame that it showed next.
        DateTime Boundary(long thread, int frame) =>
            thread == drawing ? frames.HandedAt![frame] : frames.ShownAt![frame];
        var methods = trace
            .Compiled.Where(method => Counted(method.Thread))
            .GroupBy(method => method.Thread)
            .Select(thread => (Thread: thread.Key, Methods: thread.OrderBy(method => method.At).ToList(), Next: 0))
            .ToArray();
        // A method of the same name compiled on another thread (a worker readying it, or another instantiation).
        var elsewhere = trace
            .Compiled.Where(method => !Counted(method.Thread))
            .GroupBy(method => method.Method)
            .ToDictionary(group => group.Key, group => group.Min(method => method.At));
        var collections = trace.Collections.OrderBy(collection => collection.At).ToList();
        var allocations = trace.Allocations.OrderBy(sample => sample.At).ToList();
        var waits = trace.AllocationWaits.Where(wait => Counted(wait.Thread)).OrderBy(wait => wait.At).ToList();
        var contentions = trace.Contentions.Where(wait => wait.Thread == drawing).OrderBy(wait => wait.At).ToList();
        var compiledElsewhere = trace
            .Compiled.Where(method => method.Thread != drawing)
            .OrderBy(method => method.At)
            .ToList();
        var threadNames = ThreadNames(namesEarly);
        var suspensions = trace.Suspensions.ToList();
        var firstUses = trace.FirstUses.Where(use => use.Thread == drawing).OrderBy(use => use.At).ToList();
        var firstUsesElsewhere = trace.FirstUses.Where(use => use.Thread != drawing).ToList();
        var nextFirstUse = 0;
        var (nextCollection, nextAllocation, nextWait) = (0, 0, 0);
        Dictionary<string, int> sampled = [];
        // What was allocated since the collection before, on any thread: what the next one sweeps.
        Dictionary<string, int> sinceCollection = [];
        var (compile, upload, fileRead) = ((int)StallCause.Compile, (int)StallCause.Upload, (int)StallCause.FileRead);
        for (var i = 0; i < frames.Frames.Count; i++)
        {
            List<string> inFrame = [];
            foreach (ref var thread in methods.AsSpan())
                for (
                    ;
                    thread.Next < thread.Methods.Count && thread.Methods[thread.Next].At <= Boundary(thread.Thread, i);
                    thread.Next++
                )
                {
                    var method = thread.Methods[thread.Next];
                    inFrame.Add(
                        $"{method.Method} [{method.Flags}]"
                            + (
                                elsewhere.TryGetValue(method.Method, out var at)
                                    ? $", of that name also on another thread {(at - method.At).TotalSeconds:+0.###;-0.###} s"
                                    : ""
                            )
                    );
                }
            for (
                ;
                nextAllocation < allocations.Count && allocations[nextAllocation].At <= frames.ShownAt![i];
                nextAllocation++
            )
            {
                var (type, mine) = (allocations[nextAllocation].Type, Counted(allocations[nextAllocation].Thread));
                var since = mine ? type : $"{type} (thread {allocations[nextAllocation].Thread})";
                sinceCollection[since] = sinceCollection.GetValueOrDefault(since) + 1;
                if (mine && i >= firstInteractive && frames.Frames[i].Part is var part)
                    sampled[$"{part} {type}"] = sampled.GetValueOrDefault($"{part} {type}") + 1;
            }
            List<string> collected = [];
            for (
                ;
                nextCollection < collections.Count && collections[nextCollection].At <= frames.ShownAt![i];
                nextCollection++
            )
                collected.Add(collections[nextCollection].What);
            var frame = frames.Frames[i];
            var (bound, loaded) = (new List<string>(), new List<string>());
            for (; nextFirstUse < firstUses.Count && firstUses[nextFirstUse].At <= Boundary(drawing, i); nextFirstUse++)
                (firstUses[nextFirstUse].IsType ? loaded : bound).Add(firstUses[nextFirstUse].Name);
            List<string> waited = [];
            for (; nextWait < waits.Count && waits[nextWait].At <= Boundary(waits[nextWait].Thread, i); nextWait++)
                waited.Add(
                    $"{(waits[nextWait].Thread == drawing ? "drawing" : "painting")} {waits[nextWait].Ms:0.#} ms (reason {waits[nextWait].Reason})"
                );
            if (i >= firstInteractive && waited.Count > 0)
                yield return $"frame {i} {frame.Part}: waited to allocate beside a collection: {string.Join(", ", waited)}";
            if (i >= firstInteractive && frame.Covered && frame.LogicMs >= CoveredLogicMs)
                yield return $"frame {i} {frame.Part}: logic {frame.LogicMs:0.#} ms (on the processor {frame.OnProcessor.LogicMs:0.#}, waiting for one {frame.QueuedInLogicMs:0.#}; it gave up the processor {frame.WaitsInLogic.Waits} times, page faults {frame.WaitsInLogic.Faults}, {frame.WaitsInLogic.FromDisk} from disk; the runtime's tiered compiler ran {frame.WaitsInLogic.TieringMs:0.#} ms) behind the cover, compile "
                    + $"{frame.StallMs[compile]:0.#} ms, file reads {frame.StallMs[fileRead]:0.#} ms, collection "
                    + $"{frame.GcPauseMs:0.#} ms, interval {frame.IntervalMs:0.#} ms; of it, "
                    + $"{(RoomWorks.Describe(frame.RoomWork) is { Length: > 0 } room ? room : "no room work")}; "
                    + $"first calls of precompiled methods {bound.Count} ({Commonest(bound)}), types loaded "
                    + $"{loaded.Count} ({Commonest(loaded)}); {Beside(i, frame)}";
            if (i >= firstInteractive && frame.GcPauseMs >= 2)
                yield return $"frame {i} {frame.Part}: collection {frame.GcPauseMs:0.#} ms, {string.Join("; ", collected)}; "
                    + $"sampled since the one before: {Sampled(sinceCollection)}";
            if (collected.Count > 0)
                sinceCollection.Clear();
            if (i >= firstInteractive && frame.LongestComposed is { } composed)
            {
                // The composing ends as the frame is handed over: what other threads compiled then, and the locks that
                // this one waited for, tell what a thread off the processor waited on.
                var (composingEnds, composingMs) = (frames.HandedAt![i], frame.DrawMs - frame.PaintMs);
                var composingBegins = composingEnds - TimeSpan.FromMilliseconds(composingMs);
                bool During(DateTime at) => at >= composingBegins && at <= composingEnds;
                var otherCompiled = compiledElsewhere.Where(method => During(method.At)).ToList();
                var locks = contentions.Where(wait => During(wait.At)).ToList();
                if (otherCompiled.Count > 0 || locks.Count > 0 || frame.WaitsInComposing.Waits > 0)
                    yield return $"frame {i} {frame.Part}: while it composed, the drawing thread gave up the processor "
                        + $"{frame.WaitsInComposing.Waits} times (page faults {frame.WaitsInComposing.Faults}, "
                        + $"{frame.WaitsInComposing.FromDisk} from disk; the runtime's tiered compiler ran "
                        + $"{frame.WaitsInComposing.TieringMs:0.#} ms), waited for {locks.Count} locks"
                        + string.Concat(
                            locks.Select(wait =>
                                $"; {wait.Ms:0.#} ms for one held by {wait.Holder} ({threadNames.GetValueOrDefault(wait.Holder, "a thread")})"
                            )
                        )
                        + $"; {otherCompiled.Count} methods compiled on other threads"
                        + string.Concat(
                            otherCompiled
                                .Take(12)
                                .Select(method =>
                                    $"; {method.Method} on {threadNames.GetValueOrDefault($"{method.Thread}", $"thread {method.Thread}")}"
                                )
                        );
                yield return $"frame {i} {frame.Part}{(frame.Covered ? " behind the cover" : "")}: composing "
                    + $"{frame.DrawMs - frame.PaintMs:0.#} ms (posing {frame.Composing.PosingMs:0.#}, world "
                    + $"{frame.Composing.WorldMs:0.#}, interface {frame.Composing.InterfaceMs:0.#}; on the processor "
                    + $"{frame.OnProcessor.ComposingMs:0.#}, waiting for one {frame.QueuedInComposingMs:0.#}, collecting "
                    + $"{frame.PausedInComposingMs:0.#}), longest {composed}, "
                    + $"glyphs {frame.StallMs[(int)StallCause.Glyph]:0.#} ms, compile {frame.StallMs[compile]:0.#} ms";
            }
            if (i >= firstInteractive && frame.StallMs[upload] >= 1)
                yield return $"frame {i} {frame.Part}: upload {frame.StallMs[upload]:0.#} ms, longest {frame.Longest}";
            if (i >= firstInteractive && frame.StallMs[fileRead] >= 1)
                yield return $"frame {i} {frame.Part}: file reads {frame.StallMs[fileRead]:0.#} ms, longest {frame.Longest}";
            if (i >= firstInteractive && frame.StallMs[compile] >= 1)
            {
                yield return $"frame {i} {frame.Part}: compile {frame.StallMs[compile]:0.#} ms, {inFrame.Count} methods";
                foreach (var method in inFrame)
                    yield return $"  {method}";
            }
        }
        yield return "the frames that allocated most:";
        foreach (var frame in frames.Frames.Skip(firstInteractive).OrderByDescending(frame => frame.Bytes).Take(20))
            yield return $"  {frame.Part}{(frame.InBattle ? " battle" : "")}: {frame.Bytes} bytes, {frame.DrawBytes} of them drawing";
        yield return "allocation samples by part and type:";
        foreach (var (what, count) in sampled.OrderByDescending(sample => sample.Value))
            yield return $"  {count} {what}";

        // What the drawing thread's logic waited on and other threads did meanwhile: from the hand-over of the frame
        // before to the start of this one's composing.
        string Beside(int i, ShownFrame frame)
        {
            var ends = frames.HandedAt![i] - TimeSpan.FromMilliseconds(frame.DrawMs - frame.PaintMs);
            var begins = i > 0 ? frames.HandedAt[i - 1] : ends - TimeSpan.FromMilliseconds(frame.IntervalMs);
            bool During(DateTime at) => at > begins && at <= ends;
            string Named(string thread) => threadNames.GetValueOrDefault(thread, $"thread {thread}");
            var locks = contentions.Where(wait => During(wait.At)).ToList();
            var stops = suspensions.Where(stop => During(stop.Began)).ToList();
            var others = compiledElsewhere
                .Where(method => During(method.At))
                .Select(method => (Thread: $"{method.Thread}", What: "compiled"))
                .Concat(
                    firstUsesElsewhere
                        .Where(use => During(use.At))
                        .Select(use => (Thread: $"{use.Thread}", What: use.IsType ? "types loaded" : "first calls"))
                )
                .GroupBy(work => $"{Named(work.Thread)}")
                .Select(thread =>
                    $"{thread.Key}: "
                    + string.Join(", ", thread.GroupBy(work => work.What).Select(what => $"{what.Key} {what.Count()}"))
                );
            return $"waited for {locks.Count} locks ({locks.Sum(wait => wait.Ms):0.#} ms)"
                + string.Concat(
                    locks
                        .OrderByDescending(wait => wait.Ms)
                        .Take(4)
                        .Select(wait => $", {wait.Ms:0.#} ms for one held by {wait.Holder} ({Named(wait.Holder)})")
                )
                + $"; the runtime stopped the threads {stops.Count} times"
                + string.Concat(
                    stops
                        .OrderByDescending(stop => stop.StoppingMs + stop.StoodMs)
                        .Take(3)
                        .Select(stop =>
                            $", for {(stop.Reason is "1" or "6" ? "a collection" : $"reason {stop.Reason}")}: stopping them {stop.StoppingMs:0.#} ms, then {stop.StoodMs:0.#} ms stopped"
                        )
                )
                + $"; meanwhile on other threads: {(string.Join("; ", others) is { Length: > 0 } done ? done : "nothing")}";
        }

        static string Sampled(Dictionary<string, int> types) =>
            types.Count == 0
                ? "nothing"
                : string.Join(
                    ", ",
                    types.OrderByDescending(type => type.Value).Take(6).Select(type => $"{type.Value} {type.Key}")
                );
    }

    // The system's names of the process's threads, by their numbers, of those still running and of those named early.
    internal static Dictionary<string, string> ThreadNames(Dictionary<string, string>? early = null)
    {
        Dictionary<string, string> names = early == null ? [] : new(early);
        if (!Directory.Exists("/proc/self/task"))
            return names;
        foreach (var task in Directory.GetDirectories("/proc/self/task"))
            try
            {
                names[Path.GetFileName(task)] = File.ReadAllText(Path.Combine(task, "comm")).Trim();
            }
            catch (IOException)
            {
                // A thread that ended as it was read: its number alone.
            }
        return names;
    }
}
