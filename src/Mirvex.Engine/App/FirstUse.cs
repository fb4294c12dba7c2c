namespace Mirvex.Engine;

/// <summary>
/// Runs, while the game starts, a few library routines that the precompiled images lack, so that the first window to
/// need them does not wait for them to be compiled. Each is run on inputs that take its slower paths too.
/// </summary>
static class FirstUse
{
    public static void Prepare()
    {
        var count = Environment.ProcessorCount;
        _ = $"x{count}";
        _ = Enumerable.Range(count, 64).ToArray();
        for (var degrees = 1f; degrees < 1e30f; degrees *= 100)
            _ = Angle.ToRotation(degrees, degrees, degrees);
    }
}
