using System.Threading;
using Mirvex.Desktop;
using Raylib_cs;

namespace Mirvex.Tests;

public class PaintingThreadTests
{
    /// <summary>The painting thread's number is the one the system gives that thread, not the process's.</summary>
    [Fact]
    public void The_system_s_number_of_a_thread_is_its_own()
    {
        if (!OperatingSystem.IsLinux())
            return;
        (int Called, string? Listed) seen = default;
        var thread = new Thread(() =>
            seen = (PaintingThread.SystemThreadId(), new DirectoryInfo("/proc/thread-self").LinkTarget)
        );
        thread.Start();
        thread.Join();

        Assert.Equal(seen.Listed?.Split('/')[^1], seen.Called.ToString());
        Assert.NotEqual(Environment.ProcessId, seen.Called);
    }

    /// <summary>
    /// Idle work goes a piece at a time until a frame waits; one that throws is logged and not done again, and the error
    /// does not leave the painting thread.
    /// </summary>
    [Fact]
    public void Idle_work_stops_for_a_waiting_frame_and_an_error_in_it_is_logged_and_ends_it()
    {
        var pieces = 0;
        Assert.True(PaintingThread.DoIdleWork(() => pieces == 3, _ => ++pieces < 10, anyShown: true));
        Assert.Equal(3, pieces);
        Assert.True(PaintingThread.DoIdleWork(() => false, _ => ++pieces < 5, anyShown: true));
        Assert.Equal(5, pieces);

        List<LogEntry> logged = [];
        void Note(LogEntry entry)
        {
            lock (logged)
                logged.Add(entry);
        }
        Log.Message += Note;
        try
        {
            Assert.False(
                PaintingThread.DoIdleWork(
                    () => false,
                    _ => throw new InvalidOperationException("No picture to make ahead."),
                    anyShown: false
                )
            );
        }
        finally
        {
            Log.Message -= Note;
        }
        lock (logged)
            Assert.Contains(logged, entry => entry.Text.Contains("No picture to make ahead."));
    }

    /// <summary>
    /// Where the painting thread failed and the window's context cannot be made the game's own again, the start ends on
    /// an error that the log, the crash report and the exit code tell, rather than going on with a window that stays
    /// black.
    /// </summary>
    [Fact]
    public void A_context_that_cannot_be_taken_back_from_a_failed_painting_thread_ends_the_start_on_an_error()
    {
        var folder = Directory.CreateTempSubdirectory("mirvex-paint-").FullName;
        try
        {
            var errors = new StringWriter();
            var taken = false;
            var code = Launch.Run(
                "Mirvex",
                folder,
                errors,
                () =>
                {
                    PaintingThread.TakeBack(() => taken = true);
                    PaintingThread.TakeBack(() => false);
                    return 0;
                }
            );

            Assert.True(taken);
            Assert.Equal(1, code);
            Assert.Contains("stopped on an error", errors.ToString());
            var logs = string.Concat(
                Directory.GetFiles(folder, "*.log", SearchOption.AllDirectories).Select(File.ReadAllText)
            );
            Assert.Contains("could not be taken back", logs);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The painter sizes each frame by the window as the X server has it, and hears of each resize from the server's
    /// own word rather than asking every frame: after any number of resizes between two frames, the next one is sized
    /// by the last.
    /// </summary>
    [X11Fact]
    public void After_random_resizes_the_next_frame_is_sized_by_the_last_of_them()
    {
        using var display = new VirtualDisplay();
        GameWindow.OpenHidden();
        try
        {
            var shared = PaintingThread.CurrentDisplay();
            var opened = new Int2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            using var watch = PaintingThread.WatchCurrentWindow();
            Assert.NotNull(watch);
            Assert.Equal(opened, watch.Now);
            var random = new Random(37);
            for (var frame = 0; frame < 200; frame++)
            {
                var sizes = Enumerable
                    .Range(0, random.Next(1, 4))
                    .Select(_ => new Int2(random.Next(100, 1200), random.Next(100, 1400)))
                    .ToList();
                foreach (var size in sizes)
                    Raylib.SetWindowSize(size.X, size.Y);
                // The server has made the changes, and sent this connection their word, before the next frame asks.
                WindowSizeWatch.Sync(shared);
                watch.Sync();
                Assert.Equal(sizes[^1], watch.Now);
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
