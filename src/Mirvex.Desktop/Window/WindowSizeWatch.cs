using System.Runtime.InteropServices;

namespace Mirvex.Desktop;

/// <summary>
/// The window's size as the X server has it, without asking the server each frame: a connection of its own hears of
/// every change of the window's size as the server makes it (its structure events), so that reading the size is only a
/// look at what has come in on that connection. The size is asked once, as the watch begins. The connection is the
/// watcher's alone, so reading it waits for no other thread that talks to the server.
/// </summary>
sealed unsafe class WindowSizeWatch : IDisposable
{
    const string Library = "libX11.so.6";
    const long StructureNotifyMask = 1L << 17;
    const int ConfigureNotify = 22;

    /// <summary>The size of the largest event.</summary>
    const int EventBytes = 192;

    readonly nint display;
    readonly nint window;
    Int2 size;

    WindowSizeWatch(nint display, nint window, Int2 size) =>
        (this.display, this.window, this.size) = (display, window, size);

    /// <summary>
    /// Watches this process's window of the given size on the display that <paramref name="shared"/> is connected to,
    /// through a connection of its own; null where none can be opened, or no one window of the process has that size.
    /// </summary>
    public static WindowSizeWatch? TryStart(nint shared, Int2 size)
    {
        if (!OperatingSystem.IsLinux() || nint.Size != 8 || shared == 0)
            return null;
        try
        {
            var display = XOpenDisplay(XDisplayString(shared));
            if (display == 0)
                return null;
            // A window that goes between the listing and the asking is an error of the server's, which by default ends
            // the process: while the windows are looked through (a few round trips), an error is passed over, on any of
            // the process's connections.
            var before = XSetErrorHandler(&PassOver);
            nint window;
            try
            {
                window = FindOwnWindow(display, size);
                XSync(display, 0);
            }
            finally
            {
                XSetErrorHandler(before);
            }
            if (window != 0)
            {
                // Heard of from here on, and then asked once: no change can fall between the two.
                XSelectInput(display, window, StructureNotifyMask);
                if (SizeOf(display, window) is { } now)
                    return new(display, window, now);
            }
            XCloseDisplay(display);
            return null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// The one window of this process of that size, among the screen's top windows and their children (where a window
    /// manager has framed it), by the process's number that the window carries; 0 where there is not exactly one.
    /// </summary>
    static nint FindOwnWindow(nint display, Int2 size)
    {
        var processNumber = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1);
        if (processNumber == 0)
            return 0;
        nint found = 0;
        var count = 0;
        foreach (var top in Children(display, XDefaultRootWindow(display)))
        foreach (var window in (nint[])[top, .. Children(display, top)])
            if (ProcessOf(display, window, processNumber) == Environment.ProcessId && SizeOf(display, window) == size)
                (found, count) = (window, count + 1);
        return count == 1 ? found : 0;
    }

    [UnmanagedCallersOnly]
    static int PassOver(nint display, nint error) => 0;

    static nint[] Children(nint display, nint window)
    {
        nint root,
            parent;
        nint* children;
        uint count;
        if (XQueryTree(display, window, &root, &parent, &children, &count) == 0)
            return [];
        var all = new nint[count];
        for (var i = 0; i < count; i++)
            all[i] = children[i];
        if (children != null)
            XFree(children);
        return all;
    }

    static long ProcessOf(nint display, nint window, nint processNumber)
    {
        const nint Cardinal = 6;
        nint type;
        int format;
        nuint items,
            after;
        byte* value;
        if (
            XGetWindowProperty(
                display,
                window,
                processNumber,
                0,
                1,
                0,
                Cardinal,
                &type,
                &format,
                &items,
                &after,
                &value
            ) != 0
        )
            return 0;
        // A property of 32-bit items is handed over as longs.
        var number = value != null && format == 32 && items == 1 ? *(long*)value : 0;
        if (value != null)
            XFree(value);
        return number;
    }

    static Int2? SizeOf(nint display, nint window)
    {
        nint root;
        int x,
            y;
        uint width,
            height,
            border,
            depth;
        return XGetGeometry(display, window, &root, &x, &y, &width, &height, &border, &depth) != 0
            ? new((int)width, (int)height)
            : null;
    }

    /// <summary>The window watched.</summary>
    internal nint Window => window;

    /// <summary>The size after every change that has reached this connection; takes what waits on it without blocking.</summary>
    public Int2 Now
    {
        get
        {
            var received = stackalloc byte[EventBytes];
            while (XPending(display) > 0)
            {
                XNextEvent(display, received);
                var configured = (ConfigureEvent*)received;
                if (configured->Type == ConfigureNotify && configured->Window == window && configured->Width > 0)
                    size = new(configured->Width, configured->Height);
            }
            return size;
        }
    }

    /// <summary>
    /// Waits until the server has sent this connection everything up to now: for tests, which would otherwise race the
    /// server's delivery of a change that another connection made.
    /// </summary>
    internal void Sync() => XSync(display, 0);

    /// <summary>Waits until the server has done what a connection asked of it, for tests.</summary>
    internal static void Sync(nint display) => XSync(display, 0);

    public void Dispose() => XCloseDisplay(display);

    /// <summary>The fields that we read, where they lie on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit)]
    struct ConfigureEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(40)]
        public nint Window;

        [FieldOffset(56)]
        public int Width;

        [FieldOffset(60)]
        public int Height;
    }

    [DllImport(Library)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    static extern nint XDisplayString(nint display);

    [DllImport(Library)]
    static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    static extern int XQueryTree(nint display, nint window, nint* root, nint* parent, nint** children, uint* count);

    [DllImport(Library)]
    static extern int XGetWindowProperty(
        nint display,
        nint window,
        nint property,
        long offset,
        long length,
        int delete,
        nint type,
        nint* actualType,
        int* actualFormat,
        nuint* items,
        nuint* bytesAfter,
        byte** value
    );

    [DllImport(Library)]
    static extern int XFree(void* data);

    [DllImport(Library)]
    static extern delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [DllImport(Library)]
    static extern int XSelectInput(nint display, nint window, long mask);

    [DllImport(Library)]
    static extern int XGetGeometry(
        nint display,
        nint drawable,
        nint* root,
        int* x,
        int* y,
        uint* width,
        uint* height,
        uint* border,
        uint* depth
    );

    [DllImport(Library)]
    static extern int XPending(nint display);

    [DllImport(Library)]
    static extern int XNextEvent(nint display, byte* received);

    [DllImport(Library)]
    static extern int XSync(nint display, int discard);

    [DllImport(Library)]
    static extern int XCloseDisplay(nint display);
}
