namespace Mirvex;

// Bosses that come down on the hero.

/// <summary>The sunken bell: tolls, or leaps at you; once cracked, three to five times running.</summary>
public class AI5005 : AIBase
{
    const int Toll = 5011;
    const float CrackedBelow = 0.4f;

    protected override void OnInit() =>
        Plan(
            Pick(
                (
                    5,
                    FirstOf(
                        OnlyIf(() => m_Entity.m_EntityData.GetHPPercent() >= CrackedBelow, Leaps(1)),
                        OnlyIf(() => Chance(34), Leaps(3)),
                        OnlyIf(() => Chance(50), Leaps(4)),
                        Leaps(5)
                    )
                ),
                (5, AttackWait(Toll, 3000, 4000))
            )
        );

    ActionBase Leaps(int count) => Times(count, () => Steps(new AIMove1019(m_Entity), Wait(1000, 2000)));
}

/// <summary>The wind bell: rings out volleys, and leaps three or six times in a row.</summary>
public class AI5046 : AIBase
{
    const int Landing = 5123;
    const int Crescents = 5124;
    const int Thorns = 5127;

    readonly WeightRandomCount weight = new(1, 3);

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() switch
            {
                0 => AttackWait(Crescents, 1000),
                1 => MathQor.RandomBool() ? Steps(Leaps(), Wait(500), Leaps()) : Leaps(),
                _ => Steps(Times(3, () => AttackWait(Thorns, 100)), Wait(500)),
            }
        );

    ActionBase Leaps() =>
        Steps(Times(3, () => Steps(new AIMove1019(m_Entity) { attackid = Landing }, Wait(200))), Wait(1000));
}

/// <summary>Hammers out a volley, swings three times on one line, leaps, or raises geysers.</summary>
public abstract class AIOgreBase : AIBase
{
    const int Forehand = 5041;
    const int Backhand = 5042;
    const int Geysers = 5045;

    readonly WeightRandomCount weight = new(2, 4);

    protected abstract ActionBase Volley();

    protected abstract ActionBase Leap();

    protected ActionBase Hammer(int weaponId) => Paced(Attack(weaponId), recovery: -0.86f);

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() switch
            {
                0 => Volley(),
                1 => Steps(
                    Attack(Forehand),
                    Turning(false),
                    AttackAhead(Backhand),
                    AttackAhead(Forehand),
                    Turning(true),
                    Wait(500)
                ),
                2 => Steps(Leap(), Wait(200)),
                _ => Steps(Paced(Attack(Geysers), windUp: -0.55f, recovery: -0.5f), Wait(200)),
            }
        );

    ActionBase Turning(bool free) => Do(() => m_Entity.m_AttackCtrl.SetCanRotate(free));
}

/// <summary>The forge ogre: its volley is one long wave of rocks.</summary>
public class AI5020 : AIOgreBase
{
    protected override ActionBase Volley() => Hammer(5044);

    protected override ActionBase Leap() => new AIMove1040(m_Entity, 2);
}

/// <summary>The glacier ogre: hammers three times running.</summary>
public class AI5050 : AIOgreBase
{
    protected override ActionBase Volley() => Steps(Hammer(5141), Hammer(5142), Hammer(5141), Wait(200));

    protected override ActionBase Leap() => new AIMove1063(m_Entity, 2);
}

/// <summary>The summit ape: throws with both hands in a flurry, and bounds about in pairs of leaps.</summary>
public class AI5031 : AIBase
{
    const int FirstHand = 5075;

    readonly WeightRandomCount weight = new(1, 4);

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() switch
            {
                0 => Steps(Attack(AnyOf(5073, 5074)), Wait(500, 1000)),
                1 => Steps(Paced(Flurry(), windUp: 2, recovery: 2), Wait(500, 1000)),
                2 => Steps(new AIMove1018(m_Entity, 500, 1500), Wait(200, 400)),
                _ => Times(2, () => Steps(new AIMove1054(m_Entity), Wait(500, 800))),
            }
        );

    ActionBase Flurry()
    {
        var hand = Between(0, 1);
        return Times(Between(4, 8), () => Attack(FirstHand + hand++ % 2));
    }
}

/// <summary>The ash ape: throws, shifts its ground, and lands in a burst of shots.</summary>
public class AI5053 : AIBase
{
    const int Halo = 5148;
    const int Stars = 5150;
    const int Landing = 5151;

    readonly WeightRandomCount weight = Draws(mostInARow: 2, 15, 35, 20, 30);

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() switch
            {
                0 => Steps(new AIMove1018(m_Entity, 500, 700), Wait(200, 400)),
                1 => AttackWait(Stars, 750, 1100),
                2 => Steps(new AIMove1019(m_Entity) { attackid = Landing }, Wait(300, 500)),
                _ => AttackWait(Halo, 500, 700),
            }
        );
}

/// <summary>The hoard: snaps at a hero who is near; pounces on one who is far, or splits the ground.</summary>
public class AI5036 : AIBase
{
    const float Near = 10;

    readonly WeightRandomCount weightnear = new(1, 3);
    readonly WeightRandomCount weightfar = new(1, 3);

    protected override void OnInit() =>
        PlanOnePass(Vector3.Distance(GameLogic.Self.position, m_Entity.position) < Near ? Snap() : Reach());

    ActionBase Snap() =>
        Steps(
            weightnear.GetRandom() switch
            {
                0 => Paced(Attack(5097), windUp: -0.5f, recovery: -0.3f),
                1 => Paced(Attack(5098), windUp: -0.3f),
                _ => Attack(5100),
            },
            Wait(100, 200)
        );

    ActionBase Reach() =>
        weightfar.GetRandom() switch
        {
            0 => Steps(GetActionRotateToEntity(GameLogic.Self), new AIMove1055(m_Entity), Wait(600, 800)),
            1 => AttackWait(5096, 100, 200),
            _ => Steps(Paced(Attack(5099), windUp: -0.2f), Wait(100, 200)),
        };
}

/// <summary>The wreck's locker: mostly spits globs, and now and then a burr, or pounces.</summary>
public class AI5048 : AIBase
{
    const int Globs = 5136;
    const int Burr = 5137;

    readonly WeightRandomCount weight = new(4, 4);

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() switch
            {
                0 => Steps(new AIMove1062(m_Entity), Wait(800, 1000)),
                1 or 2 => AttackWait(Globs, 400, 600),
                _ => AttackWait(Burr, 400, 600),
            }
        );
}
