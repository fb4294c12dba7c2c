using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Threading;

namespace Mirvex.Desktop;

/// <summary>
/// A thread with a GL context of its own that shares the window's textures, where the system offers one (GLX): it
/// reserves the room of a picture decoded ahead and fills it, so that neither costs the drawing thread a frame. Making
/// room for a large picture with all its levels takes software GL longer than a frame can spare.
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
    public sealed class Job(uint id, PreparedPicture picture)
    {
        internal readonly uint Id = id;
        internal readonly PreparedPicture Picture = picture;
        internal readonly ManualResetEventSlim Done = new();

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

    /// <summary>Whether the thread's context could be made current.</summary>
    readonly TaskCompletionSource<bool> current = new();

    void Work()
    {
        var isCurrent = Glx.MakeContextCurrent(display, pbuffer, pbuffer, context) != 0;
        current.SetResult(isCurrent);
        if (!isCurrent)
            return;
        foreach (var job in jobs.GetConsumingEnumerable())
        {
            try
            {
                Gl.BindTexture(Gl.Texture2D, job.Id);
                Gl.TexStorage2D(Gl.Texture2D, PreparedPicture.Levels, Gl.Rgba8, job.Picture.Width, job.Picture.Height);
                for (var level = 0; level < PreparedPicture.Levels; level++)
                {
                    var (width, height) = job.Picture.SizeOf(level);
                    var pixels = (byte*)job.Picture.Pixels + job.Picture.OffsetOf(level);
                    Gl.TexSubImage2D(Gl.Texture2D, level, 0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, pixels);
                }
                Gl.BindTexture(Gl.Texture2D, 0);
                // The drawing thread's context sees the pixels only once they are all there.
                Gl.Finish();
            }
            finally
            {
                job.Picture.Dispose();
                job.Done.Set();
            }
        }
        Glx.MakeContextCurrent(display, 0, 0, 0);
    }

    public void Dispose()
    {
        jobs.CompleteAdding();
        thread.Join();
        jobs.Dispose();
        Glx.DestroyContext(display, context);
        Glx.DestroyPbuffer(display, pbuffer);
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
