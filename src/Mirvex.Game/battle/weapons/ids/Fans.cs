namespace Mirvex;

/// <summary>One lob; an elite throws three.</summary>
public class Weapon1002 : WeaponBase
{
    protected override void OnAttack()
    {
        if (IsElite)
            Fan(-45, 0, 45);
        else
            base.OnAttack();
    }
}

/// <summary>A fan of three.</summary>
public class Weapon1004 : WeaponBase
{
    protected override void OnAttack() => Fan(-45, 0, 45);
}

/// <summary>A cross.</summary>
public class Weapon1005 : WeaponBase
{
    protected override void OnAttack() => Ring(4);
}

/// <summary>A cross whose arms leave one after another.</summary>
public class Weapon1006 : WeaponBase
{
    protected override void OnAttack() => Spiral(4, step: -90, wait: 0.04f);
}

/// <summary>A broad fan of seven.</summary>
public class Weapon5009 : WeaponBase
{
    protected override void OnAttack() => Spread(7, over: 180f * 6 / 7);
}

/// <summary>A fan of five.</summary>
public class Weapon1010 : WeaponBase
{
    protected override void OnAttack() => Spread(5, over: 120);
}

/// <summary>One seeker; an elite sends three.</summary>
public class Weapon1032 : Weapon1002;

/// <summary>A close fan of three.</summary>
public class Weapon1033 : WeaponBase
{
    protected override void OnAttack() => Fan(-30, 0, 30);
}

/// <summary>A fan of three seekers.</summary>
public class Weapon1036 : WeaponBase
{
    protected override void OnAttack() => Fan(45, 0, -45);
}

/// <summary>Three lobs in a loose handful.</summary>
public class Weapon1047 : WeaponBase
{
    protected override void OnAttack() => Spray(3, scatter: 0.5f, eitherSide: 15);
}

/// <summary>A fan of three.</summary>
public class Weapon1058 : WeaponBase
{
    protected override void OnAttack() => Fan(-45, 0, 45);
}

/// <summary>A narrow fan of three.</summary>
public class Weapon1059 : WeaponBase
{
    protected override void OnAttack() => Fan(-20, 0, 20);
}

/// <summary>A fan of six with a gap straight ahead.</summary>
public class Weapon1060 : WeaponBase
{
    protected override void OnAttack() => Spread(6, over: 125);
}

/// <summary>One bouncing shot; an elite fires three.</summary>
public class Weapon1065 : Weapon1002;

public class Weapon1084 : Weapon1058;

public class Weapon1085 : Weapon1004;

/// <summary>Two shots that pass either side of the target.</summary>
public class Weapon1093 : WeaponBase
{
    protected override void OnAttack() => Spread(2, over: 50);
}

/// <summary>A fan of four.</summary>
public class Weapon1098 : WeaponBase
{
    protected override void OnAttack() => Spread(4, over: 90);
}

/// <summary>A wide fan of four that appears two steps out.</summary>
public class Weapon1099 : WeaponBase
{
    protected override void OnAttack()
    {
        for (var i = 0; i < 4; i++)
            ShootOutward(AngleOf(i, 4, over: 120), distance: 2);
    }
}

/// <summary>A fan of three, a little off its aim.</summary>
public class Weapon1101 : WeaponBase
{
    protected override void OnAttack() => Spread(3, over: 90, around: Within(20));
}

/// <summary>A fan of five.</summary>
public class Weapon1103 : WeaponBase
{
    protected override void OnAttack() => Spread(5, over: 120);
}

public class Weapon1107 : Weapon1004;

public class Weapon1108 : Weapon1010;

public class Weapon1109 : Weapon1005;

/// <summary>A fan of three; an elite's five fill the half circle.</summary>
public class Weapon1114 : WeaponBase
{
    protected override void OnAttack()
    {
        if (IsElite)
            Spread(5, over: 180);
        else
            Spread(3, over: 90);
    }
}

/// <summary>Three quick sparks at the hero, each a little wider of the mark.</summary>
public class Weapon1129 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(3, wait: 0.12f, spark => Shoot(Within(6 * spark)), waitAfterLast: false);
}
