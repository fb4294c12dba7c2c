namespace Mirvex;

// The shots of the singing dunes: stings, sand blades, embers, spears, songs and sunlight.

/// <summary>Three stings flicked at the hero, one after another.</summary>
public class Weapon1230 : WeaponBase
{
    protected override void OnAttack() => Stream(3, interval: 0.1f, shot => Shoot(shot == 1 ? -5 : 5 * (shot / 2)));
}

/// <summary>A flat fan of five sand blades.</summary>
public class Weapon1231 : WeaponBase
{
    protected override void OnAttack() => Spread(5, over: 80);
}

/// <summary>One great burning ball, slow and hard to miss.</summary>
public class Weapon1232 : WeaponBase
{
    protected override void OnAttack() => Shoot();
}

/// <summary>Two spears thrown at the hero.</summary>
public class Weapon1233 : WeaponBase
{
    protected override void OnAttack() => Volleys(2, wait: 0.3f, _ => Shoot(), waitAfterLast: false);
}

/// <summary>Two rings of song, the second turned into the gaps of the first.</summary>
public class Weapon1234 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(2, wait: 0.35f, ring => Ring(10, from: 18 * ring), waitAfterLast: false);
}

/// <summary>A spiral of grit, one arm turning once round.</summary>
public class Weapon1235 : WeaponBase
{
    protected override void OnAttack() => Volleys(8, wait: 0.06f, grain => Fan(grain * 45), waitAfterLast: false);
}

/// <summary>Five stings streamed at the hero.</summary>
public class Weapon5280 : WeaponBase
{
    protected override void OnAttack() => Stream(5, interval: 0.09f, shot => Shoot(Within(4)));
}

/// <summary>A fan of seven thorns from her claws.</summary>
public class Weapon5281 : WeaponBase
{
    protected override void OnAttack() => Spread(7, over: 90);
}

/// <summary>Two rings of eighteen stings, the second in the gaps of the first.</summary>
public class Weapon5282 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(2, wait: 0.4f, ring => Ring(18, from: 10 * ring), waitAfterLast: false);
}

/// <summary>Three arms of sunlight that wheel round the room.</summary>
public class Weapon5283 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(18, wait: 0.08f, ray => Fan(ray * 14, ray * 14 + 120, ray * 14 + 240), waitAfterLast: false);
}

/// <summary>Three rings of song, each turned into the gaps of the one before.</summary>
public class Weapon5284 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(3, wait: 0.5f, ring => Ring(16, from: 11.25f * (ring % 2)), waitAfterLast: false);
}

/// <summary>Eight coins thrown high over a wide arc.</summary>
public class Weapon5285 : WeaponBase
{
    protected override void OnAttack() => Spray(8, scatter: 0.8f, eitherSide: 70);
}
