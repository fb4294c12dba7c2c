namespace Mirvex;

/// <summary>A ring of eight.</summary>
public class Weapon1011 : WeaponBase
{
    protected override void OnAttack() => Ring(8);
}

/// <summary>A ring of eight that leave one after another.</summary>
public class Weapon1012 : WeaponBase
{
    protected override void OnAttack() => Spiral(8, step: -45, wait: 0.037f);
}

/// <summary>A ring of twelve.</summary>
public class Weapon1028 : WeaponBase
{
    protected override void OnAttack() => Ring(12);
}

/// <summary>A cross that turns once all the way round.</summary>
public class Weapon1030 : WeaponBase
{
    protected override void OnAttack()
    {
        Wait(0.01f);
        Volleys(36, wait: 0.01f, turn => Ring(4, from: 10 * turn), waitAfterLast: false);
    }
}

/// <summary>Four shots along the room's diagonals, whichever way it faces.</summary>
public class Weapon1040 : WeaponBase
{
    protected override void OnAttack() => Ring(4, from: 45 - Facing);
}

/// <summary>A ring of six.</summary>
public class Weapon1051 : WeaponBase
{
    protected override void OnAttack() => Ring(6);
}

/// <summary>A ring of six.</summary>
public class Weapon1052 : WeaponBase
{
    protected override void OnAttack() => Ring(6);
}

/// <summary>One shot ahead and one behind.</summary>
public class Weapon1053 : WeaponBase
{
    protected override void OnAttack() => Ring(2);
}

/// <summary>A ring of eight, turned at random.</summary>
public class Weapon1088 : WeaponBase
{
    protected override void OnAttack() => Ring(8, from: GameLogic.Random(0f, 360f));
}

/// <summary>Four shots along the room's axes.</summary>
public class Weapon1100 : WeaponBase
{
    protected override void OnAttack()
    {
        for (var yaw = 0; yaw < 360; yaw += 90)
            ShootFree(BulletID, m_Entity.position + (Angle.Direction(yaw) + Vector3.UnitY) / 2, yaw);
    }
}

public class Weapon1110 : Weapon1011;

/// <summary>Two rings of ten, the second turned into the first one's gaps.</summary>
public class Weapon1130 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(2, wait: 0.35f, toll => Ring(10, from: 18 * toll), waitAfterLast: false);
}
