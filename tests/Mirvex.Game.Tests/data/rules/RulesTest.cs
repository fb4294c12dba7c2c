namespace Mirvex.Tests;

/// <summary>A started game, whose rules run on the shipped tables.</summary>
public abstract class RulesTest : IDisposable
{
    protected GameHost Game { get; } = GameHost.Start();

    protected static LocalModelManager Models => LocalModelManager.Instance;

    protected static T[] Repeat<T>(int times, Func<T> roll) => [.. Enumerable.Range(0, times).Select(_ => roll())];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
