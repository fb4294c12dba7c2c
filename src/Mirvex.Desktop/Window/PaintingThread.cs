using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Threading;

namespace Mirvex.Desktop;

/// <summary>
/// Paints and shows the composed frames on a thread of its own, which takes over the window's GL context (GLX), so
/// that the game's thread steps and composes the next frame while GL draws this one. One frame is in hand at most:
/// handing over the next waits until the last is shown, so a frame that fits its step is shown as soon as before.
/// </summary>
sealed unsafe class PaintingThread : IDisposable
{
    const string Library = "libGL.so.1";

    readonly nint display,
        drawable,
        context;
    readonly Action<DrawList, Viewport, Int2> paintAndShow;
    readonly Thread thread;
    readonly SemaphoreSlim handed = new(0),
        shown = new(0);
    readonly TaskCompletionSource<bool> current = new();

    DrawList? list;
    Viewport viewport;
    Int2 framebuffer;
    bool inHand,
        ending;
    ExceptionDispatchInfo? failure;

    PaintingThread(nint display, nint drawable, nint context, Action<DrawList, Viewport, Int2> paintAndShow)
    {
        (this.display, this.drawable, this.context, this.paintAndShow) = (display, drawable, context, paintAndShow);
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
    public static PaintingThread? TryStart(Action<DrawList, Viewport, Int2> paintAndShow)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var (display, drawable, context) = (GetCurrentDisplay(), GetCurrentDrawable(), GetCurrentContext());
            if (display == 0 || drawable == 0 || context == 0 || MakeCurrent(display, 0, 0) == 0)
                return null;
            var started = new PaintingThread(display, drawable, context, paintAndShow);
            if (started.current.Task.Result)
                return started;
            started.thread.Join();
            MakeCurrent(display, drawable, context);
            return null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Gives a frame to paint, once the one before it is shown. The list is the thread's until then.</summary>
    public void Hand(DrawList list, in Viewport viewport, Int2 framebuffer)
    {
        AwaitShown();
        (this.list, this.viewport, this.framebuffer, inHand) = (list, viewport, framebuffer, true);
        handed.Release();
    }

    /// <summary>Returns once the frame handed over last is shown; an error that painting it met is thrown here.</summary>
    public void AwaitShown()
    {
        if (inHand)
        {
            shown.Wait();
            inHand = false;
        }
        if (failure is { } error)
        {
            failure = null;
            error.Throw();
        }
    }

    void Work()
    {
        SystemId = OperatingSystem.IsLinux() ? SystemThreadId() : 0;
        var isCurrent = MakeCurrent(display, drawable, context) != 0;
        current.SetResult(isCurrent);
        if (!isCurrent)
            return;
        Stalls.CountPaintingOnThisThread();
        while (true)
        {
            handed.Wait();
            if (ending)
                break;
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                paintAndShow(list!, viewport, framebuffer);
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
            Stalls.NotePaintingCompiled();
            LastFrameBytes = GC.GetAllocatedBytesForCurrentThread() - before;
            list = null;
            shown.Release();
        }
        MakeCurrent(display, 0, 0);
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
            ending = true;
            handed.Release();
            thread.Join();
            MakeCurrent(display, drawable, context);
            handed.Dispose();
            shown.Dispose();
        }
    }

    [DllImport(Library, EntryPoint = "glXGetCurrentDisplay")]
    static extern nint GetCurrentDisplay();

    [DllImport(Library, EntryPoint = "glXGetCurrentDrawable")]
    static extern nint GetCurrentDrawable();

    [DllImport(Library, EntryPoint = "glXGetCurrentContext")]
    static extern nint GetCurrentContext();

    [DllImport(Library, EntryPoint = "glXMakeCurrent")]
    static extern int MakeCurrent(nint display, nint drawable, nint context);

    [DllImport("libc", EntryPoint = "gettid")]
    static extern int SystemThreadId();
}
