/*
 * Skills that react when their owner dodges or is hit, each by subscribing a handler to an entity
 * event on install and taking it off on uninstall. SkillAloneHittedBase holds that wiring for
 * OnHitted, so its subclasses supply the answer and extend install or uninstall where they need
 * state of their own. The potion skills share MaybeDrop, but each hooks it to a different event.
 */
namespace Mirvex;

/// <summary>A dodge gives the owner a buff.</summary>
public sealed class SkillAlone1002 : SkillAloneBase
{
    protected override void OnInstall() => m_Entity.OnMiss += OnMiss;

    protected override void OnUninstall() => m_Entity.OnMiss -= OnMiss;

    void OnMiss() => GameLogic.SendBuff(m_Entity, m_Entity, Args.Int(0));
}

/// <summary>A dodge fires a cross of arrows.</summary>
public sealed class SkillAlone1004 : SkillAloneBase
{
    protected override void OnInstall() => m_Entity.OnMiss += OnMiss;

    protected override void OnUninstall() => m_Entity.OnMiss -= OnMiss;

    void OnMiss()
    {
        // Four shots, at 0, 90, 180 and 270 degrees.
        for (var yaw = 0; yaw < 360; yaw += 90)
            Shoot(SkillShot.Riposte, Chest, yaw);
    }
}

/// <summary>Answers each hit that the owner takes.</summary>
public abstract class SkillAloneHittedBase : SkillAloneBase
{
    protected override void OnInstall() => m_Entity.OnHitted += OnHitted;

    protected override void OnUninstall() => m_Entity.OnHitted -= OnHitted;

    protected abstract void OnHitted(EntityBase? attacker, long change);
}

/// <summary>A hit is answered by a ragged ring of eight shots. Rings take their turns.</summary>
public sealed class SkillAlone1052 : SkillAloneHittedBase
{
    readonly ActionBasic action = new();

    protected override void OnInstall()
    {
        base.OnInstall();
        action.Init();
    }

    protected override void OnUninstall()
    {
        // The hook goes first, so no further hit can queue a ring on an action that is already
        // shut down.
        base.OnUninstall();
        action.DeInit();
    }

    protected override void OnHitted(EntityBase? attacker, long change)
    {
        var ring = new ActionBasic.ActionParallel();
        // Each pass has its own k, so the delayed delegates keep their own angles. Shot k leaves
        // within 30 degrees of k * 45: shot 2 between 60 and 120, which can overlap shot 1 at 15
        // to 75.
        foreach (var k in Enumerable.Range(0, 8))
        {
            var shot = new AIBase.ActionSequence { m_Entity = m_Entity };
            // The wait is rolled when the hit lands, up to half a second, while the angle is
            // rolled only when the shot leaves.
            shot.AddAction(new ActionBasic.ActionWait { waitTime = GameLogic.Random(0f, 0.5f) });
            shot.AddAction(
                new ActionBasic.ActionDelegate
                {
                    action = () => Shoot(SkillShot.Retort, Chest, k * 45 + GameLogic.Random(-30f, 30f)),
                }
            );
            ring.Add(shot);
        }
        action.AddAction(ring);
    }
}

/// <summary>A longer respite after each hit, shown by a glow. Argument: extra seconds.</summary>
public sealed class SkillAlone1053 : SkillAloneHittedBase
{
    protected override void OnInstall()
    {
        State.Modify_HittedInterval(Args.Float(0));
        base.OnInstall();
    }

    protected override void OnUninstall()
    {
        base.OnUninstall();
        // Takes back the amount added on install, so both must read the same argument.
        State.Modify_HittedInterval(-Args.Float(0));
    }

    /// <summary>
    /// The glow lasts for the whole current HittedInterval, which includes the seconds this skill
    /// added, not just the extra. Nothing is timed when no node could be attached.
    /// </summary>
    protected override void OnHitted(EntityBase? attacker, long change) =>
        SkillLooks
            .Attach(OwnTemplate, m_Entity.m_Body.EffectMask)
            ?.Require<AutoDespawn>()
            .SetDespawnTime(State.HittedInterval);

    [Template(SkillLooks.PrefabFolder + nameof(SkillAlone1053))]
    static Node Build()
    {
        // OnHitted requires an AutoDespawn on this node to set its time, so the template must
        // carry one.
        var node = Effect.Build("respite");
        node.Add(new AutoDespawn());
        return node;
    }
}

/// <summary>Whoever hits the owner is chilled.</summary>
public sealed class SkillAlone1057 : SkillAloneHittedBase
{
    protected override void OnHitted(EntityBase? attacker, long change)
    {
        // The attacker may be null, gone or already dead by the time the hit is handled; then no
        // buff is sent.
        if (attacker.Exists && !attacker.GetIsDead())
            GameLogic.SendBuff(attacker, m_Entity, SkillBuff.AttackerChilled);
    }
}

/// <summary>Whoever hits the owner gets the debuff of the argument, without a source.</summary>
public class SkillAlone1066 : SkillAloneHittedBase
{
    int debuffid;

    protected override void OnInstall()
    {
        // With unusable arguments the hook is never subscribed and the skill stays idle. Uninstall
        // still works, since removing a handler that was not added does nothing.
        if (HasArgs(1, nameof(SkillAlone1066)) && Args.TryInt(0, out debuffid))
            base.OnInstall();
    }

    protected override void OnHitted(EntityBase? attacker, long change)
    {
        if (attacker.Exists && !attacker.GetIsDead())
            GameLogic.SendBuff(attacker, debuffid);
    }
}

public sealed class SkillAlone1241 : SkillAlone1066;

/// <summary>A hit gives the owner a buff.</summary>
public sealed class SkillAlone1235 : SkillAloneHittedBase
{
    protected override void OnHitted(EntityBase? attacker, long change) => GameLogic.SendBuff(m_Entity, Args.Int(0));
}

/// <summary>A hit may shake a potion loose. Argument: chance.</summary>
public abstract class SkillAlonePotionBase(int radiusLimit) : SkillAloneBase
{
    protected void MaybeDrop(HitStruct hit)
    {
        // A chance of 0.25 drops a potion on about one hit in four. It is created from the
        // position of GameLogic.Self, not m_Entity, and the subclass's radiusLimit bounds the
        // random last argument.
        if (GameLogic.Random01() < Args.Float(0))
            GameLogic.Release.Mode.CreateGoods(
                GameLogic.Self.position,
                [new(FoodType.eHP, FoodOneType.eHP0020, 0)],
                GameLogic.Random(3, radiusLimit)
            );
    }
}

/// <summary>A potion for being touched.</summary>
public sealed class SkillAlone1416() : SkillAlonePotionBase(radiusLimit: 6)
{
    protected override void OnInstall() => m_Entity.OnBodyHitByArgs += MaybeDrop;

    protected override void OnUninstall() => m_Entity.OnBodyHitByArgs -= MaybeDrop;
}

/// <summary>A potion for being shot.</summary>
public sealed class SkillAlone1536() : SkillAlonePotionBase(radiusLimit: 5)
{
    protected override void OnInstall() => m_Entity.OnHitted2 += MaybeDrop;

    protected override void OnUninstall() => m_Entity.OnHitted2 -= MaybeDrop;
}
