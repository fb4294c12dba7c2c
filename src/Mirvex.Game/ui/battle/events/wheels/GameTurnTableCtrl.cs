/*
 * Supplies the timing of a general prize wheel and pays out whatever it lands on. WheelBase drives
 * the spin and calls Grant once per spin, before Won is raised. Grant then drops experience orbs,
 * teaches a skill, pays money or records a multiplier, according to the slot's type.
 */
namespace Mirvex;

/// <summary>The wheel of experience, skills, money and multipliers.</summary>
public sealed class GameTurnTableCtrl : WheelBase
{
    const int OrbRadius = 2;

    protected override (float, float) FullSpeedTime => (0.6f, 0.9f);
    /// <summary>
    /// From 20 degrees a frame, these factors take about 99 frames to fall below 3, 61 more to fall
    /// below 0.5 and 23 more to fall below the stopping speed of 0.2.
    /// </summary>
    protected override (float, float, float) Decay => (0.981f, 0.971f, 0.961f);

    protected override void Grant(TurnTableData prize)
    {
        var hero = GameLogic.Self;
        switch (prize.type)
        {
            case TurnTableType.ExpBig or TurnTableType.ExpSmall:
                GameLogic.Release.Mode.CreateGoods(
                    hero.Node.Position,
                    GameLogic.GetExpList((int)prize.value),
                    OrbRadius
                );
                break;
            case TurnTableType.PlayerSkill:
                Teach(prize, hero.LearnExtraSkill);
                break;
            case TurnTableType.EventSkill:
                Teach(prize, skill => hero.AddSkill(skill));
                break;
            case TurnTableType.HPAdd:
                Teach(prize, skill => hero.AddSkillAttribute(skill));
                break;
            case TurnTableType.Empty:
                Announce("GameTurn_EmptyTitle", "GameTurn_EmptyContent");
                break;
            case TurnTableType.Gold:
                PayGold(prize.value);
                Announce("GameTurn_GoldTitle", "GameTurn_GoldContent", prize.value);
                break;
            case TurnTableType.Diamond:
                PayDiamonds(prize.value);
                Announce("GameTurn_DiamondTitle", "GameTurn_DiamondContent", prize.value);
                break;
            // Compares enum order, so a type placed after Reward_Gold2 is also stored as a
            // multiplier unless it gets a case of its own.
            case >= TurnTableType.Reward_Gold2:
                GameLogic.Hold.BattleData.mRewardType = prize.type;
                break;
        }
    }

    static void Teach(TurnTableData prize, Action<int> learn)
    {
        // A slot without a skill, such as an event row that isn't found, teaches nothing and shows
        // no tip.
        if (prize.Skill is not { } skill)
            return;
        learn(skill);
        TipsManager.Instance.ShowSkill(skill);
    }

    static void Announce(string titleId, string textId, params object[] args)
    {
        var texts = GameLogic.Hold.Language;
        TipsManager.Instance.Show(texts.GetLanguageByTID(titleId), texts.GetLanguageByTID(textId, args));
    }

    static void PayGold(long amount)
    {
        var battle = GameLogic.Hold.BattleData;
        // With a counter position from the battle window, the gold is added through the flight's
        // callback, share by share. Without one, the whole amount is added at once.
        if (
            WindowUI.MediatorOf(WindowID.WindowID_Battle)?.GetEvent(BattleModuleMediator.Event_GetGoldPosition)
            is Vector3 counter
        )
        {
            var centre = new Vector3(GameLogic.Width / 2, GameLogic.Height / 2, 0);
            CurrencyFlyCtrl.PlayGet(CurrencyType.BattleGold, amount, centre, counter, share => battle.AddGold(share));
        }
        else
            battle.AddGold(amount);
    }

    static void PayDiamonds(long amount)
    {
        // The local balance changes first, then the packet reports the same amount. The flight
        // gets no callback here, so it must not be counted as a second payment.
        LocalSave.Instance.Modify_Diamond(amount, updateui: false);
        var packet = NetManager.GetItemPacket([], addequipmust: false);
        packet.m_nDiamondAmount = (uint)amount;
        packet.m_nPacketType = (ushort)CReqItemPacket.eItemType.EBattleType;
        NetManager.SendInternal(packet, SendType.eUDP, null);
        CurrencyFlyCtrl.PlayGet(CurrencyType.Diamond, amount);
    }
}
