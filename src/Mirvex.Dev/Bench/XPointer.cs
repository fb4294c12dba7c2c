using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mirvex.Dev;

/// <summary>
/// A mouse on the X server, as a player's hand: its presses and moves come to the game's window the way a real mouse's
/// do, through the server and the window's queue, so that the time from one to the frame that answers it is a player's.
/// </summary>
sealed unsafe class XPointer : IDisposable
{
    const string X11 = "libX11.so.6",
        Test = "libXtst.so.6";
    const int LeftButton = 1;

    readonly nint display;
    readonly Int2 corner;

    XPointer(nint display, Int2 corner) => (this.display, this.corner) = (display, corner);

    /// <summary>On the one viewable window of this size, or null where the server cannot be sent such input.</summary>
    public static XPointer? TryOpen(Int2 size) =>
        XObserver.OnWindow(
            size,
            (display, window) =>
            {
                int x,
                    y;
                nint child;
                return XTranslateCoordinates(display, window, XDefaultRootWindow(display), 0, 0, &x, &y, &child) == 0
                    ? null
                    : new XPointer(display, new(x, y));
            }
        );

    /// <summary>Moves to a point of the window, from its top left, and returns once the server has it, as a <see cref="Stopwatch.GetTimestamp"/>.</summary>
    public long MoveTo(Int2 point)
    {
        XTestFakeMotionEvent(display, -1, corner.X + point.X, corner.Y + point.Y, 0);
        return Sync();
    }

    public long Press() => Button(down: true);

    public long Release() => Button(down: false);

    long Button(bool down)
    {
        XTestFakeButtonEvent(display, LeftButton, down ? 1 : 0, 0);
        return Sync();
    }

    long Sync()
    {
        XSync(display, 0);
        return Stopwatch.GetTimestamp();
    }

    public void Dispose() => XCloseDisplay(display);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    static extern int XSync(nint display, int discard);

    [DllImport(X11)]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    static extern int XTranslateCoordinates(
        nint display,
        nint from,
        nint to,
        int x,
        int y,
        int* toX,
        int* toY,
        nint* child
    );

    [DllImport(Test)]
    static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [DllImport(Test)]
    static extern int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);
}
