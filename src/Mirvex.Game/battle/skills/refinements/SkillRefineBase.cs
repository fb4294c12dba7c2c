namespace Mirvex;

/// <summary>Hooks an event of its owner to put a buff on the victim.</summary>
public abstract class SkillRefineBase(EntityBase entity)
{
    public int BuffId { get; set; }
    public float BuffRate { get; set; } = 1;
    protected EntityBase m_Entity => entity;

    public abstract void Init();

    public abstract void DeInit();
}

/// <summary>On a critical hit, by chance.</summary>
public sealed class SkillCrit(EntityBase entity) : SkillRefineBase(entity)
{
    public override void Init()
    {
        if (m_Entity.Exists)
            m_Entity.OnCrit += OnCrit;
    }

    public override void DeInit() => m_Entity.OnCrit -= OnCrit;

    void OnCrit(EntityBase target, long amount)
    {
        if (GameLogic.Random01() <= BuffRate && BuffId >= 1)
            GameLogic.SendBuff(target, BuffId);
    }
}

/// <summary>On every hit; with a rate below 1, never.</summary>
public sealed class SkillHitEnemy(EntityBase entity) : SkillRefineBase(entity)
{
    public override void Init() => m_Entity.OnHitAction2 += OnHit;

    public override void DeInit() => m_Entity.OnHitAction2 -= OnHit;

    void OnHit(EntityBase target, HitStruct hit, HittedData details)
    {
        if (BuffRate >= 1)
            GameLogic.SendBuff(target, BuffId);
    }
}
