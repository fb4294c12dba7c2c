namespace Mirvex.Engine.Tests;

/// <summary>Gives each test a fresh engine, and fails it on any logged error that it has not taken.</summary>
public abstract class EngineTest : IDisposable
{
    readonly string dataFolder = Directory.CreateTempSubdirectory("mirvex-").FullName;
    readonly List<LogEntry> errors = [];

    protected EngineTest() => Restart();

    public void Dispose()
    {
        Directory.Delete(dataFolder, recursive: true);
        Assert.Empty(errors);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            App.Step();
    }

    /// <summary>Starts again on the same data folder.</summary>
    protected void Restart()
    {
        StaticState.Reset(typeof(App).Assembly);
        Log.Message += entry =>
        {
            if (entry.Level >= LogLevel.Error)
                errors.Add(entry);
        };
        App.Start(new() { DataFolder = dataFolder });
    }

    protected LogEntry[] TakeErrors()
    {
        LogEntry[] taken = [.. errors];
        errors.Clear();
        return taken;
    }
}
