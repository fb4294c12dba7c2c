namespace Mirvex;

/// <summary>Something that a skill leaves in the room for a time.</summary>
public abstract class SkillCreateBase : Component
{
    protected readonly SequencePool timers = new();
    protected EntityBase m_Entity;

    /// <summary>Its life in seconds, which <see cref="OnInit"/> must set.</summary>
    protected float time_;

    Action<SkillCreateBase>? mCallback;

    public void Init(EntityBase entity, string[] args)
    {
        m_Entity = entity;
        OnInit(args);
        if (time_ == 0)
            SdkManager.Bugly_Report(nameof(SkillCreateBase), $"Init {GetType().Name} time is 0");
        timers.Get().Wait(time_).Call(() => mCallback?.Invoke(this));
    }

    /// <summary>The callback is expected to call <see cref="Deinit"/>.</summary>
    public void SetTimeCallback(Action<SkillCreateBase> callback) => mCallback = callback;

    public void Deinit()
    {
        timers.Clear();
        OnDeinit();
        GameLogic.EffectCache(Node);
    }

    protected abstract void OnInit(string[] args);

    protected virtual void OnDeinit() { }

    protected override void Destroyed() => timers.Clear();
}

/// <summary>A storm cloud that strikes the enemy nearest to its owner. Arguments: time, interval, hit ratio, range.</summary>
public sealed class SkillCreate1003 : SkillCreateBase
{
    Node mCloud;
    float hitratio;
    float range;

    protected override void OnInit(string[] args)
    {
        (time_, hitratio, range) = (args.Float(0), args.Float(2), args.Float(3));
        timers.Get().Wait(args.Float(1)).Call(Strike).Looped();
    }

    void Strike()
    {
        if (GameLogic.Release.Entity.GetNearEntity(m_Entity, range, sameteam: false) is not { } enemy)
            return;
        GameLogic.SendHit_Skill(enemy, -(long)(m_Entity.m_EntityData.GetAttackBase() * hitratio));
        GameLogic.EffectGet(LightingLineCtrl.Path)?.Require<LightingLineCtrl>().Init(mCloud, enemy);
    }

    [Template(SkillLooks.PrefabFolder + "SkillAlone1003")]
    static Node Build()
    {
        var node = Effect.Build("storm-cloud");
        node.Add(new SkillCreate1003 { mCloud = node.Find("cloud")! });
        return node;
    }
}

/// <summary>A ray that sweeps around the spot. Arguments: time, range, hit ratio.</summary>
public sealed class SkillCreate1012 : SkillCreateBase
{
    const int SweepingRay = 1056;

    Bullet1056? bullet;

    protected override void OnInit(string[] args)
    {
        time_ = args.Float(0);
        var pivot = Node.Position + Vector3.UnitY * BodyMask.ShotHeight;
        bullet = GameLogic.Release.Bullet.CreateBullet(m_Entity, SweepingRay, pivot, 0) as Bullet1056;
        bullet?.InitData(args.Float(1), args.Float(2));
    }

    protected override void OnDeinit()
    {
        bullet?.DeInit();
        bullet = null;
    }

    [Template(SkillLooks.PrefabFolder + "SkillAlone1012")]
    static Node Build()
    {
        var node = Effect.Build("aura-fire");
        node.Add(new SkillCreate1012());
        return node;
    }
}

/// <summary>A cloud of spores that poisons the enemies who touch it. Argument: time.</summary>
public sealed class SkillCreate1022 : SkillCreateBase, ITriggerListener
{
    const int SporeBuff = 1031;

    public void TriggerEntered(Collider other) =>
        GameLogic.SendBuff(SkillAloneAttrGoodBase.EnemyBehind(other, m_Entity), m_Entity, SporeBuff);

    protected override void OnInit(string[] args) => time_ = args.Float(0);

    [Template(SkillLooks.PrefabFolder + "SkillAlone1022")]
    static Node Build() => SkillLooks.Area("spore-cloud", 1.3f, new SkillCreate1022());
}
