namespace Mirvex;

/// <summary>Drifts towards the hero, ever slower as it nears x = -1.</summary>
public class AIMove1001(EntityBase entity) : AIMoveBase(entity)
{
    const float EndX = -1;

    float startx;

    protected override void OnInitBase()
    {
        Head(Utils.GetDirection(Utils.getAngle(GameLogic.Self.position - m_Entity.position)));
        AIMoveStart();
        startx = m_Entity.Node.LocalPosition.X;
        if (startx == EndX)
            m_MoveData.direction = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        AIMoving();
        if (m_MoveData.direction.LengthSquared() == 0)
            return;
        var pace = (MathF.Max(m_Entity.Node.LocalPosition.X, EndX) - EndX) / (startx - EndX);
        m_MoveData.direction = Vector3.Normalize(m_MoveData.direction) * pace;
    }

    protected override void OnEnd() => AIMoveEnd();
}

/// <summary>Walks one way at random for min to max milliseconds; a max of -1 means min.</summary>
public class AIMove1002(EntityBase entity, int min, int max) : AIMoveBase(entity)
{
    protected float Move_NextDurationTime;
    protected Vector3 Move_Next;

    protected override void OnInitBase() => RandomNextMove();

    /// <summary>Draws the duration and the direction of the walk.</summary>
    protected virtual void RandomNextMove()
    {
        Move_NextDurationTime = RandomSeconds(min, max == -1 ? min : max);
        Move_Next = RandomDirection();
    }

    protected override void OnUpdate()
    {
        if (m_Entity.m_AttackCtrl.GetAttacking())
            return;
        if (Elapsed >= Move_NextDurationTime)
            End();
        else if (IsMoving)
            AIMoving();
        else
        {
            Head(Move_Next);
            AIMoveStart();
        }
    }

    protected override void OnEnd() => AIMoveEnd();
}

/// <summary>Slides five to seven units in a straight line, choosing a way that has some room.</summary>
public class AIMove1004(EntityBase entity) : AIMoveBase(entity)
{
    const int Retries = 5;
    const float ShortestSlide = 2;
    const float Backlash = 0.1f;

    Vector3 direction;
    float left;

    protected override void OnInitBase()
    {
        m_Entity.m_AniCtrl.SendEvent("Skill");
        var tries = 0;
        do PickLeg();
        while (left < ShortestSlide && tries++ < Retries);
        m_Entity.m_AttackCtrl.RotateHero(Utils.getAngle(direction));
    }

    protected override void OnUpdate()
    {
        var step = Math.Min(m_Entity.m_EntityData.GetSpeed() * Updater.delta, left);
        left -= step;
        m_Entity.SetPositionBy(direction * step);
        if (left <= 0)
            End();
    }

    void PickLeg()
    {
        direction = Utils.GetDirection(GameLogic.Random(0f, 360f));
        left = GameLogic.Random(5f, 7f);
        var from = m_Entity.position - direction * Backlash;
        using var hits = Physics.CastSphere(
            from,
            m_Entity.GetCollidersSize(),
            direction,
            left + Backlash,
            LayerManager.MapAllInt
        );
        foreach (var hit in hits)
        {
            // The wall at which the last slide ended is no obstacle to one that leads away from it.
            if (Vector3.Dot(hit.Normal, direction) < 0)
                left = Math.Min(left, Math.Max(hit.Distance - Backlash, 0));
        }
    }
}
