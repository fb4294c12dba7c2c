using System.Threading;

namespace Mirvex.Engine.Tests;

public class TieredCompilerTests
{
    /// <summary>
    /// A worker's time is read through the handle that finding it opened; once the thread has ended the read fails,
    /// and the watcher must hear that it is gone rather than see it still, or fall over.
    /// </summary>
    [Fact]
    public void A_thread_s_time_is_read_while_it_runs_and_none_once_it_has_ended()
    {
        if (!OperatingSystem.IsLinux())
            return;
        string? task = null;
        using var ran = new ManualResetEventSlim();
        using var end = new ManualResetEventSlim();
        var thread = new Thread(() =>
        {
            task = new FileInfo("/proc/thread-self").LinkTarget;
            ran.Set();
            end.Wait();
        });
        thread.Start();
        ran.Wait();
        using var handle = File.OpenHandle($"/proc/{task}/schedstat");

        Assert.True(TieredCompiler.RanSoFar(handle) > 0);
        end.Set();
        thread.Join();
        Assert.True(SpinWait.SpinUntil(() => TieredCompiler.RanSoFar(handle) == null, TimeSpan.FromSeconds(5)));
    }
}
