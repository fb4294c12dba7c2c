using System.Diagnostics;
using Raylib_cs;

namespace Mirvex.Dev;

/// <summary>The least that a game could cost: a window of the screen's size, covered by one texture.</summary>
sealed class BareWindow : IDisposable
{
    readonly Texture2D texture;
    readonly Int2 size;

    /// <param name="size">The screen's if left out; the texture is stretched over it.</param>
    public BareWindow(Int2? size = null)
    {
        this.size = size ?? new(App.ScreenWidth, App.ScreenHeight);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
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
    }

    /// <summary>Draws and shows a frame; returns how long the swap of buffers took, of the whole.</summary>
    public double Draw()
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
        var swap = Stopwatch.GetTimestamp();
        Raylib.SwapScreenBuffer();
        var swapMs = Stopwatch.GetElapsedTime(swap).TotalMilliseconds;
        Raylib.PollInputEvents();
        return swapMs;
    }

    public void Dispose() => Raylib.CloseWindow();
}
