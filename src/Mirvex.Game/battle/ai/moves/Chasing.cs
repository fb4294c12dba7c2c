namespace Mirvex;

/// <summary>Walks straight at the target for min to max milliseconds.</summary>
public class AIMove1006(EntityBase entity, int min, int max) : AIMoveBase(entity)
{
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
        Steer();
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
        Steer();
        AIMoving();
    }

    protected override void OnEnd() => AIMoveEnd();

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
        if (route.IsEmpty)
            Head(DirectionTo(target.position));
        else
            HeadAlong(route);
    }
}
