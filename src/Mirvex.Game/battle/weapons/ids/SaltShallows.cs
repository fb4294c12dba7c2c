namespace Mirvex;

// The spines, stoops, salt and brine of the drained sea.

/// <summary>Three rings of six spines, each turned a little further: a spiral to walk through.</summary>
public class Weapon1150 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(IsElite ? 4 : 3, wait: 0.22f, turn => Ring(6, from: 20 * turn), waitAfterLast: false);
}

/// <summary>Three darts on one line at the hero, close behind each other.</summary>
public class Weapon1151 : WeaponBase
{
    protected override void OnAttack() => Volleys(3, wait: 0.1f, _ => Shoot(), waitAfterLast: false);
}

/// <summary>A fan of five salt shards at the hero.</summary>
public class Weapon1152 : WeaponBase
{
    protected override void OnAttack() => Spread(5, over: 100);
}

/// <summary>A ring of eight mud globs, slow enough to step between.</summary>
public class Weapon1153 : WeaponBase
{
    protected override void OnAttack() => Ring(IsElite ? 10 : 8, from: 22.5f);
}

/// <summary>Three lobbed globs, one at the hero and one to either side.</summary>
public class Weapon1154 : WeaponBase
{
    protected override void OnAttack() => Fan(-22, 0, 22);
}

/// <summary>A short fan of three at the hero.</summary>
public class Weapon1155 : WeaponBase
{
    protected override void OnAttack() => Spread(3, over: 50);
}

/// <summary>The clap: a ring of sixteen bubbles, then a second turned into its gaps.</summary>
public class Weapon5200 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(2, wait: 0.4f, clap => Ring(16, from: 11.25f * clap), waitAfterLast: false);
}

/// <summary>Three quick fans of five punches at the hero.</summary>
public class Weapon5201 : WeaponBase
{
    protected override void OnAttack() => Volleys(3, wait: 0.3f, _ => Spread(5, over: 60), waitAfterLast: false);
}

/// <summary>Six slow rings of six bubbles, each turned further: a spiral that fills the room.</summary>
public class Weapon5202 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(6, wait: 0.25f, turn => Ring(6, from: 15 * turn), waitAfterLast: false);
}

/// <summary>Three rings of twelve shards, each turned into the last one's gaps; an elite throws two and aims a shard of each at the hero.</summary>
public class Weapon5203 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(IsElite ? 2 : 3, wait: 0.45f, turn => Ring(12, from: IsElite ? 0 : 15 * turn), waitAfterLast: false);
}

/// <summary>Five lobbed globs of brine across the hero's way.</summary>
public class Weapon5204 : WeaponBase
{
    protected override void OnAttack() => Spread(5, over: 80);
}
