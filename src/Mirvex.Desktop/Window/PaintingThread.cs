using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Threading;

namespace Mirvex.Desktop;

/// <summary>
/// Paints and shows the composed frames on a thread of its own, which takes over the window's GL context (GLX), so
/// that the game's thread steps and composes the next frame while GL draws this one. Handing a frame over never waits:
/// while one is being painted, the newest handed over waits its turn, and one that a newer replaces before its turn is
/// dropped, so what is shown next is always composed from the newest input.
/// </summary>
sealed unsafe class PaintingThread : IDisposable
{
    const string Library = "libGL.so.1";

    readonly nint display,
        drawable,
        context;
    readonly Action<DrawList, Int2, long> paintAndShow;
    readonly Func<bool, bool> whileIdle;
    readonly Thread thread;
    readonly FrameHandOver frames = new();
    readonly WindowSizeWatch? size;
    readonly TaskCompletionSource<bool> current = new();

    PaintingThread(
        nint display,
        nint drawable,
        nint context,
        Action<DrawList, Int2, long> paintAndShow,
        Func<bool, bool> whileIdle,
        WindowSizeWatch? size
    )
    {
        (this.display, this.drawable, this.context, this.paintAndShow) = (display, drawable, context, paintAndShow);
        this.size = size;
        this.whileIdle = whileIdle;
        thread = new Thread(Work) { Name = "Painting", IsBackground = true };
        thread.Start();
    }

    /// <summary>The system's number of the thread, to match the runtime's events to it.</summary>
    public int SystemId { get; private set; }

    /// <summary>What the painting of the last shown frame allocated on this thread.</summary>
    public long LastFrameBytes { get; private set; }

    /// <summary>
    /// On the thread whose context is the window's: moves the context to a new thread, or returns null where the
    /// system cannot, and the context stays.
    /// </summary>
    /// <param name="whileIdle">
    /// Work done a piece at a time while no frame waits, told whether a frame has been shown yet; false when it has none
    /// to do now.
    /// </param>
    public static PaintingThread? TryStart(Action<DrawList, Int2, long> paintAndShow, Func<bool, bool> whileIdle)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var (display, drawable, context) = (GetCurrentDisplay(), GetCurrentDrawable(), GetCurrentContext());
            if (display == 0 || drawable == 0 || context == 0)
                return null;
            var size = WatchWindow(display, drawable);
            if (MakeCurrent(display, 0, 0) == 0)
            {
                size?.Dispose();
                return null;
            }
            var started = new PaintingThread(display, drawable, context, paintAndShow, whileIdle, size);
            if (started.IsReady())
                return started;
            started.thread.Join();
            size?.Dispose();
            TakeBack(() => MakeCurrent(display, drawable, context) != 0);
            return null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Where the painting thread failed, this thread paints: unless the window's context cannot be made its own again,
    /// in which case nothing could be drawn, and rather than a window that stays black as if it worked, the start ends
    /// on an error that says so.
    /// </summary>
    internal static void TakeBack(Func<bool> makeCurrent)
    {
        if (makeCurrent())
            return;
        const string Failed =
            "The painting thread failed, and the window's GL context could not be taken back to paint without it: "
            + "nothing can be drawn.";
        Log.Error(Failed);
        throw new InvalidOperationException(Failed);
    }

    /// <summary>
    /// Waits for the thread to take the context: false where it could not, or where it failed before it was ready, in
    /// which case the error is logged and this thread paints.
    /// </summary>
    bool IsReady()
    {
        try
        {
            return current.Task.Result;
        }
        catch (AggregateException failed)
        {
            Log.Exception(failed.InnerException ?? failed, this);
            return false;
        }
    }

    /// <summary>
    /// Gives a frame to paint, and returns at once. The list is the thread's until <see cref="Holds"/> says otherwise; a
    /// frame handed over before it was painted is dropped. An error that painting met is thrown here. The frame is
    /// shown on the beat of its step, <paramref name="due"/> (<see cref="FrameHandOver.Frame.Due"/>).
    /// </summary>
    public void Hand(DrawList list, Int2 framebuffer, long due) => frames.Hand(list, framebuffer, due);

    /// <inheritdoc cref="FrameHandOver.Holds"/>
    public bool Holds(DrawList list) => frames.Holds(list);

    /// <inheritdoc cref="FrameHandOver.AwaitShown"/>
    public void AwaitShown() => frames.AwaitShown();

    void Work()
    {
        // Whatever fails before the thread is ready reaches the one that started it, which then paints on its own.
        var isCurrent = false;
        try
        {
            SystemId = OperatingSystem.IsLinux() ? SystemThreadId() : 0;
            isCurrent = MakeCurrent(display, drawable, context) != 0;
            if (isCurrent)
                Stalls.CountPaintingOnThisThread();
        }
        catch (Exception error)
        {
            if (isCurrent)
                MakeCurrent(display, 0, 0);
            current.SetException(error);
            return;
        }
        current.SetResult(isCurrent);
        if (!isCurrent)
            return;
        var anyShown = false;
        var idles = true;
        var expected = 0L;
        while (true)
        {
            idles = idles && DoIdleWork(() => frames.IsWaiting, whileIdle, anyShown);
            if (frames.Take(expected) is not { } frame)
                break;
            // The game's thread hands the next frame over once its step, due a step after this one's, is composed.
            expected = frame.Due == 0 ? 0 : frame.Due + Stopwatch.Frequency / Clock.FramesPerSecond;
            anyShown = true;
            var before = GC.GetAllocatedBytesForCurrentThread();
            ExceptionDispatchInfo? met = null;
            try
            {
                paintAndShow(frame.List, SizeNow() ?? frame.Framebuffer, frame.Due);
            }
            catch (Exception error)
            {
                met = ExceptionDispatchInfo.Capture(error);
            }
            LastFrameBytes = GC.GetAllocatedBytesForCurrentThread() - before;
            frames.Shown(met);
        }
        MakeCurrent(display, 0, 0);
    }

    /// <summary>
    /// Does the idle work a piece at a time until a frame waits or none is left. It is only work ahead, which a frame
    /// would otherwise do in its painting: an error that it meets is logged, and false says that it is not to be done
    /// again, while the frames go on being painted.
    /// </summary>
    internal static bool DoIdleWork(Func<bool> frameWaits, Func<bool, bool> whileIdle, bool anyShown)
    {
        try
        {
            while (!frameWaits() && whileIdle(anyShown)) { }
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    /// <summary>Gives the context back to the thread that started this one.</summary>
    public void Dispose()
    {
        try
        {
            AwaitShown();
        }
        finally
        {
            frames.End();
            thread.Join();
            size?.Dispose();
            MakeCurrent(display, drawable, context);
        }
    }

    /// <summary>
    /// The window's size as the X server has it now: one resized since the frame was composed is painted at its new
    /// size, not the one the game's thread saw. Heard of as the server resizes it where the window is watched, else
    /// asked of the server.
    /// </summary>
    Int2? SizeNow() => size?.Now ?? SizeOf(display, drawable);

    /// <summary>A drawable's size, asked of the X server: a round trip for each of its sides.</summary>
    static Int2? SizeOf(nint display, nint drawable)
    {
        const int Width = 0x801D,
            Height = 0x801E;
        uint width = 0,
            height = 0;
        QueryDrawable(display, drawable, Width, &width);
        QueryDrawable(display, drawable, Height, &height);
        return width > 0 && height > 0 ? new((int)width, (int)height) : null;
    }

    /// <summary>The X server's connection of the GL context current on this thread, or 0.</summary>
    internal static nint CurrentDisplay() => GetCurrentDisplay();

    /// <summary>On the thread whose context is the window's: a watch of that window's size, or null.</summary>
    internal static WindowSizeWatch? WatchCurrentWindow() => WatchWindow(GetCurrentDisplay(), GetCurrentDrawable());

    /// <summary>The window that the drawable shows, found by its size as the X server has it.</summary>
    static WindowSizeWatch? WatchWindow(nint display, nint drawable) =>
        SizeOf(display, drawable) is { } now ? WindowSizeWatch.TryStart(display, now) : null;

    [DllImport(Library, EntryPoint = "glXQueryDrawable")]
    static extern void QueryDrawable(nint display, nint drawable, int attribute, uint* value);

    [DllImport(Library, EntryPoint = "glXGetCurrentDisplay")]
    static extern nint GetCurrentDisplay();

    [DllImport(Library, EntryPoint = "glXGetCurrentDrawable")]
    static extern nint GetCurrentDrawable();

    [DllImport(Library, EntryPoint = "glXGetCurrentContext")]
    static extern nint GetCurrentContext();

    [DllImport(Library, EntryPoint = "glXMakeCurrent")]
    static extern int MakeCurrent(nint display, nint drawable, nint context);

    /// <summary>
    /// The calling thread's number in the system, by the system call itself: the C library's own wrapper of it is
    /// missing from older ones. 0 where this processor's number of the call is not known.
    /// </summary>
    internal static int SystemThreadId() =>
        RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => (int)SystemCall(186),
            Architecture.Arm64 => (int)SystemCall(178),
            _ => 0,
        };

    [DllImport("libc", EntryPoint = "syscall")]
    static extern nint SystemCall(nint number);
}
