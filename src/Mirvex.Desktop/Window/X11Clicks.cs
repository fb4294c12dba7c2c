using System.Runtime.InteropServices;

namespace Mirvex.Desktop;

/// <summary>
/// Raylib knows only the button's latest state, so it loses a tap that begins and ends between two frames. This reads
/// the presses and releases that wait in the window's X11 queue, and leaves them there for raylib.
/// </summary>
sealed unsafe class X11Clicks(nint display)
{
    const string Library = "libX11.so.6";
    const long KeyPressMask = 1L << 0,
        KeyReleaseMask = 1L << 1,
        ButtonPressMask = 1L << 2,
        ButtonReleaseMask = 1L << 3,
        FocusChangeMask = 1L << 21;

    /// <summary>
    /// The events that change what raylib holds down, taken out together so that they go back in their order among
    /// each other: a window that loses the focus lets go of every key and button held, so a press put back ahead of a
    /// loss of focus that came before it would be let go.
    /// </summary>
    const long HeldMask = KeyPressMask | KeyReleaseMask | ButtonPressMask | ButtonReleaseMask | FocusChangeMask;

    const int ButtonPress = 4,
        ButtonRelease = 5,
        LeftButton = 1;

    /// <summary>The size of the largest event.</summary>
    const int EventBytes = 192;

    readonly List<(Vector2 Position, bool Down)> found = [];

    /// <summary>
    /// Room for the events taken out at once, grown when full: a fast turn of the wheel is many presses and releases of
    /// its own buttons between two frames, and raylib takes the whole queue in the frame, so none may be left behind.
    /// </summary>
    byte[] taken = new byte[32 * EventBytes];

    public X11Clicks()
        : this(GameWindow.X11Display) { }

    /// <summary>In order, with positions from the window's top left.</summary>
    public List<(Vector2 Position, bool Down)> Peek()
    {
        found.Clear();
        if (display == 0)
            return found;
        // Taken out one by one and put back in the order they came, rather than looked at where they wait: a look is a
        // call back into this code while the connection is locked, which the painting thread's swap then waits for
        // (the runtime may stop this thread there to collect). Put back, they come before the other events that
        // waited, which changes nothing that raylib keeps: the latest place of the pointer, and what is held down, which
        // the presses, releases and changes of focus set in the order they keep among each other.
        var count = 0;
        while (true)
        {
            if ((count + 1) * EventBytes > taken.Length)
                Array.Resize(ref taken, taken.Length * 2);
            fixed (byte* room = taken)
                if (XCheckMaskEvent(display, HeldMask, room + count * EventBytes) == 0)
                    break;
            count++;
        }
        fixed (byte* room = taken)
        {
            for (var i = count - 1; i >= 0; i--)
                XPutBackEvent(display, room + i * EventBytes);
            for (var i = 0; i < count; i++)
                if (((ButtonEvent*)room)[i] is { Type: ButtonPress or ButtonRelease, Button: LeftButton } pressed)
                    found.Add((new(pressed.X, pressed.Y), pressed.Type == ButtonPress));
        }
        return found;
    }

    [DllImport(Library)]
    static extern int XCheckMaskEvent(nint display, long mask, byte* taken);

    [DllImport(Library)]
    static extern int XPutBackEvent(nint display, byte* waiting);

    /// <summary>The fields that we read, where they lie on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit, Size = EventBytes)]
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
