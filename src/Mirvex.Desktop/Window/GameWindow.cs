using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Mirvex.Desktop;

/// <summary>The one window, which shows the game's screen as large as fits, with bars beside it.</summary>
sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Leaves room for a title bar and a task bar.</summary>
    const float ShareOfMonitor = 0.88f;

    const int IdleFrames = 120 * Clock.FramesPerSecond;

    /// <summary>How long a frame behind the opening screen or a cover may spend drawing letters ahead.</summary>
    static readonly TimeSpan LettersAheadPerFrame = TimeSpan.FromMilliseconds(3);

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    /// <summary>No OpenGL at all, not this version, no fitting pixel format; and Raylib's own word for any of them.</summary>
    static readonly string[] NoContextWarnings =
    [
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
        "GLFW: Failed to initialize Window",
    ];

    /// <summary>Three, so that one frame's list is composed while another is painted and a third waits its turn.</summary>
    readonly FrameComposer[] composers = [new(), new(), new()];

    /// <summary>The list that each composer fills, to ask the painting thread whether it holds it.</summary>
    readonly DrawList?[] composed = new DrawList?[3];

    /// <summary>Which frame each composer filled last, counted from the first.</summary>
    readonly long[] frameOf = new long[3];

    readonly FramePainter painter;
    readonly PaintingThread? painting;

    /// <summary>Where the swap of buffers waits for no display (software GL), the beat that frames are shown on.</summary>
    readonly FrameBeat? beat;

    /// <param name="size">Null fits the monitor.</param>
    /// <param name="waitsForDisplay">Off only to measure frames.</param>
    /// <param name="paintsAside">Off only to measure frames painted on the window's own thread.</param>
    public GameWindow(Int2? size = null, bool waitsForDisplay = true, bool paintsAside = true)
    {
        OpenHidden(waitsForDisplay ? ConfigFlags.VSyncHint : 0);
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fitted = Fit(room.Y > 0 ? room * ShareOfMonitor : new(App.ScreenWidth, App.ScreenHeight)).Size;
        var (width, height) = size ?? new((int)fitted.X, (int)fitted.Y);
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max((room - new Vector2(width, height)) / 2, default);
        Raylib.SetWindowMinSize(App.ScreenWidth / 4, App.ScreenHeight / 4);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        ShowIcon();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
        RendererName = Gl.Renderer;
        X11Display = OperatingSystem.IsLinux() ? ((delegate* unmanaged<nint>)Gl.Find("glXGetCurrentDisplay"))() : 0;
        painter = new(IdleFrames, multisamples: IsAccelerated, rehearses: !IsAccelerated);
        beat = IsAccelerated ? null : new();
        painting = paintsAside ? PaintingThread.TryStart(PaintAndShow, RehearseUnseen) : null;
    }

    /// <summary>The last window's, as its context may be current on another thread.</summary>
    public static string RendererName { get; private set; } = "";

    /// <summary>The connection to the X server that the last window's GL context uses, or 0.</summary>
    public static nint X11Display { get; private set; }

    /// <summary>What painting the last shown frame allocated on a thread of its own, for measurements.</summary>
    public long BytesPaintedAside => painting?.LastFrameBytes ?? 0;

    /// <summary>Whether states are still to be drawn ahead, for measurements.</summary>
    public bool DrawsAhead => painter.Rehearses;

    /// <summary>Whether frames are painted on a thread of their own.</summary>
    public bool PaintsAside => painting != null;

    /// <summary>
    /// How long after its step was due a frame painted in time is shown now (<see cref="FrameBeat.Lead"/>), for
    /// measurements; null where no beat is kept.
    /// </summary>
    public double? BeatLeadMs => beat is { } kept ? kept.Lead * 1000.0 / Stopwatch.Frequency : null;

    /// <summary>The system's number of the thread that paints, if it is not the window's own.</summary>
    public int? PaintingThreadId => painting?.SystemId;

    public string Title
    {
        set => Raylib.SetWindowTitle(value);
    }

    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool WasClosed => Raylib.WindowShouldClose();

    /// <summary>False where the processor has to do the drawing.</summary>
    static bool IsAccelerated => !DrawnByProcessor(RendererName);

    /// <summary>Whether a GL renderer of this name is the processor's own drawing (software GL).</summary>
    internal static bool DrawnByProcessor(string renderer) => SoftwareRenderers.Any(renderer.Contains);

    /// <summary>Ends the process with one sentence where there is no display or no OpenGL 3.3.</summary>
    public static void OpenHidden(ConfigFlags flags = 0)
    {
        // Elsewhere a window is measured in real pixels already.
        if (OperatingSystem.IsMacOS())
            flags |= ConfigFlags.HighDpiWindow;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetConfigFlags(
            flags | ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
        );
        GpuResource.WindowOpens();
        RasterizerThreads.LeaveRoom();
        Raylib.InitWindow(App.ScreenWidth / 4, App.ScreenHeight / 4, "Mirvex");
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>The largest rectangle of the screen's shape in the middle of an area, in whole pixels.</summary>
    public static Rect Fit(Vector2 area)
    {
        var screen = new Vector2(App.ScreenWidth, App.ScreenHeight);
        var size = Vector2.Max(Vector2.Round(screen * MathF.Min(area.X / screen.X, area.Y / screen.Y)), Vector2.One);
        var corner = Vector2.Truncate((area - size) / 2);
        return Rect.Between(corner, corner + size);
    }

    /// <summary>From a point of a window, measured from its top left, to screen units.</summary>
    public static Vector2 ToScreen(Vector2 point, Vector2 windowSize)
    {
        var picture = Fit(windowSize);
        var share = (point - picture.Min) / picture.Size;
        return new(share.X * App.ScreenWidth, (1 - share.Y) * App.ScreenHeight);
    }

    /// <summary>
    /// Composes a frame and has it shown: painted here, or handed to the painting thread, in which case it returns at
    /// once, and the frame is shown when the one being painted is, unless a newer one comes first.
    /// </summary>
    /// <param name="inTurn">
    /// Waits, once the frame is composed, until the one before is shown, so that none is dropped: for a loop that runs
    /// as fast as it can, as the bench times it.
    /// </param>
    /// <param name="due">
    /// When the frame's last step was due (<see cref="FramePacer.BeatAt"/>), for it to be shown on the beat
    /// (<see cref="FrameBeat"/>); 0 shows it as soon as it is painted.
    /// </param>
    public void Draw(bool inTurn = false, long due = 0)
    {
        // Of three lists the painting thread holds two at most: the one it paints and the one waiting its turn.
        var free = 0;
        while (painting != null && composed[free] is { } held && painting.Holds(held))
            free++;
        // So that no frame of play draws a letter's shape the first time it shows one.
        if (FirstUse.HoldsStart || FirstUse.IsCovered)
            LettersAhead.DrawSome(LettersAheadPerFrame);
        var list = composed[free] = composers[free].Compose();
        LastComposeSpent = composers[free].Spent;
        lastComposer = composers[free];
        frameOf[free] = ++LastComposed;
        var framebuffer = new Int2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        // Where this thread paints, a state is drawn ahead in each frame behind a cover.
        if (painting == null && (FirstUse.IsCovered || FirstUse.HoldsStart))
            painter.Rehearse();
        if (painting != null)
        {
            if (inTurn)
                painting.AwaitShown();
            painting.Hand(list, framebuffer, due);
        }
        else
            PaintAndShow(list, framebuffer, due);
    }

    /// <summary>Where the screen's picture lies in a framebuffer of a size.</summary>
    static Viewport ViewportIn(Int2 framebuffer)
    {
        var picture = Fit(new(framebuffer.X, framebuffer.Y));
        return new(0, (int)picture.X, (int)picture.Y, (int)picture.Width, (int)picture.Height, TopFirst: false);
    }

    /// <summary>Returns once the frame drawn last is on the screen.</summary>
    public void AwaitShown() => painting?.AwaitShown();

    /// <summary>Where the composing of the last frame went, for measurements (<see cref="FrameComposer.Spent"/>).</summary>
    public (double PosingMs, double WorldMs, double InterfaceMs) LastComposeSpent { get; private set; }

    FrameComposer? lastComposer;

    /// <summary>What took longest in composing the last frame, for measurements (<see cref="FrameComposer.DescribeLongest"/>).</summary>
    public string? DescribeLongestComposed() => lastComposer?.DescribeLongest();

    /// <summary>The number of the frame that <see cref="Draw"/> composed last, counted from 1.</summary>
    public long LastComposed { get; private set; }

    /// <summary>
    /// A shown frame: its number, when it was handed to the display and when its painting began, how long painting it
    /// took (of that, the passes into surfaces, the backdrop's picture, and the swap of buffers, included, which with software GL waits for the triangles to be filled and copies the picture to the display),
    /// what that allocated, and how long the runtime had paused every thread to collect by then, so that each
    /// collection falls in the interval that it delayed; and the painting thread's first-use work since the frame before
    /// it showed, with its longest piece; the frame's longest single draw or copy, if one was long; and how long its draws, copies and flushes took.
    /// Painting leaves out the time that the frame was held, once painted, for its beat (<see cref="FrameBeat"/>).
    /// </summary>
    public readonly record struct Shown(
        long Frame,
        long At,
        long Began,
        double PaintMs,
        double SurfacesMs,
        double BackdropMs,
        double SwapMs,
        long Bytes,
        TimeSpan Paused,
        StallTimes Stalls,
        (double Ms, string What)? Longest,
        (double Ms, string What)? LongestDraw = null,
        PaintTally Tally = default,
        double PaintedOnProcessorMs = 0,
        double HeldMs = 0
    );

    /// <summary>Where given, each shown frame is noted, for measurements, from whichever thread paints.</summary>
    public ConcurrentQueue<Shown>? ShownFrames
    {
        get;
        set => (field, FirstDraws.CountsFill) = (value, value != null);
    }

    /// <summary>
    /// On the painting thread while no frame waits: draws the next state ahead if no frame has been shown yet, the
    /// opening screen waits for the painter's own states, or a cover hides the game, so that a frame handed over
    /// meanwhile waits unseen; false when there is nothing to do.
    /// </summary>
    bool RehearseUnseen(bool anyShown) =>
        (!anyShown || FirstUse.HoldsStart || FirstUse.IsCovered) && painter.Rehearse();

    void PaintAndShow(DrawList list, Int2 framebuffer, long due)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        var onProcessor = ShownFrames != null ? ThreadProcessorTime() : 0;
        painter.Paint(list, ViewportIn(framebuffer), framebuffer);
        var painted = Stopwatch.GetTimestamp();
        if (ShownFrames != null)
            onProcessor = ThreadProcessorTime() - onProcessor;
        // Where frames are measured, the swap's wait for the triangles to be filled is told from its copy to the display;
        // where they keep a beat, the frame is filled before it waits for its moment, so that only the copy follows.
        var keepsBeat = beat != null && due != 0;
        if (FirstDraws.CountsFill)
            FirstDraws.Finish();
        else if (keepsBeat)
            Gl.Finish();
        var held = 0L;
        if (keepsBeat)
        {
            var filled = Stopwatch.GetTimestamp();
            FramePacer.AwaitMoment(beat!.ShowAt(due, filled));
            held = Stopwatch.GetTimestamp() - filled;
        }
        Raylib.SwapScreenBuffer();
        if (ShownFrames is { } shown)
        {
            var at = Stopwatch.GetTimestamp();
            var heldMs = held * 1000.0 / Stopwatch.Frequency;
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            // Where this thread paints aside, its first-use work goes with the frame it held up.
            var stalls = new StallTimes();
            var longest = Stalls.TakePainted(stalls);
            var longestDraw = FirstDraws.TakeLongest();
            var tally = FirstDraws.TakeTally();
            shown.Enqueue(
                new(
                    frameOf[Array.IndexOf(composed, list)],
                    at,
                    start,
                    Stopwatch.GetElapsedTime(start, at).TotalMilliseconds - heldMs,
                    painter.SurfacesMs,
                    painter.BackdropMs,
                    Stopwatch.GetElapsedTime(painted, at).TotalMilliseconds - heldMs,
                    bytes,
                    GC.GetTotalPauseDuration(),
                    stalls,
                    longest,
                    longestDraw,
                    tally,
                    onProcessor * 1000.0 / Stopwatch.Frequency,
                    heldMs
                )
            );
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int GetTime(int clock, TimeSpec* time);

    /// <summary>
    /// For measurements, how long this thread has run on a processor, in <see cref="Stopwatch"/> ticks; 0 where the
    /// system does not tell it.
    /// </summary>
    static long ThreadProcessorTime()
    {
        const int ThreadCpuTime = 3;
        TimeSpec time;
        return OperatingSystem.IsLinux() && GetTime(ThreadCpuTime, &time) == 0
            ? (long)((time.Seconds * 1_000_000_000 + time.Nanoseconds) * (Stopwatch.Frequency / 1e9))
            : 0;
    }

    public void Dispose()
    {
        try
        {
            painting?.Dispose();
        }
        finally
        {
            painter.Dispose();
            Raylib.CloseWindow();
        }
    }

    static void ShowIcon()
    {
        if (OperatingSystem.IsMacOS() || Assets.Load<Sprite>("app/icon") is not { Region: var region } sprite)
            return;
        using var page = sprite.Texture.Decode();
        var icon = Raylib.ImageFromImage(
            new Raylib_cs.Image
            {
                Data = (void*)page.GetPixels(),
                Width = page.Width,
                Height = page.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            },
            new(region.Min, region.Size)
        );
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    // Raylib only warns when it gets no window, and then crashes; this is the last moment to leave in good order.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (text.StartsWith("GLFW: Failed to initialize GLFW"))
            GiveUp("Mirvex needs a display to open its window on, and found none.");
        else if (!Raylib.IsWindowReady() && NoContextWarnings.Any(text.StartsWith))
            GiveUp("Mirvex needs OpenGL 3.3, which this display's graphics driver does not offer.");
        else if (text.StartsWith("SHADER") && text.Contains("error"))
            Log.Error(text);
    }

    static void GiveUp(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
