namespace Mirvex.Engine;

/// <summary>
/// Runs, while the game starts, library code that the precompiled images lack, so that the first window to need it
/// does not wait for it to be compiled.
/// </summary>
static class FirstUse
{
    public static void Prepare() =>
        // Sorting a long list numbers its items with vector code, which is compiled for this processor on first use.
        _ = Enumerable.Range(Environment.ProcessorCount, 64).ToArray();
}
