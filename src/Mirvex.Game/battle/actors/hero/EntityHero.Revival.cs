/*
 * Carries the hero from its last hit point to either a revive or the end of the run. OnChangeHP
 * notices the death and Reborn_Dead suspends play at once, while DeadCallBack starts a timer that
 * ends in OfferRevive. DoReborn then leads to DoRebornInternal, which undoes the suspension, or to
 * Reborn_DeadEnd, which tears the hero down and announces the game over.
 */
namespace Mirvex;

// A fallen hero keeps its skills and buffs until it is clear that no revive follows.
public partial class EntityHero
{
    const float SecondsToGround = 0.5f;
    const float SecondsToVerdict = 1.5f;
    const int RevivedBuff = 1003;

    static BattleModuleData Battle => GameLogic.Hold.BattleData;

    public override void DeadCallBack()
    {
        m_AniCtrl.SendEvent("Dead");
        // A timer left from an earlier death would give a second verdict.
        mDeadSeq?.Kill();
        mDeadSeq = Tween.After(SecondsToVerdict, OfferRevive);
    }

    /// <summary>The player has accepted a revive.</summary>
    public void DoReborn()
    {
        Debugger.Log("DoReborn");
        // Asked again here, although OfferRevive has asked already, because time passes while the
        // window is open; a refusal ends the run.
        if (Battle.GetCanReborn())
            DoRebornInternal();
        else
            Reborn_DeadEnd();
    }

    public void DoRebornInternal()
    {
        Debugger.Log("DoRebornInternal");
        FirebaseManager.Instance.SendRebornEvent();
        FirebaseManager.Instance.useReborn = 1;
        Battle.UseReborn();
        // A revive that comes before the verdict must stop it, or the offer would appear over a
        // living hero.
        mDeadSeq?.Kill();
        FootDirection?.Active = true;
        GameLogic.Release.Game.JoyEnable(true);
        GameLogic.Hold.Sound.PlayWalk();
        m_EntityData.ChangeHP(null, m_EntityData.MaxHP);
        m_AniCtrl.Reborn();
        m_MoveCtrl.OnMoveEnd();
        ShowHP(true);
        SetCollider(true);
        GameLogic.SendBuff(this, this, RevivedBuff);
        // Balances the SetAbsorb(false) of Reborn_Dead. The switch is a counter, so the two must
        // stay paired.
        SetAbsorb(true);
        LocalSave.Instance.BattleIn_SetHaveBattle(true);
    }

    /// <summary>The run is lost.</summary>
    public void Reborn_DeadEnd()
    {
        Reborn_DeadEndInternal();
        Debugger.Log("Reborn_DeadEnd Reborn_DeadEnd");
        AppFacade.Instance.SendNotification(NotifyConst.BATTLE_GAMEOVER);
    }

    /// <summary>
    /// Deliberately does nothing: the base's work is held back until Reborn_DeadEndInternal calls
    /// it, when no revive can follow.
    /// </summary>
    protected override void OnDeadBefore() { }

    protected override void OnChangeHP(EntityBase? entity, long HP)
    {
        if (GetIsDead())
            Reborn_Dead();
        LocalSave.Instance.BattleIn_UpdateHP(m_EntityData.CurrentHP);
        GameLogic.Release.Mode.RoomGenerate?.PlayerHitted(HP);
    }

    protected override void OnDeInit() => Reborn_DeadEndInternal();

    void Reborn_Dead()
    {
        var release = GameLogic.Release;
        SetAbsorb(false);
        ShowHP(false);
        LocalSave.Instance.BattleIn_SetHaveBattle(false);
        // Must come before the sound is queued on the same mAction, or the clearing would take the
        // sound with it.
        mAction.ActionClear();
        mAction.AddActionWaitDelegate(
            SecondsToGround,
            () => GameLogic.Hold.Sound.PlayMonsterSkill(SoundId.HeroFalls, position)
        );
        m_AniCtrl.DeadDown();
        release.Game.JoyEnable(false);
        GameLogic.Hold.Sound.StopWalk();
        FootDirection?.Active = false;
        release.Mode.PlayerDead();
        SdkManager.send_deadlayer(release.Mode.RoomGenerate?.GetCurrentRoomID() ?? 0);
        m_MoveCtrl.ResetRigidBody();
    }

    void OfferRevive()
    {
        // Tested first, so that in this mode a death is only announced: neither the revive window
        // nor the game over follows from here.
        if (Battle.GetMode() == GameMode.eMatchDefenceTime)
            AppFacade.Instance.SendNotification(NotifyConst.MatchDefenceTime.me_dead);
        else if (Battle.GetCanReborn())
            WindowUI.ShowWindow(WindowID.WindowID_BattleReborn);
        else
            Reborn_DeadEnd();
    }

    void Reborn_DeadEndInternal()
    {
        base.OnDeadBefore();
        LocalSave.Instance.BattleIn_DeInit();
        GameLogic.Release.Game.RemoveJoy();
        Battle.SetWin(false);
        DeInitLogic();
        DeInitMesh(showeffect: true);
    }
}
