namespace Mirvex;

// The part bodies that the hero's skills raise where an enemy fell.

/// <summary>Lantern shade: stands and shoots.</summary>
public class AI1801 : AIBase
{
    protected override void OnInit() => Plan(Steps(OnlyIf(GetHaveHatred, Special(WeaponId)), Wait(500)));
}

/// <summary>Horned shade: follows the hero until there is a foe to run at.</summary>
public class AI1802 : AIBase
{
    // A part body starts untouchable, and this one has no other way to hit.
    protected override void OnInitOnce() => m_Entity.SetCollider(true);

    protected override void OnInit() => Plan(new AIMove1003((EntityCallBase)m_Entity), new AIMove1005(m_Entity));
}

/// <summary>Sword shade: gathers itself for a second, then chases and charges.</summary>
public class AI1803 : AIBase
{
    protected override void OnInitOnce() => Plan(Wait(1000), Do(() => m_Entity.SetCollider(true)));

    protected override void OnInit() => PlanOnePass(new AIMove1017(m_Entity, 600, 1000), new AIMove1012(m_Entity));
}

/// <summary>Winged shade: stands and shoots.</summary>
public class AI1804 : AIBase
{
    protected override void OnInit() => Plan(Steps(OnlyIf(GetHaveHatred, Attack(WeaponId)), Wait(500)));
}

/// <summary>Ember shade: stands and throws at an uneven beat.</summary>
public class AI1805 : AIBase
{
    protected override void OnInit() => Plan(OnlyIf(GetHaveHatred, Attack(WeaponId)), Wait(400, 600));
}

/// <summary>Frost shade: throws as the ember shade does.</summary>
public class AI1806 : AI1805;

/// <summary>Storm shade: throws as the ember shade does.</summary>
public class AI1807 : AI1805;
