using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;

namespace Mirvex.Dev;

/// <summary>
/// Watches from outside the game, through a connection of its own to the X server, when the window's pixels change:
/// each shown frame puts a new picture there, whoever painted it. The server's own time of each change is kept, so
/// that the intervals that the bench measures inside the game can be checked against what the server received.
/// </summary>
sealed unsafe class XObserver : IDisposable
{
    const string X11 = "libX11.so.6",
        Damage = "libXdamage.so.1";
    const int ReportNonEmpty = 3,
        IsViewable = 2,
        EventBytes = 192,
        PollIn = 1;

    readonly nint display;
    readonly nint damage;
    readonly int eventBase;
    readonly Thread thread;
    readonly List<(long Ticks, ulong ServerMs)> changes = new(capacity: 60 * 60 * 20);
    volatile bool ending;

    XObserver(nint display, nint damage, int eventBase)
    {
        (this.display, this.damage, this.eventBase) = (display, damage, eventBase);
        thread = new Thread(Watch) { Name = "X observer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Watches the one viewable window of this size on the display, or returns null where there is none to watch.</summary>
    public static XObserver? TryStart(Int2 size) =>
        OnWindow(
            size,
            (display, window) =>
            {
                int eventBase,
                    errorBase;
                if (XDamageQueryExtension(display, &eventBase, &errorBase) == 0)
                    return null;
                var damage = XDamageCreate(display, window, ReportNonEmpty);
                XFlush(display);
                return new XObserver(display, damage, eventBase);
            }
        );

    /// <summary>
    /// Opens a connection of its own to the X server and finds the one viewable window of this size there, for a
    /// watcher or a hand made with both; the connection is closed again where none is made. Null off X11.
    /// </summary>
    internal static T? OnWindow<T>(Int2 size, Func<nint, nint, T?> make)
        where T : class
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
                return null;
            if (FindWindow(display, size) is not (var window and not 0) || make(display, window) is not { } made)
            {
                XCloseDisplay(display);
                return null;
            }
            return made;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>When the server saw each change, in its milliseconds, and when this process heard of it.</summary>
    public List<(long Ticks, ulong ServerMs)> Changes
    {
        get
        {
            lock (changes)
                return [.. changes];
        }
    }

    /// <summary>
    /// The intervals between changes, by the server's clock, that ended within one of the stretches of time given as
    /// pairs of <see cref="Stopwatch.GetTimestamp"/>.
    /// </summary>
    public List<double> IntervalsWithin(IEnumerable<(long From, long To)> stretches)
    {
        var all = Changes;
        List<double> intervals = [];
        foreach (var (from, to) in stretches)
            for (var i = 1; i < all.Count; i++)
                if (all[i - 1].Ticks >= from && all[i].Ticks <= to)
                    intervals.Add(all[i].ServerMs - all[i - 1].ServerMs);
        return intervals;
    }

    void Watch()
    {
        var connection = XConnectionNumber(display);
        var waiting = stackalloc byte[EventBytes];
        var poll = stackalloc int[2];
        while (!ending)
        {
            (poll[0], poll[1]) = (connection, PollIn);
            _ = Poll(poll, 1, 20);
            while (XPending(display) > 0)
            {
                XNextEvent(display, waiting);
                if (*(int*)waiting != eventBase)
                    continue;
                var heard = Stopwatch.GetTimestamp();
                // A damage event's server time lies after its type, serial, flag, display, drawable, damage, level and more.
                var serverMs = *(ulong*)(waiting + 56);
                lock (changes)
                    changes.Add((heard, serverMs));
                XDamageSubtract(display, damage, 0, 0);
            }
            XFlush(display);
        }
    }

    /// <summary>The one viewable window of this size among the top ones, or 0.</summary>
    internal static nint FindWindow(nint display, Int2 size)
    {
        nint root,
            parent;
        nint* children;
        uint count;
        if (XQueryTree(display, XDefaultRootWindow(display), &root, &parent, &children, &count) == 0)
            return 0;
        var attributes = stackalloc byte[256];
        nint found = 0;
        for (var i = 0; i < count && found == 0; i++)
            if (
                XGetWindowAttributes(display, children[i], attributes) != 0
                && *(int*)(attributes + 8) == size.X
                && *(int*)(attributes + 12) == size.Y
                && *(int*)(attributes + 92) == IsViewable
            )
                found = children[i];
        if (children != null)
            XFree(children);
        return found;
    }

    public void Dispose()
    {
        ending = true;
        thread.Join();
        XDamageDestroy(display, damage);
        XCloseDisplay(display);
    }

    [DllImport(X11)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    static extern int XFlush(nint display);

    [DllImport(X11)]
    static extern int XPending(nint display);

    [DllImport(X11)]
    static extern int XNextEvent(nint display, byte* into);

    [DllImport(X11)]
    static extern int XConnectionNumber(nint display);

    [DllImport(X11)]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    static extern int XQueryTree(nint display, nint window, nint* root, nint* parent, nint** children, uint* count);

    [DllImport(X11)]
    static extern int XGetWindowAttributes(nint display, nint window, byte* attributes);

    [DllImport(X11)]
    static extern int XFree(void* data);

    [DllImport(Damage)]
    static extern int XDamageQueryExtension(nint display, int* eventBase, int* errorBase);

    [DllImport(Damage)]
    static extern nint XDamageCreate(nint display, nint drawable, int level);

    [DllImport(Damage)]
    static extern void XDamageSubtract(nint display, nint damage, nint repair, nint parts);

    [DllImport(Damage)]
    static extern void XDamageDestroy(nint display, nint damage);

    [DllImport("libc", EntryPoint = "poll")]
    static extern int Poll(int* descriptors, nuint count, int milliseconds);
}
