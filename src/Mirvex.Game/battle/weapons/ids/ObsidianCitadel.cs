namespace Mirvex;

// The shots of the obsidian citadel: sword blades, crossbow bolts, shield walls, sparks, cold fire and shards of black glass.

/// <summary>A wave of three blades in a crescent.</summary>
public class Weapon1290 : WeaponBase
{
    protected override void OnAttack() => Fan(-18, 0, 18);
}

/// <summary>A fast bolt, and a moment later two more to either side of it.</summary>
public class Weapon1291 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(
            2,
            wait: 0.15f,
            volley =>
            {
                if (volley == 0)
                    Shoot();
                else
                    Fan(-14, 14);
            },
            waitAfterLast: false
        );
}

/// <summary>Two walls of five shards side by side, shoved straight ahead.</summary>
public class Weapon1292 : WeaponBase
{
    const float Gap = 0.4f;

    protected override void OnAttack() =>
        Volleys(
            2,
            wait: 0.35f,
            _ =>
            {
                for (var place = -2; place <= 2; place++)
                    Shoot(offset: new(place * Gap, 0, 0));
            },
            waitAfterLast: false
        );
}

/// <summary>A ring of ten slow tongues of blue fire.</summary>
public class Weapon1294 : WeaponBase
{
    protected override void OnAttack() => Ring(10, from: GameLogic.Random(0f, 36f));
}

/// <summary>Four shards thrown down in a loose spray.</summary>
public class Weapon1295 : WeaponBase
{
    protected override void OnAttack() => Spray(4, scatter: 0.4f, eitherSide: 25);
}

/// <summary>The ball and chain whirled round: a spiral of links.</summary>
public class Weapon5340 : WeaponBase
{
    protected override void OnAttack() => Spiral(28, step: 26, wait: 0.05f, from: GameLogic.Random(0f, 360f));
}

/// <summary>Two fans of shackles, the second one wider.</summary>
public class Weapon5341 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(2, wait: 0.3f, fan => Spread(5 + 2 * fan, over: 60 + 30 * fan), waitAfterLast: false);
}

/// <summary>Five iron balls lobbed over a wide arc.</summary>
public class Weapon5342 : WeaponBase
{
    protected override void OnAttack() => Spray(5, scatter: 0.6f, eitherSide: 50);
}

/// <summary>Two waves of blades, the second turned into the gaps of the first.</summary>
public class Weapon5343 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(2, wait: 0.45f, wave => Spread(5 + wave, over: 80), waitAfterLast: false);
}

/// <summary>A ring of ten shards of glass thrown out as she stops.</summary>
public class Weapon5344 : WeaponBase
{
    protected override void OnAttack() => Ring(10, from: GameLogic.Random(0f, 36f));
}

/// <summary>Two rings of ten tongues of cold fire, the second turned into the gaps of the first; an elite aims a tongue of each at the hero.</summary>
public class Weapon5345 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(2, wait: 0.5f, ring => Ring(10, from: IsElite ? 0 : 18f * ring), waitAfterLast: false);
}
