namespace Mirvex;

/// <summary>One lob; an elite throws three.</summary>
public class Weapon1002 : WeaponBase
{
    protected override void OnAttack()
    {
        if (IsElite)
            Fan(-45, 0, 45);
        else
            base.OnAttack();
    }
}

/// <summary>A fan of three.</summary>
public class Weapon1004 : WeaponBase
{
    protected override void OnAttack() => Fan(-45, 0, 45);
}

/// <summary>A cross.</summary>
public class Weapon1005 : WeaponBase
{
    protected override void OnAttack() => Ring(4);
}

/// <summary>A cross whose arms leave one after another.</summary>
public class Weapon1006 : WeaponBase
{
    protected override void OnAttack() => Spiral(4, step: -90, wait: 0.04f);
}

/// <summary>A broad fan of seven.</summary>
public class Weapon5009 : WeaponBase
{
    protected override void OnAttack() => Spread(7, over: 180f * 6 / 7);
}
