using System.Diagnostics;

namespace Mirvex.Dev;

readonly record struct LogicCost(double MedianMs, double P99Ms, long BytesPerFrame);

/// <summary>Times the frames of the heavy room without drawing them.</summary>
static class LogicBench
{
    const int Frames = 1800;

    /// <summary>Long enough for every pool to reach its size; the runtime's compiler may take longer to settle.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(4);

    public static LogicCost Measure(int load)
    {
        using var game = GameHost.Start();
        LoadedRoom.Heavy(game, load);
        // What a frame waits for the journal's writer is the game's; the host's own wait after each step is not.
        game.AwaitsWriter = false;
        var warming = Settling.Warm(() => game.Step(), least: WarmUp);

        var times = new double[Frames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        foreach (ref var time in times.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        var cost = new LogicCost(times[Frames / 2], times[Frames * 99 / 100], allocated / Frames);
        Console.WriteLine(
            $"logic at {load}x the heavy load: median {cost.MedianMs:0.00} ms, p99 {cost.P99Ms:0.00} ms, {cost.BytesPerFrame} bytes a frame, after {warming} frames for the code to settle"
        );
        return cost;
    }
}
