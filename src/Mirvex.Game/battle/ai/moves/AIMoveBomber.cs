namespace Mirvex;

/// <summary>Walks to a cell that no bomb threatens, and thinks again whenever the next cell of its way is threatened.</summary>
public class AIMoveBomber(EntityBase entity, int range) : AIMoveBase(entity)
{
    const float ArrivalRadius = 0.1f;

    readonly Route route = new(entity);

    /// <summary>The first step of a route is taken whatever the danger, or it could never leave a blast line.</summary>
    Vector3 checkpos;

    protected override void OnInitBase()
    {
        Find();
        if (Steer())
            AIMoveStart();
    }

    protected override void OnUpdate()
    {
        if (Steer())
            AIMoving();
    }

    protected override void OnEnd() => AIMoveEnd();

    void Find()
    {
        if (!GameLogic.Self.Exists)
            return;
        route.Find(Map.GetWorldPosition(Map.Bomber_get_safe_near(m_Entity.position)));
        if (route.IsEmpty)
        {
            Map.RandomItemSide(m_Entity, range, out var x, out var z);
            route.Follow(Map.Bomber_find_path(m_Entity.position, new(x, 0, z)));
        }
        checkpos = route.Next;
    }

    bool Steer()
    {
        if (!route.IsEmpty && route.Next != checkpos && Map.Bomber_is_danger(Map.GetRoomXY(route.Next)))
            Find();
        if (route.IsEmpty)
        {
            End();
            return false;
        }
        route.Advance(ArrivalRadius);
        Head(DirectionTo(route.Next));
        return true;
    }
}
