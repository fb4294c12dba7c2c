namespace Mirvex;

/// <summary>Does something where the owner, or a pet of its, has killed.</summary>
public abstract class SkillAloneKillBase : SkillAloneBase
{
    protected override void OnInstall() => m_Entity.OnMonsterDeadAction += DeadAction;

    protected override void OnUninstall() => m_Entity.OnMonsterDeadAction -= DeadAction;

    protected abstract void DeadAction(EntityBase dead);

    protected Node? PlaceOwnTemplate(Vector3 position)
    {
        var node = GameLogic.EffectGet(OwnTemplate);
        node?.Position = position;
        return node;
    }
}

/// <summary>A kill leaves a storm cloud, until its time is over or the room is left.</summary>
public class SkillAlone1003 : SkillAloneKillBase
{
    readonly List<SkillCreateBase> mClouds = [];

    protected override void OnInstall()
    {
        base.OnInstall();
        GameLogic.Release.Mode.OnGotoNextRoom += ClearClouds;
    }

    protected override void OnUninstall()
    {
        base.OnUninstall();
        GameLogic.Release.Mode.OnGotoNextRoom -= ClearClouds;
        ClearClouds(null);
    }

    protected override void DeadAction(EntityBase dead)
    {
        if (PlaceOwnTemplate(dead.position)?.Require<SkillCreateBase>() is not { } cloud)
            return;
        cloud.Init(m_Entity, Args);
        cloud.SetTimeCallback(CloudTimeOver);
        mClouds.Add(cloud);
    }

    void CloudTimeOver(SkillCreateBase cloud)
    {
        cloud.Deinit();
        mClouds.Remove(cloud);
    }

    void ClearClouds(RoomGenerateBase.Room? room)
    {
        mClouds.ForEach(cloud => cloud.Deinit());
        mClouds.Clear();
    }
}

/// <summary>A kill leaves a sweeping ray.</summary>
public sealed class SkillAlone1012 : SkillAlone1003;

/// <summary>A kill leaves a cloud of spores.</summary>
public sealed class SkillAlone1022 : SkillAlone1003;

/// <summary>The fallen blow up a moment later, one after another. Argument: hit ratio.</summary>
public sealed class SkillAlone1023 : SkillAloneKillBase
{
    readonly ActionBasic action = new();

    protected override void OnInstall()
    {
        base.OnInstall();
        action.Init();
    }

    protected override void OnUninstall()
    {
        base.OnUninstall();
        action.DeInit();
    }

    protected override void DeadAction(EntityBase dead) =>
        action.AddActionWaitDelegate(
            0.1f,
            () => SkillAloneAttrGoodBase.Add(m_Entity, PlaceOwnTemplate(dead.position), true, Args.Float(0))
        );
}

/// <summary>A kill leaves a patch of frost that slows.</summary>
public sealed class SkillAlone1032 : SkillAloneKillBase
{
    protected override void DeadAction(EntityBase dead) =>
        SkillAloneAttrGoodBase.Add(m_Entity, PlaceOwnTemplate(dead.position), true);
}

/// <summary>A kill puts a debuff on the monsters nearby. Arguments: range, debuff.</summary>
public sealed class SkillAlone1064 : SkillAloneKillBase
{
    float range;
    int debuffid;

    protected override void OnInstall()
    {
        if (HasArgs(2) && Args.TryFloat(0, out range) && Args.TryInt(1, out debuffid))
            base.OnInstall();
    }

    protected override void DeadAction(EntityBase dead)
    {
        foreach (var monster in Actors.GetRoundEntities(dead, range, haveself: false))
            GameLogic.SendBuff(monster, m_Entity, debuffid);
    }
}

/// <summary>The fallen scatter eight splinters. Argument: hit ratio.</summary>
public sealed class SkillAlone1029 : SkillAloneBase
{
    protected override void OnInstall() => m_Entity.OnKillAction += OnKillAction;

    protected override void OnUninstall() => m_Entity.OnKillAction -= OnKillAction;

    void OnKillAction(EntityBase dead, Vector3 direction)
    {
        for (var i = 0; i < 8; i++)
        {
            var splinter = Shoot(SkillShot.Splinter, dead.position with { Y = 1 }, Utils.getAngle(direction) + i * 45);
            splinter.AddCantHit(dead);
            splinter.mBulletTransmit.AddAttackRatio(Args.Float(0));
        }
    }
}

/// <summary>A helper rises where a monster fell.</summary>
public sealed class SkillAlone1033 : SkillAlonePartBase;

/// <summary>A helper rises beside the owner and circles it.</summary>
public sealed class SkillAlone1034 : SkillAlonePartBase
{
    protected override void OnDeadAction(EntityBase dead, EntityPartBodyBase partBody)
    {
        partBody.SetPosition(m_Entity.position + new Vector3(GameLogic.Random(-2f, 2f), 0, GameLogic.Random(-2f, 2f)));
        m_Entity.AddRotateFollow(partBody);
    }
}

/// <summary>A helper rises on the very spot, wherever its own start would put it.</summary>
public sealed class SkillAlone1035 : SkillAlonePartBase
{
    protected override void OnDeadAction(EntityBase dead, EntityPartBodyBase partBody) =>
        partBody.SetPosition(dead.position);
}
