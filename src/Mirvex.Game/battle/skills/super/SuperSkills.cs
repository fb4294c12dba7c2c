/*
 * Holds the effects of the hero's active skills, each run from OnUseSkill once the base class has
 * passed the cooldown. They shoot through the base's Shoot, or act on entities with buffs and
 * attributes. The class name supplies the skill id, so renaming a class changes which table row it
 * loads.
 */
namespace Mirvex;

/// <summary>A ring of sixteen arrows.</summary>
public sealed class SuperSkill1001 : SuperSkillBase
{
    protected override void OnUseSkill()
    {
        // Sixteen steps of 22.5 degrees make the full 360. The yaws run from 0 to 337.5 and ignore
        // the hero's facing.
        for (var i = 0; i < 16; i++)
            Shoot(SkillShot.SuperArrow, i * 22.5f);
    }
}

/// <summary>A shout that stuns every enemy.</summary>
public sealed class SuperSkill1003 : SuperSkillBase
{
    protected override void OnUseSkill()
    {
        // Walks a copy, so the loop survives if a buff changes the set of entities.
        foreach (var actor in GameLogic.Release.Entity.GetEntities().ToArray())
        {
            if (!actor.Exists || !actor.Node.Active || actor.GetIsDead() || GameLogic.IsSameTeam(actor, m_Entity))
                continue;
            GameLogic.SendBuff(actor, m_Entity, SkillBuff.StunnedByShout);
            actor.PlayEffect(FxId.Shouted);
        }
        GameNode.CameraShake(CameraShakeType.FirstDrop);
    }
}

/// <summary>Ten arrows in quick succession.</summary>
public sealed class SuperSkill1004 : SuperSkillBase
{
    readonly ActionBasic action = new();

    protected override void OnInit() => action.Init();

    protected override void OnDeInit() => action.DeInit();

    protected override void OnUseSkill()
    {
        // One shot without a wait and nine after 0.07 seconds each make ten, spread over at least
        // 0.63 seconds.
        action.AddActionDelegate(Fire);
        for (var i = 1; i < 10; i++)
            action.AddActionWaitDelegate(0.07f, Fire);
    }

    /// <summary>
    /// Reads the facing at the moment of each shot, so a hero who turns sweeps the arrows round.
    /// </summary>
    void Fire() => Shoot(SkillShot.SuperArrow, m_Entity.eulerAngles.Y);
}

/// <summary>Heals a percentage of the hero's HP.</summary>
public sealed class SuperSkill1005 : SuperSkillBase
{
    /// <summary>
    /// An argument of 30 becomes "HPRecover% + 30". Invariant formatting keeps the decimal point
    /// the same in every locale.
    /// </summary>
    protected override void OnUseSkill() =>
        m_Entity.m_EntityData.ExcuteAttributes(FormattableString.Invariant($"HPRecover% + {m_Data.Args[0]}"));
}

/// <summary>Four stunning hoops that bounce around the room.</summary>
public sealed class SuperSkill1009 : SuperSkillBase
{
    const int Bounces = 6;

    protected override void OnUseSkill()
    {
        // Gives yaws 45, 135, 225 and 315, the diagonals of the room rather than of the hero's
        // facing.
        for (var yaw = 45; yaw < 360; yaw += 90)
        {
            var hoop = Shoot(SkillShot.SuperHoop, yaw);
            var rebound = hoop.mBulletTransmit.attribute.ReboundWall;
            rebound.UpdateCount(1);
            rebound.UpdateMin(Bounces);
            rebound.UpdateMax(Bounces);
            hoop.mBulletTransmit.AddDebuffs(SkillBuff.StunnedByShot);
            hoop.UpdateBulletAttribute();
        }
    }
}

/// <summary>Gives the hero a buff.</summary>
public abstract class SuperSkillBuffBase(int buff) : SuperSkillBase
{
    protected override void OnUseSkill() => GameLogic.SendBuff(m_Entity, buff);
}

public sealed class SuperSkill1002() : SuperSkillBuffBase(SkillBuff.Untouchable);

public sealed class SuperSkill1006() : SuperSkillBuffBase(SkillBuff.Frenzy);

public sealed class SuperSkill1007() : SuperSkillBuffBase(SkillBuff.Might);

public sealed class SuperSkill1008() : SuperSkillBuffBase(SkillBuff.Swiftness);

public sealed class SuperSkill1010() : SuperSkillBuffBase(SkillBuff.Renewal);
