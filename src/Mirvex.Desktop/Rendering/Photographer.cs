using Raylib_cs;
using SkiaSharp;

namespace Mirvex.Desktop;

/// <summary>Draws the scene as the window would on a graphics card, but into pictures of any size.</summary>
sealed class Photographer : IDisposable
{
    const int IdleFrames = 30;

    readonly FrameComposer composer = new();
    readonly FramePainter painter;
    Surface? film;

    public Photographer()
    {
        GameWindow.OpenHidden();
        painter = new(IdleFrames, multisamples: true, rehearses: false);
    }

    public SKBitmap Take(Int2 size)
    {
        film = Surface.Reuse(film, size.X, size.Y, smooth: false);
        painter.Paint(composer.Compose(), film.Viewport, size);
        var picture = new SKBitmap(size.X, size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        film.ReadInto(picture.GetPixels());
        return picture;
    }

    public void Dispose()
    {
        painter.Dispose();
        Raylib.CloseWindow();
    }
}
