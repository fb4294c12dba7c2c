namespace Mirvex;

/// <summary>Adds something to each attack of the owner.</summary>
public abstract class SkillAloneAttackBase : SkillAloneBase
{
    protected override void OnInstall() => m_Entity.Event_OnAttack += OnAttack;

    protected override void OnUninstall() => m_Entity.Event_OnAttack -= OnAttack;

    protected abstract void OnAttack();
}

/// <summary>A blade appears on either side and flies ahead.</summary>
public sealed class SkillAlone1046 : SkillAloneAttackBase
{
    protected override void OnAttack()
    {
        var facing = m_Entity.eulerAngles.Y;
        var right = Angle.Direction(facing + 90);
        Shoot(SkillShot.Blade, m_Entity.position - right, facing);
        Shoot(SkillShot.Blade, m_Entity.position + right, facing);
    }
}

/// <summary>Two seekers leave backwards and curve round to the target.</summary>
public sealed class SkillAlone1074 : SkillAloneAttackBase
{
    protected override void OnAttack()
    {
        var offset = GameLogic.Random(160, 180);
        CreateBullet(offset);
        CreateBullet(-offset);
    }

    void CreateBullet(float offset)
    {
        if (m_Entity.m_HatredTarget is not { } target)
            return;
        var seeker = (Bullet3006)Shoot(
            SkillShot.Seeker,
            m_Entity.m_Body.LeftBullet.Position,
            m_Entity.eulerAngles.Y + offset
        );
        seeker.SetEndPos(target.position, offset);
    }
}

/// <summary>Something may fall straight down on any free cell. Arguments: bullet, chance in percent, hit ratio.</summary>
public sealed class SkillAlone1078 : SkillAloneAttackBase
{
    const float Sky = 21;

    protected override void OnAttack()
    {
        if (GameLogic.Random(0f, 100f) > Args.Int(1))
            return;
        GameLogic.Release.MapCreatorCtrl.RandomItem(m_Entity.position, 100, out var x, out var z);
        var bullet = GameLogic.Release.Bullet.CreateSlopeBullet(m_Entity, Args.Int(0), new(x, Sky, z), new(x, 0, z));
        bullet.mBulletTransmit.SetAttack(ShareOfBaseAttack(Args.Float(2)));
    }
}

/// <summary>An attack may call a meteor down nearby, for good. Arguments: bullet, chance in percent, hit ratio.</summary>
public sealed class SkillAlone1070 : SkillAloneBase
{
    protected override void OnInstall() => State.AddAttackMeteorite(new(Args.Int(0), Args.Float(2), Args.Int(1)));
}

/// <summary>Each hit flares up and hurts the target's neighbours. Argument: hit ratio.</summary>
public sealed class SkillAlone1072 : SkillAloneBase
{
    protected override void OnInstall()
    {
        State.Modify_Light45(1);
        m_Entity.OnLight45 += OnLight45;
    }

    protected override void OnUninstall()
    {
        State.Modify_Light45(-1);
        m_Entity.OnLight45 -= OnLight45;
    }

    void OnLight45(EntityBase target)
    {
        var flare = Shoot(SkillShot.Chain, target.m_Body.EffectMask.Position, 0);
        flare.AddCantHit(target);
        flare.mBulletTransmit.SetAttack(ShareOfBaseAttack(Args.Float(0)));
    }
}
