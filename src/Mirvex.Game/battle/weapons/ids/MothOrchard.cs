namespace Mirvex;

// The dust, silk and splinters of the night orchard.

/// <summary>Two motes of dust at the hero, a little apart.</summary>
public class Weapon1270 : WeaponBase
{
    protected override void OnAttack() => Fan(-8, 8);
}

/// <summary>A fan of silk at the hero: five threads.</summary>
public class Weapon1271 : WeaponBase
{
    protected override void OnAttack() => Spread(5, over: 70);
}

/// <summary>A slow ring of ten motes of blossom dust; an elite's pod bursts no more often than any.</summary>
public class Weapon1272 : WeaponBase
{
    protected override void OnAttack() => Ring(10);
}

/// <summary>Three splinters down each arm of a cross, an elite's as any other's.</summary>
public class Weapon1273 : WeaponBase
{
    protected override void OnAttack() => Volleys(3, wait: 0.14f, _ => Ring(4, from: 45), waitAfterLast: false);
}

/// <summary>Three shards at the hero in a tight fan.</summary>
public class Weapon1274 : WeaponBase
{
    protected override void OnAttack() => Spread(3, over: 30);
}

/// <summary>Two wide fans of dust, the second of six in the first's gaps: a weave to walk through.</summary>
public class Weapon1275 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(2, wait: 0.35f, fan => Spread(7 - fan, over: 120 - 20 * fan), waitAfterLast: false);
}

/// <summary>Three fans of seven silk threads at the hero.</summary>
public class Weapon5320 : WeaponBase
{
    protected override void OnAttack() => Volleys(3, wait: 0.3f, _ => Spread(7, over: 90), waitAfterLast: false);
}

/// <summary>Two rings of eighteen, the second turned into the first's gaps; an elite aims a mote of each at the hero.</summary>
public class Weapon5321 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(2, wait: 0.5f, ring => Ring(18, from: IsElite ? 0 : 10 * ring), waitAfterLast: false);
}

/// <summary>Five lobs of silk across the hero's way.</summary>
public class Weapon5322 : WeaponBase
{
    protected override void OnAttack() => Spread(5, over: 80);
}

/// <summary>Eight beats of four arms each, every beat turned further: a spiral with four arms; an elite beats six.</summary>
public class Weapon5323 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(IsElite ? 6 : 8, wait: 0.15f, beat => Ring(4, from: 12 * beat), waitAfterLast: false);
}

/// <summary>Two fans of nine at the hero as the dive ends; one from an elite.</summary>
public class Weapon5324 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(IsElite ? 1 : 2, wait: 0.25f, _ => Spread(9, over: 140), waitAfterLast: false);
}

/// <summary>
/// Each of the four eyes looses a line at the hero, the four meeting where the hero stands as each volley leaves: five
/// shots down each, three from an elite, a good half second apart and slow. A hero who stands is struck by every
/// volley; one who steps aside lets them cross behind, and has time to.
/// </summary>
public class Weapon5325 : WeaponBase
{
    static readonly Vector3[] Eyes = [new(-0.9f, 0, 0), new(-0.3f, 0, 0), new(0.3f, 0, 0), new(0.9f, 0, 0)];

    protected override void OnAttack() =>
        Volleys(
            IsElite ? 3 : 5,
            wait: 0.55f,
            _ =>
            {
                foreach (var eye in Eyes)
                    Shoot(TurnToTargetFrom(eye), eye);
            },
            waitAfterLast: false
        );
}
