namespace Mirvex;

/// <summary>Keeps an actor's facing, turning it at its own speed, and starts its attacks.</summary>
public class AttackControl
{
    /// <summary>The owner, of whatever kind.</summary>
    protected EntityBase m_EntityHero = null!;
    protected JoyData m_JoyData = new() { name = JoyData.AttackJoy };

    AttackCtrl_Bomber? mBomber;
    float RotateAngle = 270;
    float updateangley;
    bool bRegister;

    /// <summary>The way the actor is turning to face.</summary>
    public Vector3 Direction { get; private set; } = -Vector3.UnitZ;

    public bool CanRotate { get; private set; } = true;

    /// <summary>The game time of the last turning step.</summary>
    public float AliveTime { get; private set; }

    public void Init(EntityBase entity) => m_EntityHero = entity;

    public void Start()
    {
        RegisterJoyEvent();
        if (GameLogic.Hold.BattleData.Challenge_BomberEnable())
        {
            mBomber = new();
            mBomber.Init(m_EntityHero);
        }
        OnStart();
    }

    public void DeInit()
    {
        RemoveJoyEvent();
        mBomber?.DeInit();
        mBomber = null;
        OnDestroys();
    }

    public void RegisterJoyEvent()
    {
        if (bRegister || !m_EntityHero.IsSelf)
            return;
        bRegister = true;
        ScrollCircle.On_JoyTouchStart += OnMoveStart;
        ScrollCircle.On_JoyTouchEnd += OnMoveEnd;
    }

    public void RemoveJoyEvent()
    {
        if (!bRegister)
            return;
        bRegister = false;
        ScrollCircle.On_JoyTouchStart -= OnMoveStart;
        ScrollCircle.On_JoyTouchEnd -= OnMoveEnd;
    }

    /// <summary>Winds up for an attack along the sample's angle. The shot leaves when that clip ends.</summary>
    public void OnMoveStart(JoyData data)
    {
        if (data.name != JoyData.AttackJoy)
            return;
        m_EntityHero.m_AniCtrl.SendEvent(AnimationCtrlBase.AttackPrev);
        if (m_EntityHero.m_Weapon is { } weapon)
        {
            weapon.Target = m_EntityHero.m_HatredTarget;
            weapon.AttackJoyTouchDown();
        }
        RotateHero(data.angle);
        m_EntityHero.m_MoveCtrl?.SetMoving(false);
    }

    public void OnMoveEnd(JoyData data)
    {
        if (data.name == JoyData.AttackJoy)
            m_EntityHero.m_Weapon?.AttackJoyTouchUp();
    }

    public void OnMoveEnd() => OnMoveEnd(m_JoyData);

    public bool GetAttacking() =>
        m_EntityHero.mAniCtrlBase is { } animation
        && (
            animation.IsCurrentState(AnimationCtrlBase.AttackPrev)
            || animation.IsCurrentState(AnimationCtrlBase.AttackEnd)
        );

    /// <summary>Turns there over the next frames.</summary>
    public void RotateHero(float angle) => (Direction, RotateAngle) = (Angle.Direction(angle), angle % 360);

    public void RotateHero(EntityBase other) => RotateHero(Utils.getAngle(other.position - m_EntityHero.position));

    /// <summary>Turns there at once.</summary>
    public void SetRotate(float angle)
    {
        (Direction, RotateAngle) = (Angle.Direction(angle), angle);
        Face(angle);
    }

    /// <summary>Keeps turning to a living target, unless the actor is on the move.</summary>
    public void RotateUpdate(EntityBase? target)
    {
        if (m_EntityHero.m_MoveCtrl?.bMoveing == true || !target.Exists || target.GetIsDead())
            return;
        m_JoyData.direction = ((target.position - m_EntityHero.position) with { Y = 0 }).Normalized;
        m_JoyData.angle = Utils.getAngle(m_JoyData.direction);
        RotateHero(m_JoyData.angle);
    }

    /// <summary>Whether the turn is within a degree of its end; if so it is completed.</summary>
    public bool RotateOver()
    {
        if (MathF.Abs(Angle.Delta(updateangley, RotateAngle)) >= 1)
            return false;
        Face(Utils.getAngle(Direction));
        return true;
    }

    public void SetCanRotate(bool value) => CanRotate = value;

    /// <summary>The angle that the actor is turning to.</summary>
    public float GetHeroRotate() => RotateAngle;

    public float GetCurrentAngle() => updateangley;

    /// <summary>The step of each frame.</summary>
    public virtual void UpdateProgress()
    {
        var actor = m_EntityHero;
        if (!CanRotate || !actor.Exists || actor.GetIsDead() || actor.m_EntityData.IsDizzy())
            return;
        AliveTime = Updater.AliveTime;
        var turn = Updater.delta * actor.m_EntityData.attribute.RotateSpeed.Value;
        Face(MathQor.MoveTowardsAngle(updateangley, RotateAngle, turn));
        if (actor.Child.Exists)
        {
            actor.SetEulerAngles(new(0, Angle.Wrap(updateangley), 0));
            (actor as EntityHero)?.Coin_Absorb?.LocalRotation = actor.Child.LocalRotation;
        }
        mBomber?.Update();
    }

    public virtual void MoveEndCallBack() { }

    protected virtual void OnStart() { }

    protected virtual void OnDestroys() { }

    void Face(float yaw)
    {
        updateangley = yaw;
        if (m_EntityHero.Child.Exists)
            m_EntityHero.Child.LocalAngles = new(0, yaw, 0);
    }
}
