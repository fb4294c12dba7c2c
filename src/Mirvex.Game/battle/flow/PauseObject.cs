namespace Mirvex;

/// <summary>A battle component whose step is skipped while the game stands still.</summary>
public abstract class PauseObject : Component
{
    protected virtual void UpdateProcess() { }

    protected sealed override void Tick()
    {
        if (!GameLogic.Paused && Clock.TimeScale > 0)
            UpdateProcess();
    }
}
