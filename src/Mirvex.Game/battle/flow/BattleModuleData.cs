/*
 * Holds the stage number, which starts at 1, and the equipment list as its own state. The other
 * members here keep nothing and go through Pending.Report, those with a result passing it a fixed
 * value. HoldManager creates the instance at first use and resets it between runs.
 */
namespace Mirvex;

/// <summary>The state of the running battle.</summary>
public sealed partial class BattleModuleData
{
    public GameModeBase mModeData => Pending.Report<GameModeBase>(null!);

    public GameMode GetMode() => Pending.Report(GameMode.eLevel);

    public int GetRebornCount() => Pending.Report(0);

    public void RemoveStageLocal() => Pending.Report();

    public int Level_CurrentStage { get; set; } = 1;

    public int Dungeon_CurrentStage => Pending.Report(1);

    public int Dungeon_RandomMap => Pending.Report(1);

    public int ActiveID => Pending.Report(0);

    public void InitState() => Pending.Report();

    public void Battle_ad_use() => Pending.Report();

    public int GetLayer() => Pending.Report(0);

    public List<LocalSave.EquipOne> mEquips { get; } = [];

    public void AddEquipInternal(LocalSave.EquipOne one) => Pending.Report();

    public void SetMode(GameMode mode, BattleSource source) => Pending.Report();

    public bool Challenge_ismainchallenge() => Pending.Report(false);
}
