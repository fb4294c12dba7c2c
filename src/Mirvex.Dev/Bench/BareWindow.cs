using Raylib_cs;

namespace Mirvex.Dev;

/// <summary>The least that a game could cost: a window of the screen's size, covered by one texture.</summary>
sealed class BareWindow : IDisposable
{
    readonly Texture2D texture;

    public BareWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(App.ScreenWidth, App.ScreenHeight, "Bare window");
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

    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.DrawTexture(texture, 0, 0, Raylib_cs.Color.White);
        Raylib.EndDrawing();
    }

    public void Dispose() => Raylib.CloseWindow();
}
