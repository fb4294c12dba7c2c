namespace Mirvex;

/// <summary>Throws an egg that hatches a creature.</summary>
public class Weapon4501 : WeaponCallBase;

/// <summary>Three returning blades; the first one back ends the attack.</summary>
public class Weapon5016 : Weapon1020
{
    protected override void OnAttack()
    {
        for (var angle = 60; angle >= -60; angle -= 60)
        {
            var blade = Shoot(angle);
            blade.SetTarget(Target, ParabolaSize);
            blade.OnBulletCache = OnBulletCache;
        }
    }
}

/// <summary>A blade that bounces about before it comes back.</summary>
public class Weapon5017 : Weapon1020
{
    protected override void OnInstall()
    {
        base.OnInstall();
        m_Entity.AddSkill(Weapon1013.BounceSkill);
    }

    protected override void OnUnInstall()
    {
        base.OnUnInstall();
        if (m_Entity.Exists)
            m_Entity.RemoveSkill(Weapon1013.BounceSkill);
    }
}

/// <summary>Throws a boulder.</summary>
public class Weapon5057 : Weapon1003;

/// <summary>Three warning lanes, and a bolt down each.</summary>
public class Weapon5073 : Weapon1024
{
    readonly BulletRedLineCtrls lanes = new();

    protected override void OnInstall()
    {
        AttackEffect = "WeaponHand1066Effect";
        lanes.Init(m_Entity, -45, 0, 45);
        base.OnInstall();
    }

    protected override void OnUnInstall()
    {
        lanes.Deinit();
        base.OnUnInstall();
    }

    protected override void OnAttack()
    {
        lanes.Deinit();
        Spread(3, over: 90);
    }
}

/// <summary>The same, charged at its first muzzle.</summary>
public class Weapon5074 : Weapon5073
{
    protected override void OnInit() => effectparent = m_Entity.m_Body.BulletList.FirstOrDefault();
}

/// <summary>Five warning lanes, and three shots down each.</summary>
public class Weapon5147 : WeaponBase
{
    readonly BulletRedLineCtrls lanes = new();

    protected override void OnInstall() => lanes.Init(m_Entity, -60, -30, 0, 30, 60);

    protected override void OnUnInstall() => lanes.Deinit();

    protected override void OnAttack()
    {
        lanes.Deinit();
        Volleys(3, wait: 0.15f, _ => Spread(5, over: 120));
    }
}

/// <summary>Seven shots rise in an arc and leave one after another, without a charge.</summary>
public class Weapon5185 : Weapon1124
{
    protected override void OnInstall() => count = 7;
}

/// <summary>The same seven, from a later boss.</summary>
public class Weapon5207 : Weapon5185;

/// <summary>A weaving orb with a ring of six around it.</summary>
public class Weapon6103 : WeaponBase
{
    [RefersTo(typeof(WeaponweaponInfo))]
    const int Moon = 6104;

    readonly Riders bullets = new();

    protected override void OnAttack()
    {
        var carrier = Shoot();
        carrier.OnBulletCache2 += _ => bullets.Recall();
        for (var i = 0; i < 6; i++)
        {
            var angle = AngleOf(i, 6, over: 350);
            var moon = ShootFree(Moon, carrier.Node.Position, angle);
            bullets.Add(moon, carrier.Node);
            moon.Node.LocalPosition = Angle.Direction(angle) * 2;
        }
    }
}

/// <summary>Sets down a hive that lets out three swarms.</summary>
public class Weapon6105 : WeaponBase
{
    protected override void OnAttack() => (Shoot(offset: Vector3.UnitZ) as Bullet6105)?.RecallAfter(3.1f);
}
