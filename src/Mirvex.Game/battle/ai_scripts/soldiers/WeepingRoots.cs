namespace Mirvex;

// The creatures under the great tree: they drink its sap, grow from its roots, or feed on its fungus.

/// <summary>Sap tick: scuttles up, rears its glowing belly and spits a spray of sap; an elite pops into four drops.</summary>
public class AI3170 : AIBase
{
    protected override void OnInit() =>
        Plan(Times(2, () => new AIMove1034(m_Entity)), Wait(200), AttackWait(WeaponId, 600, 900));

    protected override void OnDeadBefore()
    {
        if (IsElite)
            FireRing(4, WeaponId, Raised, firstYaw: 45);
    }
}

/// <summary>Root grasper: rooted in the loam, it draws back its fingers and flings three waves of thorns.</summary>
public class AI3171 : AIBase
{
    protected override void OnInit() => Plan(Wait(900, 1500), Attack(WeaponId), Wait(300, 600));
}

/// <summary>Spore puffer: waddles about, swells up and breathes out a ring of spores; it bursts into more.</summary>
public class AI3172 : AIBase
{
    protected override void OnInit() =>
        Plan(new AIMove1002(m_Entity, 900, 1400), Wait(200), AttackWait(WeaponId, 800, 1200));

    protected override void OnDeadBefore() => FireRing(IsElite ? 8 : 5, WeaponId, Raised, GameLogic.Random(0f, 72f));
}

/// <summary>Lamp cap: a rooted fungus lamp that flares and streams four shots of light at the hero.</summary>
public class AI3173 : AIBase
{
    protected override void OnInit() => Plan(Wait(1000, 1600), Attack(WeaponId), Wait(400, 700));
}

/// <summary>Bark weevil: a heavy hornback that drives its snout at the hero and plods after it.</summary>
public class AI3174 : AI3001;

/// <summary>Weeper: drifts on its thread to a new place in the air and lets fall three amber lobs.</summary>
public class AI3175 : AIBase
{
    protected override void OnInit() =>
        Plan(new AIMove1002(m_Entity, 1000, 1500), Wait(200), AttackWait(WeaponId, 900, 1300));

    protected override void OnDeadBefore()
    {
        if (IsElite)
            FireRing(3, WeaponId, Raised, GameLogic.Random(0f, 120f));
    }
}

// The young that the weeping roots' bosses call up.
public static partial class CreatureId
{
    public const int SapTick = 3170;
    public const int RootGrasper = 3171;
}
