namespace Mirvex;

/// <summary>A warning line follows the target and vanishes; the shot then goes where it last pointed.</summary>
public class EntityAttack1007 : EntityAttackBase
{
    const string AimClip = "AttackPrevReady";
    const float TrackingSeconds = 0.65f;

    readonly ActionBattle action = new();
    RedLinesCtrl? mRedLinesCtrl;
    float trackingLeft = TrackingSeconds;
    string skillClip = "";
    bool isAiming;

    protected virtual (float Min, float Max) AimSeconds => (1, 1);
    protected virtual int count => 1;
    protected virtual float perangle => 0;
    protected virtual int ReboundCount => 0;
    protected virtual bool ThroughWall => false;

    public override void UnInstall()
    {
        if (isAiming)
            StopAiming(fire: false);
    }

    protected override void OnInit()
    {
        m_Entity.ChangeWeapon(AttackID);
        mRedLinesCtrl = new();
        mRedLinesCtrl.Init(m_Entity, ThroughWall, ReboundCount, count, perangle);

        var animator = m_Entity.m_AniCtrl;
        skillClip = animator.GetAnimationValue(AnimationCtrlBase.Skill);
        animator.SetString(AnimationCtrlBase.Skill, AimClip);
        animator.SendEvent(AnimationCtrlBase.Skill);

        isAiming = true;
        SetIsEnd(false);
        Updater.AddUpdate(nameof(EntityAttackBase), Track);
        action.Init(m_Entity);
        action.AddActionWaitDelegate(GameLogic.Random(AimSeconds.Min, AimSeconds.Max), () => StopAiming(fire: true));
    }

    // On the game's clock, whereas a stun holds up the aim time.
    void Track(float delta)
    {
        trackingLeft -= delta;
        if (trackingLeft <= 0)
        {
            RedLineDeInit();
            return;
        }
        UpdateAttackAngle();
        mRedLinesCtrl?.Update();
    }

    void StopAiming(bool fire)
    {
        isAiming = false;
        m_Entity.m_AniCtrl.SetString(AnimationCtrlBase.Skill, skillClip);
        if (fire)
        {
            SetIsEnd(true);
            AttackStart();
        }
        Updater.RemoveUpdate(nameof(EntityAttackBase), Track);
        action.DeInit();
        ReleaseTrigger();
        m_Entity.m_AniCtrl.SendEvent(AnimationCtrlBase.Idle);
        RedLineDeInit();
    }

    void RedLineDeInit()
    {
        mRedLinesCtrl?.DeInit();
        mRedLinesCtrl = null;
    }
}

/// <summary>One line that bounces twice.</summary>
public class EntityAttack1013 : EntityAttack1007
{
    protected override int ReboundCount => 2;
}

/// <summary>A wide fan of three lines.</summary>
public sealed class EntityAttack1078 : EntityAttack1007
{
    protected override (float Min, float Max) AimSeconds => (0.8f, 0.8f);
    protected override int count => 3;
    protected override float perangle => 60;
}

/// <summary>A boss's snap shot along a line that bounces twice.</summary>
public class EntityAttack5012 : EntityAttack1013
{
    protected override (float Min, float Max) AimSeconds => (0.2f, 0.5f);
}

/// <summary>A boss's snap shot along three lines that bounce once.</summary>
public sealed class EntityAttack5013 : EntityAttack5012
{
    protected override int count => 3;
    protected override float perangle => 45;
    protected override int ReboundCount => 1;
}

/// <summary>The same warning as 5012, for another weapon.</summary>
public sealed class EntityAttack5014 : EntityAttack5012;
