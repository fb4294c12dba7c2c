namespace Mirvex;

/// <summary>Lamplight gathers, and a beam follows.</summary>
public class Weapon4004 : Weapon1024
{
    protected override void OnInstall()
    {
        AttackEffect = "WeaponHand4004Effect";
        base.OnInstall();
    }
}

/// <summary>Throws a spinning hoop.</summary>
public class Weapon4005 : Weapon8001;

/// <summary>Shoots an arrow.</summary>
public class Weapon4006 : Weapon1001;

/// <summary>Throws a lance.</summary>
public class Weapon4010 : Weapon8002;

/// <summary>Lobs a pellet that bursts where it lands.</summary>
public class Weapon4011 : Weapon1003;
