namespace Mirvex;

// The creatures of the night orchard: moths drawn to the lantern, the grubs they hatch from, and what lives in the bark.

/// <summary>Swarm moth: flutters at the hero, weaving, folds its wings and shakes out a pair of dust motes.</summary>
public class AI3210 : AIBase
{
    protected override void OnInit() =>
        Plan(new AIMove1031(m_Entity, GameLogic.Random(1.2f, 2f)), Wait(100), AttackWait(WeaponId, 600));
}

/// <summary>Silk caterpillar: humps along a little way, rears, and sprays a fan of silk at the hero.</summary>
public class AI3211 : AIBase
{
    protected override void OnInit() =>
        Plan(new AIMove1002(m_Entity, 1000, 1500), Wait(200), AttackWait(WeaponId, 700, 1100));
}

/// <summary>Silk pod: a cocoon hung from a dead branch; it swells and bursts a ring of blossom dust, and bursts once more as it dies.</summary>
public class AI3212 : AIBase
{
    protected override void OnInit() => Plan(Wait(1300, 1900), AttackWait(WeaponId, 500));

    protected override void OnDeadBefore() => FireRing(6, WeaponId, Raised, GameLogic.Random(0f, 60f));
}

/// <summary>Bark crawler: creeps on long legs, hunkers down, and spits splinters in a cross.</summary>
public class AI3213 : AIBase
{
    protected override void OnInit() =>
        Plan(new AIMove1011(m_Entity, 900, 1400), Wait(200), AttackWait(WeaponId, 900, 1300));
}

/// <summary>Hawk moth: draws its wings in, tears across the room shedding dust, and looses three shards where it stops.</summary>
public class AI3214 : AIBase
{
    protected override void OnInit() =>
        Plan(
            Wait(600, 1000),
            Play("AttackPrev"),
            Wait(700),
            new AIMove1056(m_Entity, 700, 0.8f, 1.4f),
            AttackWait(WeaponId, 600, 900)
        );
}

/// <summary>Moon moth: glides to a new place over stones and water and lets fall two fans of dust, the second in the first's gaps.</summary>
public class AI3215 : AIBase
{
    protected override void OnInit() =>
        Plan(new AIMove1052(m_Entity, 3), Wait(300, 500), AttackWait(WeaponId, 800, 1200));
}

// The young that the orchard's bosses call up.
public static partial class CreatureId
{
    public const int SwarmMoth = 3210;
    public const int SilkPod = 3212;
}
