using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Mirvex.Dev;

/// <summary>
/// Hears the runtime's own events of each method it compiles, with the thread and the moment, so that the compiling
/// in a shown frame can be named method by method.
/// </summary>
sealed class CompileTrace : EventListener
{
    const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords GcKeyword = (EventKeywords)0x1;
    const EventKeywords JitKeyword = (EventKeywords)0x10;
    const EventKeywords ContentionKeyword = (EventKeywords)0x4000;

    // The fetching of a precompiled method's code at its first call, and the loading of a type.
    const EventKeywords FirstEntryKeyword = (EventKeywords)0x2000000000;
    const EventKeywords TypeLoadKeyword = (EventKeywords)0x8000000000;

    readonly ConcurrentQueue<(DateTime At, long Thread, string Method, string Flags)> compiled = new();

    public IEnumerable<(DateTime At, long Thread, string Method, string Flags)> Compiled => compiled;

    /// <summary>Each collection's start, with its generation, reason and kind (0 blocking, 1 in the background).</summary>
    public ConcurrentQueue<(DateTime At, string What)> Collections { get; } = new();

    /// <summary>The type of the object that tipped each further 100 KB allocated, a sample of what allocates most.</summary>
    public ConcurrentQueue<(DateTime At, long Thread, string Type)> Allocations { get; } = new();

    /// <summary>
    /// Each wait of a thread to allocate while a collection ran beside the threads, as it ended: how long, and why (the
    /// runtime's number for the reason).
    /// </summary>
    public ConcurrentQueue<(DateTime At, long Thread, double Ms, string Reason)> AllocationWaits { get; } = new();

    readonly ConcurrentDictionary<long, DateTime> waitingSince = new();

    /// <summary>Each wait of a thread for a lock that another held, as it ended: how long, and the holder's number.</summary>
    public ConcurrentQueue<(DateTime At, long Thread, double Ms, string Holder)> Contentions { get; } = new();

    readonly ConcurrentDictionary<long, string> holders = new();

    /// <summary>
    /// Code used for the first time: each precompiled method whose code was fetched at its first call (a method) and
    /// each type loaded (a type), with its name.
    /// </summary>
    public ConcurrentQueue<(DateTime At, long Thread, bool IsType, string Name)> FirstUses { get; } = new();

    DateTime suspending;
    string suspendedFor = "";

    /// <summary>
    /// Each time the runtime stopped the threads, for a collection or for its own work (the tiered compiler putting in
    /// new code, among others), as they were let go: when it began, how long the stopping took and how long they stood,
    /// and why (the runtime's number for the reason: 1 and 6 a collection, 0 its other work).
    /// </summary>
    public ConcurrentQueue<(DateTime Began, double StoppingMs, double StoodMs, string Reason)> Suspensions { get; } =
        new();

    DateTime stopped;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(
                source,
                EventLevel.Verbose,
                JitKeyword | GcKeyword | ContentionKeyword | FirstEntryKeyword | TypeLoadKeyword
            );
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        var payload = written.PayloadNames!;
        string Field(string name) => payload.IndexOf(name) is >= 0 and var i ? $"{written.Payload![i]}" : "";
        long Kilobytes(string name) =>
            payload.IndexOf(name) is >= 0 and var i ? Convert.ToInt64(written.Payload![i]) / 1024 : 0;
        if (written.EventName?.StartsWith("GCStart", StringComparison.Ordinal) == true)
            Collections.Enqueue(
                (
                    written.TimeStamp.ToUniversalTime(),
                    $"gen{Field("Depth")} reason {Field("Reason")} kind {Field("Type")}"
                )
            );
        // How long the threads took to stop, and what the collection kept, tell a slow one's cause.
        if (written.EventName?.StartsWith("GCSuspendEEBegin", StringComparison.Ordinal) == true)
            (suspending, suspendedFor) = (written.TimeStamp, Field("Reason"));
        if (written.EventName?.StartsWith("GCSuspendEEEnd", StringComparison.Ordinal) == true)
        {
            stopped = written.TimeStamp;
            Collections.Enqueue(
                (
                    written.TimeStamp.ToUniversalTime(),
                    $"stopping the threads {(written.TimeStamp - suspending).TotalMilliseconds:0.#} ms"
                )
            );
        }
        if (written.EventName?.StartsWith("GCRestartEEEnd", StringComparison.Ordinal) == true && stopped > suspending)
            Suspensions.Enqueue(
                (
                    suspending.ToUniversalTime(),
                    (stopped - suspending).TotalMilliseconds,
                    (written.TimeStamp - stopped).TotalMilliseconds,
                    suspendedFor
                )
            );
        if (written.EventName?.StartsWith("GCHeapStats", StringComparison.Ordinal) == true)
            Collections.Enqueue(
                (
                    written.TimeStamp.ToUniversalTime(),
                    $"kept {Kilobytes("TotalPromotedSize0")}, {Kilobytes("TotalPromotedSize1")} and "
                        + $"{Kilobytes("TotalPromotedSize2")} KB of generations 0 to 2"
                )
            );
        if (written.EventName?.StartsWith("BGCAllocWaitBegin", StringComparison.Ordinal) == true)
            waitingSince[written.OSThreadId] = written.TimeStamp;
        if (
            written.EventName?.StartsWith("BGCAllocWaitEnd", StringComparison.Ordinal) == true
            && waitingSince.TryRemove(written.OSThreadId, out var since)
        )
            AllocationWaits.Enqueue(
                (
                    written.TimeStamp.ToUniversalTime(),
                    written.OSThreadId,
                    (written.TimeStamp - since).TotalMilliseconds,
                    Field("Reason")
                )
            );
        if (written.EventName?.StartsWith("ContentionStart", StringComparison.Ordinal) == true)
            holders[written.OSThreadId] = Field("LockOwnerThreadID");
        if (written.EventName?.StartsWith("ContentionStop", StringComparison.Ordinal) == true)
            Contentions.Enqueue(
                (
                    written.TimeStamp.ToUniversalTime(),
                    written.OSThreadId,
                    payload.IndexOf("DurationNs") is >= 0 and var at ? Convert.ToDouble(written.Payload![at]) / 1e6 : 0,
                    holders.TryRemove(written.OSThreadId, out var holder) ? holder : "?"
                )
            );
        if (written.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) == true)
            Allocations.Enqueue((written.TimeStamp.ToUniversalTime(), written.OSThreadId, Field("TypeName")));
        if (written.EventName == "R2RGetEntryPoint")
            FirstUses.Enqueue(
                (
                    written.TimeStamp.ToUniversalTime(),
                    written.OSThreadId,
                    false,
                    $"{Field("MethodNamespace")}::{Field("MethodName")}"
                )
            );
        if (written.EventName?.StartsWith("TypeLoadStop", StringComparison.Ordinal) == true)
            FirstUses.Enqueue((written.TimeStamp.ToUniversalTime(), written.OSThreadId, true, Field("TypeName")));
        if (written.EventName?.StartsWith("MethodLoadVerbose", StringComparison.Ordinal) != true)
            return;
        // The flags tell a dynamic method (1), shared generic code (4) and precompiled code that was refused (0x40).
        var flags = Convert.ToInt64(written.Payload![payload.IndexOf("MethodFlags")]);
        compiled.Enqueue(
            (
                written.TimeStamp.ToUniversalTime(),
                written.OSThreadId,
                $"{Field("MethodNamespace")}::{Field("MethodName")}",
                $"{flags:x}"
            )
        );
    }
}
