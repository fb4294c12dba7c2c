namespace Mirvex;

/// <summary>Gulper: an angler that swims through the air, straight at the hero.</summary>
public class AI3033 : AIBeeBase
{
    const int Spine = 3008;

    protected override void OnInit() => Plan(new AIMove1031(m_Entity, -1));

    protected override void OnDeadBefore()
    {
        if (IsElite)
            FireRing(8, Spine, Raised);
    }
}

/// <summary>Blastloon: floats after the hero, and pops to four sides.</summary>
public class AI3056 : AIBeeBase
{
    protected override void OnInit() => Plan(new AIMove1031(m_Entity, -1));

    protected override void OnDeadBefore() => FireRing(4, WeaponId, Raised, firstYaw: 45);
}

/// <summary>Pricklefish: bounds about, and bursts into spines.</summary>
public class AI3068 : AIBouncerBase
{
    protected override void OnDeadBefore() => FireRing(6, WeaponId, Raised);
}

/// <summary>Mother gulper: bursts into shots and two young gulpers.</summary>
public class AI3128 : AIBase
{
    protected override void OnInit() => Plan(new AIMove1031(m_Entity, -1));

    protected override void OnDeadBefore()
    {
        // A ring of eight with one gap.
        for (var i = 0; i < 7; i++)
            GameLogic.Release.Bullet.CreateBullet(m_Entity, WeaponId, m_Entity.position with { Y = 1 }, 45 * i);
        Divide(CreatureId.Gulper, IsElite ? 3 : 2);
    }
}
