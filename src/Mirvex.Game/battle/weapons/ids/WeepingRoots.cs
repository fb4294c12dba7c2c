namespace Mirvex;

// The shots of the weeping roots: sap, thorns, spores and fungus light.

/// <summary>Four drops of sap in a loose spray at the hero.</summary>
public class Weapon1190 : WeaponBase
{
    protected override void OnAttack() => Spray(4, scatter: 0.3f, eitherSide: 18);
}

/// <summary>Three waves of thorns in a narrow fan, each a little wider.</summary>
public class Weapon1191 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(3, wait: 0.16f, wave => Fan(-12 - 4 * wave, 0, 12 + 4 * wave), waitAfterLast: false);
}

/// <summary>A ring of eight slow spores.</summary>
public class Weapon1192 : WeaponBase
{
    protected override void OnAttack() => Ring(8, from: 22.5f);
}

/// <summary>Four shots of light streamed at the hero, swaying a little.</summary>
public class Weapon1193 : WeaponBase
{
    protected override void OnAttack() => Stream(4, interval: 0.12f, shot => Shoot(shot % 2 == 0 ? -4 : 4));
}

/// <summary>Three amber lobs in a loose handful.</summary>
public class Weapon1195 : WeaponBase
{
    protected override void OnAttack() => Spray(3, scatter: 0.5f, eitherSide: 20);
}

/// <summary>A broad fan of nine drops of sap.</summary>
public class Weapon5240 : WeaponBase
{
    protected override void OnAttack() => Spread(9, over: 110);
}

/// <summary>A ring of fourteen drops thrown out as she lands.</summary>
public class Weapon5241 : WeaponBase
{
    protected override void OnAttack() => Ring(14, from: GameLogic.Random(0f, 25f));
}

/// <summary>Two arms of sap that wind round the room.</summary>
public class Weapon5242 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(20, wait: 0.07f, drop => Fan(drop * 17, drop * 17 + 180), waitAfterLast: false);
}

/// <summary>Seven amber lobs rained over a wide arc.</summary>
public class Weapon5243 : WeaponBase
{
    protected override void OnAttack() => Spray(7, scatter: 0.8f, eitherSide: 70);
}

/// <summary>Three rings of sixteen, each turned into the gaps of the one before.</summary>
public class Weapon5244 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(3, wait: 0.45f, ring => Ring(16, from: 11.25f * (ring % 2)), waitAfterLast: false);
}
