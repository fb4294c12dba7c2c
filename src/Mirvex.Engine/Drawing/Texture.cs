using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Threading;
using SkiaSharp;

namespace Mirvex.Engine;

public enum TextureKind
{
    /// <summary>Four bytes a pixel: red, green and blue already multiplied by the opacity, then the opacity.</summary>
    Color,

    /// <summary>One byte a pixel: 128 on the edge of a shape, more inside it.</summary>
    Distance,

    /// <summary>Has no pixels of its own: a <see cref="Camera"/> draws into it.</summary>
    Target,
}

/// <summary>A picture that quads are painted with. Texture coordinate (0, 0) is its top left corner.</summary>
public sealed class Texture : IAsset<Texture>
{
    /// <summary>How many pixels from a shape's edge a distance texture reaches 0 and 255.</summary>
    public const int DistanceReach = 12;

    readonly string? file;
    readonly byte[] pixels = [];
    readonly object gate = new();
    readonly Lock dirtyGate = new();
    Preparation preparation;
    PreparedPicture? prepared;
    int firstDirtyRow;
    int endDirtyRow;

    /// <summary>A blank texture to write into, or, as a target, one whose size is in screen units.</summary>
    public Texture(int width, int height, TextureKind kind = TextureKind.Color)
    {
        (Width, Height, Kind) = (width, height, kind);
        if (kind != TextureKind.Target)
            pixels = new byte[height * Stride];
    }

    Texture(string file)
    {
        this.file = file;
        Span<byte> header = stackalloc byte[24];
        var start = Stopwatch.GetTimestamp();
        using (var stream = File.OpenRead(file))
            stream.ReadExactly(header);
        Stalls.Add(StallCause.FileRead, start, "picture's size read", file);
        Width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
        Height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
    }

    public int Width { get; }
    public int Height { get; }
    public TextureKind Kind { get; }

    /// <summary>
    /// Of a target, how many pixels each of its units takes, for each of the screen's pixels in a screen unit. A target
    /// whose units are finer than it is shown, so that the outlines drawn in them are fine, need take no more pixels
    /// than it shows.
    /// </summary>
    public float Density { get; init; } = 1;
    public int Stride => Kind == TextureKind.Distance ? Width : Width * 4;
    public bool IsFromFile => file != null;

    /// <summary>Its file, or its kind and size, for what a report says of it.</summary>
    public override string ToString() => file ?? $"{Kind} {Width}x{Height}";

    /// <summary>Whether it repeats sideways beyond 0 and 1. Set it before the texture is first drawn.</summary>
    public bool Repeats { get; set; }

    /// <summary>Rows from the top; empty for a texture from a file. After writing, call <see cref="MarkDirty"/>.</summary>
    public Span<byte> Pixels => pixels;

    /// <summary>The renderer's copy, which it keeps here until it lets the copy go.</summary>
    public object? Uploaded { get; set; }

    static Texture? IAsset<Texture>.Load(string path) =>
        ResourceFiles.Locate(path + ".png") is { } found ? FromFile(found) : null;

    /// <summary>A PNG file. Only its size is read until something is drawn with it.</summary>
    public static Texture FromFile(string file)
    {
        if (!Files.Known.TryGetValue(file, out var texture))
            Files.Known[file] = texture = new Texture(file);
        return texture;
    }

    /// <summary>Colours each pixel by the texture coordinate of its centre.</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            var premultiplied = color * new Color(color.A, color.A, color.A);
            BinaryPrimitives.WriteUInt32LittleEndian(texture.Pixels[(i * 4)..], premultiplied.Pack());
        }
        return texture;
    }

    /// <summary>
    /// On the thread that writes the pixels, once they are written: the painting thread takes the rows, then reads
    /// them, so what it reads of them is at least what was written before the mark.
    /// </summary>
    public void MarkDirty(int firstRow, int rows)
    {
        lock (dirtyGate)
        {
            firstDirtyRow = endDirtyRow == 0 ? firstRow : Math.Min(firstDirtyRow, firstRow);
            endDirtyRow = Math.Max(endDirtyRow, firstRow + rows);
        }
    }

    /// <summary>The rows written since the last call, from any thread.</summary>
    public (int First, int Count) TakeDirtyRows()
    {
        lock (dirtyGate)
        {
            var rows = (firstDirtyRow, endDirtyRow - firstDirtyRow);
            firstDirtyRow = endDirtyRow = 0;
            return rows;
        }
    }

    /// <summary>Reads the file's pixels, which the caller uploads and then lets go.</summary>
    public SKBitmap Decode() =>
        SKBitmap.Decode(file, new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul))
        ?? throw new InvalidDataException($"{file} is not a readable picture.");

    /// <summary>
    /// Has a worker decode the file and its smaller levels before anything draws with it, unless that is done or under
    /// way, or the renderer holds it already.
    /// </summary>
    /// <param name="soon">
    /// Whether it is drawn within moments, as what a loading cover shows and the floors of the run behind it: the worker
    /// takes it before all that waits without, even if it was waiting there already.
    /// </param>
    public void PrepareAhead(bool soon = false)
    {
        IsLeft = false;
        if (file == null || Uploaded != null || !Preparer.HasTaker)
            return;
        lock (gate)
        {
            if (preparation != Preparation.None && !(soon && preparation == Preparation.Queued))
                return;
            preparation = Preparation.Queued;
        }
        Preparer.Queue(this, soon);
    }

    /// <summary>The player has left what it shows, so the renderer may let its copy go until it is drawn again.</summary>
    public void Leave() => IsLeft = true;

    public bool IsLeft { get; private set; }

    /// <summary>
    /// The file's pixels with their smaller levels, for the caller to upload and dispose: a worker's if it has them,
    /// after waiting for one that is at it, or else decoded here.
    /// </summary>
    public PreparedPicture TakePixels()
    {
        var start = Stopwatch.GetTimestamp();
        lock (gate)
        {
            while (preparation == Preparation.Decoding)
                Monitor.Wait(gate);
            var ready = prepared;
            (prepared, preparation) = (null, Preparation.None);
            if (ready != null)
            {
                Stalls.Add(StallCause.Decode, start, "picture awaited from its decoder", this);
                return ready;
            }
        }
        return PreparedPicture.Decode(file!, Width, Height);
    }

    /// <summary>Whether a worker has decoded it, so that <see cref="TakePixels"/> would not have to.</summary>
    public bool IsPrepared
    {
        get
        {
            lock (gate)
                return preparation == Preparation.Ready;
        }
    }

    /// <summary>
    /// Called by a renderer, which takes what is decoded ahead. Without one, as in a run without a window, nothing
    /// is decoded ahead: it would only be held.
    /// </summary>
    public static void TakePreparedPictures() => Interlocked.Increment(ref Preparer.Takers);

    /// <summary>
    /// Called by a renderer as it closes: once none is left, what still waits for the decoder is let go, and no cover
    /// waits for it.
    /// </summary>
    public static void StopTakingPreparedPictures() => Interlocked.Decrement(ref Preparer.Takers);

    /// <summary>The textures that a worker has decoded since the last call, for the renderer to upload ahead.</summary>
    public static bool TryTakeReady([NotNullWhen(true)] out Texture? texture) => Preparer.Ready.TryDequeue(out texture);

    void PrepareOnWorker()
    {
        lock (gate)
        {
            if (preparation != Preparation.Queued)
                return;
            if (!Preparer.HasTaker)
            {
                preparation = Preparation.None;
                return;
            }
            preparation = Preparation.Decoding;
        }
        PreparedPicture? picture = null;
        try
        {
            picture = PreparedPicture.Decode(file!, Width, Height);
        }
        finally
        {
            lock (gate)
            {
                (prepared, preparation) = (picture, picture == null ? Preparation.None : Preparation.Ready);
                Monitor.PulseAll(gate);
            }
        }
        Preparer.Ready.Enqueue(this);
    }

    enum Preparation
    {
        None,
        Queued,
        Decoding,
        Ready,
    }

    /// <summary>One thread of low priority, so that decoding never takes the drawing's processors from it.</summary>
    [ProcessWide]
    static class Preparer
    {
        public static readonly ConcurrentQueue<Texture> Ready = [];
        public static int Takers;
        public static bool HasTaker => Volatile.Read(ref Takers) > 0;

        // A picture queued in both is decoded once: the second time it is no longer waiting.
        static readonly ConcurrentQueue<Texture> soon = [],
            later = [];
        static readonly SemaphoreSlim queued = new(0);
        static Thread? worker;

        /// <summary>
        /// Each picture queued counts as work ahead until the worker has taken it up and is done with it, so that a
        /// cover that waits for that work does not build a room whose first frame would decode it on the painter.
        /// </summary>
        public static void Queue(Texture texture, bool isSoon)
        {
            FirstUse.BeginPreparing();
            (isSoon ? soon : later).Enqueue(texture);
            queued.Release();
            lock (queued)
            {
                if (worker != null)
                    return;
                worker = new Thread(Work)
                {
                    Name = "Picture preparation",
                    IsBackground = true,
                    Priority = ThreadPriority.BelowNormal,
                };
                worker.Start();
            }
        }

        static void Work()
        {
            while (true)
            {
                queued.Wait();
                // Each release came with a picture queued and counted as work ahead: it ends here whatever is found.
                if (!soon.TryDequeue(out var next) && !later.TryDequeue(out next))
                {
                    FirstUse.EndPreparing();
                    continue;
                }
                try
                {
                    next.PrepareOnWorker();
                }
                catch (Exception error)
                {
                    // The drawing thread decodes it again when it is needed, and reports the fault then.
                    Log.Info($"A picture could not be prepared ahead: {error.Message}");
                }
                finally
                {
                    FirstUse.EndPreparing();
                }
            }
        }
    }

    [ProcessWide]
    static class Files
    {
        public static readonly Dictionary<string, Texture> Known = [];
    }
}
