namespace Mirvex;

// How pets keep near their owners.

/// <summary>One slow leg of a flying pet's drift: anywhere, or homewards when it has strayed. Times are milliseconds.</summary>
public class AIMoveBabyNormal(EntityCallBase pet, int min, int max, float fardis) : AIMoveBase(pet)
{
    const float Pace = 0.1f;
    const float Sway = 15;

    Vector3 way;
    float duration;

    protected override void OnInitBase()
    {
        var longest = Math.Max(min, max);
        (way, duration) =
            pet.m_Parent is { Exists: true } owner && DistanceTo(owner.position) > fardis
                ? (Angle.Direction(YawTo(owner.position) + GameLogic.Random(-Sway, Sway)), longest / 1000f)
                : (RandomDirection(), RandomSeconds(min, longest));
    }

    protected override void OnUpdate()
    {
        if (m_Entity.m_AttackCtrl.GetAttacking())
            return;
        if (Elapsed >= duration)
            End();
        else if (IsMoving)
            AIMoving();
        else
        {
            Head(way, Pace);
            AIMoveStart();
        }
    }

    protected override void OnEnd() => AIMoveEnd();
}

/// <summary>A pet flies straight to some cell within range of its owner.</summary>
public class AIMoveBabyMoveParent(EntityBase pet, EntityBase? parent, int range) : AIMoveBase(pet)
{
    const float ArrivalRadius = 0.2f;

    Vector3 endpos;

    protected override void OnInitBase()
    {
        if (!parent.Exists)
        {
            End();
            return;
        }
        Map.RandomFly(parent, range, out endpos.X, out endpos.Z);
        Head(DirectionTo(endpos));
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        if (DistanceTo(endpos) <= ArrivalRadius)
        {
            End();
            return;
        }
        Head(DirectionTo(endpos));
        AIMoving();
    }

    protected override void OnEnd() => AIMoveEnd();
}

/// <summary>A pet walks towards its place beside its owner, and stops once it is about within range of the owner.</summary>
public class AIMoveBabyGround(EntityCallBase pet, int groundindex, float movespeed, float range) : AIMoveBase(pet)
{
    readonly Route route = new(pet);
    float randomrange;

    bool IsDone => pet.m_Parent is not { Exists: true } owner || DistanceTo(owner.position) < randomrange;

    protected override void OnInitBase()
    {
        randomrange = GameLogic.Random(0.8f * range, range);
        if (IsDone)
        {
            End();
            return;
        }
        route.Find(pet.m_Parent!.position + pet.m_Parent.GetBabyGroundPos(groundindex));
        if (!route.IsEmpty)
            HeadAlong(route, movespeed);
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        if (route.IsEmpty || IsDone)
        {
            End();
            return;
        }
        HeadAlong(route, movespeed);
        AIMoving();
    }

    protected override void OnEnd() => AIMoveEnd();
}
