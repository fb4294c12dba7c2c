namespace Mirvex;

/// <summary>Springs to a free cell close by and uses its weapon as it lands.</summary>
public class AIMove1013(EntityBase entity) : Leap(entity, height: 6, flightTime: 1, delay: 0.3f)
{
    protected override void OnInitBase()
    {
        LeapTo(PlaceNear(m_Entity, 2), turn: false);
        m_Entity.m_AttackCtrl.RotateHero(180);
        Animate(Skill);
    }

    protected override void OnTakeOff()
    {
        ForceAnimation(AnimationCtrlBase.Call);
        PlaySound(MoveSound.Leap);
    }

    protected override void OnLanded()
    {
        if (m_Entity.m_Data.WeaponID is not 0 and var weapon)
            m_Entity.ChangeWeapon(weapon);
        else
            SdkManager.Bugly_Report(nameof(AIMove1013), "AIMove1013 0 weapon is 0");
        m_Entity.m_Weapon?.Attack();
    }
}

/// <summary>Hops one cell along the way to the hero, or to a free neighbour when there is no way.</summary>
public class AIMove1015(EntityBase entity) : Leap(entity, height: 3, flightTime: 0.6f, delay: 0.15f)
{
    readonly Route route = new(entity);

    protected override void OnInitBase()
    {
        route.Find(HeroPosition);
        LeapTo(route.IsEmpty ? FreeNeighbour() : route.Next);
        Animate(Skill);
    }

    Vector3 FreeNeighbour()
    {
        var cell = Map.GetRoomXY(m_Entity.position);
        List<Int2> free =
        [
            cell + new Int2(-1, 0),
            cell + new Int2(1, 0),
            cell + new Int2(0, -1),
            cell + new Int2(0, 1),
        ];
        free.RemoveAll(static next => !Map.IsValid(next) || Map.findpathRect[next.X, next.Y] != 0);
        return free.Count == 0 ? m_Entity.position : Map.GetWorldPosition(free[GameLogic.Random(0, free.Count)]);
    }
}

/// <summary>Skips over stones and water to a cell at the given range, and rests.</summary>
public class AIMove1024(EntityBase entity, int range) : Leap(entity, height: 0.5f, flightTime: 0.35f, delay: 0.15f)
{
    protected override float RestTime => 0.8f;

    protected override void OnInitBase()
    {
        if (!GameLogic.Self.Exists)
        {
            End();
            return;
        }
        LeapTo(PlaceAround(m_Entity, range));
        m_Entity.SetObstacleCollider(false);
        Animate(Skill);
    }

    protected override void OnLeapOver() => m_Entity.SetObstacleCollider(true);
}

/// <summary>Pounces on a hero within reach with the given chance, else to a cell at the range. An elite lands with a ring of shots.</summary>
public class AIMove1035(EntityBase entity, int range, float playerrange, float ratio)
    : Leap(entity, height: 5, flightTime: 0, curveId: MoveCurve.Pounce)
{
    const float Speed = 7;

    protected override void OnInitBase()
    {
        var atHero = DistanceTo(HeroPosition) < playerrange && GameLogic.Random(0f, 1f) < ratio;
        var goal = atHero ? HeroPosition : PlaceAround(m_Entity, range);
        FlightTime = DistanceTo(goal) / Speed;
        LeapTo(goal);
        PlaySound(MoveSound.Pounce);
    }

    protected virtual void CreateBullet()
    {
        if (m_Entity.IsElite)
            FireRing(MoveBullet.PounceBurst, 6, Raised(0.5f), GameLogic.Random(0, 360));
    }

    protected override void OnLanded() => CreateBullet();

    protected override void OnLeapOver() => PlaySkill("Jump3011");
}

/// <summary>A pounce whose landing hurts all round.</summary>
public class AIMove1068(EntityBase entity, int range, float playerrange, float ratio)
    : AIMove1035(entity, range, playerrange, ratio)
{
    protected override void CreateBullet() => LandingHit.Place(GameLogic.EffectGet(MoveEffect.Landing), m_Entity);
}

/// <summary>Hops onto a hero nearer than the given distance, else to a free cell close by.</summary>
public class AIMove1045(EntityBase entity, float findrange) : Leap(entity, height: 3, flightTime: 0.6f, delay: 0.15f)
{
    protected override void OnInitBase()
    {
        LeapTo(DistanceTo(HeroPosition) < findrange ? HeroPosition : PlaceNear(m_Entity, 3));
        Animate(Skill);
    }
}

/// <summary>Darts to a free cell up to four away.</summary>
public class AIMove1060(EntityBase entity) : Leap(entity, height: 5, flightTime: 0.5f, curveId: MoveCurve.Hop)
{
    protected override void OnInitBase()
    {
        LeapTo(PlaceNear(m_Entity, 4));
        Animate(Skill);
    }

    protected override void OnLeapOver() => ForceAnimation(AnimationCtrlBase.Idle);
}

/// <summary>Skims over stones and water, and fires along the four diagonals where it stops.</summary>
public abstract class FlatHop(EntityBase entity, float flightTime, float delay)
    : Leap(entity, height: 0, flightTime, delay)
{
    protected void SkimTo(Vector3 point)
    {
        LeapTo(point);
        m_Entity.SetObstacleCollider(false);
        Animate(Skill);
    }

    protected override void OnLanded() => FireRing(MoveBullet.Diagonal, 4, Raised(1), firstYaw: 45);

    protected override void OnLeapOver() => m_Entity.SetObstacleCollider(true);
}

/// <summary>A flat hop along its row or column.</summary>
public class AIMove1053(EntityBase entity, int rangemin, int rangemax) : FlatHop(entity, flightTime: 0.3f, delay: 0.15f)
{
    protected override float RestTime => 0.7f;

    protected override void OnInitBase()
    {
        var axis = GameLogic.Random(0, 2);
        if (
            Map.RandomItemLine(m_Entity, axis, rangemin, rangemax, out var x, out var z)
            || Map.RandomItemLine(m_Entity, 1 - axis, rangemin, rangemax, out x, out z)
        )
            SkimTo(new(x, 0, z));
        else
            End();
    }
}

/// <summary>A slow flat hop onto its target.</summary>
public class AIMove1054(EntityBase entity) : FlatHop(entity, flightTime: 0.6f, delay: 0.4f)
{
    protected override float RestTime => 1.1f;

    protected override void OnInitBase()
    {
        if (m_Entity.m_HatredTarget is not { Exists: true } target)
        {
            End();
            return;
        }
        ChangeAnimationSpeed(Skill, -0.5f);
        SkimTo(target.position);
    }
}
