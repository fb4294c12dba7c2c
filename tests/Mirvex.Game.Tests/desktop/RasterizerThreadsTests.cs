using System.Runtime.InteropServices;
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
    /// The game's window is filled by as many threads as the count says, where software GL draws it (its threads
    /// are named so): the count is set where native code reads it, and before the window opens.
    /// </summary>
    [X11Fact]
    public void The_window_is_filled_by_the_count_of_threads()
    {
        using var display = new VirtualDisplay();
        var before = Environment.GetEnvironmentVariable(RasterizerThreads.Variable);
        GameWindow.OpenHidden();
        try
        {
            var count = Marshal.PtrToStringUTF8(NativeVariable(RasterizerThreads.Variable));
            Assert.Equal(RasterizerThreads.ToSet(Environment.ProcessorCount, before)?.ToString() ?? before, count);
            // None where the display's own GL draws.
            if (FillingThreads() is > 0 and var filling && int.TryParse(count, out var expected))
                Assert.Equal(expected, filling);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    static int FillingThreads() =>
        Directory
            .GetDirectories("/proc/self/task")
            .Count(task => File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe-"));

    [DllImport("libc", EntryPoint = "getenv")]
    static extern nint NativeVariable(string name);
}
