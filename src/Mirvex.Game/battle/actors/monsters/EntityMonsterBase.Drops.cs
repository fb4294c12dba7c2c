/*
 * Decides what a monster leaves behind and does the bookkeeping of its death. InitDrop picks a
 * drop rule for the game mode, and OnChangeHP asks it for goods at each change of HP. On death
 * OnChangeHP reports the kill, has the room check its door and calls CreateGoods, which gathers
 * experience, the rule's own drops and potions. Creatures whose row has a nonzero Divide skip
 * these death drops and the base's death callback.
 */
namespace Mirvex;

public partial class EntityMonsterBase
{
    DropBase? mDrop;

    /// <summary>Scatters what the creature leaves at its death.</summary>
    public void CreateGoods()
    {
        if (m_Data.Divide != 0)
            return;
        OnCreateDeadGoods();
        CreateDeadGoods(OnGetGoodList());
    }

    /// <summary>A creature that splits leaves no body.</summary>
    public override void DeadCallBack()
    {
        if (m_Data.Divide == 0)
        {
            base.DeadCallBack();
            return;
        }
        m_AniCtrl.DeadDown();
        DeInit();
    }

    protected virtual void OnCreateDeadGoods() { }

    protected override void OnChangeHP(EntityBase? entity, long HP)
    {
        // Comes before the test for death, so a killing blow yields its hit drops too. Until
        // InitDrop has run, mDrop is null and nothing falls.
        CreateDeadGoods(mDrop?.GetHittedList(HP));
        if (!GetIsDead())
            return;

        LocalSave.Instance.SevenDayTask.SetSevenDayTaskProg(SevenDayTaskId.KillMonster, 1);
        if (Type == EntityType.Boss)
            GameLogic.Hold.BattleData.AddKillBoss(ClassID);
        else
            GameLogic.Hold.BattleData.AddKillMonsters(ClassID);
        GameLogic.Release.Mode.RoomGenerate?.CheckOpenDoor();
        if (DivideID != "")
            GameLogic.Release.Entity.RemoveDivide(DivideID);
        CreateGoods();
    }

    protected override List<BattleDropData> OnGetGoodList()
    {
        List<BattleDropData> drops = [];
        // Summoned creatures, and those that die while the room is not running, give an empty list
        // rather than null.
        if (bCall || GameLogic.Release.Game.RoomState != RoomState.Runing)
            return drops;

        var battle = GameLogic.Hold.BattleData;
        var attributes = m_EntityData.attribute;
        if (battle.Challenge_DropExp())
            drops.AddRange(GameLogic.GetExpList((int)((attributes.Monster_ExpPercent.Value + 1) * m_SoldierData.Exp)));
        drops.AddRange(mDrop?.GetDropDead() ?? []);
        if (!battle.Challenge_RecoverHP())
            return drops;

        foreach (var chance in (ReadOnlySpan<int>)[m_SoldierData.HPDrop1, m_SoldierData.HPDrop2, m_SoldierData.HPDrop3])
        {
            // Three independent rolls, so from none to three potions. With a bonus of 0.5, a
            // chance of 20 becomes 30 in 100, and a chance of 0 cannot succeed.
            if (GameLogic.Random(0f, 100f) < (attributes.Monster_HPDrop.Value + 1) * chance)
                drops.Add(new(FoodType.eHP, FoodOneType.eHP0020, 0));
        }
        return drops;
    }

    void InitDrop()
    {
        mDrop = GameLogic.Hold.BattleData.GetMode() switch
        {
            GameMode.eGold1 => new DropGold(),
            >= GameMode.eChallenge101 and <= GameMode.eChallenge104 => new DropChallenge101(),
            _ => new DropDefault(),
        };
        // Needs the soldier row and the maximum HP, so it must follow OnInit, where the row is
        // read.
        mDrop.Init(m_SoldierData, m_EntityData.MaxHP);
    }

    void CreateDeadGoods(List<BattleDropData>? drops)
    {
        if (drops is { Count: > 0 })
            GameLogic.Release.Mode.CreateGoods(position, drops, m_SoldierData.DropRadius);
    }
}
