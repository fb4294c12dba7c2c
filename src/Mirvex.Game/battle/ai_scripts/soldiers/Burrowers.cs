namespace Mirvex;

/// <summary>Root grub: surfaces, spits, and digs in again.</summary>
public class AI3028 : AIGroundBase
{
    protected override void OnInit() => PlanOnePass(Attack(WeaponId), Wait(400, 700), new AIMove1026(m_Entity, 4));
}

/// <summary>Step eel: rises beside the hero, spits, and sinks again.</summary>
public class AI3029 : AIGroundBase
{
    protected override void OnInit() => Plan(new AIMove1027(m_Entity, 2), Attack(WeaponId), Wait(300, 600));
}

/// <summary>Pit mole: pops up in its helmet, throws, and digs away.</summary>
public class AI3044 : AIGroundBase
{
    const int Fan = 1098;

    protected override void OnInit()
    {
        if (IsElite)
            Plan(Attack(WeaponId), Wait(0), Attack(Fan), Wait(0), new AIMove1026(m_Entity, 4));
        else
            Plan(Attack(WeaponId), Wait(1000), new AIMove1026(m_Entity, 4));
    }
}

/// <summary>Bookworm: bores up beside the hero and spits.</summary>
public class AI3045 : AIGroundBase
{
    protected override void OnInit() => Plan(new AIMove1027(m_Entity, 2), Attack(WeaponId), Wait(500));
}

/// <summary>Groper: an arm of the thing below, with an eye at its tip.</summary>
public class AI3138 : AIGroundBase
{
    protected override void OnInit() => Plan(Attack(WeaponId), new AIMove1026(m_Entity, 3));
}
