namespace Mirvex;

// The last of the dark: the first pilgrim, and the heart from which the dark began.

/// <summary>The hollow abbot: casts fans of candles, walks and rains them down, and calls his hollow pilgrims.</summary>
public class AI5150() : AIKinBoss(Pilgrim, alive: 2, [20, 15, 10], nearest: 2, farthest: 4)
{
    const int Fans = 5360;
    const int Rain = 5361;
    const int Pilgrim = CreatureId.HollowPilgrim;

    protected override ActionBase Move(int drawn) =>
        drawn switch
        {
            0 => Steps(Times(Between(2, 3), () => AttackWait(Fans, 550)), Wait(600)),
            1 => Steps(new AIMove1039(m_Entity, 4), AttackWait(Rain, 900)),
            _ => CallKin(1200, Steps(Attack(Fans), Wait(900))),
        };
}

/// <summary>
/// The heart of night: rooted at the bottom of the dark. At first it winds out arms of dark, throws aimed fans and
/// broken rings; below two thirds of its HP it roars, adds lances and calls void eyes and shades; below a third it
/// roars again, rains falling stars, calls the echoes of the keepers who came before, and pairs its attacks. An elite
/// rests well over a second longer between its moves, keeps but one of each kind that it calls, and never pairs its attacks.
/// </summary>
public class AI5151 : AIBase
{
    const int Spiral = 5362;
    const int Fans = 5363;
    const int BrokenRings = 5364;
    const int Starfall = 5365;
    const int Lances = 5366;
    const float SecondPhaseBelow = 2 / 3f;
    const float LastPhaseBelow = 1 / 3f;
    const int ElitesRestLonger = 1400;

    readonly WeightRandomCount first = Draws(mostInARow: 1, 15, 15, 12);
    readonly WeightRandomCount second = Draws(mostInARow: 1, 12, 12, 12, 12, 8);
    readonly WeightRandomCount last = Draws(mostInARow: 1, 12, 12, 12, 10, 8);

    int phase = 1;

    protected override void OnInitOnce()
    {
        var alive = IsElite ? 1 : 2;
        InitCallData(CreatureId.VoidEye, alive, CallData.Unlimited, percount: 1, radiusmin: 3, radiusmax: 5);
        InitCallData(CreatureId.Shade, alive, CallData.Unlimited, percount: 1, radiusmin: 2, radiusmax: 4);
        InitCallData(CreatureId.EchoWraith, alive, CallData.Unlimited, percount: 1, radiusmin: 3, radiusmax: 5);
        Plan(Wait(1200));
    }

    protected override void OnInit()
    {
        var health = m_Entity.m_EntityData.GetHPPercent();
        var due =
            health < LastPhaseBelow ? 3
            : health < SecondPhaseBelow ? 2
            : 1;
        if (due > phase)
        {
            phase = due;
            PlanOnePass(Roar(), Wait(900));
            return;
        }
        PlanOnePass(
            phase switch
            {
                1 => First(),
                2 => Second(),
                _ => Last(),
            }
        );
    }

    // Each change of phase opens with a full ring that has one wide gap, and a call for help.
    ActionBase Roar() =>
        Steps(
            AttackWait(BrokenRings, 600),
            phase == 2 ? Call(CreatureId.VoidEye, CreatureId.Shade) : Call(CreatureId.EchoWraith, CreatureId.Shade)
        );

    ActionBase First() =>
        Steps(
            Rest(400, 700),
            first.GetRandom() switch
            {
                0 => AttackWait(Spiral, 1200),
                1 => AttackWait(Fans, 1000),
                _ => AttackWait(BrokenRings, 1100),
            }
        );

    ActionBase Second() =>
        Steps(
            Rest(300, 600),
            second.GetRandom() switch
            {
                0 => AttackWait(Spiral, 1000),
                1 => AttackWait(Fans, 900),
                2 => AttackWait(BrokenRings, 1000),
                3 => AttackWait(Lances, 900),
                _ => Call(CreatureId.VoidEye, CreatureId.Shade),
            }
        );

    ActionBase Last() =>
        Steps(
            Rest(300, 500),
            last.GetRandom() switch
            {
                0 when IsElite => AttackWait(Fans, 1000),
                0 => Steps(AttackWait(Spiral, 500), AttackWait(Fans, 1000)),
                1 when IsElite => AttackWait(Starfall, 1000),
                1 => Steps(AttackWait(Lances, 500), AttackWait(Starfall, 1000)),
                2 when IsElite => AttackWait(Lances, 1000),
                2 => Steps(AttackWait(BrokenRings, 500), AttackWait(Lances, 1000)),
                3 => AttackWait(Starfall, 900),
                _ => Call(CreatureId.EchoWraith, CreatureId.Shade),
            }
        );

    // An elite holds the room far longer, so it draws breath well over a second longer between its moves.
    ActionBase Rest(int least, int most) =>
        IsElite ? Wait(least + ElitesRestLonger, most + ElitesRestLonger) : Wait(least, most);

    ActionBase Call(int wanted, int otherwise) =>
        GetCanCall(wanted) ? Steps(Summon(wanted), Wait(1000))
        : GetCanCall(otherwise) ? Steps(Summon(otherwise), Wait(1000))
        : AttackWait(Fans, 900);
}
