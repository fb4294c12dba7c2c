namespace Mirvex;

// The shots of the heart of night: fans of night, dead candles, lances of stolen light and the bell's winding notes.

/// <summary>A fan of three crescents of night.</summary>
public class Weapon1310 : WeaponBase
{
    protected override void OnAttack() => Fan(-14, 0, 14);
}

/// <summary>Three dead candles lobbed in a loose handful.</summary>
public class Weapon1311 : WeaponBase
{
    protected override void OnAttack() => Spray(3, scatter: 0.4f, eitherSide: 16);
}

/// <summary>Five lances in one straight line along the stare; three from an elite.</summary>
public class Weapon1312 : WeaponBase
{
    protected override void OnAttack() => Stream(IsElite ? 3 : 5, interval: 0.07f, _ => Shoot());
}

/// <summary>Three quick bolts, as a keeper fires them; two from an elite.</summary>
public class Weapon1313 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(IsElite ? 2 : 3, wait: 0.12f, _ => Shoot(Within(4)), waitAfterLast: false);
}

/// <summary>A spread of seven sparks of swallowed light; five from an elite.</summary>
public class Weapon1314 : WeaponBase
{
    protected override void OnAttack() => Spread(IsElite ? 5 : 7, over: 80);
}

/// <summary>Three arms of sound that wind out from the bell.</summary>
public class Weapon1315 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(10, wait: 0.09f, note => Fan(note * 24, note * 24 + 120, note * 24 + 240), waitAfterLast: false);
}

/// <summary>A broad fan of nine candles.</summary>
public class Weapon5360 : WeaponBase
{
    protected override void OnAttack() => Spread(9, over: 110);
}

/// <summary>Eight candles rained over a wide arc.</summary>
public class Weapon5361 : WeaponBase
{
    protected override void OnAttack() => Spray(8, scatter: 0.9f, eitherSide: 80);
}

/// <summary>Three arms of dark that wind once round the room.</summary>
public class Weapon5362 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(24, wait: 0.08f, drop => Fan(drop * 15, drop * 15 + 120, drop * 15 + 240), waitAfterLast: false);
}

/// <summary>Three aimed fans of nine, each turned into the gaps of the one before.</summary>
public class Weapon5363 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(3, wait: 0.3f, fan => Spread(9, over: 96, around: fan % 2 * 6), waitAfterLast: false);
}

/// <summary>Three rings of twenty, each broken by a gap of four shots somewhere new: the way out is through the gap.</summary>
public class Weapon5364 : WeaponBase
{
    const int Shots = 20;
    const int Gap = 4;
    const float Step = 360f / Shots;

    protected override void OnAttack() =>
        Volleys(
            3,
            wait: 0.55f,
            _ =>
            {
                var gap = GameLogic.Random(0, Shots);
                for (var shot = 0; shot < Shots; shot++)
                    if ((shot - gap + Shots) % Shots >= Gap)
                        Shoot(shot * Step);
            },
            waitAfterLast: false
        );
}

/// <summary>Ten falling stars over the half of the room before it.</summary>
public class Weapon5365 : WeaponBase
{
    protected override void OnAttack() => Spray(10, scatter: 1f, eitherSide: 90);
}

/// <summary>Three lines of lances, straight ahead and a little to either side.</summary>
public class Weapon5366 : WeaponBase
{
    protected override void OnAttack() => Stream(6, interval: 0.06f, _ => Fan(-28, 0, 28));
}
