using System.Diagnostics;
using System.Threading;

namespace Mirvex.Desktop;

/// <summary>Something that takes up the graphics card's memory until it is disposed.</summary>
abstract class GpuResource : IDisposable
{
    /// <summary>How many windows the process has opened.</summary>
    static int windows;

    /// <summary>The window in whose context it was made: what a context held goes with its window.</summary>
    readonly int window = Volatile.Read(ref windows);

    bool disposed;

    /// <summary>Whether it is gone: disposed, or made in the context of a window closed since, as a picture that a process keeps over starts of the game can be.</summary>
    public bool IsDisposed => disposed || window != Volatile.Read(ref windows);

    /// <summary>As a window opens, before anything is made in its context.</summary>
    public static void WindowOpens() => Interlocked.Increment(ref windows);

    public int LastUsed { get; set; }

    /// <summary>Whether a frame has drawn with this copy yet, for measurements (<see cref="FirstDraws.Drawing"/>).</summary>
    public bool WasDrawn { get; set; }

    /// <summary>Whether it stays while nothing draws it, until the player leaves what it shows.</summary>
    public virtual bool KeepsWhileIdle => false;

    public virtual bool IsLeft => false;

    public virtual void Dispose() => disposed = true;
}

/// <summary>
/// Uploads textures and meshes when they are first drawn, or, for pictures that a worker has decoded ahead, in bands of
/// a few milliseconds before each frame is drawn. Pictures from files stay until the player leaves what they show, and
/// meshes until the game has let them go; the rest go when not drawn for a while.
/// </summary>
sealed class GpuCache : IDisposable
{
    /// <summary>How much of a frame may go into uploading ahead.</summary>
    static readonly long AheadTicks = Stopwatch.Frequency * 3 / 1000;

    /// <summary>A picture that was left stays a moment, for one shown again at once.</summary>
    const int LeftFrames = Clock.FramesPerSecond;

    readonly List<GpuResource> resources = [];
    readonly List<GpuTexture> sending = [];
    readonly int idleFrames;
    int frame;

    /// <summary>Null where pictures are sent by the drawing thread, in bands.</summary>
    readonly UploadThread? uploads = UploadThread.TryStart();

    /// <summary>The thread of uploads, where there is one.</summary>
    public UploadThread? Uploads => uploads;

    /// <summary>Whether a new smoothed surface's memory is made on the thread of uploads, its camera's pass left out until then.</summary>
    bool makesRoomsAhead;

    /// <summary>The targets whose surface's memory the thread of uploads is making.</summary>
    readonly Dictionary<Texture, UploadThread.Job> rooms = [];

    public GpuCache(int idleFrames, bool makesRoomsAhead = false)
    {
        this.idleFrames = idleFrames;
        this.makesRoomsAhead = makesRoomsAhead && uploads != null;
        Texture.TakePreparedPictures();
    }

    bool disposed;

    /// <summary>Before the window closes: ends the thread of uploads, and takes no more pictures decoded ahead.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        uploads?.Dispose();
        Texture.StopTakingPreparedPictures();
    }

    /// <summary>
    /// How often a texture took new pixels over those it had. A page of letters is not counted: it only gains letters
    /// where it had none, and the letters on it stay as they are.
    /// </summary>
    public int Rewrites { get; private set; }

    /// <summary>Null for a target that no camera has drawn into.</summary>
    public GpuTexture? Get(Texture texture)
    {
        if (texture.Uploaded is not GpuTexture { IsDisposed: false } uploaded)
        {
            if (texture.Kind == TextureKind.Target)
                return null;
            texture.Uploaded = uploaded = Keep(GpuTexture.Upload(texture));
        }
        else if (!uploaded.IsComplete)
            uploaded.Finish();
        if (uploaded.Refresh(texture) && texture.Kind != TextureKind.Distance)
            Rewrites++;
        uploaded.LastUsed = frame;
        return uploaded;
    }

    public GpuMesh Get(Mesh mesh)
    {
        if (mesh.Uploaded is not GpuMesh { IsDisposed: false } uploaded)
        {
            var start = Stopwatch.GetTimestamp();
            mesh.Uploaded = uploaded = Keep(new GpuMesh(mesh));
            Stalls.Add(StallCause.Upload, start, "mesh", mesh);
        }
        uploaded.LastUsed = frame;
        return uploaded;
    }

    /// <summary>
    /// Null while the thread of uploads makes the memory of a target's first surface: its camera's picture then shows
    /// nothing for a frame or two, as a camera's first frames mostly do, where making it here would hold up the frame.
    /// </summary>
    public Surface? GetSurface(Texture target, float pixelsPerUnit)
    {
        var old = target.Uploaded is Surface { IsDisposed: false } live ? live : null;
        var (start, width, height) = (
            Stopwatch.GetTimestamp(),
            (int)(target.Width * pixelsPerUnit * target.Density),
            (int)(target.Height * pixelsPerUnit * target.Density)
        );
        if (old == null && makesRoomsAhead && width > 0 && height > 0)
        {
            if (!rooms.ContainsKey(target))
                rooms.Add(target, uploads!.MakeRoom(width, height));
            return null;
        }
        var surface = Surface.Reuse(old, width, height, smooth: true);
        if (surface != old)
        {
            // Its memory is set aside and cleared as the frame waits, as for an upload.
            Stalls.Add(StallCause.Upload, start, "making", $"a smoothed surface of {width}x{height}");
            target.Uploaded = Keep(surface);
        }
        surface.LastUsed = frame;
        return surface;
    }

    /// <summary>
    /// Uploads ahead before the frame's first draw: software GL would otherwise wait for the frame that it is still
    /// filling before it took the pixels.
    /// </summary>
    public void BeginFrame()
    {
        TakeRooms();
        UploadAhead(Stopwatch.GetTimestamp() + AheadTicks);
    }

    /// <summary>Gives each target whose memory is made its surface, which is let go like any if no camera draws it.</summary>
    void TakeRooms()
    {
        if (rooms.Count == 0)
            return;
        foreach (var (target, job) in rooms)
        {
            if (!job.IsDone)
                continue;
            rooms.Remove(target);
            var room = job.Room!;
            if (room.Texture == 0)
            {
                // Made nothing there: the drawing thread makes its surfaces itself from now on.
                makesRoomsAhead = false;
                continue;
            }
            if (target.Uploaded is Surface { IsDisposed: false })
            {
                room.Free();
                continue;
            }
            var start = Stopwatch.GetTimestamp();
            var surface = Keep(new Surface(room));
            Stalls.Add(StallCause.Upload, start, "joining", $"a smoothed surface of {room.Width}x{room.Height}");
            surface.LastUsed = frame;
            target.Uploaded = surface;
        }
    }

    public void EndFrame()
    {
        frame++;
        for (var i = resources.Count - 1; i >= 0; i--)
        {
            var resource = resources[i];
            var idle = frame - resource.LastUsed;
            if (
                !resource.IsDisposed
                && (resource.KeepsWhileIdle ? idle > LeftFrames && resource.IsLeft : idle > idleFrames)
            )
                resources[i].Dispose();
            if (resources[i].IsDisposed)
                resources.RemoveAt(i);
        }
    }

    /// <summary>Goes on with the pictures under way, then begins those that a worker has decoded since.</summary>
    void UploadAhead(long until)
    {
        if (uploads != null)
        {
            HandOverAhead(uploads);
            return;
        }
        while (Stopwatch.GetTimestamp() < until)
        {
            if (sending.Count > 0)
            {
                if (sending[0].IsDisposed || sending[0].Send(until))
                    sending.RemoveAt(0);
                continue;
            }
            if (!Texture.TryTakeReady(out var texture))
                return;
            // One drawn in the meantime took its pixels already.
            if (texture.Uploaded is GpuTexture { IsDisposed: false } || !texture.IsPrepared)
                continue;
            var started = Keep(GpuTexture.Begin(texture));
            started.LastUsed = frame;
            texture.Uploaded = started;
            sending.Add(started);
        }
    }

    /// <summary>Gives the pictures that a worker has decoded since to the thread of uploads.</summary>
    void HandOverAhead(UploadThread uploads)
    {
        while (Texture.TryTakeReady(out var texture))
        {
            if (texture.Uploaded is GpuTexture { IsDisposed: false } || !texture.IsPrepared)
                continue;
            var started = Keep(GpuTexture.Begin(texture, uploads));
            started.LastUsed = frame;
            texture.Uploaded = started;
        }
    }

    T Keep<T>(T resource)
        where T : GpuResource
    {
        resources.Add(resource);
        return resource;
    }
}
