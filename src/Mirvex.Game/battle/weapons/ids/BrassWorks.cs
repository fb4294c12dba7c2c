namespace Mirvex;

// The clockwork of the brass works.

/// <summary>Five bolts in a fan.</summary>
public class Weapon1170 : WeaponBase
{
    protected override void OnAttack() => Spread(IsElite ? 7 : 5, over: 60);
}

/// <summary>A ring of eight as the spring lands.</summary>
public class Weapon1171 : WeaponBase
{
    protected override void OnAttack() => Ring(8, from: 22.5f);
}

/// <summary>A spiral of steam puffs, once round.</summary>
public class Weapon1172 : WeaponBase
{
    protected override void OnAttack() => Spiral(12, step: 30, wait: 0.08f);
}

/// <summary>Three puffs of three, straight ahead.</summary>
public class Weapon1173 : WeaponBase
{
    protected override void OnAttack() => Volleys(3, wait: 0.18f, _ => Spread(3, over: 36), waitAfterLast: false);
}

/// <summary>A cross of sparks, then another turned between its arms.</summary>
public class Weapon1174 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(2, wait: 0.3f, turn => Ring(4, from: 45 * turn), waitAfterLast: false);
}

/// <summary>Two bolts at the hero, one after the other.</summary>
public class Weapon1175 : WeaponBase
{
    protected override void OnAttack() => Volleys(2, wait: 0.16f, _ => Shoot(), waitAfterLast: false);
}

/// <summary>Three rings of sixteen, each turned into the last one's gaps.</summary>
public class Weapon5220 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(3, wait: 0.4f, ring => Ring(16, from: 11.25f * ring), waitAfterLast: false);
}

/// <summary>Four fans of five, aimed anew each time.</summary>
public class Weapon5221 : WeaponBase
{
    protected override void OnAttack() => Volleys(4, wait: 0.22f, _ => Spread(5, over: 70), waitAfterLast: false);
}

/// <summary>A ring of sixteen burrs as it lands.</summary>
public class Weapon5222 : WeaponBase
{
    protected override void OnAttack() => Ring(16);
}

/// <summary>Two arms of bolts that wind once round.</summary>
public class Weapon5223 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(
            24,
            wait: 0.06f,
            step =>
            {
                Shoot(15 * step);
                Shoot(15 * step + 180);
            },
            waitAfterLast: false
        );
}
