namespace Mirvex;

/// <summary>The base of the masteries, each of which is named "SkillMastery" and its id.</summary>
public abstract class SkillMasteryBase
{
    protected EntityBase m_Entity { get; private set; } = null!;
    protected string mData { get; private set; } = "";

    public void Init(EntityBase entity, string data)
    {
        (m_Entity, mData) = (entity, data);
        OnInit();
    }

    protected abstract void OnInit();
}

/// <summary>Weapon mastery, which only announces itself.</summary>
public sealed class SkillMastery101 : SkillMasteryBase
{
    protected override void OnInit() => Debugger.Log("武器精通");
}
