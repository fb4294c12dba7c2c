namespace Mirvex;

/// <summary>Light gathers in the hand until the first shot.</summary>
public class Weapon1024 : WeaponBase
{
    protected string AttackEffect = "WeaponHand1024Effect";
    protected Node? effectparent;

    Node? effect;

    protected override void OnInstall()
    {
        effect = GameLogic.EffectGet("Game/WeaponHand/" + AttackEffect);
        effect?.SetParentNormal(effectparent ?? m_Entity.m_Body.LeftWeapon);
        OnAttackStartEndAction += RemoveEffect;
    }

    protected override void OnUnInstall()
    {
        RemoveEffect();
        OnAttackStartEndAction -= RemoveEffect;
    }

    void RemoveEffect()
    {
        GameLogic.EffectCache(effect);
        effect = null;
    }
}

/// <summary>One beam straight ahead.</summary>
public class Weapon1048 : Weapon1024;

/// <summary>One long-lasting beam.</summary>
public class Weapon1025 : Weapon1024;

/// <summary>A cross of beams.</summary>
public class Weapon1026 : Weapon1024
{
    protected override void OnAttack() => Ring(4);
}

/// <summary>A cross of beams that turns.</summary>
public class Weapon1027 : Weapon1024
{
    protected override void OnAttack() => Ring(4);

    protected override void OnInit() => effectparent = m_Entity.m_Body.LeftBullet;
}

/// <summary>Five shots in a slow row.</summary>
public class Weapon1039 : Weapon1024
{
    protected override void OnAttack() => Volleys(5, wait: 0.3f, _ => Shoot());
}

/// <summary>A broad warning grows to the wall, and a great bolt follows it.</summary>
public class Weapon1066 : Weapon1024
{
    const float GrowSeconds = 0.5f;

    Node? redline;

    protected override void OnInstall()
    {
        AttackEffect = "WeaponHand1066Effect";
        redline = Assets.Require<Template>(BulletRedLineCtrl.BroadPath).Instantiate();
        redline.SetParentNormal(m_Entity.m_Body.Node);
        var line = redline.Require<BulletRedLineCtrl>();
        line.SetLine(true, 0);

        var length =
            RayCastManager.LaneLength(m_Entity.position, Facing, width: 1, fly: false) / m_Entity.m_Body.GetBodyScale();
        var time = 0f;
        EveryFrame(delta => line.SetLine(true, length * float.Clamp01((time += delta) / GrowSeconds)));
        base.OnInstall();
    }

    protected override void OnUnInstall()
    {
        RemoveLine();
        base.OnUnInstall();
    }

    protected override void OnAttack()
    {
        RemoveLine();
        base.OnAttack();
    }

    void RemoveLine()
    {
        StopEveryFrame();
        redline?.Destroy();
        redline = null;
    }
}

/// <summary>A swift bolt, after a brighter charge.</summary>
public class Weapon1074 : Weapon1024
{
    protected override void OnInit() => AttackEffect = "WeaponHand1074Effect";
}

public class Weapon1086 : Weapon1074;

/// <summary>Five shots rise in an arc and leave one after another.</summary>
public class Weapon1124 : Weapon1024
{
    protected int count = 5;

    protected override void OnAttack()
    {
        for (var i = 0; i < count; i++)
            (ShootOutward(AngleOf(i, count, over: count * 30)) as Bullet1124)?.StartShoot(0.2f * i);
    }
}
