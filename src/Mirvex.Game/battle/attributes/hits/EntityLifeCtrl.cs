/*
 * Carries a hit command through to a change of the actor's HP. ExcuteCommend passes the hit to
 * OnEntityHittedOnce, which first drops hits that may not land. Hurt then turns the raw damage
 * into real_hit, Suffer adds knock-back, shield and reflection, and Apply shows the number and
 * changes the HP. Healing skips Hurt and Suffer, and a rebound skips only Hurt. HitStruct is a
 * value type, so each stage works on its own copy, and a change reaches the next stage only if it
 * is returned and assigned.
 */
namespace Mirvex;

/// <summary>The hit pipeline: the only road by which damage and healing reach an actor's HP.</summary>
public sealed class EntityLifeCtrl : EntityCtrlBase
{
    /// <summary>
    /// One above the minimum because Suffer negates the amount: the negative of this is
    /// long.MaxValue, while long.MinValue has no positive counterpart.
    /// </summary>
    const long InstantKill = long.MinValue + 1;

    /// <summary>At this much HP or less, the hero's hidden save drops a hit.</summary>
    const long LastBreathHP = 10;

    EntityData State => m_Entity.m_EntityData;

    static BattleModuleData Battle => GameLogic.Hold.BattleData;

    public override void OnStart(List<EBattleAction> actIds)
    {
        actIds.Add(EBattleAction.EBattle_Action_Hitted_Once);
        actIds.Add(EBattleAction.EBattle_Action_Dead_Before);
        actIds.Add(EBattleAction.EBattle_Action_Dead);
    }

    public override void ExcuteCommend(EBattleAction id, object action)
    {
        if (id == EBattleAction.EBattle_Action_Hitted_Once)
            OnEntityHittedOnce((HitStruct)action);
        else if (id == EBattleAction.EBattle_Action_Dead_Before)
            m_Entity.DeadBefore();
    }

    void OnEntityHittedOnce(HitStruct hit)
    {
        if (!m_Entity.Exists || m_Entity.GetIsDead() || m_Entity.Type == EntityType.Baby)
            return;
        // The sign is tested first, so healing does not consult the shield count. A hit stopped
        // here brings none of the later callbacks, numbers or sounds.
        if (hit.before_hit < 0 && State.GetCanShieldCount())
            return;
        // A source that is gone becomes null here, so the later steps need only a null check
        // before they use it.
        if (!hit.source.Exists)
            hit.source = null;

        var reaction = m_Entity.GetHittedData(
            hit.bulletdata?.weapon?.bThroughEntity ?? false,
            hit.bulletdata?.bullet?.Node.Yaw ?? 0
        );
        // Healing and rebounds take their amount as it stands. Neither asks GetCanHitted, so a
        // rebound lands even on an actor that is invincible to other hits.
        if (hit.before_hit >= 0 || hit.type == HitType.Rebound)
            hit.real_hit = hit.before_hit;
        else if (reaction.GetCanHitted())
            hit = Hurt(hit, reaction);
        else
            return;

        // Zero ends the hit before any sound, callback or HP change; only a miss still shows its
        // text.
        if (hit.real_hit == 0)
        {
            if (hit.type == HitType.Miss)
                GameLogic.CreateHPChanger(hit.source, m_Entity, hit);
            return;
        }
        // The shield may bring this to 0. Apply still runs then: it shows no number, but it can
        // play the sound and calls the HP change with 0.
        if (hit.real_hit < 0)
            hit.real_hit = Suffer(hit, reaction);
        Apply(hit);
    }

    HitStruct Hurt(HitStruct hit, HittedData reaction)
    {
        switch (hit.sourcetype)
        {
            case HitSourceType.eBullet when hit.bulletdata?.weapon != null:
                return HurtByBullet(hit, reaction);
            case HitSourceType.eTrap or HitSourceType.eBuff or HitSourceType.eSkill:
                return State.GetHurt(hit);
            case HitSourceType.eBody:
                hit = State.GetHurt(hit);
                m_Entity.OnBodyHitByArgs?.Invoke(hit);
                return hit;
            default:
                // Reached by a bullet without weapon data and by damage marked as recovery; the
                // zero makes the caller stop.
                return hit with { real_hit = 0 };
        }
    }

    // A dodged bullet can still be a head shot, and still heals its shooter.
    HitStruct HurtByBullet(HitStruct hit, HittedData reaction)
    {
        var shooter = hit.source;
        // Scaled before the formula, so GetHurt sees the changed amount: -100 with a hitratio of
        // 0.5 and a nearness of 1.5 goes in as -75.
        hit.before_hit = (long)(hit.before_hit * reaction.hitratio * NearnessFactor(shooter));
        hit = State.GetHurt(hit);
        if (State.GetHeadShot() || IsFinishedOffBy(shooter))
        {
            (hit.type, hit.real_hit) = (HitType.HeadShot, InstantKill);
            shooter?.OnHeadShot?.Invoke(m_Entity);
        }
        shooter?.m_EntityData.ExcuteHitAdd();
        return hit;
    }

    /// <summary>
    /// Grows evenly as the shooter comes closer. With a reach of 8, a distance of 2 and a percent
    /// of 0.4, the ratio is 0.25 and the factor 1 + 0.75 * 0.4 = 1.3. At the full reach or beyond
    /// it is 1.
    /// </summary>
    float NearnessFactor(EntityBase? shooter)
    {
        if (shooter?.m_EntityData.attribute is not { DistanceAttackValueDis.Value: > 0 and var reach } own)
            return 1;
        var ratio = Vector3.Distance(m_Entity.position, shooter.position) / reach;
        return ratio < 1 ? 1 + (1 - ratio) * own.DistanceAttackValuePercent.Value : 1;
    }

    /// <summary>
    /// The roll comes last, so a random number is drawn only when the target is no boss and its HP
    /// is under the shooter's limit.
    /// </summary>
    bool IsFinishedOffBy(EntityBase? shooter) =>
        m_Entity.Type != EntityType.Boss
        && shooter?.m_EntityData.attribute is { } own
        && State.GetHPPercent() < own.KillMonsterLessHP.Value
        && GameLogic.Random01() < own.KillMonsterLessHPRatio.Value;

    /// <summary>What only damage brings about. Returns the damage that the shield lets through.</summary>
    long Suffer(HitStruct hit, HittedData reaction)
    {
        var kind = hit.sourcetype;
        if (kind == HitSourceType.eBullet && hit.bulletdata is { bullet: { } bullet, weapon: { } weapon })
        {
            // Both ratios multiply into the reaction, so 2 from the weapon and 0.5 from the body
            // cancel out. They must be in before SetHitted receives it.
            reaction.AddBackRatio(weapon.BackRatio);
            reaction.AddBackRatio(m_Entity.m_Data.BackRatio);
            reaction.SetBullet(bullet);
            reaction.hittype = hit.type;
            m_Entity.SetHitted(reaction);
            hit.source?.OnHitAction2?.Invoke(m_Entity, hit, reaction);
        }
        var counts = kind is HitSourceType.eBullet or HitSourceType.eTrap or HitSourceType.eBody;
        if (counts && m_Entity.IsSelf && Battle.Challenge_ismainchallenge())
            Battle.AddHittedCount(GameLogic.Release.Mode.RoomGenerate.GetCurrentRoomID());

        // The shield is asked with a positive amount and its answer is added to the negative hit:
        // -50 with an answer of 20 leaves -30. The callbacks and the reflection below see this
        // reduced amount.
        hit.real_hit += State.GetShieldHitValue(-hit.real_hit);
        m_Entity.OnHitted?.Invoke(hit.source, hit.real_hit);
        if (kind == HitSourceType.eBullet)
            m_Entity.OnHitted2?.Invoke(hit);
        // Rebounds are left out, or two actors that both reflect could send one hit back and forth
        // without end.
        if (kind is HitSourceType.eBullet or HitSourceType.eBody && hit.type != HitType.Rebound && hit.real_hit < 0)
            Reflect(hit);
        return hit.real_hit;
    }

    void Reflect(HitStruct hit)
    {
        if (hit.source is not { } attacker)
            return;
        // A fixed part plus a share of the attacker's maximum HP, the share not counting against
        // bosses. ReboundHit 20 and a share of 0.25 of 1000 HP send back 270. A negative
        // ReboundHit counts as 0.
        var amount = Math.Max(State.attribute.ReboundHit.Value, 0);
        if (State.attribute.ReboundTargetPercent.Value is > 0 and var share && attacker.Type != EntityType.Boss)
            amount += (long)(attacker.m_EntityData.MaxHP * share);
        if (amount > 0)
            GameLogic.SendHit_Rebound(attacker, m_Entity, hit with { before_hit = -amount });
    }

    void Apply(HitStruct hit)
    {
        // The whole hit is dropped before its number, sound and HP change, but the callbacks and
        // the reflection in Suffer have already run.
        if (m_Entity.IsSelf && hit.real_hit < 0 && State is { mDeadRecover: > 0, CurrentHP: <= LastBreathHP })
        {
            State.UseDeadRecover();
            return;
        }
        // The function gives an extra share, not a factor: 0.25 turns a heal of 100 into 125.
        if (m_Entity.IsSelf && hit.type == HitType.Add)
            hit.real_hit += (long)(m_Entity.OnAbsorbFoodFunc.Invoke(null!, null!) * hit.real_hit);

        if (hit.real_hit < 0 || (hit.real_hit > 0 && Battle.Challenge_RecoverHP()))
            GameLogic.CreateHPChanger(hit.source, m_Entity, hit);
        if (hit.type == HitType.Crit)
            hit.source?.OnCrit?.Invoke(m_Entity, Math.Abs(hit.real_hit));
        if (hit.sourcetype is not (HitSourceType.eBuff or HitSourceType.eRecover))
        {
            if (hit.real_hit < 0)
                PlayHitEffects(hit);
            m_Entity.PlaySound(hit.soundid);
        }

        if (hit.buffid > 0)
            m_Entity.ChangeHPMust(hit.source, hit.real_hit);
        else
            m_Entity.ChangeHP(hit.source, hit.real_hit);
    }

    void PlayHitEffects(HitStruct hit)
    {
        // This id is first of all a sound; it need not have an effect too.
        if (DictManager.Get<FxfxInfo>(m_Entity.m_Data.HittedEffectID) != null)
            m_Entity.PlayEffect(m_Entity.m_Data.HittedEffectID);
        if (hit.bulletdata is not { } shot)
            return;
        // The lightning hook replaces the weapon's own effect, and only when the shooter has the
        // skill but this bullet lacks it. With no bullet the comparison fails, so the weapon's
        // effect plays.
        if (hit.source is { } shooter && shooter.m_EntityData.GetLight45() && shot.bullet?.GetLight45() == false)
            shooter.OnLight45?.Invoke(m_Entity);
        else if (shot.weapon is { HittedEffectID: not 0 and var effect })
            m_Entity.PlayEffect(
                effect,
                m_Entity.m_Body.EffectMask.Position,
                Angle.ToRotation(0, 90 - Utils.getAngle(m_Entity.HittedDirection), 0)
            );
    }
}
