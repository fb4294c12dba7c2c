using System.Runtime.ExceptionServices;
using System.Threading;

namespace Mirvex.Desktop;

/// <summary>
/// The frames between the game's thread, which hands them over without waiting, and the painting thread, which takes
/// them one at a time: the newest handed over waits its turn while another is painted, and one that a newer replaces
/// before its turn is dropped.
/// </summary>
sealed class FrameHandOver
{
    readonly object gate = new();

    /// <summary>The frame that waits its turn, and the one being painted; both are the painter's until it lets go.</summary>
    Frame? waiting,
        painting;
    bool ending;
    ExceptionDispatchInfo? failure;

    /// <param name="Due">When the frame's last step was due (<see cref="FramePacer.BeatAt"/>), or 0 to show it at once.</param>
    public readonly record struct Frame(DrawList List, Int2 Framebuffer, long Due = 0);

    /// <summary>Returns at once. An error that painting met is thrown here.</summary>
    public void Hand(DrawList list, Int2 framebuffer, long due = 0)
    {
        lock (gate)
        {
            ThrowFailure();
            waiting = new(list, framebuffer, due);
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
    public Frame? Take()
    {
        lock (gate)
        {
            while (waiting == null && !ending)
                Monitor.Wait(gate);
            if (ending)
                return null;
            (painting, waiting) = (waiting, null);
            return painting;
        }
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
