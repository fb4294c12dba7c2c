/*
 * Carries the state of a running battle into the snapshot and out again. Each writer goes through
 * Record, which schedules the write and yields null when there is nothing to change, so the call
 * then does nothing. The readers take BattleIn directly, also during a replay, and fall back to a
 * default while no snapshot is loaded.
 */
namespace Mirvex;

// What a battle records in the snapshot, and reads back when it resumes. Lists are kept by reference.
public sealed partial class LocalSave
{
    public void BattleIn_UpdateRoomID(int id) => Record()?.RoomID = id;

    public void BattleIn_UpdateTmxID(string id) => Record()?.TmxID = id;

    public void BattleIn_UpdateResourcesID(int id) => Record()?.ResourcesID = id;

    public void BattleIn_UpdateGold(float gold) => Record()?.gold = gold;

    public void BattleIn_UpdateExp(float exp) => Record()?.exp = exp;

    public void BattleIn_UpdateLevel(int level) => Record()?.level = level;

    public void BattleIn_UpdateHP(long hp) => Record()?.hp = hp;

    public void BattleIn_UpdateSkill(int id) => Record()?.skillids.Add(id);

    public void BattleIn_UpdateBaby1Skill(int id) => Record()?.baby1Skillids.Add(id);

    public void BattleIn_UpdateBaby2Skill(int id) => Record()?.baby2Skillids.Add(id);

    public void BattleIn_UpdateGood(int id) => Record()?.goodids.Add(id);

    public void BattleIn_UpdateLearnSkill(int id) => Record()?.learnskills.Add(id);

    public void BattleIn_UpdatePotions(int id) => Record()?.potions.Add(id);

    /// <summary>
    /// Stores a copy because the run merges later finds into its own stack. If a stack of 3 grew to
    /// 5 by a find of 2, a shared object would leave 5 and 2 here instead of 3 and 2.
    /// </summary>
    public void BattleIn_AddEquip(EquipOne item) => Record()?.equips.Add(item.Copy());

    public void BattleIn_AddRebornSkill() => Record()?.reborn_skill_count += 1;

    public void BattleIn_AddRebornUI() => Record()?.reborn_ui_count += 1;

    public void BattleIn_UpdateGoldTurn() => Record()?.bGoldTurn = true;

    public void BattleIn_UpdateDungeonSkill(List<int>? skills) => Record()?.dungeonskills = skills;

    /// <summary>
    /// The caller's own list is kept, so a change made in it later shows here, but schedules no
    /// write by itself.
    /// </summary>
    public void BattleIn_UpdateFirstShop(List<bool> bought) => Record()?.firstshopbuy = bought;

    public void BattleIn_UpdateStage() => Record()?.stage = GameLogic.Hold.BattleData.Level_CurrentStage;

    /// <summary>Null skills close the choice.</summary>
    public void BattleIn_UpdateLevelUpSkills(int kind, List<int>? skills)
    {
        if (Record() is { } run)
            (run.leveluptype, run.levelupskills) = (kind, skills);
    }

    public int BattleIn_GetRoomID() => BattleIn?.RoomID ?? 0;

    public string BattleIn_GetTmxID() => BattleIn?.TmxID ?? "";

    public int BattleIn_GetResourcesID() => BattleIn?.ResourcesID ?? 1;

    public float BattleIn_GetGold() => BattleIn?.gold ?? 0;

    public float BattleIn_GetExp() => BattleIn?.exp ?? 0;

    public int BattleIn_GetLevel() => BattleIn?.level ?? 1;

    public long BattleIn_GetHP() => BattleIn?.hp ?? 0;

    public int BattleIn_GetRebornSkill() => BattleIn?.reborn_skill_count ?? 0;

    public int BattleIn_GetRebornUI() => BattleIn?.reborn_ui_count ?? 0;

    /// <summary>
    /// Without a snapshot the turn counts as already recorded, whereas a reset run starts with
    /// false.
    /// </summary>
    public bool BattleIn_GetGoldTurn() => BattleIn?.bGoldTurn ?? true;

    public int BattleIn_GetLevelUpType() => BattleIn?.leveluptype ?? 0;

    public List<int>? BattleIn_GetPotions() => BattleIn?.potions;

    public List<bool> BattleIn_GetFirstShop() => BattleIn?.firstshopbuy ?? BattleInBase.NothingBought();

    /// <summary>
    /// An empty list means the same as null, no open choice, so callers have one case to test.
    /// </summary>
    public List<int>? BattleIn_GetLevelUpSkills() => BattleIn?.levelupskills is { Count: > 0 } skills ? skills : null;

    public List<int>? BattleIn_GetDungeonSkills() => BattleIn?.dungeonskills is { Count: > 0 } skills ? skills : null;

    /// <summary>The snapshot to change, with its write scheduled. Null during its replay, which would record all twice.</summary>
    BattleInBase? Record()
    {
        // Replay walks these same lists, and an Add during the walk would throw. It also reads
        // exp, level and hp last, so they must not be overwritten by what the new hero reports
        // meanwhile.
        if (restoringBattle)
            return null;
        // Refresh may come before the change, since the snapshot is written only after a delay and
        // the caller sets its value right away.
        BattleIn?.Refresh();
        return BattleIn;
    }
}
