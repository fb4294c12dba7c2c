namespace Mirvex;

// The weapons of the Lantern Graves.

/// <summary>Six embers spilled from under a coffin's lid, never twice in the same places.</summary>
public class Weapon1131 : WeaponBase
{
    protected override void OnAttack() => Ring(6, from: Within(30));
}

/// <summary>Five embers flicked at the hero in a narrow fan.</summary>
public class Weapon1132 : WeaponBase
{
    protected override void OnAttack() => Spread(5, over: 60);
}

/// <summary>Four darts from a headstone, the cross turned by half a right angle after each volley.</summary>
public class Weapon1133 : WeaponBase
{
    bool turned;

    protected override void OnInit() => turned = false;

    protected override void OnAttack()
    {
        Ring(4, from: turned ? 45 : 0);
        turned = !turned;
    }
}

/// <summary>A censer swung once round: twelve puffs of ash, one after another.</summary>
public class Weapon1134 : WeaponBase
{
    protected override void OnAttack() => Spiral(12, step: 30, wait: 0.05f);
}

/// <summary>The lamplighter's wheel: three arms of lamp light that wind out from him.</summary>
public class Weapon5180 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(12, wait: 0.09f, turn => Ring(3, from: 14 * turn), waitAfterLast: false);
}

/// <summary>Three fans of seven at the hero, each aimed afresh.</summary>
public class Weapon5181 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(
            3,
            wait: 0.35f,
            _ =>
            {
                TurnToTarget();
                Spread(7, over: 70);
            },
            waitAfterLast: false
        );
}

/// <summary>A ring of twelve where the headstone lands.</summary>
public class Weapon5182 : WeaponBase
{
    protected override void OnAttack() => Ring(12, from: Within(15));
}

/// <summary>Two rings of sixteen as the headstone rises from the ground, the second in the first one's gaps.</summary>
public class Weapon5183 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(2, wait: 0.3f, ring => Ring(16, from: 11.25f * ring), waitAfterLast: false);
}

/// <summary>A wall of nine grave darts across the hero's way.</summary>
public class Weapon5184 : WeaponBase
{
    protected override void OnAttack() => Spread(9, over: 110);
}
