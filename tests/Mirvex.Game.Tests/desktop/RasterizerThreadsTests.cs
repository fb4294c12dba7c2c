using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;
using Mirvex.Desktop;
using Mirvex.Dev;
using Raylib_cs;

namespace Mirvex.Tests;

public class RasterizerThreadsTests
{
    [Theory]
    [InlineData(15, null, 13)]
    [InlineData(15, "", 13)]
    [InlineData(10, null, 8)]
    // Too few processors: two would be too large a share of the filling.
    [InlineData(9, null, null)]
    [InlineData(4, null, null)]
    [InlineData(1, null, null)]
    // The player's own count stands, even where it is more than the processors.
    [InlineData(15, "32", null)]
    public void Two_processors_are_left_over_on_a_large_machine_unless_the_player_set_a_count(
        int processors,
        string? set,
        int? expected
    ) => Assert.Equal(expected, RasterizerThreads.ToSet(processors, set));

    /// <summary>
    /// The game's window, and the bench's bare one that it is measured against, are filled by as many threads as the
    /// count says, where software GL draws them: the count is set where native code reads it, and before the window
    /// opens. The variable is cleared first, so that a window opened earlier in this process, which left its count
    /// behind, cannot stand in for this one.
    /// </summary>
    [X11Theory]
    [InlineData("game")]
    [InlineData("bare")]
    public void The_window_is_filled_by_the_count_of_threads(string window)
    {
        using var display = new VirtualDisplay();
        var before = Marshal.PtrToStringUTF8(NativeVariable(RasterizerThreads.Variable));
        SetVariable(null);
        var expected = RasterizerThreads.ToSet(Environment.ProcessorCount, null);
        IDisposable? bare = null;
        try
        {
            if (window == "bare")
                bare = new BareWindow(new(320, 180));
            else
                GameWindow.OpenHidden();
            Assert.Equal(expected?.ToString(), Marshal.PtrToStringUTF8(NativeVariable(RasterizerThreads.Variable)));
            // Of the renderers that draw on the processor, this one alone fills with threads of its own, named so.
            if (!Gl.Renderer.Contains("llvmpipe"))
                return;
            // A filler names itself when it first runs, so one frame is filled and the names are given a moment.
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            Raylib.EndDrawing();
            // The driver holds its count under a ceiling of its own, of at least sixteen.
            var (fewest, most) = expected is { } count ? (Math.Min(count, 16), count) : (1, int.MaxValue);
            // The count is taken once it has held for a tenth of a second, so that fillers still naming themselves
            // are not taken for the whole of them.
            var (filling, patience) = (FillingThreads(), Stopwatch.StartNew());
            for (var last = -1; filling != last && patience.Elapsed.TotalSeconds < 2; )
            {
                Thread.Sleep(100);
                (last, filling) = (filling, FillingThreads());
            }
            Assert.InRange(filling, fewest, most);
        }
        finally
        {
            if (bare != null)
                bare.Dispose();
            else
                Raylib.CloseWindow();
            SetVariable(before);
        }
    }

    /// <summary>Threads of this process that fill for software GL; one that ends as it is read is not counted.</summary>
    static int FillingThreads() =>
        Directory
            .GetDirectories("/proc/self/task")
            .Count(task =>
            {
                try
                {
                    return File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe-");
                }
                catch (IOException)
                {
                    return false;
                }
            });

    /// <summary>Both copies of the variable: the one native code reads, and the runtime's.</summary>
    static void SetVariable(string? value)
    {
        if (value == null)
            UnsetNativeVariable(RasterizerThreads.Variable);
        else
            SetNativeVariable(RasterizerThreads.Variable, value, 1);
        Environment.SetEnvironmentVariable(RasterizerThreads.Variable, value);
    }

    [DllImport("libc", EntryPoint = "getenv")]
    static extern nint NativeVariable(string name);

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    static extern int UnsetNativeVariable(string name);
}
