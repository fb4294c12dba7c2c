/*
 * Builds the attack plans of bosses that stay where they stand. Where a class plans at all, OnInit
 * chooses an attack, usually by a draw from its weight field, and gives it to PlanOnePass. A
 * method wrapped in Do runs when its step comes up, not while the plan is built. Fields carry what
 * must outlast a step, and OnAIDeInit releases the storm handle or the floor marks still held.
 */
namespace Mirvex;

// Bosses that never leave their spot, and fill the room instead.

/// <summary>The great dummy: stands there and takes it all.</summary>
public class AI5011 : AIBase;

/// <summary>The stairwell kraken: floods the room with meteors, bubbles or beams, without turning.</summary>
public class AI5023 : AIBase
{
    const int Meteors = 5054;
    const int Bubbles = 5055;
    const int Beams = 5056;

    readonly WeightRandomCount weight = new(2, 3);

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() switch
            {
                0 => Paced(AttackAhead(Meteors), recovery: -0.6f),
                1 => AttackAhead(Bubbles),
                _ => Paced(AttackAhead(Beams), recovery: -0.4f),
            },
            Wait(1000, 2000)
        );
}

/// <summary>The stopped clock: strikes volleys, and raises two spinning burrs from the floor.</summary>
public class AI5029 : AIBase
{
    const int Burr = 5062;
    const int RisingBurr = 5064;
    const int Rings = 5078;

    readonly WeightRandomCount weight = Draws(mostInARow: 1, 10, 15, 10);

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() switch
            {
                0 => AttackWait(Burr, 750, 1150),
                1 => AttackWait(Rings, 750, 1150),
                _ => Steps(Play("Call"), Wait(750), Do(Raise), Wait(1350)),
            }
        );

    /// <summary>
    /// Reads the boss's position when the step runs, after the call and its wait. Each spot keeps
    /// its X and Z; only Y is replaced, so the burr starts below the floor.
    /// </summary>
    void Raise()
    {
        foreach (var spot in Map.GetRoundNotSame(m_Entity.position, range: 4, count: 2))
            GameLogic.Release.Bullet.CreateBullet(m_Entity, RisingBurr, spot with { Y = -1 }, 0);
    }
}

/// <summary>The storm totem: sweeps seven lanes of the room with bolts, scatters burrs, and calls down thunder.</summary>
public class AI5038 : AIBase
{
    const int Bolt = 1083;
    const int Burrs = 5105;
    const int Thunder = 5106;
    const int Lanes = 7;

    readonly WeightRandomCount weight = new(2, 3);
    ThunderContinueMgr.ThunderContinueReceive? receive;

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() switch
            {
                0 => Steps(Play("Skill"), Wait(1000), Sweep()),
                1 => AttackAhead(Burrs),
                _ => Steps(Play("Skill"), Wait(1000), Do(Storm)),
            },
            Wait(500, 1200)
        );

    protected override void OnAIDeInit() => receive?.Deinit();

    ActionBase Sweep()
    {
        // Shuffling all columns and taking the first seven gives seven different lanes without
        // checking for repeats. A room with fewer columns gets a lane in each, as Take stops at
        // the end of the list.
        var columns = Enumerable.Range(0, Map.width).ToList();
        columns.RandomSort();
        return Together([.. columns.Take(Lanes).Select(Lane)]);
    }

    ActionBase Lane(int column) =>
        Steps([.. Enumerable.Range(0, Map.height).SelectMany(row => new[] { Strike(column, row), Wait(80) })]);

    ActionBase Strike(int column, int row) =>
        Do(() => GameLogic.Release.Bullet.CreateBullet(m_Entity, Bolt, Map.GetWorldPosition(column, row), 0));

    void Storm()
    {
        // The field holds one handle, so the old storm must end before it is overwritten, or
        // OnAIDeInit could no longer reach it.
        receive?.Deinit();
        receive = ThunderContinueMgr.GetThunderContinue(
            new()
            {
                entity = m_Entity,
                bulletid = Thunder,
                count = 4,
                delay = 0.15f,
            }
        );
    }
}

/// <summary>Old Smoker: marks thirty spots and rains rocks on them, between two other volleys.</summary>
public class AI5039 : AIBase
{
    const string MarkPath = "Game/PrevEffect/prev_circle";
    const int Bubbles = 5108;
    const int Meteor = 5109;
    const int Burr = 5110;
    const int Meteors = 30;

    readonly WeightRandomCount weight = new(2, 3);
    readonly List<(Vector3 Spot, Node? Mark)> targets = [];

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() switch
            {
                0 => Steps(Do(MarkSpots), Wait(500), Do(Rain)),
                1 => Paced(AttackAhead(Bubbles), recovery: -0.6f),
                _ => AttackAhead(Burr),
            },
            Wait(500, 1200)
        );

    protected override void OnAIDeInit() => CachePrevs();

    /// <summary>
    /// Must come before Rain, which only aims at the spots listed here. Without the clearing, a
    /// second marking would leave sixty targets, half of them old.
    /// </summary>
    void MarkSpots()
    {
        CachePrevs();
        for (var i = 0; i < Meteors; i++)
        {
            var (spot, mark) = (Map.RandomPosition(), GameLogic.EffectGet(MarkPath));
            mark?.Position = spot;
            targets.Add((spot, mark));
        }
    }

    void Rain()
    {
        foreach (var (spot, _) in targets)
        {
            var meteor = GameLogic.Release.Bullet.CreateBullet(m_Entity, Meteor, spot + Vector3.UnitY * 20, 0);
            (meteor as BulletSlopeBase)?.SetEndPos(spot);
        }
    }

    /// <summary>
    /// Hands the marks back before dropping the references to them. Emptying the list also keeps a
    /// later call from returning the same mark twice.
    /// </summary>
    void CachePrevs()
    {
        targets.ForEach(target => GameLogic.EffectCache(target.Mark));
        targets.Clear();
    }
}

/// <summary>The midnight clock: strikes two lesser volleys, then a great one.</summary>
public class AI5040 : AIBase
{
    const int Great = 5111;
    const int FirstLesser = 5112;

    readonly WeightRandomCount weight = new(2, 2);
    int plans;

    /// <summary>
    /// The count rises before the test, so plans 1 and 2 are lesser, 3 is great, and 4 is lesser
    /// again. A draw of 0 or 1 gives 5112 or 5113, so the lesser ids must stay adjacent.
    /// </summary>
    protected override void OnInit() =>
        PlanOnePass(Attack(++plans % 3 == 0 ? Great : FirstLesser + weight.GetRandom()), Wait(500, 1200));
}
