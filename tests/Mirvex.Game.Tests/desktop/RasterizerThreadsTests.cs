using System.Runtime.InteropServices;
using Mirvex.Desktop;

namespace Mirvex.Tests;

public class RasterizerThreadsTests
{
    [Theory]
    [InlineData(15, null, 13)]
    [InlineData(15, "", 13)]
    [InlineData(4, null, 2)]
    // Too few processors: the fillers would be as few as what is left over.
    [InlineData(3, null, null)]
    [InlineData(1, null, null)]
    // The player's own count stands, even where it is more than the processors.
    [InlineData(15, "32", null)]
    public void Two_processors_are_left_over_unless_the_player_set_a_count(
        int processors,
        string? set,
        int? expected
    ) => Assert.Equal(expected, RasterizerThreads.ToSet(processors, set));

    [Fact]
    public void The_count_is_seen_by_native_code()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var before = Environment.GetEnvironmentVariable(RasterizerThreads.Variable);
        var expected = RasterizerThreads.ToSet(Environment.ProcessorCount, before)?.ToString() ?? before;
        RasterizerThreads.LeaveRoom();
        Assert.Equal(expected, Marshal.PtrToStringUTF8(NativeVariable(RasterizerThreads.Variable)));
    }

    [DllImport("libc", EntryPoint = "getenv")]
    static extern nint NativeVariable(string name);
}
