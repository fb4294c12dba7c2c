using System.Diagnostics;
using System.Runtime;

namespace Mirvex.Dev;

/// <summary>
/// Repeats a frame until the runtime has stopped compiling: its tiered compiler optimises a method only once it has
/// been called often enough and a moment has passed, so a fixed number of frames can leave the first timed ones running
/// code that is not yet optimised.
/// </summary>
static class Settling
{
    /// <summary>A second without a method compiled anywhere in the process is taken as settled.</summary>
    static readonly TimeSpan Quiet = TimeSpan.FromSeconds(1);

    /// <summary>No fewer: the pools and caches of a scene fill in its first frames.</summary>
    const int LeastFrames = 60;

    /// <summary>Code that never settles is timed after this, as it is.</summary>
    static readonly TimeSpan Longest = TimeSpan.FromSeconds(30);

    /// <returns>How many frames it took.</returns>
    public static int Warm(Action frame, TimeSpan? least = null)
    {
        var (clock, quietSince) = (Stopwatch.StartNew(), TimeSpan.Zero);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: false);
        var frames = 0;
        while (clock.Elapsed < Longest)
        {
            frame();
            frames++;
            var now = JitInfo.GetCompiledMethodCount(currentThread: false);
            if (now != compiled)
                (compiled, quietSince) = (now, clock.Elapsed);
            if (frames >= LeastFrames && clock.Elapsed - quietSince >= Quiet && clock.Elapsed >= (least ?? default))
                break;
        }
        return frames;
    }
}
