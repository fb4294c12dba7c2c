namespace Mirvex;

/// <summary>Throws what it holds to somewhere near its target, and has another a second later.</summary>
public class Weapon1003 : WeaponBase
{
    protected override void OnInstall()
    {
        ParabolaSize = 2;
        ThrowFromHand(backAfter: 1);
    }

    protected override void OnUnInstall() => OnAttackStartEndAction = null;
}

/// <summary>A more exact throw.</summary>
public class Weapon1057 : Weapon1003
{
    protected override void OnInstall()
    {
        base.OnInstall();
        ParabolaSize = 1;
    }
}

/// <summary>Throws a firepot.</summary>
public class Weapon1064 : Weapon1003;

/// <summary>Throws what it holds, and has another half a second later.</summary>
public class Weapon1009 : WeaponBase
{
    protected override void OnInstall() => ThrowFromHand(backAfter: 0.5f);

    protected override void OnUnInstall() => OnAttackStartEndAction = null;
}

public class Weapon1072 : Weapon1009;

/// <summary>Throws its blade, and waits empty-handed until it is back.</summary>
public class Weapon1020 : WeaponBase
{
    protected override void OnInstall()
    {
        SetDizzyCantRemove();
        OnAttackStartEndAction = () => m_Entity.WeaponHandShow(false);
        OnBulletCache = Catch;
        bAttackEndActionEnd = false;
    }

    protected override void OnUnInstall() => OnBulletCache = OnAttackStartEndAction = null;

    protected override void OnAttack() => CreateBullet1020(0);

    protected void CreateBullet1020(float angle)
    {
        var blade = Shoot(angle);
        (blade.mBulletTransmit.mThroughEnemy, blade.mBulletTransmit.mThroughRatio) = (1, 1);
        blade.SetTarget(Target, ParabolaSize);
        blade.OnBulletCache = OnBulletCache;
    }

    void Catch()
    {
        if (!m_Entity.Exists)
            return;
        m_Entity.WeaponHandShow(true);
        bAttackEndActionEnd = true;
    }
}

public class Weapon1043 : Weapon1020;

public class Weapon1104 : Weapon1020;

/// <summary>Three returning blades, in a fan or in a row.</summary>
public class Weapon1096 : Weapon1020
{
    protected override void OnAttack()
    {
        if (MathQor.RandomBool())
        {
            for (var i = 0; i < 3; i++)
                CreateBullet1020(AngleOf(i, 3, over: 90));
        }
        else
            Volleys(3, wait: 0.15f, _ => CreateBullet1020(0));
    }
}
