using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Threading;

namespace Mirvex.Desktop;

/// <summary>
/// The frames between the game's thread, which hands them over without waiting, and the painting thread, which takes
/// them one at a time: the newest handed over waits its turn while another is painted, and one that a newer replaces
/// before its turn is dropped.
/// </summary>
/// <param name="watches">
/// Whether the painting thread may watch for a frame on the processor (<see cref="Take"/>); by default where the game
/// has more than one processor: on one alone, the thread that watches takes it from the one composing that frame.
/// </param>
sealed class FrameHandOver(bool? watches = null)
{
    readonly object gate = new();
    readonly bool watches = watches ?? Environment.ProcessorCount > 1;

    /// <summary>The frame that waits its turn, and the one being painted; both are the painter's until it lets go.</summary>
    Frame? waiting,
        painting;
    volatile bool ending,
        anyWaiting;
    ExceptionDispatchInfo? failure;

    /// <summary>
    /// How long before a frame is expected the painting thread stops sleeping and watches for it: a thread woken by
    /// another starts some tenths of a millisecond later, now and then much later, on a virtual machine most of all, and
    /// every frame would be shown that much later.
    /// </summary>
    static readonly long WatchedBefore = Stopwatch.Frequency / 2000;

    /// <summary>How long after a frame was expected the thread watches for it before it sleeps: a long composing's.</summary>
    static readonly long WatchedAfter = Stopwatch.Frequency * 3 / 1000;

    static readonly long Millisecond = Stopwatch.Frequency / 1000;

    /// <param name="Due">When the frame's last step was due (<see cref="FramePacer.BeatAt"/>), or 0 to show it at once.</param>
    public readonly record struct Frame(DrawList List, Int2 Framebuffer, long Due = 0);

    /// <summary>Returns at once. An error that painting met is thrown here.</summary>
    public void Hand(DrawList list, Int2 framebuffer, long due = 0)
    {
        lock (gate)
        {
            ThrowFailure();
            waiting = new(list, framebuffer, due);
            anyWaiting = true;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Whether a frame waits its turn or the painting thread is to end, so that it may not start other work.</summary>
    public bool IsWaiting
    {
        get
        {
            lock (gate)
                return waiting != null || ending;
        }
    }

    /// <summary>Whether a list waits to be painted or is being painted, so that it may not be composed again.</summary>
    public bool Holds(DrawList list)
    {
        lock (gate)
            return waiting?.List == list || painting?.List == list;
    }

    /// <summary>Returns once the frame handed over last is shown; an error that painting met is thrown here.</summary>
    public void AwaitShown()
    {
        lock (gate)
        {
            while (waiting != null || painting != null)
                Monitor.Wait(gate);
            ThrowFailure();
        }
    }

    /// <summary>On the painting thread: the newest frame, once there is one, or null once it is to end.</summary>
    /// <param name="expected">
    /// When the next frame is likely to be handed over, as a <see cref="Stopwatch.GetTimestamp"/>, or 0 where it is not
    /// known: the thread sleeps until shortly before, then watches for it on the processor for a few milliseconds at most,
    /// so that a busy machine does not make the frame wait for the thread to be given a processor again. Where the
    /// thread does not watch, it waits to be woken.
    /// </param>
    public Frame? Take(long expected = 0)
    {
        if (expected != 0 && watches)
            AwaitNear(expected);
        lock (gate)
        {
            while (waiting == null && !ending)
                Monitor.Wait(gate);
            if (ending)
                return null;
            (painting, waiting, anyWaiting) = (waiting, null, false);
            return painting;
        }
    }

    void AwaitNear(long expected)
    {
        var watchFrom = expected - WatchedBefore;
        // A wait is timed in whole milliseconds, cut short: what is left of the last one is slept to the microsecond,
        // rather than watched for up to a millisecond longer than meant, taking and leaving the lock all the while.
        lock (gate)
        {
            while (!anyWaiting && !ending && watchFrom - Stopwatch.GetTimestamp() is var left && left >= Millisecond)
                Monitor.Wait(gate, TimeSpan.FromSeconds((double)left / Stopwatch.Frequency));
        }
        if (!anyWaiting && !ending)
            FramePacer.AwaitMoment(watchFrom);
        while (!anyWaiting && !ending && Stopwatch.GetTimestamp() < expected + WatchedAfter)
            Thread.SpinWait(32);
    }

    /// <summary>On the painting thread: the frame taken last is shown, or failed.</summary>
    public void Shown(ExceptionDispatchInfo? met)
    {
        lock (gate)
        {
            painting = null;
            failure ??= met;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Lets the painting thread's <see cref="Take"/> return null.</summary>
    public void End()
    {
        lock (gate)
        {
            ending = true;
            Monitor.PulseAll(gate);
        }
    }

    void ThrowFailure()
    {
        if (failure is { } error)
        {
            failure = null;
            error.Throw();
        }
    }
}
