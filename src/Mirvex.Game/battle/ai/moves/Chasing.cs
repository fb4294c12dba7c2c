/*
 * Steers creatures towards a target or the hero, frame by frame. Each move sets a first course in
 * OnInitBase and calls AIMoveStart; OnUpdate then calls AIMoving until a time, a lost target or a
 * distance ends the move. The straight chase aims at the entity's own m_HatredTarget, while the
 * others take GameLogic.Self and keep a Route, which they search again only once findTime lies
 * further back than a delay.
 */
namespace Mirvex;

/// <summary>Walks straight at the target for min to max milliseconds.</summary>
public class AIMove1006(EntityBase entity, int min, int max) : AIMoveBase(entity)
{
    /// <summary>
    /// Runs before the target is first read, so an override can still choose m_HatredTarget in
    /// time.
    /// </summary>
    protected virtual void SetHatred() { }

    protected override void OnInitBase()
    {
        SetHatred();
        if (!HeadForTarget())
            return;
        AIMoveStart();
        ConditionUpdate = GetConditionRandomTime(min, max).IsEnd;
    }

    protected override void OnUpdate()
    {
        if (HeadForTarget())
            AIMoving();
    }

    protected override void OnEnd() => AIMoveEnd();

    /// <summary>
    /// Reads m_HatredTarget afresh on each call, so a change of target bends the course at once.
    /// Without a target it ends the move and returns false, which keeps the callers from starting
    /// or stepping a finished move.
    /// </summary>
    bool HeadForTarget()
    {
        if (m_Entity.m_HatredTarget is { } target)
            Head(AimAt(target.position));
        else
            End();
        return !IsEnd;
    }
}

/// <summary>Follows the hero round obstacles for min to max milliseconds, drawn once; for ever when min is 0.</summary>
public class AIMove1011(EntityBase entity, int min, int max) : AIMoveBase(entity)
{
    /// <summary>
    /// A max of 0 passes min as both bounds, so 1500 and 0 give 1.5 seconds. The infinity keeps the
    /// Elapsed test in OnUpdate from ever coming true.
    /// </summary>
    readonly float duration = min > 0 ? GameLogic.Random(min, max == 0 ? min : max) / 1000f : float.PositiveInfinity;
    readonly Route route = new(entity);

    EntityBase? target;
    float findDelay;
    float findTime;

    protected override void OnInitBase()
    {
        target = GameLogic.Self;
        findDelay = GameLogic.Random(0.5f, 0.7f);
        Find();
        Pursue(route, target);
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        if (Elapsed >= duration)
        {
            End();
            return;
        }
        if (Elapsed - findTime > findDelay)
            Find();
        Pursue(route, target);
        AIMoving();
    }

    protected override void OnEnd() => AIMoveEnd();

    void Find()
    {
        // Noted even when the target is gone, so the next try waits out findDelay instead of
        // coming every frame.
        findTime = Elapsed;
        if (target.Exists)
            route.Find(target.position);
    }
}

/// <summary>A part body's straight chase.</summary>
public class AIMove1017(EntityBase entity, int min, int max) : AIMove1006(entity, min, max);

/// <summary>Follows the hero for min to max milliseconds, holding its course between two looks at the way.</summary>
public class AIMove1018(EntityBase entity, int min, int max) : AIMoveBase(entity)
{
    const float FindDelay = 0.4f;

    readonly Route route = new(entity);

    EntityBase? target;
    float findTime;

    protected override void OnInitBase()
    {
        target = GameLogic.Self;
        Find();
        Pursue(route, target);
        AIMoveStart();
        // A min of 0 asks for a condition of zero time, unlike the endless chase of AIMove1011.
        ConditionUpdate = (min > 0 ? GetConditionRandomTime(min, max == 0 ? min : max) : GetConditionTime(0)).IsEnd;
    }

    protected override void OnUpdate()
    {
        if (Elapsed - findTime > FindDelay)
            Find();
        AIMoving();
    }

    protected override void OnEnd() => AIMoveEnd();

    /// <summary>
    /// Steers as well as searches: OnUpdate only steps, so after the start the course changes here
    /// alone, about every 0.4 seconds. An empty route leaves the last course standing.
    /// </summary>
    void Find()
    {
        findTime = Elapsed;
        if (!target.Exists)
            return;
        route.Find(target.position);
        if (!route.IsEmpty)
            Head(DirectionTo(route.Next));
    }
}

/// <summary>Runs the hero down ever faster, and pulls up once it is near and nothing lies between them.</summary>
public class AIMove1022(EntityBase entity, float nearpos) : AIMoveBase(entity)
{
    const float PacePerSecond = 0.3f;
    const float TopPace = 2;
    const float PullUpTime = 0.2f;
    const float ArrivalRadius = 0.5f;

    readonly Route route = new(entity);

    EntityBase? target;
    float findDelay;
    float findTime;
    /// <summary>
    /// Null while chasing, then the Elapsed at which it came near. Once set, OnUpdate only waits
    /// out PullUpTime, even if the hero runs off again.
    /// </summary>
    float? nearTime;

    protected override void OnInitBase()
    {
        (target, nearTime, findDelay) = (GameLogic.Self, null, GameLogic.Random(0.5f, 0.7f));
        Find();
        Steer();
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        if (nearTime != null)
        {
            if (Elapsed - nearTime >= PullUpTime)
                End();
        }
        else if (IsNear())
        {
            AIMoveEnd();
            nearTime = Elapsed;
        }
        else
        {
            if (Elapsed - findTime > findDelay)
                Find();
            Steer();
            AIMoving();
        }
    }

    void Find()
    {
        findTime = Elapsed;
        if (target.Exists)
            route.Find(target.position);
    }

    void Steer()
    {
        if (!target.Exists)
            return;
        Head(DirectionTo(route.IsEmpty ? target.position : route.Next));
        route.Advance(ArrivalRadius);
        // The factor grows from 1 by 0.3 a second: 1.6 after two seconds, and held at 2 from about
        // 3.3 seconds on.
        m_MoveData._moveDirection = m_MoveData.direction * MathF.Min(1 + Elapsed * PacePerSecond, TopPace);
    }

    bool IsNear()
    {
        if (!target.Exists || DistanceTo(target.position) >= nearpos)
            return false;
        var way = target.position - m_Entity.position;
        // The ray is only as long as the gap, so a wall behind the hero does not count.
        using var hits = Physics.CastRay(m_Entity.position, way, way.Length(), LayerManager.Move_Ground);
        return hits.Count == 0;
    }
}

/// <summary>Follows the hero until it is within four units.</summary>
public class AIMove1069(EntityBase entity) : AIMove1011(entity, 0, 0)
{
    const float Near = 4;

    protected override void OnUpdate()
    {
        // The two zeros given to AIMove1011 make its duration infinite, so the distance test below
        // is what ends this chase.
        base.OnUpdate();
        if (GameLogic.Self.Exists && DistanceTo(GameLogic.Self.position) < Near)
            End();
    }
}
