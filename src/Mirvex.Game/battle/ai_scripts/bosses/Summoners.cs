/*
 * Plans the fights of bosses that call servants between their own attacks. OnInitOnce registers
 * the servant and its limits with InitCallData, and this has to come first, because OnInit relies
 * on GetCanCall for that same creature. Some bosses ask while building the plan and choose
 * something else on a no; others pass the question to OnlyIf, to be asked at the step itself. The
 * servants then come by a lobbed egg, through Summon, or one by one through CallOne.
 */
namespace Mirvex;

// Bosses that fight with servants.

/// <summary>The gourd mother: spits two or three times, or lobs a spitpod across the room.</summary>
public class AI5024 : AIBase
{
    const int Egg = 4501;
    const int Spit = 5058;
    const int Pod = CreatureId.Spitpod;

    protected override void OnInitOnce() =>
        InitCallData(Pod, alivecount: 3, CallData.Unlimited, percount: 1, radiusmin: 4, radiusmax: 10);

    protected override void OnInit()
    {
        PlanOnePass(Wait(600, 1000));
        // The room for another pod is checked only if the chance succeeds. A no from either leads
        // to spitting, so the boss spits on every plan while GetCanCall refuses.
        if (Chance(50) && GetCanCall(Pod))
            AddActionAddCall(Pod, Egg);
        else
            Plan(Times(Between(2, 3), () => AttackWait(Spit, 50)));
    }
}

/// <summary>The moth matron: drops three to five bombs or lobs a moth's egg, and sweeps on.</summary>
public class AI5025 : AIBase
{
    const int Egg = 4501;
    const int Bomb = 5060;
    const int Moth = CreatureId.DuskMoth;

    protected override void OnInitOnce() =>
        InitCallData(Moth, alivecount: 2, CallData.Unlimited, percount: 1, radiusmin: 2, radiusmax: 8);

    protected override void OnInit()
    {
        if (Chance(40) && GetCanCall(Moth))
        {
            Plan(Wait(500));
            AddActionAddCall(Moth, Egg);
        }
        else
            Plan(Times(Between(3, 5), () => AttackWait(Bomb, 400)), Wait(300, 500), Sweep());
        // Stands outside the else, so it closes both branches: one sweep after an egg, a second
        // one after the bombs.
        PlanOnePass(Sweep());
    }

    ActionBase Sweep() => Steps(new AIMove1002(m_Entity, 300, 600), Wait(200));
}

/// <summary>The lantern whale: swims through the air, spouts, and calls gulpers to the corners.</summary>
public class AI5043 : AIBase
{
    const int Bolts = 5115;
    const int Stars = 5116;
    const int Gulper = CreatureId.Gulper;
    const int MostGulpers = 8;
    const int SwiftTurn = 90000;

    readonly WeightRandomCount weight = Draws(mostInARow: 2, 20, 10, 10);
    readonly List<Vector3> corners = [];

    protected override void OnInitOnce()
    {
        foreach (var x in (ReadOnlySpan<int>)[0, Map.width - 1])
            corners.AddRange(Map.GetWorldPosition(x, 0), Map.GetWorldPosition(x, Map.height - 1));
        InitCallData(Gulper, MostGulpers, CallData.Unlimited, percount: 3, radiusmin: 1, radiusmax: 2);
    }

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() switch
            {
                0 => OnlyIf(() => GetCanCall(Gulper), Steps(Play("Call"), Wait(600), Do(FillCorners), Wait(1200))),
                1 => Spout(Bolts),
                _ => Spout(Stars),
            },
            new AIMove1031(m_Entity, GameLogic.Random(1f, 2f)) { peradd = 0.3f }
        );

    /// <summary>
    /// The turn speed is raised only for the attack. Both changes must stay equal and opposite, or
    /// each spout would leave the speed altered for the next.
    /// </summary>
    ActionBase Spout(int weaponId) => Steps(Turn(SwiftTurn), Attack(weaponId), Turn(-SwiftTurn));

    ActionBase Turn(int change) => Do(() => m_Entity.m_EntityData.ExcuteAttributes("RotateSpeed%", change));

    void FillCorners()
    {
        corners.RandomSort();
        // Fills only the places left under the limit: with none alive all four corners are used,
        // with six alive two, with eight none. The shuffle varies which corners are left out.
        foreach (var corner in corners.Take(MostGulpers - GetAliveCount(Gulper)))
        {
            CallOne(Gulper, corner);
            AddCallCount(Gulper);
        }
    }
}

/// <summary>The crag guardian: throws, lunges (an elite up to three times), and wakes ten sentries in all.</summary>
public class AI5049 : AIBase
{
    const int Shards = 5139;
    const int Lunge = 5140;
    const int Sentry = CreatureId.PebbleSentry;

    readonly WeightRandomCount weight = new(2, 3);

    protected override void OnInitOnce()
    {
        InitCallData(Sentry, alivecount: 2, count: 10, percount: 1, radiusmin: 3, radiusmax: 4);
        m_Entity.AddSkill(InbornSkill.BossRebound);
    }

    protected override void OnInit()
    {
        var deed = weight.GetRandom() switch
        {
            0 => Steps(Attack(Shards), new AIMove1002(m_Entity, 600, 800)),
            1 => GetCanCall(Sentry) ? Summon(Sentry) : null,
            _ => Times(IsElite ? Between(1, 3) : 1, () => Attack(Lunge)),
        };
        // A summon that is refused leaves deed null, and the pass is then empty, without even the
        // closing wait.
        PlanOnePass(deed is null ? [] : [deed, Wait(200, 400)]);
    }
}

/// <summary>The star guardian: dashes and strikes up to three times, and wakes sentries in a burst of stars.</summary>
public class AI5057 : AIBase
{
    const int Star = 5129;
    const int Darts = 5178;
    const int Strike = 6100;
    const int Sentry = CreatureId.PebbleSentry;

    protected override void OnInitOnce()
    {
        InitCallData(Sentry, alivecount: 3, count: 10, percount: 2, radiusmin: 2, radiusmax: 3);
        m_Entity.AddSkill(InbornSkill.BossRebound);
    }

    /// <summary>
    /// The stroll is drawn once and used as both bounds, which fixes its length for this plan. The
    /// two later dashes are tossed for separately, so the third can follow a skipped second: one
    /// dash comes a quarter of the time, two half, three a quarter.
    /// </summary>
    protected override void OnInit()
    {
        var stroll = Between(300, 599);
        var wake = Steps(Together(GetActionWaitDelegate(244, Burst), Summon(Sentry)), Wait(164));
        PlanOnePass(
            Pick(
                (20, Steps(Dash(), If(() => Chance(50), Dash()), If(() => Chance(50), Dash()))),
                (30, OnlyIf(() => GetCanCall(Sentry), wake)),
                (20, AttackWait(Darts, 200)),
                (20, new AIMove1002(m_Entity, stroll, stroll))
            )
        );
    }

    ActionBase Dash() => Steps(new AIMove1036(m_Entity, 1, 1000), AttackWait(Strike, 200));

    // A ring of eight with a gap at the top.
    void Burst()
    {
        // Starting at 1 leaves out angle 0, so seven stars fly, from 45 to 315 degrees.
        for (var i = 1; i < 8; i++)
            GameLogic.Release.Bullet.CreateBullet(m_Entity, Star, m_Entity.position, 45 * i);
    }
}

/// <summary>Grandfather Oak: tramps about with five kinds of attack, and uproots stompers in fours.</summary>
public class AI5058 : AIBase
{
    const int Stomper = CreatureId.Stomper;

    protected override void OnInitOnce() =>
        InitCallData(Stomper, alivecount: 5, count: 16, percount: 4, radiusmin: 4, radiusmax: 3);

    /// <summary>
    /// The weights add up to 250, so strolling takes 100 in 250, or 40%, and summoning 8%. A
    /// refused summon is not replaced by another attack.
    /// </summary>
    protected override void OnInit()
    {
        var stroll = Between(500, 999);
        PlanOnePass(
            Pick(
                (30, AttackWait(6106, 700, 1000)),
                (20, OnlyIf(() => GetCanCall(Stomper), Steps(Summon(Stomper), Wait(300)))),
                (20, AttackWait(5185, 1200, 1500)),
                (50, AttackWait(1124, 1200, 1500)),
                (10, AttackWait(5207, 1200, 1500)),
                (20, AttackWait(6107, 700, 1200)),
                (100, new AIMove1002(m_Entity, stroll, stroll))
            )
        );
    }
}
