/*
 * Runs the hero's fire cycle on top of the turning done by the base step. While moving, it only
 * picks a new target each frame. Standing, it winds up through OnMoveStart, lets go through
 * OnMoveEnd once the turn is within a degree, and waits for GetAttacking to clear before the next
 * wind-up. The markers follow the target in both cases.
 */
namespace Mirvex;

/// <summary>The hero's auto-aim: standing still, it fires at the best target, one attack after another.</summary>
public sealed class HeroAttackControl : AttackControl
{
    readonly TargetMarkers markers = new();
    float lastFacedTarget = -1;

    /// <summary>Reading it falls back on the nearest enemy anywhere.</summary>
    EntityBase? Target
    {
        get => m_EntityHero.m_HatredTarget;
        set => m_EntityHero.m_HatredTarget = value;
    }

    public override void UpdateProgress()
    {
        base.UpdateProgress();
        if (!GameLogic.Hold.BattleData.Challenge_AttackEnable() || m_EntityHero.GetIsDead())
            return;
        if (m_EntityHero.m_MoveCtrl.bMoveing)
            ReSearchTarget();
        else
            AimAndFire();
        markers.Follow(Target, hasClearLine: GameLogic.GetCanHit(m_EntityHero, Target));
    }

    public override void MoveEndCallBack() => Target = null;

    protected override void OnStart() => GameLogic.Release.Mode.OnGotoNextRoom += OnGotoNextRoom;

    protected override void OnDestroys()
    {
        GameLogic.Release.Mode.OnGotoNextRoom -= OnGotoNextRoom;
        markers.Destroy();
    }

    void AimAndFire()
    {
        // The strict comparison keeps a new wind-up from starting at the same game time as the
        // last release.
        if (!GetAttacking() && Updater.AliveTime > lastFacedTarget)
        {
            if (!IsWorthKeeping(Target))
                ReSearchTarget();
            if (Target.Exists && m_EntityHero.m_WeaponHand.Exists)
                OnMoveStart(m_JoyData);
        }
        if (Target.Exists && RotateOver())
        {
            OnMoveEnd(m_JoyData);
            lastFacedTarget = Updater.AliveTime;
        }
        // Stores the target's angle in m_JoyData, where the next OnMoveStart reads it, and sets
        // the heading that the next base step turns towards.
        RotateUpdate(Target);
    }

    bool IsWorthKeeping(EntityBase? target) =>
        target.Exists
        && target.GetIsInCamera()
        && !target.GetIsDead()
        && GameLogic.GetCanHit(m_EntityHero, target)
        && target.GetColliderEnable();

    void ReSearchTarget() => Target = GameLogic.Release.Entity.FindTargetInCamera();

    void OnGotoNextRoom(RoomGenerateBase.Room room) => Target = null;
}
