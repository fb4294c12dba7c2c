namespace Mirvex;

/// <summary>Turns stick samples into an actor's velocity, and moves it by that, or by a knock-back, each physics step.</summary>
public class MoveControl
{
    protected EntityBase m_Entity = null!;

    // The stick is held. An attack stops the move without letting go of it.
    bool bTouchMove;
    bool bRegister;
    JoyData m_JoyData;
    Vector3 velocity;

    public bool bMoveing { get; private set; }

    public void Init(EntityBase entity)
    {
        m_Entity = entity;
        entity.m_EntityData.attribute.OnMoveSpeedUpdate += OnMoveSpeedUpdate;
        OnInit();
    }

    public void Start() => RegisterJoyEvent();

    public void DeInit() => RemoveJoyEvent();

    public void RegisterJoyEvent()
    {
        if (bRegister || m_Entity.Type != EntityType.Hero)
            return;
        bRegister = true;
        ScrollCircle.On_JoyTouchStart += OnMoveStart;
        ScrollCircle.On_JoyTouching += OnMoving;
        ScrollCircle.On_JoyTouchEnd += OnMoveEnd;
    }

    public void RemoveJoyEvent()
    {
        if (!bRegister)
            return;
        bRegister = false;
        ScrollCircle.On_JoyTouchStart -= OnMoveStart;
        ScrollCircle.On_JoyTouching -= OnMoving;
        ScrollCircle.On_JoyTouchEnd -= OnMoveEnd;
    }

    /// <summary>Starts a move even in mid-attack: running interrupts it.</summary>
    public void OnMoveStart(JoyData data)
    {
        if (Accepts(data))
            MoveStart(data.action ?? "");
    }

    public void OnMoving(JoyData data)
    {
        if (!Accepts(data))
            return;
        if (!bMoveing && !m_Entity.m_AttackCtrl.GetAttacking())
            OnMoveStart(data);
        if (m_Entity.m_AttackCtrl.GetAttacking())
            MoveEnd();
        if (!bMoveing)
            return;
        m_JoyData = data;
        m_Entity.m_AttackCtrl.RotateHero(data.angle);
        OnMoveSpeedUpdate();
        MovingVirtual(data);
    }

    public void OnMoveEnd(JoyData data)
    {
        if (!Accepts(data))
            return;
        bTouchMove = false;
        m_Entity.OnMoveEvent?.Invoke(false);
        MoveEnd();
        if (m_Entity.IsSelf)
            GameLogic.Hold.Sound.StopWalk();
        m_Entity.m_AniCtrl.SetTouchMoveJoy(false);
        velocity = default;
        MoveEndVirtual();
    }

    /// <summary>Lets go of the stick, even one that was touched but never dragged.</summary>
    public void OnMoveEnd() => OnMoveEnd(bTouchMove ? m_JoyData with { name = JoyData.MoveJoy } : m_JoyData);

    public void AIMoveStart(JoyData data)
    {
        if (!bMoveing)
            OnMoveStart(data);
    }

    public void AIMoving(JoyData data)
    {
        if (bMoveing)
            OnMoving(data);
    }

    public void AIMoveEnd(JoyData data)
    {
        if (bMoveing)
            OnMoveEnd(data);
    }

    /// <summary>Halts or resumes a move while the stick stays held.</summary>
    public void SetMoving(bool moving)
    {
        if (!bTouchMove || moving == bMoveing)
            return;
        if (moving)
            MoveStart(AnimationCtrlBase.Run);
        else
            MoveEnd();
    }

    public void SetMovingInternal(bool value) => bMoveing = value;

    public bool GetMoving() => bMoveing;

    public void ResetRigidBody() => velocity = default;

    /// <summary>The physics step.</summary>
    public void UpdateProgress()
    {
        if (!m_Entity.Exists || m_Entity.GetIsDead())
            return;
        var pushed = m_Entity.m_State == EntityState.Hitted;
        if (pushed)
            velocity = m_Entity.HittedDirection * m_Entity.HittedV;
        if (JoyData.IsZero(velocity))
            return;
        m_Entity.SelfMoveBy(velocity * Clock.Delta);
        // Stones stop a walker that is pushed, but nothing stops a flyer: a hit must not throw it over the walls.
        if (pushed)
            m_Entity.KeepInRoom();
    }

    protected virtual void OnInit() { }

    protected virtual void MoveStartVirtual() { }

    protected virtual void MovingVirtual(JoyData data) { }

    protected virtual void MoveEndVirtual() { }

    bool Accepts(in JoyData data) => data.name == JoyData.MoveJoy && !m_Entity.GetIsDead();

    void MoveStart(string action)
    {
        bMoveing = bTouchMove = true;
        m_Entity.OnMoveEvent?.Invoke(true);
        m_Entity.m_AniCtrl.SendEvent(action);
        if (m_Entity.IsSelf)
        {
            GameLogic.Release.Game.SetRunning();
            GameLogic.Hold.Sound.PlayWalk();
        }
        m_Entity.m_AniCtrl.SetTouchMoveJoy(true);
        MoveStartVirtual();
    }

    void MoveEnd()
    {
        if (!bMoveing)
            return;
        bMoveing = false;
        m_Entity.m_AniCtrl.SendEvent(AnimationCtrlBase.Idle);
        m_Entity.m_AttackCtrl.MoveEndCallBack();
        velocity = default;
    }

    // The hero goes where the stick points. A creature goes the way it faces, so its turns are curves.
    void OnMoveSpeedUpdate()
    {
        if (!bTouchMove || m_Entity.m_State != EntityState.Normal)
            return;
        var heading =
            m_Entity.IsSelf || m_JoyData.HasMoveDirection
                ? m_JoyData.MoveDirection
                : Angle.Direction(m_Entity.m_AttackCtrl.GetCurrentAngle()) * m_JoyData.direction.Length();
        velocity = heading * m_Entity.m_EntityData.GetSpeed();
    }
}
