namespace Mirvex;

// The shots of the storm steppes: bolts, sparks, feathers, spines and claws.

/// <summary>
/// Three bolts at the hero, two wide to either side and the last straight at where they stand, which a hero on the move
/// has left; five in a zigzag from an elite.
/// </summary>
public class Weapon1250 : WeaponBase
{
    static readonly float[] Bolts = [-12, 12, 0];

    protected override void OnAttack()
    {
        if (IsElite)
            Stream(5, interval: 0.1f, bolt => Shoot(bolt % 2 == 0 ? -9 : 9));
        else
            Stream(3, interval: 0.1f, bolt => Shoot(Bolts[bolt]));
    }
}

/// <summary>Two lines of feathers that start wide and close on the hero.</summary>
public class Weapon1251 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(3, wait: 0.1f, line => Fan(-24 + 8 * line, 24 - 8 * line), waitAfterLast: false);
}

/// <summary>A ring of sparks stamped out all round; a wider one from an elite.</summary>
public class Weapon1252 : WeaponBase
{
    protected override void OnAttack() => Ring(IsElite ? 12 : 8, from: Within(22));
}

/// <summary>A wheel of eight sparks spun out one after another.</summary>
public class Weapon1253 : WeaponBase
{
    protected override void OnAttack() => Spiral(8, step: 45, wait: 0.06f, from: Within(22));
}

/// <summary>Two arcs of spines towards the hero, the second turned into the gaps of the first.</summary>
public class Weapon1254 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(2, wait: 0.3f, arc => Spread(7, over: 180, around: arc * 13), waitAfterLast: false);
}

/// <summary>A rake of five claws in a fan.</summary>
public class Weapon1255 : WeaponBase
{
    protected override void OnAttack() => Spread(5, over: 60);
}

/// <summary>Three rings of sixteen sparks, each turned into the gaps of the one before.</summary>
public class Weapon5300 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(3, wait: 0.4f, ring => Ring(16, from: 11.25f * (ring % 2)), waitAfterLast: false);
}

/// <summary>A fan of five bolts of thunder.</summary>
public class Weapon5301 : WeaponBase
{
    protected override void OnAttack() => Spread(5, over: 60);
}

/// <summary>Lightning breathed from both sides of the hero, closing in on where the hero stands.</summary>
public class Weapon5302 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(10, wait: 0.06f, breath => Fan(-50 + 5 * breath, 50 - 5 * breath), waitAfterLast: false);
}

/// <summary>Three arms of sparks that coil round the room.</summary>
public class Weapon5303 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(24, wait: 0.07f, turn => Fan(turn * 15, turn * 15 + 120, turn * 15 + 240), waitAfterLast: false);
}

/// <summary>Eight hailstones lobbed over a wide arc.</summary>
public class Weapon5304 : WeaponBase
{
    protected override void OnAttack() => Spray(8, scatter: 0.9f, eitherSide: 80);
}
