namespace Mirvex;

/// <summary>Owns the managers of one battle, and tears them down at its end.</summary>
public sealed partial class ReleaseManager : Component
{
    public ReleaseModeManager Mode => field ??= new();
    public GameManager Game => field ??= new();

    protected override void Created() => GameLogic.SetRelease(this);
}
