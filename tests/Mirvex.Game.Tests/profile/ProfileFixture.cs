namespace Mirvex.Tests;

/// <summary>A started game with a new profile.</summary>
public abstract class ProfileFixture : IDisposable
{
    protected readonly GameHost game = GameHost.Start();

    protected LocalSave Profile => game.Profile;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
