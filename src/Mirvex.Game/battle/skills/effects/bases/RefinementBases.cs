namespace Mirvex;

/// <summary>Puts a buff on whatever the owner hits critically. A subclass names the buff in <see cref="ParseArgs"/>.</summary>
public abstract class SkillAloneCritBase : SkillAloneBase
{
    protected SkillCrit skill = null!;

    protected float BuffRate { get; set; }
    protected int BuffId { get; set; }

    protected override void OnInstall()
    {
        skill = new(m_Entity);
        ParseArgs();
        skill.Init();
        OnAfterSkillInit();
    }

    protected override void OnUninstall() => skill.DeInit();

    protected virtual void ParseArgs() { }

    protected virtual void OnAfterSkillInit() { }

    protected virtual float GetBuffRate() => BuffRate;

    protected virtual int GetBuffId() => BuffId;
}

/// <summary>Its refinement does not listen: a subclass hooks the owner's hits in <see cref="OnAfterSkillInit"/>.</summary>
public abstract class SkillAloneHitEnemyBase : SkillAloneBase
{
    protected SkillHitEnemy skill = null!;

    protected float BuffRate { get; set; }
    protected int BuffId { get; set; }

    protected override void OnInstall()
    {
        skill = new(m_Entity) { BuffId = BuffId, BuffRate = BuffRate };
        ParseArgs();
        OnAfterSkillInit();
    }

    protected virtual void ParseArgs() { }

    protected virtual void OnAfterSkillInit() { }
}
