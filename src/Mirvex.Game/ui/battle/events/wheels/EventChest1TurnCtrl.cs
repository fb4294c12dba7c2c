/*
 * Sets up the chest room's six slots and hands out what the wheel stops on. The spin itself
 * belongs to WheelBase; this class supplies its timings and slots and overrides Grant.
 */
namespace Mirvex;

/// <summary>The chest room's wheel: three monsters, two items and a blow.</summary>
public sealed class EventChest1TurnCtrl : WheelBase
{
    const float BlowShare = 0.3f;

    protected override (float, float) FullSpeedTime => (0.9f, 1.1f);
    protected override (float, float, float) Decay => (0.99f, 0.98f, 0.97f);

    /// <summary>
    /// Either drop may be null; its slot still appears on the wheel, but Grant then adds nothing.
    /// </summary>
    public void InitGood(Drop_DropModel.DropData? small, Drop_DropModel.DropData? big) =>
        InitGood([
            new(TurnTableType.Boss),
            new(TurnTableType.Boss),
            new(TurnTableType.Boss),
            new(TurnTableType.BigEquip, drop: big),
            new(TurnTableType.SmallEquip, drop: small),
            new(TurnTableType.Hitted),
        ]);

    protected override void Grant(TurnTableData prize)
    {
        Debugger.Log($"result : {Array.IndexOf(mList, Pointed)} {prize.type} {prize.drop}");
        var hero = GameLogic.Self;
        if (prize.type == TurnTableType.Hitted)
            hero.ChangeHP(null, -(long)(hero.m_EntityData.MaxHP * BlowShare));
        else if (prize.type == TurnTableType.Boss)
            GameLogic.Release.Mode.RoomGenerate.SendEvent(RoomGenerateChest1.Event_TurnTable_Boss);
        else if (prize.drop is { } drop)
            GameLogic.Hold.BattleData.AddEquip(
                new()
                {
                    UniqueID = Utils.GenerateUUID(),
                    EquipID = drop.id,
                    Count = drop.count,
                }
            );
    }
}
