using System.Diagnostics;
using Mirvex.Desktop;
using Raylib_cs;

namespace Mirvex.Dev;

/// <summary>The least that a game could cost: a window of the screen's size, covered by one texture.</summary>
sealed unsafe class BareWindow : IDisposable
{
    readonly Texture2D texture;
    readonly Int2 size;

    /// <param name="size">The screen's if left out; the texture is stretched over it.</param>
    public BareWindow(Int2? size = null)
    {
        this.size = size ?? new(App.ScreenWidth, App.ScreenHeight);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // Filled by as many threads as the game's window is.
        RasterizerThreads.LeaveRoom();
        Raylib.InitWindow(this.size.X, this.size.Y, "Bare window");
        var checks = Raylib.GenImageChecked(
            App.ScreenWidth,
            App.ScreenHeight,
            64,
            64,
            Raylib_cs.Color.DarkGreen,
            Raylib_cs.Color.Green
        );
        texture = Raylib.LoadTextureFromImage(checks);
        Raylib.UnloadImage(checks);
        var renderer = Gl.Renderer;
        beat = GameWindow.DrawnByProcessor(renderer) ? new() : null;
    }

    /// <summary>Draws and shows a frame as fast as it can; returns how long the swap of buffers took, of the whole.</summary>
    public double Draw()
    {
        Paint();
        var swap = Stopwatch.GetTimestamp();
        Raylib.SwapScreenBuffer();
        var swapMs = Stopwatch.GetElapsedTime(swap).TotalMilliseconds;
        Raylib.PollInputEvents();
        return swapMs;
    }

    /// <summary>
    /// Where the swap waits for no display (software GL), the beat that frames are shown on, as the game's window
    /// keeps it.
    /// </summary>
    readonly FrameBeat? beat;

    /// <summary>
    /// Draws a frame whose last step was due at <paramref name="due"/> (<see cref="FramePacer.BeatAt"/>) and shows it
    /// as the game's window does: filled, then held for its beat, then swapped. Returns when it was shown, after the
    /// swap, as a <see cref="Stopwatch.GetTimestamp"/>; how long drawing took, of that the swap (with the filling
    /// before it), both without the hold; and the hold.
    /// </summary>
    public (long ShownAt, double DrawMs, double SwapMs, double HeldMs) Draw(long due)
    {
        var start = Stopwatch.GetTimestamp();
        Paint();
        var painted = Stopwatch.GetTimestamp();
        var held = 0L;
        if (beat != null && due != 0)
        {
            Gl.Finish();
            var filled = Stopwatch.GetTimestamp();
            FramePacer.AwaitMoment(beat.ShowAt(due, filled));
            held = Stopwatch.GetTimestamp() - filled;
        }
        Raylib.SwapScreenBuffer();
        var at = Stopwatch.GetTimestamp();
        var heldMs = held * 1000.0 / Stopwatch.Frequency;
        return (
            at,
            Stopwatch.GetElapsedTime(start, at).TotalMilliseconds - heldMs,
            Stopwatch.GetElapsedTime(painted, at).TotalMilliseconds - heldMs,
            heldMs
        );
    }

    void Paint()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.DrawTexturePro(
            texture,
            new(0, 0, texture.Width, texture.Height),
            new(0, 0, size.X, size.Y),
            default,
            0,
            Raylib_cs.Color.White
        );
        Rlgl.DrawRenderBatchActive();
    }

    public void Dispose() => Raylib.CloseWindow();
}
