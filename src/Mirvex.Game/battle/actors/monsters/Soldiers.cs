namespace Mirvex;

/// <summary>Has its row's weapon from the start, where others get theirs with their first attack.</summary>
public class EntityArmedSoldier : EntityMonsterBase
{
    protected override void StartInit()
    {
        base.StartInit();
        InitWeapon(m_Data.WeaponID);
    }
}

/// <summary>Sheds motes.</summary>
public sealed class EntitySoldier3002 : EntityMonsterBase
{
    protected override void StartInit()
    {
        base.StartInit();
        PlayEffect(FxId.CreatureMotes);
    }
}

/// <summary>Splits, and sheds motes.</summary>
public sealed class EntitySoldier3019 : EntitySoldier3020
{
    protected override void StartInit()
    {
        base.StartInit();
        PlayEffect(FxId.SplitterMotes);
    }
}

/// <summary>Splits.</summary>
public class EntitySoldier3020 : EntityMonsterBase
{
    protected override void StartInit()
    {
        base.StartInit();
        InitDivideID();
    }
}

/// <summary>Walks behind a shield.</summary>
public sealed class EntitySoldier3039 : EntityMonsterBase
{
    protected override HittedData OnHittedData(HittedData data, bool bulletthrough, float bulletangle)
    {
        if (bulletthrough || !m_MoveCtrl.GetMoving() || !FacesBullet(bulletangle))
            return data;
        PlayEffect(FxId.Guard, (m_Body.SpecialHitMask ?? m_Body.BulletHitMask).Position);
        data.type = EHittedType.eDefence;
        data.hitratio = GuardedRatio;
        data.backtatio = 0.7f;
        return data;
    }
}

/// <summary>Starts with its back to the hero.</summary>
public sealed class EntitySoldier3041 : EntityMonsterBase
{
    protected override void OnInit()
    {
        base.OnInit();
        m_AttackCtrl.SetRotate(0);
    }
}

/// <summary>Armed from the start, whatever its row says.</summary>
public sealed class EntitySoldier3054 : EntityMonsterBase
{
    protected override void StartInit()
    {
        base.StartInit();
        InitWeapon(1043);
    }
}

/// <summary>Burns, and sets alight whom it touches.</summary>
public sealed class EntitySoldier3079 : EntityMonsterBase
{
    const int BurnBuff = 2004;

    protected override void StartInit()
    {
        base.StartInit();
        PlayEffect(FxId.CreatureFlames);
        m_Body.AddElement(EElementType.eFire);
    }

    protected override void OnHitEntity(EntityBase target) => GameLogic.SendBuff(target, this, BurnBuff);
}

/// <summary>Answers every hit with a shot to either side.</summary>
public sealed class EntitySoldier3086 : EntityMonsterBase
{
    public override bool SetHitted(HittedData data)
    {
        if (!base.SetHitted(data))
            return false;
        Shoot(GameLogic.Random(0f, 180f));
        Shoot(GameLogic.Random(180f, 360f));
        return true;
    }

    void Shoot(float angle) =>
        GameLogic.Release.Bullet.CreateBullet(this, m_Data.WeaponID, m_Body.EffectMask.Position, angle);
}

/// <summary>Strengthened, and armed from the start.</summary>
public sealed class EntitySoldier3113 : EntityMonsterStrenghBase
{
    protected override void StartInit()
    {
        base.StartInit();
        InitWeapon(m_Data.WeaponID);
    }
}
