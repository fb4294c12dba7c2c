using System.Diagnostics;
using Raylib_cs;

namespace Mirvex.Desktop;

/// <summary>A texture in the graphics card's memory.</summary>
unsafe class GpuTexture : GpuResource
{
    /// <summary>Deeper levels would blend an atlas's neighbours into one another.</summary>
    const int DeepestLevel = 2;

    protected GpuTexture(uint id, bool repeats = false)
    {
        Id = id;
        Rlgl.EnableTexture(id);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
    }

    public uint Id { get; }

    public static GpuTexture Upload(Texture texture)
    {
        if (!texture.IsFromFile)
        {
            texture.TakeDirtyRows();
            var began = Stopwatch.GetTimestamp();
            fixed (byte* pixels = texture.Pixels)
            {
                var made = Upload(texture, pixels);
                Stalls.Add(StallCause.Upload, began);
                return made;
            }
        }
        var start = Stopwatch.GetTimestamp();
        using var bitmap = texture.Decode();
        Stalls.Add(StallCause.Decode, start);
        start = Stopwatch.GetTimestamp();
        var uploaded = Upload(texture, (void*)bitmap.GetPixels());
        Stalls.Add(StallCause.Upload, start);
        start = Stopwatch.GetTimestamp();
        Gl.TexParameter(Gl.Texture2D, Gl.MaxLevel, DeepestLevel);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapNearest);
        Gl.GenerateMipmap(Gl.Texture2D);
        Stalls.Add(StallCause.Mipmap, start);
        return uploaded;
    }

    public void Refresh(Texture texture)
    {
        if (texture.TakeDirtyRows() is not (var first, > 0 and var count))
            return;
        fixed (byte* rows = texture.Pixels[(first * texture.Stride)..])
            Rlgl.UpdateTexture(Id, 0, first, texture.Width, count, FormatOf(texture), rows);
    }

    public override void Dispose()
    {
        Rlgl.UnloadTexture(Id);
        base.Dispose();
    }

    static GpuTexture Upload(Texture texture, void* pixels) =>
        new(Rlgl.LoadTexture(pixels, texture.Width, texture.Height, FormatOf(texture), 1), texture.Repeats);

    static PixelFormat FormatOf(Texture texture) =>
        texture.Kind == TextureKind.Distance ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedR8G8B8A8;
}
