namespace Mirvex;

/// <summary>A ring of eight.</summary>
public class Weapon5010 : WeaponBase
{
    protected override void OnAttack() => Ring(8);
}

/// <summary>The same ring, from a later boss.</summary>
public class Weapon5123 : Weapon5010;

/// <summary>A ring of eight seekers.</summary>
public class Weapon5035 : WeaponBase
{
    protected override void OnAttack() => Ring(8);
}

/// <summary>Eight shots along the room's axes and diagonals, whichever way it faces.</summary>
public class Weapon5038 : WeaponBase
{
    protected override void OnAttack() => Ring(8, from: -Facing);
}

/// <summary>A ring of eight curling shots that leave one after another.</summary>
public class Weapon5063 : Weapon1012;

/// <summary>A ring of eight that leave one after another.</summary>
public class Weapon5078 : WeaponBase
{
    protected override void OnAttack() => Spiral(8, step: -45, wait: 0.037f);
}

/// <summary>The same, each starting a step out.</summary>
public class Weapon5079 : WeaponBase
{
    protected override void OnAttack() => Volleys(8, wait: 0.037f, i => ShootOutward(-45 * i));
}

/// <summary>Seven shots from its left, over the front, to straight behind.</summary>
public class Weapon5135 : WeaponBase
{
    protected override void OnAttack()
    {
        Wait(0.05f);
        Volleys(7, wait: 0.04f, i => Shoot(270 + 45 * i), waitAfterLast: false);
    }
}

/// <summary>A ring of six that bounce once.</summary>
public class Weapon5151 : WeaponBase
{
    protected override void OnAttack() => Ring(6);
}
