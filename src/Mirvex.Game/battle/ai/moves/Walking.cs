namespace Mirvex;

/// <summary>Goes to a point in a straight line, whatever is in the way.</summary>
public abstract class StraightWalk(EntityBase entity) : AIMoveBase(entity)
{
    const float ArrivalRadius = 0.2f;

    /// <summary>Seconds without headway after which it gives up, as when someone stands on its goal.</summary>
    const float Patience = 1.5f;

    Vector3 goal;
    (float Distance, float Time) nearest;

    protected abstract Vector3 ChooseGoal();

    protected override void OnInitBase()
    {
        goal = ChooseGoal();
        nearest = (DistanceTo(goal), 0);
        Head(DirectionTo(goal));
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        var distance = DistanceTo(goal);
        if (distance < nearest.Distance - ArrivalRadius)
            nearest = (distance, Elapsed);
        if (distance <= ArrivalRadius || Elapsed - nearest.Time > Patience)
        {
            End();
            return;
        }
        Head(DirectionTo(goal));
        AIMoving();
    }

    protected override void OnEnd() => AIMoveEnd();
}

/// <summary>Straight to a free cell within the range.</summary>
public class AIMove1029(EntityBase entity, int range) : StraightWalk(entity)
{
    protected override Vector3 ChooseGoal() => PlaceNear(m_Entity, range);
}

/// <summary>Straight to a free cell at the range.</summary>
public class AIMove1030(EntityBase entity, int range) : StraightWalk(entity)
{
    protected override Vector3 ChooseGoal() => PlaceAround(m_Entity, range);
}

/// <summary>Flies to a cell within the range, which may be stone or water.</summary>
public class AIMove1052(EntityBase entity, int range) : StraightWalk(entity)
{
    protected override Vector3 ChooseGoal()
    {
        Map.RandomFly(m_Entity, range, out var x, out var z);
        return new(x, 0, z);
    }
}

/// <summary>Goes to a point round the obstacles, and ends at once if there is no way.</summary>
public abstract class RouteWalk(EntityBase entity) : AIMoveBase(entity)
{
    const float ArrivalRadius = 0.5f;

    readonly Route route = new(entity);

    protected abstract Vector3 ChooseGoal();

    protected virtual void OnReached(Vector3 cell) { }

    protected override void OnInitBase()
    {
        route.Find(ChooseGoal());
        if (Steer())
            AIMoveStart();
    }

    protected override void OnUpdate()
    {
        if (Steer())
            AIMoving();
    }

    protected override void OnEnd() => AIMoveEnd();

    bool Steer()
    {
        if (route.IsEmpty || !GameLogic.Self.Exists)
        {
            End();
            return false;
        }
        var cell = route.Next;
        if (route.Advance(ArrivalRadius))
            OnReached(cell);
        Head(DirectionTo(route.Next));
        return true;
    }
}

/// <summary>Walks to a free cell within the range.</summary>
public class AIMove1023(EntityBase entity, int range) : RouteWalk(entity)
{
    protected override Vector3 ChooseGoal() => PlaceNear(m_Entity, range);
}

/// <summary>Walks to a free cell at the range.</summary>
public class AIMove1039(EntityBase entity, int range) : RouteWalk(entity)
{
    protected override Vector3 ChooseGoal() => PlaceAround(m_Entity, range);
}

/// <summary>Walks to a free cell at the range, and lobs a shot at the hero from each cell on the way.</summary>
public class AIMove1025(EntityBase entity, int range) : AIMove1039(entity, range)
{
    protected override void OnReached(Vector3 cell) =>
        Fire(MoveBullet.FootstepLob, cell with { Y = 0.4f }).SetTarget(GameLogic.Self, 1);
}

/// <summary>Retreats to the quarter of the room opposite the hero, and then comes for the hero. It has no end of its own.</summary>
public class AIMove1016(EntityBase entity) : AIMoveBase(entity)
{
    readonly Route route = new(entity);

    protected override void OnInitBase()
    {
        if (!GameLogic.Self.Exists || FarCells() is not [_, ..] cells)
        {
            End();
            return;
        }
        route.Find(Map.GetWorldPosition(cells[GameLogic.Random(0, cells.Count)]));
        Pursue(route, GameLogic.Self);
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        Pursue(route, GameLogic.Self);
        AIMoving();
    }

    protected override void OnEnd() => AIMoveEnd();

    static IEnumerable<int> FarHalf(int hero, int size) =>
        Enumerable.Range(0, size).Where(i => hero <= size / 2f ? i > size / 2 : i < size / 2);

    List<Int2> FarCells()
    {
        var hero = Map.GetRoomXY(HeroPosition);
        return
        [
            .. from x in FarHalf(hero.X, Map.width)
            from y in FarHalf(hero.Y, Map.height)
            where Map.findpathRect[x, y] == 0
            select new Int2(x, y),
        ];
    }
}

/// <summary>Flutters at the hero, weaving from side to side, for some seconds; for ever if they are 0 or less.</summary>
public class AIMove1031(EntityBase entity, float flytime) : AIMoveBase(entity)
{
    const int WidestSwing = 50;

    /// <summary>Degrees that it swings in a frame.</summary>
    public float peradd = 1;

    float offset;
    int swing;

    protected override void OnInitBase()
    {
        swing = MathQor.RandomSymbol();
        Weave();
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        Weave();
        AIMoving();
        if (flytime > 0 && Elapsed > flytime)
            End();
    }

    protected override void OnEnd() => AIMoveEnd();

    void Weave()
    {
        offset += swing * peradd;
        if (Math.Abs(offset) >= WidestSwing)
            swing = -Math.Sign(offset);
        Head(Utils.GetDirection(YawTo(HeroPosition) + offset));
    }
}

/// <summary>Slides up to three cells in one of eight directions, half of the time towards the hero.</summary>
public class AIMove1034(EntityBase entity) : AIMoveBase(entity)
{
    const int AtHeroPercent = 50;
    const int MostCells = 3;

    float distanceLeft;

    protected override void OnInitBase()
    {
        var own = Map.GetRoomXY(m_Entity.position);
        var ahead = own + StepToHero();
        var cell =
            GameLogic.Random(0, 100) < AtHeroPercent && Map.IsEmpty(ahead) ? ahead : Map.RandomItemSide(m_Entity);
        var step = cell - own;
        for (var cells = 1; cells < MostCells && Map.IsEmpty(cell + step); cells++)
            cell += step;
        var goal = Map.GetWorldPosition(cell);
        distanceLeft = DistanceTo(goal);
        Head(DirectionTo(goal));
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        distanceLeft -= m_Entity.m_EntityData.GetSpeed() * Updater.delta;
        AIMoving();
        if (distanceLeft <= 0)
            End();
    }

    protected override void OnEnd() => AIMoveEnd();

    // Rows count against z.
    Int2 StepToHero()
    {
        var way = Utils.GetDirection(MathF.Round(YawTo(HeroPosition) / 45) * 45);
        return new((int)MathF.Round(way.X), -(int)MathF.Round(way.Z));
    }
}

/// <summary>Stands until something else ends it.</summary>
public class AIMove1020(EntityBase entity) : AIMoveBase(entity)
{
    protected override void OnInitBase() { }
}

/// <summary>Stands until something else ends it.</summary>
public class AIMove1072(EntityBase entity) : AIMove1020(entity);
