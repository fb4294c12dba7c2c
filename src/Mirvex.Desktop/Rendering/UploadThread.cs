using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Threading;

namespace Mirvex.Desktop;

/// <summary>
/// A thread with a GL context of its own that shares the window's textures, where the system offers one (GLX): it
/// reserves the room of a picture decoded ahead and fills it, so that neither costs the drawing thread a frame. Making
/// room for a large picture with all its levels takes software GL longer than a frame can spare. Between pictures it
/// draws each state of the pipeline once (<see cref="Rehearsal"/>): software GL keeps the code it builds for a state in
/// its cache on disk, where the drawing thread's context finds it at its own first draw of that state, at a small part
/// of the cost of building it.
/// </summary>
sealed unsafe class UploadThread : IDisposable
{
    const int FbConfigId = 0x8013,
        Screen = 0x800C,
        PbufferWidth = 0x8041,
        PbufferHeight = 0x8040,
        ContextMajor = 0x2091,
        ContextMinor = 0x2092,
        ContextProfile = 0x9126,
        MajorVersion = 0x821B,
        MinorVersion = 0x821C,
        ProfileMask = 0x9126;

    readonly nint display,
        context,
        pbuffer;
    readonly BlockingCollection<Job> jobs = [];
    readonly Thread thread;

    UploadThread(nint display, nint context, nint pbuffer)
    {
        (this.display, this.context, this.pbuffer) = (display, context, pbuffer);
        thread = new Thread(Work)
        {
            Name = "Picture upload",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
    }

    /// <summary>A picture under way: its texture is the drawing thread's to draw once <see cref="IsDone"/>.</summary>
    public sealed class Job(uint id, PreparedPicture? picture)
    {
        internal readonly uint Id = id;
        internal readonly PreparedPicture? Picture = picture;
        internal readonly ManualResetEventSlim Done = new();

        /// <summary>Instead of a picture: makes the states to draw ahead, in this thread's context.</summary>
        internal Func<Rehearsal>? Rehearsal { get; init; }

        /// <summary>The drawing context's settings that a state is made of and that a new context does not share.</summary>
        internal PipelineDefaults Defaults { get; init; }

        /// <summary>Instead of a picture: the memory of a smoothed surface, made here, the drawing thread's once done.</summary>
        public Surface.Room? Room { get; init; }

        public bool IsDone => Done.IsSet;

        /// <summary>Waits for the picture to be sent, for it is about to be drawn or let go.</summary>
        public void Wait() => Done.Wait();
    }

    /// <summary>
    /// On the drawing thread, with the window's context current: a context that shares its textures, on a thread of
    /// its own, or null where the system offers none.
    /// </summary>
    public static UploadThread? TryStart()
    {
        if (!OperatingSystem.IsLinux() || !Gl.ReservesLevels)
            return null;
        try
        {
            var display = Glx.GetCurrentDisplay();
            var shared = Glx.GetCurrentContext();
            if (display == 0 || shared == 0)
                return null;
            int configId,
                screen;
            if (Glx.QueryContext(display, shared, FbConfigId, &configId) != 0)
                return null;
            if (Glx.QueryContext(display, shared, Screen, &screen) != 0)
                return null;
            var wanted = stackalloc int[] { FbConfigId, configId, 0 };
            int found;
            var configs = Glx.ChooseFBConfig(display, screen, wanted, &found);
            if (configs == null || found < 1)
            {
                if (configs != null)
                    Glx.Free(configs);
                return null;
            }
            var config = configs[0];
            var size = stackalloc int[] { PbufferWidth, 1, PbufferHeight, 1, 0 };
            var pbuffer = Glx.CreatePbuffer(display, config, size);
            // The same version and profile as the window's own, which a context must match to share with it.
            int major,
                minor,
                profile;
            Gl.GetIntegerv(MajorVersion, &major);
            Gl.GetIntegerv(MinorVersion, &minor);
            Gl.GetIntegerv(ProfileMask, &profile);
            var attributes = stackalloc int[] { ContextMajor, major, ContextMinor, minor, ContextProfile, profile, 0 };
            var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)Gl.Find("glXCreateContextAttribsARB");
            var context = create == null ? 0 : create(display, config, shared, 1, attributes);
            Glx.Free(configs);
            if (pbuffer == 0 || context == 0)
            {
                // Whichever of the two was made is of no use alone.
                if (context != 0)
                    Glx.DestroyContext(display, context);
                if (pbuffer != 0)
                    Glx.DestroyPbuffer(display, pbuffer);
                return null;
            }
            var started = new UploadThread(display, context, pbuffer);
            if (started.current.Task.Result)
                return started;
            started.Dispose();
            return null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// On the drawing thread: the texture's parameters are set there before this, and nothing draws it until the job
    /// is done.
    /// </summary>
    public Job Send(uint id, PreparedPicture picture)
    {
        var job = new Job(id, picture);
        jobs.Add(job);
        return job;
    }

    /// <summary>On the drawing thread: has the memory of a smoothed surface of that size made and cleared here.</summary>
    public Job MakeRoom(int width, int height)
    {
        var job = new Job(0, null) { Room = new(width, height) };
        jobs.Add(job);
        return job;
    }

    /// <summary>
    /// On the drawing thread: has the states that a rehearsal made by <paramref name="make"/> draws drawn here first, a
    /// step at a time whenever no picture waits, with the drawing context's defaults.
    /// </summary>
    public void DrawAhead(Func<Rehearsal> make)
    {
        drawingAhead = true;
        jobs.Add(new Job(0, null) { Rehearsal = make, Defaults = PipelineDefaults.OfCurrent() });
    }

    int stepsDrawnAhead;
    volatile bool drawingAhead;

    /// <summary>
    /// Whether the step of that number (from 0) has been drawn here, or will not be: until it has, the drawing thread's
    /// own draw of it would build its code anew. The driver writes its cache on a thread of its own, which a loaded
    /// machine may keep waiting, so a step counts once the one after it has been drawn too.
    /// </summary>
    public bool HasDrawnAhead(int step) => !drawingAhead || Volatile.Read(ref stepsDrawnAhead) > step + 1;

    /// <summary>Whether the thread's context could be made current.</summary>
    readonly TaskCompletionSource<bool> current = new();

    void Work()
    {
        var isCurrent = Glx.MakeContextCurrent(display, pbuffer, pbuffer, context) != 0;
        current.SetResult(isCurrent);
        if (!isCurrent)
            return;
        FirstDraws.Aside = true;
        while (true)
        {
            if (!jobs.TryTake(out var job))
            {
                if (ahead == null || jobs.IsAddingCompleted)
                {
                    if (!jobs.TryTake(out job, Timeout.Infinite))
                        break;
                }
                else
                {
                    DrawAheadStep();
                    continue;
                }
            }
            if (job.Rehearsal is { } make)
            {
                ahead = (make, job.Defaults);
                continue;
            }
            if (job.Room is { } room)
            {
                try
                {
                    room.Make();
                }
                finally
                {
                    job.Done.Set();
                }
                continue;
            }
            Upload(job);
        }
        EndAhead();
        Glx.MakeContextCurrent(display, 0, 0, 0);
    }

    /// <summary>The states to draw ahead, made here at the first step, with the drawing context's defaults.</summary>
    (Func<Rehearsal> Make, PipelineDefaults Defaults)? ahead;

    Rehearsal? rehearsal;

    /// <summary>
    /// Draws the next state ahead, making them all first. It is only work ahead, which the drawing thread would
    /// otherwise do at its own first draws: an error that it meets is logged and none is drawn here again, and the
    /// drawing thread no longer waits for any step, while the pictures go on being sent.
    /// </summary>
    void DrawAheadStep()
    {
        try
        {
            if (rehearsal == null)
            {
                ahead!.Value.Defaults.Apply();
                rehearsal = ahead.Value.Make();
            }
            if (rehearsal.Next())
            {
                // The driver has its code once the draw has run, not when it was sent.
                Gl.Finish();
                Interlocked.Increment(ref stepsDrawnAhead);
                return;
            }
        }
        catch (InvalidOperationException error) when (rehearsal == null)
        {
            // The drawing thread then draws every state for the first time itself, as it would without this thread.
            Log.Info($"No states drawn ahead beside the window: {error.Message}");
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
        EndAhead();
    }

    void EndAhead()
    {
        try
        {
            rehearsal?.Dispose();
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
        finally
        {
            (rehearsal, ahead) = (null, null);
            drawingAhead = false;
        }
    }

    void Upload(Job job)
    {
        try
        {
            var picture = job.Picture!;
            Gl.BindTexture(Gl.Texture2D, job.Id);
            Gl.TexStorage2D(Gl.Texture2D, PreparedPicture.Levels, Gl.Rgba8, picture.Width, picture.Height);
            for (var level = 0; level < PreparedPicture.Levels; level++)
            {
                var (width, height) = picture.SizeOf(level);
                var pixels = (byte*)picture.Pixels + picture.OffsetOf(level);
                Gl.TexSubImage2D(Gl.Texture2D, level, 0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, pixels);
            }
            Gl.BindTexture(Gl.Texture2D, 0);
            // The drawing thread's context sees the pixels only once they are all there.
            Gl.Finish();
        }
        finally
        {
            job.Picture?.Dispose();
            job.Done.Set();
        }
    }

    public void Dispose()
    {
        jobs.CompleteAdding();
        thread.Join();
        jobs.Dispose();
        Glx.DestroyContext(display, context);
        Glx.DestroyPbuffer(display, pbuffer);
    }

    /// <summary>
    /// What a context holds of its own and a draw's state takes in: the way of blending, the depth test's comparison and
    /// whether cube maps are seamless. The window's are set when it opens; a context made later starts with GL's.
    /// </summary>
    internal readonly record struct PipelineDefaults(
        int SourceColour,
        int TargetColour,
        int SourceAlpha,
        int TargetAlpha,
        int DepthTest,
        bool SeamlessCubes
    )
    {
        const int BlendSourceRgb = 0x80C9,
            BlendTargetRgb = 0x80C8,
            BlendSourceAlpha = 0x80CB,
            BlendTargetAlpha = 0x80CA,
            DepthFunction = 0x0B74,
            SeamlessCubeMaps = 0x884F;

        public static PipelineDefaults OfCurrent() =>
            new(
                Get(BlendSourceRgb),
                Get(BlendTargetRgb),
                Get(BlendSourceAlpha),
                Get(BlendTargetAlpha),
                Get(DepthFunction),
                Gl.IsEnabled(SeamlessCubeMaps) != 0
            );

        public void Apply()
        {
            Gl.BlendFuncSeparate(SourceColour, TargetColour, SourceAlpha, TargetAlpha);
            Gl.DepthFunc(DepthTest);
            if (SeamlessCubes)
                Gl.Enable(SeamlessCubeMaps);
            else
                Gl.Disable(SeamlessCubeMaps);
        }

        static int Get(int what)
        {
            int value;
            Gl.GetIntegerv(what, &value);
            return value;
        }
    }

    static partial class Glx
    {
        const string Library = "libGL.so.1";

        [DllImport(Library, EntryPoint = "glXGetCurrentDisplay")]
        public static extern nint GetCurrentDisplay();

        [DllImport(Library, EntryPoint = "glXGetCurrentContext")]
        public static extern nint GetCurrentContext();

        [DllImport(Library, EntryPoint = "glXQueryContext")]
        public static extern int QueryContext(nint display, nint context, int attribute, int* value);

        [DllImport(Library, EntryPoint = "glXChooseFBConfig")]
        public static extern nint* ChooseFBConfig(nint display, int screen, int* attributes, int* count);

        [DllImport(Library, EntryPoint = "glXCreatePbuffer")]
        public static extern nint CreatePbuffer(nint display, nint config, int* attributes);

        [DllImport(Library, EntryPoint = "glXMakeContextCurrent")]
        public static extern int MakeContextCurrent(nint display, nint draw, nint read, nint context);

        [DllImport(Library, EntryPoint = "glXDestroyContext")]
        public static extern void DestroyContext(nint display, nint context);

        [DllImport(Library, EntryPoint = "glXDestroyPbuffer")]
        public static extern void DestroyPbuffer(nint display, nint pbuffer);

        [DllImport("libX11.so.6", EntryPoint = "XFree")]
        public static extern int Free(void* data);
    }
}
