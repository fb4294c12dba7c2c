namespace Mirvex;

// Bosses that cast a volley and then change ground.

/// <summary>Casts, stands for a while, and strolls towards the hero.</summary>
public abstract class AIStrollerBase : AIBase
{
    protected ActionBase Cast(int weaponId, int rest = 2000) =>
        Steps(Attack(weaponId), Wait(rest), new AIMove1018(m_Entity, 1000, 0));

    protected void PlanCasts(int first, int second, int third, int fourth) =>
        Plan(
            Wait(200, 500),
            OnlyIf(
                GetHaveHatred,
                Pick((20, Cast(first)), (20, Cast(second)), (20, Cast(third, 2500)), (20, Cast(fourth, 2500)))
            )
        );
}

/// <summary>Old Antler: casts one of four patterns, then strolls on.</summary>
public class AI5001 : AIStrollerBase
{
    protected override void OnInit() => PlanCasts(5001, 5002, 5003, 5004);
}

/// <summary>Cinder Antler: casts one of four fiercer patterns, then strolls on.</summary>
public class AI5030 : AIStrollerBase
{
    protected override void OnInit() => PlanCasts(5066, 5067, 5068, 5069);
}

/// <summary>Rime Antler: casts two to four patterns, then bounds off the walls.</summary>
public class AI5012 : AIStrollerBase
{
    protected override void OnInit() =>
        PlanOnePass(
            Wait(200, 500),
            Times(Between(2, 4), () => Steps(Cast(Between(5001, 5004)), Wait(1000))),
            new AIMove1028(m_Entity)
        );
}

/// <summary>A stroller whose shots rebound once, and who never casts the same volley twice running.</summary>
public abstract class AIRebounderBase(params int[] volleys) : AIStrollerBase
{
    readonly WeightRandomCount weight = new(1, volleys.Length);

    protected override void OnInitOnce()
    {
        foreach (var attribute in (ReadOnlySpan<string>)["ReboundWall", "ReboundWallMin", "ReboundWallMax"])
            m_Entity.m_EntityData.ExcuteAttributes(attribute, 1);
    }

    protected override void OnInit() => PlanOnePass(OnlyIf(GetHaveHatred, Cast(volleys[weight.GetRandom()])));
}

/// <summary>The night reader: haloes, bolts and burrs that come back off the walls.</summary>
public class AI5035() : AIRebounderBase(5101, 5103, 5104);

/// <summary>The sky pirate: sigils, crescents and haloes that come back off the walls.</summary>
public class AI5037() : AIRebounderBase(5091, 5093, 5094);

/// <summary>The drowned captain: sights along his harpoon up to three times, then walks or hops elsewhere.</summary>
public class AI5006 : AIBase
{
    protected override void OnInit() =>
        PlanOnePass(
            Times(Between(1, 3), () => Steps(Special(Between(5012, 5014)), Wait(100))),
            Pick((10, new AIMove1023(m_Entity, 3)), (10, new AIMove1024(m_Entity, 4)))
        );
}

/// <summary>The blast foreman: now and then fires five rounds before he moves on.</summary>
public class AI5007 : AIBase
{
    const int Round = 5057;

    protected override void OnInit() =>
        Plan(Pick((10, MoveOn()), (10, Steps(Times(5, () => AttackWait(Round, 500)), Wait(800), MoveOn()))));

    ActionBase MoveOn() => Steps(new AIMove1025(m_Entity, 3), Wait(400));
}

/// <summary>The thunder roc: flies to a new perch in the air and looses one of three volleys.</summary>
public class AI5017 : AIBase
{
    protected override void OnInit() => PlanOnePass(new AIMove1029(m_Entity, 3), Attack(AnyOf(5035, 5125, 5126)));
}

/// <summary>The wick reaper: stalks you, then raises a wall of fire or throws coals.</summary>
public class AI5019 : AIBase
{
    const int Coals = 5040;

    protected override void OnInit() =>
        PlanOnePass(new AIMove1039(m_Entity, 8), Chance(50) ? new AIMove1038(m_Entity) : AttackWait(Coals, 1000));
}

/// <summary>The head archivist: paces up to twice, then reads you a stream of bubbles or a bursting burr.</summary>
public class AI5022 : AIBase
{
    const int Burr = 5050;
    const int Bubbles = 5052;

    protected override void OnInit() =>
        PlanOnePass(
            Times(Between(0, 2), () => new AIMove1002(m_Entity, Between(500, 999), -1)),
            Chance(50) ? Paced(Attack(Bubbles), recovery: -0.6f) : Attack(Burr)
        );
}

/// <summary>The moon jester: sets two moons bouncing for good, and throws with either hand.</summary>
public class AI5032 : AIBase
{
    const int Ring = 5079;
    const int FirstHand = 5080;
    const int SecondHand = 5081;
    const int Moon = 5082;
    const float Haste = 0.3f;

    readonly WeightRandomCount weight = new(1, 4);

    protected override void OnInitOnce() => FireRing(2, Moon, Raised, 45 * MathQor.RandomSymbol());

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() switch
            {
                0 => Steps(Attack(Ring), Wait(1000, 1500)),
                1 => Juggle(FirstHand, SecondHand),
                2 => Juggle(SecondHand, FirstHand),
                _ => new AIMove1002(m_Entity, 500, 1000),
            }
        );

    ActionBase Juggle(int first, int second) =>
        Steps(Paced(Steps(Attack(first), Attack(second)), Haste, Haste), Wait(1000, 1500));
}

/// <summary>The bilge gunner: fires, wanders, and sprays all round for two seconds.</summary>
public class AI5033 : AIBase
{
    const int Crescents = 5083;
    const int Shards = 5085;
    const int Drop = 5086;
    const int Drops = 30;

    readonly WeightRandomCount weight = new(2, 4);
    readonly SequencePool spray = new();

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() switch
            {
                0 => Steps(Attack(Crescents), Wait(500, 1000)),
                1 => Steps(Attack(Shards), Wait(600, 1000)),
                2 => Steps(Do(Spray), Wait(2500, 3000)),
                _ => new AIMove1002(m_Entity, 500, 1000),
            }
        );

    protected override void OnAIDeInit() => spray.Clear();

    void Spray()
    {
        m_Entity.m_AniCtrl.SendEvent("Continuous");
        var sequence = spray.Get();
        for (var i = 0; i < Drops; i++)
            sequence.Call(FireDrop).Wait(0.06f);
        sequence.Call(() => m_Entity.m_AniCtrl.SendEvent("Idle", force: true));
    }

    void FireDrop()
    {
        var aim = m_Entity.m_HatredTarget is { } target ? Utils.getAngle(target.position - m_Entity.position) : 0;
        var yaw = aim + Between(-180, 179);
        GameLogic.Release.Bullet.CreateBullet(m_Entity, Drop, m_Entity.position + Angle.Direction(yaw) * 1.5f, yaw);
    }
}

/// <summary>The grave moth: flits about and hardly pauses between volleys.</summary>
public class AI5052 : AIBase
{
    const int Thorns = 5144;
    const int Burr = 5145;
    const int Darts = 5147;

    protected override void OnInit() =>
        Plan(
            Wait(200, 500),
            OnlyIf(
                GetHaveHatred,
                Pick(
                    (35, new AIMove1018(m_Entity, 500, 600)),
                    (35, AttackWait(Darts, 100)),
                    (20, AttackWait(Burr, 100)),
                    (30, AttackWait(Thorns, 100))
                )
            )
        );
}

/// <summary>The eclipse: walks slowly between four spells, and rests after the greatest.</summary>
public class AI5056 : AIBase
{
    readonly WeightRandomCount weight = Draws(mostInARow: 5, 25, 25, 15, 15, 10);

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() switch
            {
                0 => Steps(new AIMove1018(m_Entity, 400, 600), Wait(500, 800)),
                1 => AttackWait(6101, 300),
                2 => AttackWait(6102, 400),
                3 => AttackWait(6103, 600),
                _ => AttackWait(6105, 3000),
            }
        );
}
