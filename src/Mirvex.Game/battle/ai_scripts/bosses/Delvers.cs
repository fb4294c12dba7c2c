namespace Mirvex;

// Bosses that go under the floor.

/// <summary>The dust djinn: strikes and flings rocks, raises geysers, or sinks away to rise spinning.</summary>
public class AI5009 : AIBase
{
    const int Strike = 5070;
    const int Rocks = 5071;
    const int Geysers = 5072;

    readonly WeightRandomCount weight = new(1, 3);

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() switch
            {
                0 => Steps(
                    Paced(Attack(Strike), windUp: -0.25f, recovery: 1),
                    Paced(Attack(Rocks), windUp: 1, recovery: 1)
                ),
                1 => Paced(Attack(Geysers), windUp: -0.3f),
                _ => new AIMove1050(m_Entity),
            },
            Wait(300)
        );
}

/// <summary>The mole baron: throws from his hill, calls pit moles, and tunnels after you.</summary>
public class AI5010 : AIGroundBase
{
    const int Shards = 5018;
    const int Mole = CreatureId.PitMole;

    readonly WeightRandomCount weight = new(1, 3);

    protected override void OnInitOnce()
    {
        base.OnInitOnce();
        InitCallData(Mole, alivecount: 3, CallData.Unlimited, percount: 2, radiusmin: 2, radiusmax: 3);
    }

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() switch
            {
                0 => AttackWait(Shards, 200),
                1 => OnlyIf(() => GetCanCall(Mole), Steps(Summon(Mole), Wait(500))),
                _ => Steps(new AIMove1026(m_Entity, 4), Wait(100), AttackWait(Shards, 200)),
            }
        );
}

/// <summary>The tide serpent: spits volleys from its pool, dives, and rises elsewhere.</summary>
public class AI5044 : AIGroundBase
{
    const int Thorns = 5117;
    const int Bubbles = 5118;
    const int Boulder = 5119;
    const int Globs = 5120;

    readonly WeightRandomCount weight = new(1, 4);

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() switch
            {
                0 => Times(Between(2, 3), () => AttackWait(AnyOf(Thorns, Bubbles), 100)),
                1 => new AIMove1026(m_Entity, 4),
                2 => Times(2, () => AttackWait(Boulder, 100)),
                _ => AttackWait(Globs, 100),
            }
        );
}

/// <summary>The magma serpent: spits and dives by turns, with a ring of rocks as it sinks and as it rises.</summary>
public class AI5045 : AIGroundBase
{
    const int Burr = 5121;
    const int Rock = 5122;

    readonly WeightRandomCount weight = new(1, 2);

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() == 0 ? AttackWait(Burr, 100) : new AIMove1026(m_Entity, 4) { onDown = Ring, onUp = Ring }
        );

    void Ring() => FireRing(6, Rock, Raised, GameLogic.Random(0f, 360f));
}

/// <summary>The thing below: throws a ring of shards, or sinks, gropes for you, and bursts out again.</summary>
public class AI5047 : AIGroundBase
{
    const int Shards = 5135;
    const int Rock = 1115;

    readonly WeightRandomCount weight = new(1, 2);

    // It stands in no mound.
    protected override void OnInitOnce() { }

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() == 0
                ? AttackWait(Shards, 200, 400)
                : new AIMove1061(m_Entity, 3) { onShow = _ => FireRing(6, Rock, Raised, GameLogic.Random(0f, 360f)) }
        );
}
