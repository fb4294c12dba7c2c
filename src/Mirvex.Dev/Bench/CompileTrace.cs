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

    readonly ConcurrentQueue<(DateTime At, long Thread, string Method, string Flags)> compiled = new();

    public IEnumerable<(DateTime At, long Thread, string Method, string Flags)> Compiled => compiled;

    /// <summary>Each collection's start, with its generation, reason and kind (0 blocking, 1 in the background).</summary>
    public ConcurrentQueue<(DateTime At, string What)> Collections { get; } = new();

    /// <summary>The type of the object that tipped each further 100 KB allocated, a sample of what allocates most.</summary>
    public ConcurrentQueue<(DateTime At, long Thread, string Type)> Allocations { get; } = new();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Verbose, JitKeyword | GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        var payload = written.PayloadNames!;
        string Field(string name) => payload.IndexOf(name) is >= 0 and var i ? $"{written.Payload![i]}" : "";
        if (written.EventName?.StartsWith("GCStart", StringComparison.Ordinal) == true)
            Collections.Enqueue(
                (
                    written.TimeStamp.ToUniversalTime(),
                    $"gen{Field("Depth")} reason {Field("Reason")} kind {Field("Type")}"
                )
            );
        if (written.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) == true)
            Allocations.Enqueue((written.TimeStamp.ToUniversalTime(), written.OSThreadId, Field("TypeName")));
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
