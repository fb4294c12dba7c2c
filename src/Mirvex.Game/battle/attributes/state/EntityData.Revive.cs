/*
 * Brings the actor back from inside ChangeHP, when HP has reached 0 and the attributes allow a
 * revive. Revive heals through a nested ChangeHP and then starts the slow motion, so the outer
 * call finds HP above 0 and skips Die. OnRebornUpdate drives the time scale until
 * EndRebornSlowMotion restores it.
 */
namespace Mirvex;

// The revive that a skill grants, and the slow motion after it.
public sealed partial class EntityData
{
    const int ReviveEffect = 3100012;
    const int RevivePaceCurve = 100018;
    const float mRebornAllTime = 1.5f;
    const string RebornStep = "EntityData_Update.RebornUpdate";

    float mRebornStartTime;

    /// <summary>Null while time runs at its usual pace.</summary>
    Curve? mRebornCurve;

    /// <summary>Slows the game down for a moment of real time.</summary>
    public void RebornUpdate()
    {
        m_Entity.PlayEffect(ReviveEffect);
        // A second revive during the slow motion restarts its clock without registering the step
        // twice.
        if (mRebornCurve == null)
            Updater.AddUpdate(RebornStep, OnRebornUpdate, IgnoreTimeScale: true);
        mRebornCurve = LocalModelManager.Instance.Curve_curve.GetCurve(RevivePaceCurve);
        mRebornStartTime = Updater.unscaleAliveTime;
    }

    void Revive(EntityBase? killer)
    {
        if (m_Entity.IsSelf)
            LocalSave.Instance.BattleIn_AddRebornSkill();
        var granted = attribute.RebornHP.Value + MathQor.CeilToInt(attribute.RebornHPPercent.Value * MaxHP);
        // At least 1, or the actor would still count as dead; at most MaxHP, so a grant of 400
        // with a maximum of 300 gives 300.
        var amount = Math.Max(Math.Min(granted, MaxHP), 1);
        ChangeHP(killer, amount);
        // Set again because the handlers that ChangeHP runs may have moved HP.
        CurrentHP = amount;
        RebornUpdate();
    }

    void OnRebornUpdate(float delta)
    {
        // Measured in unscaled time, as the slowed clock would stretch the effect. After 0.75
        // seconds the curve is read at 0.5.
        var passed = Updater.unscaleAliveTime - mRebornStartTime;
        if (passed >= mRebornAllTime)
            EndRebornSlowMotion();
        else if (mRebornCurve != null && !GameLogic.Paused)
            Clock.TimeScale = mRebornCurve.Evaluate(passed / mRebornAllTime);
    }

    void EndRebornSlowMotion()
    {
        // DeInit calls this even when no slow motion runs, and the time scale must then stay
        // untouched.
        if (mRebornCurve == null)
            return;
        mRebornCurve = null;
        Updater.RemoveUpdate(RebornStep, OnRebornUpdate);
        if (!GameLogic.Paused)
            Clock.TimeScale = 1;
    }
}
