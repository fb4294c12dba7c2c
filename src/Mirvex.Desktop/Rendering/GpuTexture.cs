using System.Diagnostics;
using Raylib_cs;

namespace Mirvex.Desktop;

/// <summary>A texture in the graphics card's memory.</summary>
unsafe class GpuTexture : GpuResource
{
    /// <summary>Rows of a level sent at once while uploading ahead: a few hundred kilobytes.</summary>
    const int BandRows = 32;

    readonly Texture? source;

    /// <summary>What is still to be sent of a file's pixels: none once all levels are there.</summary>
    PreparedPicture? sending;
    int sendingLevel,
        sentRows;

    protected GpuTexture(uint id, bool repeats = false, Texture? source = null)
    {
        Id = id;
        this.source = source;
        Rlgl.EnableTexture(id);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
    }

    public uint Id { get; }

    /// <summary>Whether all its pixels have been sent, so that it can be drawn.</summary>
    public bool IsComplete => sending == null && job is not { IsDone: false };

    /// <summary>Where another thread sends the pixels: that thread's work until it is done.</summary>
    UploadThread.Job? job;

    /// <summary>A file's picture that the player has left: it may go, and come back when it is drawn again.</summary>
    public override bool IsLeft => source is { IsLeft: true };

    /// <summary>A file's picture is kept while it is idle: reading it again would cost a frame.</summary>
    public override bool KeepsWhileIdle => source != null;

    public static GpuTexture Upload(Texture texture)
    {
        if (!texture.IsFromFile)
        {
            texture.TakeDirtyRows();
            var began = Stopwatch.GetTimestamp();
            fixed (byte* pixels = texture.Pixels)
            {
                var made = Upload(texture, pixels);
                Stalls.Add(StallCause.Upload, began, "texture made in play", texture);
                return made;
            }
        }
        var uploaded = Begin(texture);
        uploaded.Finish("picture not sent ahead");
        return uploaded;
    }

    /// <summary>Makes room for a file's pixels and all their levels; <see cref="Send"/> fills it.</summary>
    public static GpuTexture Begin(Texture texture)
    {
        var picture = texture.TakePixels();
        var start = Stopwatch.GetTimestamp();
        var made = new GpuTexture(Reserve(texture, picture), texture.Repeats, texture) { sending = picture };
        Gl.TexParameter(Gl.Texture2D, Gl.MaxLevel, PreparedPicture.Levels - 1);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapNearest);
        Stalls.Add(StallCause.Upload, start, "picture's room", texture);
        return made;
    }

    /// <summary>
    /// Leaves the room and the pixels to the thread of uploads: only a name and the settings are made here, before
    /// that thread sees the texture.
    /// </summary>
    public static GpuTexture Begin(Texture texture, UploadThread uploads)
    {
        var picture = texture.TakePixels();
        var start = Stopwatch.GetTimestamp();
        uint id;
        Gl.GenTextures(1, &id);
        var made = new GpuTexture(id, texture.Repeats, texture);
        Gl.TexParameter(Gl.Texture2D, Gl.MaxLevel, PreparedPicture.Levels - 1);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapNearest);
        Rlgl.DisableTexture();
        made.job = uploads.Send(id, picture);
        Stalls.Add(StallCause.Upload, start, "picture's name", texture);
        return made;
    }

    /// <summary>
    /// All levels in one piece where the driver can: levels reserved one by one are each a piece of their own, which
    /// software GL copies into one, with the whole first level, when the texture is first drawn.
    /// </summary>
    static uint Reserve(Texture texture, PreparedPicture picture)
    {
        if (!Gl.ReservesLevels)
        {
            var id = Rlgl.LoadTexture(null, texture.Width, texture.Height, FormatOf(texture), 1);
            Rlgl.EnableTexture(id);
            for (var level = 1; level < PreparedPicture.Levels; level++)
            {
                var (width, height) = picture.SizeOf(level);
                Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
            }
            return id;
        }
        uint made;
        Gl.GenTextures(1, &made);
        Rlgl.EnableTexture(made);
        Gl.TexStorage2D(Gl.Texture2D, PreparedPicture.Levels, Gl.Rgba8, texture.Width, texture.Height);
        return made;
    }

    /// <summary>Sends bands of rows until a moment of <see cref="Stopwatch.GetTimestamp"/>; true once all are sent.</summary>
    public bool Send(long until) => Send(until, "picture's band");

    bool Send(long until, string kind)
    {
        if (sending is not { } picture)
            return true;
        var start = Stopwatch.GetTimestamp();
        Rlgl.EnableTexture(Id);
        do
        {
            var (width, height) = picture.SizeOf(sendingLevel);
            var rows = Math.Min(BandRows, height - sentRows);
            var first = (byte*)picture.Pixels + picture.OffsetOf(sendingLevel) + sentRows * width * 4;
            Gl.TexSubImage2D(Gl.Texture2D, sendingLevel, 0, sentRows, width, rows, Gl.Rgba, Gl.UnsignedByte, first);
            sentRows += rows;
            if (sentRows == height)
                (sendingLevel, sentRows) = (sendingLevel + 1, 0);
        } while (sendingLevel < PreparedPicture.Levels && Stopwatch.GetTimestamp() < until);
        if (sendingLevel == PreparedPicture.Levels)
        {
            picture.Dispose();
            sending = null;
        }
        Stalls.Add(StallCause.Upload, start, kind, source ?? (object)"texture");
        return sending == null;
    }

    /// <summary>Sends whatever is left, or waits for the thread that sends it, for it is about to be drawn.</summary>
    public void Finish(string kind = "picture finished at first draw")
    {
        if (job is { } sent)
        {
            var start = Stopwatch.GetTimestamp();
            sent.Wait();
            job = null;
            Stalls.Add(StallCause.Upload, start, "picture awaited at first draw", source ?? (object)"texture");
        }
        Send(long.MaxValue, kind);
    }

    /// <summary>Sends the rows written since; false if there were none.</summary>
    public bool Refresh(Texture texture)
    {
        if (texture.TakeDirtyRows() is not (var first, > 0 and var count))
            return false;
        var start = Stopwatch.GetTimestamp();
        fixed (byte* rows = texture.Pixels[(first * texture.Stride)..])
            Rlgl.UpdateTexture(Id, 0, first, texture.Width, count, FormatOf(texture), rows);
        FirstDraws.Count(FirstDraws.Piece.Sent, start);
        return true;
    }

    public override void Dispose()
    {
        // The other thread may still be filling it.
        job?.Wait();
        job = null;
        sending?.Dispose();
        sending = null;
        Rlgl.UnloadTexture(Id);
        base.Dispose();
        if (source == null || source.Uploaded != this)
            return;
        // A picture let go is prepared ahead again when the player comes back to it: the game asks for that as the
        // chapter opens again, and may have asked already while this copy was still there.
        source.Uploaded = null;
        if (!source.IsLeft)
            source.PrepareAhead();
    }

    static GpuTexture Upload(Texture texture, void* pixels) =>
        new(Rlgl.LoadTexture(pixels, texture.Width, texture.Height, FormatOf(texture), 1), texture.Repeats);

    static PixelFormat FormatOf(Texture texture) =>
        texture.Kind == TextureKind.Distance ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedR8G8B8A8;
}
