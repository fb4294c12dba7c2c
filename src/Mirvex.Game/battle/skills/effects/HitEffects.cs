namespace Mirvex;

/// <summary>Keeps a number for each of the owner's bullets, from its first hit until it is pooled.</summary>
public abstract class SkillAlonePerBulletBase : SkillAloneBase
{
    readonly Dictionary<BulletBase, float> tallies = [];

    protected override void OnInstall() => m_Entity.OnHitAction2 += OnHit;

    protected override void OnUninstall()
    {
        m_Entity.OnHitAction2 -= OnHit;
        foreach (var bullet in tallies.Keys.ToList())
            Forget(bullet);
    }

    /// <summary>Returns the bullet's new number, which was 0 before its first hit.</summary>
    protected abstract float OnBulletHit(BulletBase bullet, float tally);

    void OnHit(EntityBase target, HitStruct hit, HittedData details)
    {
        if (details.bullet is not { } bullet)
            return;
        if (!tallies.TryGetValue(bullet, out var tally))
            bullet.OnBulletCache2 += Forget;
        tallies[bullet] = OnBulletHit(bullet, tally);
    }

    void Forget(BulletBase bullet)
    {
        tallies.Remove(bullet);
        bullet.OnBulletCache2 -= Forget;
    }
}

/// <summary>The first two hits of each bullet may give the owner a buff. Arguments: chance, buff.</summary>
public sealed class SkillAlone1231 : SkillAlonePerBulletBase
{
    protected override float OnBulletHit(BulletBase bullet, float tally)
    {
        if (
            tally < 2
            && Args.TryFloat(0, out var chance)
            && Args.TryInt(1, out var buff)
            && GameLogic.Random01() < chance
        )
            GameLogic.SendBuff(m_Entity, buff);
        return tally + 1;
    }
}

/// <summary>A bullet grows stronger with each hit, by ever more. Arguments: step, limit (which the last step may pass).</summary>
public sealed class SkillAlone1442 : SkillAlonePerBulletBase
{
    protected override float OnBulletHit(BulletBase bullet, float tally)
    {
        var (step, limit) = (Args.Float(0), Args.Float(1));
        if (tally < limit)
            tally = tally + step > limit ? limit : 2 * tally + step;
        bullet.mBulletTransmit.RaiseAttackRatio(tally);
        return tally;
    }
}

/// <summary>Hits build up attack until the room is left. Arguments: chance, step, most that counts.</summary>
public sealed class SkillAlone1441 : SkillAloneHitEnemyBase
{
    float hitRate;
    float deltaAttackPercent;
    float maxAttackPercent;

    protected override void ParseArgs() =>
        (hitRate, deltaAttackPercent, maxAttackPercent) = (Args.Float(0), Args.Float(1), Args.Float(2));

    protected override void OnAfterSkillInit()
    {
        m_Entity.OnHitAction2 += OnHit;
        m_Entity.OnBeforeDoAttack += OnBeforeDoAttack;
        GameLogic.Release.Mode.OnGotoNextRoom += OnGotoNextRoom;
    }

    protected override void OnUninstall()
    {
        m_Entity.OnHitAction2 -= OnHit;
        m_Entity.OnBeforeDoAttack -= OnBeforeDoAttack;
        GameLogic.Release.Mode.OnGotoNextRoom -= OnGotoNextRoom;
    }

    void OnHit(EntityBase target, HitStruct hit, HittedData details)
    {
        if (GameLogic.Random01() <= hitRate)
            m_Entity.IncreaseLightAttackPercent(deltaAttackPercent);
    }

    void OnBeforeDoAttack(WeaponBase weapon) =>
        weapon.attackRatio += MathF.Max(MathF.Min(m_Entity.LightAttackPercent, maxAttackPercent), 0);

    void OnGotoNextRoom(RoomGenerateBase.Room room) => m_Entity.ClearLightAttackPercent();
}

/// <summary>Critical hits put the buff of the argument on their target.</summary>
public sealed class SkillAlone1412 : SkillAloneCritBase
{
    protected override void ParseArgs()
    {
        if (Args.TryInt(0, out var buff))
            skill.BuffId = BuffId = buff;
    }
}

/// <summary>A head shot buffs the owner and may explode. Arguments: buff, chance, radius, hit ratio.</summary>
public sealed class SkillAlone1413 : SkillAloneBase
{
    int buffId;
    float hitRate;
    float radius;
    float attackPercent;

    protected override void OnInstall()
    {
        if (
            Args.Length == 4
            && Check(
                Args.TryInt(0, out buffId)
                    && Args.TryFloat(1, out hitRate)
                    && Args.TryFloat(2, out radius)
                    && Args.TryFloat(3, out attackPercent),
                "args are not all numbers."
            )
        )
            m_Entity.OnHeadShot += OnHeadShot;
    }

    protected override void OnUninstall() => m_Entity.OnHeadShot -= OnHeadShot;

    void OnHeadShot(EntityBase target)
    {
        if (buffId > 0)
            GameLogic.SendBuff(m_Entity, buffId);
        if (GameLogic.Random01() <= hitRate && target.Exists)
            new ActionExplosionInPos(m_Entity, target.position, radius) { AttackPercent = attackPercent }.Explode();
    }
}
