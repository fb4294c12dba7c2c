namespace Mirvex;

// The beasts of the storm steppes: they graze on the lightning and give it back.

/// <summary>Thunder hare: hops twice towards the hero, sits up, and lets fly a zigzag of bolts from between its ears.</summary>
public class AI3200 : AIBase
{
    protected override void OnInit() =>
        Plan(Times(2, () => new AIMove1015(m_Entity)), Wait(150), AttackWait(WeaponId, 600, 900));
}

/// <summary>Kite-hawk: swoops in weaving, looses two lines of feathers that close on the hero, and wheels away.</summary>
public class AI3201 : AIBase
{
    protected override void OnInit() =>
        Plan(
            new AIMove1031(m_Entity, 1.2f),
            Wait(150),
            AttackWait(WeaponId, 400),
            new AIMove1052(m_Entity, 4),
            Wait(300, 600)
        );
}

/// <summary>Storm ram: backs up and charges, then rears and stamps a ring of sparks, a wider one if elite.</summary>
public class AI3202 : AIChargerBase
{
    protected override void OnInit() =>
        Plan(
            If(
                GetCanMoveToHatred,
                Steps(Charge(), AttackWait(WeaponId, 500), Wait(500, 900)),
                Steps(Wait(300, 600), new AIMove1002(m_Entity, 800, 1000))
            )
        );
}

/// <summary>Spark beetle: scuttles about, spins out a wheel of sparks, and bursts into more when it dies.</summary>
public class AI3203 : AIBase
{
    protected override void OnInit() =>
        Plan(Times(3, () => new AIMove1034(m_Entity)), Wait(200), AttackWait(WeaponId, 700, 1000));

    protected override void OnDeadBefore() => FireRing(IsElite ? 8 : 5, WeaponId, Raised, GameLogic.Random(0f, 72f));
}

/// <summary>Storm thistle: rooted in the grass, its head swells with the storm and flings two arcs of spines.</summary>
public class AI3204 : AIBase
{
    protected override void OnInit() => Plan(Wait(1000, 1500), Attack(WeaponId), Wait(300, 600));
}

/// <summary>Grass lynx: slinks through the grass, pounces, and rakes a fan of claws where it lands.</summary>
public class AI3205 : AIBase
{
    protected override void OnInit() =>
        Plan(
            new AIMove1002(m_Entity, 600, 1000),
            new AIMove1035(m_Entity, 3, 5, 0.7f),
            Wait(100),
            AttackWait(WeaponId, 700, 1000)
        );
}

// The young that the storm steppes' bosses call up.
public static partial class CreatureId
{
    public const int ThunderHare = 3200;
    public const int KiteHawk = 3201;
}
