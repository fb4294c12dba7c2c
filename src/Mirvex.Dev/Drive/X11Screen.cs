/*
 * Copies a rectangle of the display's root window into a Skia bitmap. Grab opens its own
 * connection for each call, takes the image, copies its pixels into managed memory and releases
 * the X side before it builds the picture. Nothing is kept between calls, and the caller owns the
 * bitmap returned.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mirvex.Dev;

/// <summary>Reads pixels back from a <see cref="VirtualDisplay"/>.</summary>
static class X11Screen
{
    const string Library = "libX11.so.6";
    const int WholePixels = 2;

    /// <summary>In the server's image record, the pointer to the pixels follows four integers.</summary>
    const int PixelsOffset = 4 * sizeof(int);

    public static SKBitmap Grab(Vector2 corner, int width, int height)
    {
        var display = XOpenDisplay(0);
        var root = XDefaultRootWindow(display);
        var image = XGetImage(display, root, (int)corner.X, (int)corner.Y, width, height, -1, WholePixels);
        // Four bytes a pixel with no padding between rows: 10 by 5 pixels take 200 bytes.
        var pixels = new byte[width * height * 4];
        Marshal.Copy(Marshal.ReadIntPtr(image, PixelsOffset), pixels, 0, pixels.Length);
        // This frees the pixels along with the record, so the copy above has to come first.
        XDestroyImage(image);
        XCloseDisplay(display);
        // Alpha is the fourth byte of each BGRA pixel, at 3, 7, 11 and so on; it is filled to
        // match the opaque bitmap.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        var picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        Marshal.Copy(pixels, 0, picture.GetPixels(), pixels.Length);
        return picture;
    }

    [DllImport(Library)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    static extern nint XGetImage(
        nint display,
        nint window,
        int x,
        int y,
        int width,
        int height,
        nint planes,
        int format
    );

    [DllImport(Library)]
    static extern int XDestroyImage(nint image);

    [DllImport(Library)]
    static extern int XCloseDisplay(nint display);
}
