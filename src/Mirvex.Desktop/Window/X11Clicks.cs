using System.Runtime.InteropServices;

namespace Mirvex.Desktop;

/// <summary>
/// Raylib knows only the button's latest state, so it loses a tap that begins and ends between two frames. This reads
/// the presses and releases that wait in the window's X11 queue, and leaves them there.
/// </summary>
sealed unsafe class X11Clicks
{
    const string Library = "libX11.so.6";
    const int ButtonPress = 4,
        ButtonRelease = 5,
        LeftButton = 1;

    /// <summary>The size of the largest event, which the search wants room for.</summary>
    const int EventBytes = 192;

    static readonly List<(Vector2 Position, bool Down)> found = [];

    readonly nint display = GameWindow.X11Display;

    /// <summary>In order, with positions from the window's top left.</summary>
    public List<(Vector2 Position, bool Down)> Peek()
    {
        found.Clear();
        var unused = stackalloc byte[EventBytes];
        if (display != 0)
            XCheckIfEvent(display, unused, &Note, 0);
        return found;
    }

    [UnmanagedCallersOnly]
    static int Note(nint display, ButtonEvent* waiting, nint argument)
    {
        if (*waiting is { Type: ButtonPress or ButtonRelease, Button: LeftButton })
            found.Add((new(waiting->X, waiting->Y), waiting->Type == ButtonPress));
        return 0;
    }

    [DllImport(Library)]
    static extern int XCheckIfEvent(
        nint display,
        byte* match,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> test,
        nint argument
    );

    /// <summary>The fields that we read, where they lie on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit)]
    struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
