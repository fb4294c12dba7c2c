namespace Mirvex;

/// <summary>The state of the running battle.</summary>
public sealed partial class BattleModuleData
{
    public GameModeBase mModeData => Pending.Report<GameModeBase>(null!);

    public GameMode GetMode() => Pending.Report(GameMode.eLevel);

    public int GetRebornCount() => Pending.Report(0);
}
