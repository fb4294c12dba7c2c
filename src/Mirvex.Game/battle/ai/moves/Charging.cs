/*
 * AIMove1009 is the frame for most of these charges: OnInitBase fixes the aim, and OnUpdate goes
 * by Elapsed from BackAway to Charge to the end. Subclasses change its times, clip and pace, and
 * hook in through SetHatred, OnBackEvent and OnSprintUpdate. SpiralCharge uses this to run a
 * bullet timer during the charge, and AIMove1047 and AIMove1057 only set its density and armour.
 * AIMove1005 has the same two phases on its own, but aims afresh for the charge and switches a
 * collider.
 */
namespace Mirvex;

/// <summary>Backs away, then charges at where the target stood, give or take two units.</summary>
public class AIMove1009(EntityBase entity) : AIMoveBase(entity)
{
    const float Scatter = 2;

    protected float Move_BackTime = 0.5f;

    /// <summary>Seconds from the start of the back-step to the end of the charge.</summary>
    protected float Move_NextDurationTime = 1.2f;

    /// <summary>
    /// The clip that the "Run" state shows during the charge, and what is added to that state's
    /// speed. The back-step has already taken off 0.5, so 0.5 restores the usual speed and 0.55
    /// leaves it slightly faster.
    /// </summary>
    protected string runString = "Run";
    protected float runAniSpeed = 0.5f;

    Vector3 aim;
    bool backing;
    bool charging;

    protected virtual float moveRatio => 14;

    /// <summary>
    /// Called before the target is read, so an override can still choose one.
    /// </summary>
    protected virtual void SetHatred() { }

    /// <summary>The back-step is over and the charge begins.</summary>
    protected virtual void OnBackEvent() { }

    /// <summary>
    /// Called at each step of the charge, after the creature has been moved.
    /// </summary>
    protected virtual void OnSprintUpdate() { }

    protected override void OnInitBase()
    {
        backing = charging = false;
        SetHatred();
        if (m_Entity.m_HatredTarget is { } target)
            aim = AimAt(
                target.position
                    + new Vector3(GameLogic.Random(-Scatter, Scatter), 0, GameLogic.Random(-Scatter, Scatter))
            );
        else
            End();
    }

    protected override void OnUpdate()
    {
        // The end is tested first, then the charge, so the back-step gets only the time before
        // Move_BackTime. IsMoving is false until BackAway has started the move, and then AIMoving
        // carries it on.
        if (m_Entity.m_HatredTarget is null || Elapsed >= Move_NextDurationTime)
            End();
        else if (Elapsed >= Move_BackTime)
            Charge();
        else if (IsMoving)
            AIMoving();
        else
            BackAway();
    }

    protected override void OnEnd()
    {
        AIMoveEnd();
        // BackAway and Charge change what "Run" shows, and the creature's next move would inherit
        // that.
        m_Entity.mAniCtrlBase.SetAnimationValue("Run", "Run");
    }

    void BackAway()
    {
        m_Entity.mAniCtrlBase.SetAnimationValue("Run", "Skill");
        // BackAway runs again if the move stops during this phase, and speed changes add up, so
        // the slowing is applied only once.
        if (!backing)
            ChangeAnimationSpeed("Run", -0.5f);
        backing = true;
        Head(aim, 2);
        // Head turns the creature towards the aim, while the opposite _moveDirection makes it step
        // backwards. Head comes first because it sets direction and angle.
        m_MoveData._moveDirection = -aim;
        AIMoveStart();
    }

    void Charge()
    {
        if (!charging)
        {
            // The aim is still the one from the start, however far the target has gone since.
            // _moveDirection is zeroed so that the back-step does not carry over into the charge.
            charging = true;
            (m_MoveData.direction, m_MoveData._moveDirection) = (aim * moveRatio, Vector3.Zero);
            m_Entity.mAniCtrlBase.SetAnimationValue("Run", runString);
            ChangeAnimationSpeed("Run", runAniSpeed);
            ForceAnimation("Run");
            OnBackEvent();
        }
        AIMoving();
        OnSprintUpdate();
    }
}

/// <summary>A part body draws back for a second, then presses forward for another with its collider on.</summary>
public class AIMove1005(EntityBase entity) : AIMoveBase(entity)
{
    const float BackTime = 1;
    const float Duration = 2;

    bool backing;
    bool charging;

    protected override void OnInitBase()
    {
        if (m_Entity.m_HatredTarget is null)
            End();
    }

    protected override void OnUpdate()
    {
        if (m_Entity.m_HatredTarget is not { } target || Elapsed >= Duration)
            End();
        else if (Elapsed >= BackTime)
            Charge(target);
        else if (IsMoving)
            AIMoving();
        else
            BackAway(AimAt(target.position));
    }

    protected override void OnEnd()
    {
        // The collider is switched off only if this move switched it on, which an early end may
        // have prevented.
        if (charging)
            m_Entity.SetCollider(false);
        backing = charging = false;
        AIMoveEnd();
    }

    void BackAway(Vector3 aim)
    {
        m_Entity.mAniCtrlBase.SetAnimationValue("Run", "Skill");
        if (!backing)
            ChangeAnimationSpeed("Run", -0.5f);
        backing = true;
        Head(aim);
        m_MoveData._moveDirection = -0.3f * aim;
        AIMoveStart();
    }

    void Charge(EntityBase target)
    {
        if (!charging)
        {
            // Unlike AIMove1009, this takes the direction from where the target is now, at the
            // moment the charge begins.
            charging = true;
            (m_MoveData.direction, m_MoveData._moveDirection) = (2 * AimAt(target.position), Vector3.Zero);
            m_Entity.mAniCtrlBase.SetAnimationValue("Run", "Run");
            ChangeAnimationSpeed("Run", 0.5f);
            ForceAnimation("Run");
            m_Entity.SetCollider(true);
        }
        AIMoving();
    }
}

/// <summary>A long, fast charge that sheds a spiral of bullets.</summary>
public abstract class SpiralCharge : AIMove1009
{
    const int Bullet = 5061;

    readonly float interval;
    readonly float turn;
    TimeRepeat? timer;
    float angle;

    protected SpiralCharge(EntityBase entity, float interval, float turn)
        : base(entity)
    {
        (this.interval, this.turn) = (interval, turn);
        (runString, runAniSpeed) = ("CastSpell", 0.55f);
        (Move_BackTime, Move_NextDurationTime) = (0.8f, 1.6f);
    }

    protected override float moveRatio => 24;

    protected override void OnBackEvent()
    {
        // The spiral starts from the facing at the end of the back-step, and Shed adds the turn
        // before it fires, so the first bullet is already one turn off.
        angle = m_Entity.eulerAngles.Y;
        timer = new(name, interval, Shed);
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        // The timer is null if the move ended before the charge; otherwise it must be stopped
        // here, or it would go on shedding bullets after the move.
        timer?.UnRegister();
        timer = null;
    }

    void Shed() =>
        GameLogic.Release.Bullet.CreateBullet(m_Entity, Bullet, m_Entity.m_Body.LeftBullet.Position, angle += turn);
}

/// <summary>A charge that no blow stops, with a dense spiral.</summary>
public class AIMove1047(EntityBase entity) : SpiralCharge(entity, interval: 0.05f, turn: 22)
{
    protected override void OnInitBase()
    {
        base.OnInitBase();
        // Without a target the base has already ended the move, and armour is given back as a move
        // ends, so none may be taken after that.
        if (!IsEnd)
            HoldSuperArmor();
    }
}

/// <summary>A charge with a sparse spiral.</summary>
public class AIMove1057(EntityBase entity) : SpiralCharge(entity, interval: 0.2f, turn: 44);
