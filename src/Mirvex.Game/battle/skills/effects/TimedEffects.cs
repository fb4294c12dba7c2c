namespace Mirvex;

/// <summary>Acts at a fixed interval of game time, at most once a frame.</summary>
public abstract class SkillAloneTimedBase : SkillAloneBase
{
    long clockindex;

    protected override void OnInstall() => StartClock(Args.Float(0));

    protected override void OnUninstall() => TimeClock.Unregister(clockindex);

    protected void StartClock(float interval) => clockindex = TimeClock.Register(ClassName, interval, OnTick);

    protected abstract void OnTick();
}

/// <summary>Lightning strikes the nearest enemy. Arguments: interval, hit ratio, range.</summary>
public sealed class SkillAlone1042 : SkillAloneTimedBase
{
    const float BoltHeight = 7;

    protected override void OnTick()
    {
        if (NearestEnemy(Args.Float(2)) is not { } target)
            return;
        var spot = target.m_Body.EffectMask.Position;
        if (GameLogic.Release.MapEffect.Get(LightingLineCtrl.Path) is { } bolt)
        {
            bolt.Position = spot;
            bolt.Require<LightingLineCtrl>().UpdateLine(spot + Vector3.UnitY * BoltHeight, spot);
        }
        GameLogic.SendHit_Skill(target, -ShareOfBaseAttack(Args.Float(1)));
    }
}

/// <summary>A star over the owner's head shoots at the nearest enemy. Argument: interval.</summary>
public sealed class SkillAlone1044 : SkillAloneTimedBase
{
    Node? good;

    protected override void OnInstall()
    {
        good = SkillLooks.Attach(OwnTemplate, m_Entity.m_Body.EffectMask);
        base.OnInstall();
    }

    protected override void OnUninstall()
    {
        SkillLooks.Drop(ref good);
        base.OnUninstall();
    }

    protected override void OnTick()
    {
        if (NearestEnemy(100) is not { } target || good?.Find("child") is not { } child)
            return;
        var way = target.position - child.Position;
        Shoot(SkillShot.TurretSpark, child.Position, Utils.getAngle(way)).Node.Angles = Angle.Facing(way);
    }
}

/// <summary>The nearest enemy is hexed. Arguments: interval, range, debuff.</summary>
public sealed class SkillAlone1065 : SkillAloneTimedBase
{
    float range;
    int debuffid;

    protected override void OnInstall()
    {
        if (
            HasArgs(3)
            && Args.TryFloat(0, out var interval)
            && Args.TryFloat(1, out range)
            && Args.TryInt(2, out debuffid)
        )
            StartClock(interval);
    }

    protected override void OnTick()
    {
        if (NearestEnemy(range) is not { } target)
            return;
        GameLogic.Release.MapEffect.Get(OwnTemplate + "_Effect")?.Position = target.position;
        GameLogic.SendBuff(target, m_Entity, debuffid);
    }
}

/// <summary>The monsters nearby get a debuff in every frame. Arguments: range, debuff.</summary>
public sealed class SkillAlone1067 : SkillAloneTimedBase
{
    float range;
    int debuffid;

    protected override void OnInstall()
    {
        if (HasArgs(2) && Args.TryFloat(0, out range) && Args.TryInt(1, out debuffid))
            StartClock(0);
    }

    protected override void OnTick()
    {
        // Backwards, since a debuff may kill. Asking for the monsters in range would make a list each frame.
        var monsters = Actors.GetEntities();
        for (var i = monsters.Count - 1; i >= 0; i--)
        {
            if (
                monsters.ElementAtOrDefault(i) is { Node.Active: true } monster
                && monster != m_Entity
                && !monster.GetIsDead()
                && Vector3.Distance(monster.position, m_Entity.position) <= range
            )
                GameLogic.SendBuff(monster, m_Entity, debuffid);
        }
    }
}

/// <summary>Flares go off around the owner. Arguments: interval, hit ratio.</summary>
public sealed class SkillAlone1071 : SkillAloneTimedBase
{
    protected override void OnTick()
    {
        var spot = m_Entity.position + 2 * (Angle.Direction(GameLogic.Random(0f, 360f)) + Vector3.UnitY);
        Shoot(SkillShot.Flare, spot, GameLogic.Random(0f, 360f))
            .mBulletTransmit.SetAttack(ShareOfBaseAttack(Args.Float(1)));
    }
}

/// <summary>A shot flies at any enemy in view. Arguments: bullet, interval, hit ratio.</summary>
public sealed class SkillAlone1076 : SkillAloneTimedBase
{
    protected override void OnInstall()
    {
        Debugger.Log("1076 create");
        StartClock(Args.Float(1));
    }

    protected override void OnTick()
    {
        if (Actors.FindCanAttackRandom(m_Entity) is not { } target)
            return;
        var way = target.position - m_Entity.position;
        var heading = Utils.getAngle(way) + GameLogic.Random(-10f, 10f);
        var start = target.position - (way.Length() - 1) * Angle.Direction(heading);
        Shoot(Args.Int(0), start with { Y = 1 }, heading).mBulletTransmit.SetAttack(ShareOfBaseAttack(Args.Float(2)));
    }
}

/// <summary>Every monster gets the debuff of the argument, each second.</summary>
public sealed class SkillAlone1079 : SkillAloneTimedBase
{
    protected override void OnInstall() => StartClock(1);

    protected override void OnTick()
    {
        foreach (var monster in Actors.GetEntities().ToArray())
            GameLogic.SendBuff(monster, m_Entity, Args.Int(0));
    }
}

/// <summary>The owner gets a buff again and again, without a source. Arguments: interval, buff.</summary>
public sealed class SkillAlone1082 : SkillAloneTimedBase
{
    int buffid;

    protected override void OnInstall()
    {
        if (
            Check(Args.Length == 2, $"args.length:{Args.Length} != 2")
            && Check(Args.TryFloat(0, out var interval), "args[0] is not a float type.")
            && Check(Args.TryInt(1, out buffid), "args[1] is not a int type.")
        )
            StartClock(interval);
    }

    protected override void OnTick() => GameLogic.SendBuff(m_Entity, buffid);
}

/// <summary>The owner gives itself a buff on a beat, with a flourish. Arguments: buff, interval, Fx.</summary>
public sealed class SkillAlone1195 : SkillAloneTimedBase
{
    protected override void OnInstall() => StartClock(Args.Float(1));

    protected override void OnTick()
    {
        GameLogic.SendBuff(m_Entity, m_Entity, Args.Int(0));
        m_Entity.PlayEffect(Args.Int(2));
    }
}
