namespace Mirvex;

/// <summary>A part body's charge.</summary>
public class AIMove1012(EntityBase entity) : AIMove1009(entity);

/// <summary>Rolls for some milliseconds at five times its speed, along the first step of the way to the hero.</summary>
public class AIMove1014(EntityBase entity, int time) : AIMoveBase(entity)
{
    const float Pace = 5;

    readonly Route route = new(entity);

    protected override void OnInitBase()
    {
        route.Find(HeroPosition);
        Pursue(route, GameLogic.Self, Pace);
        m_MoveData.action = Skill;
        PlaySound(MoveSound.Dash);
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        if (Elapsed > time / 1000f)
            End();
        else
            AIMoving();
    }

    protected override void OnEnd() => AIMoveEnd();
}

/// <summary>The same roll, for another creature.</summary>
public class AIMove1021(EntityBase entity, int time) : AIMove1014(entity, time);

/// <summary>A rush that raises heavier dust.</summary>
public class AIMove1032(EntityBase entity, float move2playerratio, int time)
    : AIMove1008(entity, move2playerratio, time)
{
    protected override int MoveEffectID => MoveEffect.HeavyDust;
}

/// <summary>A rush that sprays shots every way.</summary>
public class AIMove1036(EntityBase entity, float move2playerratio, int time)
    : AIMove1008(entity, move2playerratio, time)
{
    const float ShotInterval = 0.3f;

    int shots;

    protected override void OnInitBase()
    {
        base.OnInitBase();
        shots = 0;
    }

    protected override void OnUpdate()
    {
        if (Elapsed + Updater.delta >= (shots + 1) * ShotInterval)
        {
            shots++;
            Fire(MoveBullet.DashSpray, Raised(1), GameLogic.Random(0, 360));
        }
        base.OnUpdate();
    }
}

/// <summary>A rush that drops a shot every so many units, each about a quarter turn from the last.</summary>
public class AIMove1056(EntityBase entity, int time, float move2playerratio, float createdis)
    : AIMove1008(entity, move2playerratio, time)
{
    float travelled;
    float yaw;

    protected override void OnInitBase()
    {
        base.OnInitBase();
        (travelled, yaw) = (0, GameLogic.Random(0f, 360f));
        m_Entity.Event_PositionBy += OnMoveBy;
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        m_Entity.Event_PositionBy -= OnMoveBy;
    }

    void OnMoveBy(Vector3 offset)
    {
        travelled += offset.Length();
        if (travelled < createdis)
            return;
        travelled -= createdis;
        Fire(MoveBullet.DashTrail, m_Entity.m_Body.EffectMask.Position, yaw);
        yaw += GameLogic.Random(70f, 110f);
    }
}

/// <summary>Barges straight ahead for some milliseconds at six times its speed, shrugging off blows.</summary>
public class AIMove1048(EntityBase entity, int time) : AIMoveBase(entity)
{
    const float Pace = 6;

    protected override void OnInitBase()
    {
        HoldSuperArmor();
        m_MoveData.action = Skill;
        PlaySound(MoveSound.Dash);
        SetCourse(Utils.GetDirection(Facing), Pace);
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        AIMoving();
        if (Elapsed > time / 1000f)
            End();
    }

    protected override void OnEnd() => AIMoveEnd();
}

/// <summary>Roams the room, and sprints at the hero as soon as they share a clear row or column.</summary>
public class AIMove1044(EntityBase entity) : AIMoveBase(entity)
{
    const float SprintPace = 3;
    const float SprintTime = 1;

    readonly Route route = new(entity);

    (Int2 Step, float Time)? sprint;

    Int2 Cell => Map.GetRoomXY(m_Entity.position);

    protected override void OnInitBase()
    {
        sprint = null;
        route.Find(Map.RandomPosition());
        Roam();
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        if (sprint is var (step, time))
        {
            AIMoving();
            if (
                Elapsed - time >= SprintTime
                || !(m_Entity.bFlyStone ? Map.IsValid(Cell + step) : Map.IsEmpty(Cell + step))
            )
                End();
        }
        else if (Map.ExcuteRelativeDirection(Cell, Map.GetRoomXY(HeroPosition), out var way, m_Entity.bFlyStone))
        {
            // Rows count against z.
            sprint = (new(way.X, -way.Y), Elapsed);
            Animate(AnimationCtrlBase.Continuous);
            Head(new(way.X, 0, way.Y), SprintPace);
        }
        else
        {
            Roam();
            AIMoving();
        }
    }

    protected override void OnEnd()
    {
        AIMoveEnd();
        ForceAnimation(AnimationCtrlBase.Idle);
    }

    void Roam()
    {
        if (route.IsEmpty)
            route.Find(Map.RandomPosition());
        if (!route.IsEmpty)
            HeadAlong(route);
    }
}
