/*
 * Moves a bullet along its path, frame by frame. StartFlight resets the flight from the row, the
 * shooter and the node's pose; OnUpdate then steps it by its Ballistic until its range or its
 * landing ends it. The steps use moveX and moveY, which UpdateMoveDirection derives from
 * bulletAngle. An arc or a drop also takes its height from a curve, read at the flown share of
 * PosFromStart2Target.
 */
namespace Mirvex;

public partial class BulletBase
{
    /// <summary>How much deeper than wide a cell is. Only some flights make up for it.</summary>
    protected const float DepthStretch = 1.23f;

    [RefersTo(typeof(CurveInfo))]
    protected const int ArcCurve = 100002;

    [RefersTo(typeof(CurveInfo))]
    const int DropCurve = 100003;

    const float LandingSeconds = 0.1f;

    /// <summary>The values of a row's `Ballistic`.</summary>
    enum Ballistics
    {
        /// <summary>
        /// Numbered by their order, 0 to 3, and m_Data.Ballistic is cast straight to them, so
        /// inserting or reordering members changes how existing rows fly. A value outside the range
        /// matches no case in OnUpdate, which then moves nothing.
        /// </summary>
        Straight,
        Ray,
        Arc,
        Drop,
    }

    /// <summary>The compass yaw of the flight; call <see cref="UpdateMoveDirection"/> after changing it.</summary>
    public float bulletAngle;

    /// <summary>The length of an arc or a drop, along the ground.</summary>
    public float PosFromStart2Target = 5;

    /// <summary>
    /// Scales the arc's curve. StartArcAtMuzzle divides by it, so it must not be zero, and a change
    /// after that call shifts the height at which the arc starts.
    /// </summary>
    protected float Parabola_MaxHeight = 2;
    protected bool bFlyRotate = true;
    protected float moveX;
    protected float moveY;
    protected float mSpeedRatio = 1;
    protected Vector3 StartPosition;
    protected float StartPositionY;
    protected EntityBase? Target;
    protected Vector3 TargetPosition;

    Curve? heightCurve;
    bool hasSoughtPrey;
    EntityBase? prey;

    public bool bMoveEnable { get; set; } = true;
    public float Speed { get; set; }

    /// <summary>The range.</summary>
    public float Distance { get; set; }
    public float CurrentDistance { get; protected set; }
    public float FrameDistance => Speed * mSpeedRatio * Updater.delta;
    /// <summary>
    /// Longer than 1 when bZScale is on: 1.23 at yaw 0, but still 1 at yaw 90. CurrentDistance
    /// counts a step without that stretch.
    /// </summary>
    public Vector3 moveDirection => new(moveX, 0, moveY);

    /// <summary>It hits only where it lands.</summary>
    protected virtual bool bFlyCantHit => false;
    protected virtual bool bZScale => false;

    Ballistics Ballistic => (Ballistics)m_Data.Ballistic;

    public Vector3 GetMoveDirection(float angle) =>
        new(MathQor.Sin(angle), 0, MathQor.Cos(angle) * (bZScale ? DepthStretch : 1));

    public void UpdateMoveDirection()
    {
        var direction = GetMoveDirection(bulletAngle);
        (moveX, moveY) = (direction.X, direction.Z);
        // The model faces the stretched way: with bZScale a bulletAngle of 45 shows as about 39
        // degrees.
        if (bFlyRotate)
            Node.Angles = Node.Angles with { Y = Utils.getAngle(moveX, moveY) };
    }

    /// <summary>Aims a lob at a free cell up to <paramref name="size"/> cells from an actor.</summary>
    public virtual void SetTarget(EntityBase? entity, int size)
    {
        // Without an actor the earlier target and length stay, and only the arc's start is set
        // anew.
        if (entity.Exists)
        {
            Target = entity;
            var map = GameLogic.Release.MapCreatorCtrl;
            var cells = map.GetRoundEmpty(entity.position, size);
            TargetPosition =
                cells.Count > 0 ? map.GetWorldPosition(cells[GameLogic.Random(0, cells.Count)]) : entity.position;
            // The lower limit keeps FollowCurve from dividing by zero when the cell lies right
            // under the muzzle.
            PosFromStart2Target = MathF.Max(Vector3.Distance(StartPosition, TargetPosition), 0.01f);
        }
        StartArcAtMuzzle();
    }

    public void SetPosFromTarget(float dis)
    {
        PosFromStart2Target = dis;
        StartArcAtMuzzle();
    }

    protected static Curve GetCurve(int id) => LocalModelManager.Instance.Curve_curve.GetCurve(id);

    /// <summary>One frame of the flight.</summary>
    protected virtual void OnUpdate()
    {
        if (!bMoveEnable || justRebounded)
            return;
        switch (Ballistic)
        {
            case Ballistics.Straight:
                OnMove();
                EndAtRange();
                break;
            case Ballistics.Ray:
                // Calls the overload that takes a distance, so an override of OnMove() changes the
                // straight flight but not this one.
                OnMove(FrameDistance);
                EndAtRange();
                break;
            // The guard does the work: FollowCurve moves the bullet on every frame of the arc and
            // gives true only once it has landed.
            case Ballistics.Arc when FollowCurve(Parabola_MaxHeight):
                PlayDeadSound();
                ParabolaOver();
                break;
            case Ballistics.Drop when FollowCurve(StartPositionY):
                overDistance();
                break;
        }
    }

    protected virtual void OnMove() => OnMove(FrameDistance);

    protected void OnMove(float dis)
    {
        Node.Position += moveDirection * dis;
        CurrentDistance += dis;
    }

    /// <summary>A straight step that covers as many cells in depth as it would across.</summary>
    protected void MoveStretched(float dis)
    {
        // Expects a moveY without the stretch, so bZScale must be off, or the depth is stretched
        // twice.
        Node.Position += new Vector3(moveX, 0, moveY * DepthStretch) * dis;
        CurrentDistance += dis;
    }

    /// <summary>A frame's step towards a point; true once it is there.</summary>
    protected bool MoveTowards(Vector3 point, float dis)
    {
        // These steps are not added to CurrentDistance, so EndAtRange does not see them.
        Node.Position = Vector3.MoveTowards(Node.Position, point, dis);
        return HasReached(point);
    }

    protected bool HasReached(Vector3 point) => Vector3.Distance(Node.Position, point) < 0.1f;

    protected void EndAtRange()
    {
        if (CurrentDistance >= Distance)
            overDistance();
    }

    protected void Turn(float degrees)
    {
        bulletAngle += degrees;
        UpdateMoveDirection();
    }

    /// <summary>Turns at most so far towards a point, and gives the degrees turned.</summary>
    protected float TurnTowards(Vector3 point, float degrees)
    {
        var wanted = Utils.getAngle(point - Node.Position);
        // The remainder takes the short way round: from 350 to 10 the difference of -340 becomes
        // 20, which a limit of 5 cuts to 5. The limit must not be negative, or Clamp throws.
        var turn = Math.Clamp(MathF.IEEERemainder(wanted - bulletAngle, 360), -degrees, degrees);
        Turn(turn);
        return MathF.Abs(turn);
    }

    protected void Face(Vector3 point)
    {
        bulletAngle = Utils.getAngle(point - Node.Position);
        UpdateMoveDirection();
    }

    protected virtual void ParabolaOver()
    {
        if (!bFlyCantHit)
        {
            overDistance();
            return;
        }
        // StartHits left the collider off for the flight. It is now on for 0.1 seconds, so that
        // actors at the landing point can be hit, before HitHero is called without one.
        Halt();
        BoxEnable(true);
        ShowDeadEffect();
        childMesh?.Active = false;
        After(LandingSeconds, () => HitHero(null));
    }

    void StartFlight()
    {
        (Target, prey, hasSoughtPrey) = (null, null, false);
        (bMoveEnable, CurrentDistance, mSpeedRatio) = (true, 0, 1);
        Speed = m_Data.Speed * (m_Entity.Exists ? m_Entity.m_EntityData.BulletSpeed : 1);
        Distance = m_Data.Distance;
        bulletAngle = Node.Yaw;
        UpdateMoveDirection();
        (StartPosition, StartPositionY) = (Node.Position with { Y = 0 }, Node.Position.Y);
        if (Ballistic == Ballistics.Drop)
            heightCurve ??= GetCurve(DropCurve);
        else if (Ballistic == Ballistics.Arc)
            heightCurve ??= GetCurve(ArcCurve);
        StartArcAtMuzzle();
    }

    /// <summary>Each bullet has its own copy of the arc, as lobs leave from different heights.</summary>
    void StartArcAtMuzzle()
    {
        if (Ballistic != Ballistics.Arc)
            return;
        // Moves the first key to the muzzle: a height of 1 under a maximum of 2 gives 0.5, which
        // FollowCurve multiplies back to 1. If the key already fits, no new curve is built.
        var first = heightCurve!.Keys[0] with { Time = 0, Value = StartPositionY / Parabola_MaxHeight };
        if (first != heightCurve.Keys[0])
            heightCurve = new(heightCurve.Keys.Skip(1).Prepend(first));
    }

    /// <summary>True when it has come down.</summary>
    bool FollowCurve(float height)
    {
        OnMove(FrameDistance);
        var progress = CurrentDistance / PosFromStart2Target;
        Node.Position = Node.Position with { Y = heightCurve!.Evaluate(progress) * height };
        return progress >= 1;
    }

    void OnBulletTrack()
    {
        if (mBulletTransmit is not { attribute.ArrowTrack.Enable: true } || !m_Entity.Exists)
            return;
        // One search per flight, even if it finds nobody; when the prey dies, the bullet keeps its
        // last heading.
        if (!hasSoughtPrey)
            (prey, hasSoughtPrey) = (GameLogic.Release.Entity.FindTargetExclude(null), true);
        if (prey.Exists && !prey.GetIsDead())
            Face(prey.position);
    }
}
