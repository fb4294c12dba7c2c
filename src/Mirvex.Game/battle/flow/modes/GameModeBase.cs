namespace Mirvex;

/// <summary>What a mode's tables say about the run and its current room.</summary>
public abstract class GameModeBase
{
    protected static BattleModuleData Battle => GameLogic.Hold.BattleData;

    /// <summary>The attribute strings that every creature of the room gets.</summary>
    public abstract string[] GetMonsterTmxAttributes();

    public abstract string[] GetMapAttributes();

    public abstract long GetMapStandardDefence();

    /// <summary>The maps that a room may use, after this many earlier visits.</summary>
    public abstract string[] GetTmxIds(int roomid, int roomcount);

    /// <summary>The number of the last room.</summary>
    public abstract int GetMaxLayer();

    public abstract DropManager.DropData GetDropData();

    public virtual int GetDropDataGold(SoldiersoldierInfo soldier) => soldier.GoldDropLevel;
}
