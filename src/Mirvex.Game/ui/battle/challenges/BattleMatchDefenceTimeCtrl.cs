/*
 * Joins the defence match to its HUD. Gold notifications go to the challenge as the player's
 * score, and the challenge gets the match bar's node to work on. A death notification starts a
 * chain: a short delay, then a pause with the countdown panel, then Revive. The pause is held
 * exactly while that panel is up, and OnClose relies on this to undo a chain that is cut short.
 */
namespace Mirvex;

/// <summary>The HUD of the defence match: it feeds the score, and brings a fallen hero back after a wait.</summary>
public sealed class BattleMatchDefenceTimeCtrl : BattleLevelUICtrl
{
    const float DeathDelay = 0.6f;
    const int ReviveSeconds = 10;

    public BattleMatchDefenceTime_DeadCtrl mDeadCtrl;
    public BattleMatchDefenceTime_ConditionCtrl mCtrl;

    readonly SequencePool mPool = new();

    protected override void OnInit()
    {
        base.OnInit();
        // Added to the present offset, so this belongs in OnInit: on each opening the shift would
        // pile up.
        mCtrl.Node.Box.Y += PlatformHelper.GetFringeHeight();
        mExpCtrl?.SetFringe();
    }

    protected override void OnOpen()
    {
        var battle = GameLogic.Hold.BattleData;
        mExpCtrl?.SetDropExp(battle.Challenge_DropExp());
        base.OnOpen();
        battle.Challenge_SetUIParent(mCtrl.Node);
    }

    protected override void OnClose()
    {
        mPool.Clear();
        mCtrl.KillSeq();
        // The match can end during the wait, which holds a pause.
        if (mDeadCtrl.child.Active)
            GameLogic.SetPause(false);
        // Comes after the check above, because Deinit hides the very node that tells whether a
        // pause is held.
        mDeadCtrl.Deinit();
        base.OnClose();
    }

    protected override void OnHandleNotification(Notification notification)
    {
        base.OnHandleNotification(notification);
        var battle = GameLogic.Hold.BattleData;
        if (notification.Name == NotifyConst.BATTLE_GET_GOLD)
            battle.Challenge_SendEvent(NotifyConst.MatchDefenceTime.me_updatescore, (int)battle.gold);
        else if (notification.Name == NotifyConst.MatchDefenceTime.me_dead)
            mPool.Get().Wait(DeathDelay).Call(AwaitRevive);
    }

    static void Revive()
    {
        // The pause is lifted in either case, but a hero whose game-over window is already open
        // stays down.
        GameLogic.SetPause(false);
        if (!WindowUI.IsWindowOpened(WindowID.WindowID_GameOver))
            GameLogic.Self.DoRebornInternal();
    }

    [Template("UIPanel/BattleUI/BattleMatchDefenceTime")]
    static Node Build()
    {
        var ui = new BattleMatchDefenceTimeCtrl();
        return Hud(
            ui,
            BattleMatchDefenceTime_DeadCtrl.Build(out ui.mDeadCtrl),
            BattleMatchDefenceTime_ConditionCtrl.Build(out ui.mCtrl).Pin(Anchor.Top, y: -116)
        );
    }

    void AwaitRevive()
    {
        GameLogic.SetPause(true);
        mDeadCtrl.Show(true);
        mDeadCtrl.SetTime(ReviveSeconds, Revive);
    }
}
