namespace Mirvex;

/// <summary>A shield circles the owner and stops hostile shots.</summary>
public sealed class SkillAlone1015 : SkillAloneBase
{
    Node obj = null!;

    protected override void OnInstall()
    {
        obj = SkillLooks.Attach(OwnTemplate, m_Entity.Node)!;
        foreach (var part in obj.GetAllInChildren<EntityParentBase>())
            part.SetEntityParent(m_Entity);
        m_Entity.AddNewRotateShield(obj);
    }

    protected override void OnUninstall() => m_Entity.RemoveRotateShield(obj);
}

/// <summary>A pair of things circles the owner and hurts what it touches. Arguments: template, hit ratio, buff.</summary>
public abstract class SkillAloneOrbitBase : SkillAloneBase
{
    Node obj = null!;

    protected override void OnInstall()
    {
        obj = GameLogic.EffectGet(Orbiters.Prefix + Args[0])!;
        SkillAloneAttrGoodBase.Add(m_Entity, obj, false, Args.Float(1), Args.Int(2));
        Join(obj);
    }

    protected override void OnUninstall()
    {
        SkillAloneAttrGoodBase.Remove(obj);
        Leave(obj);
    }

    protected abstract void Join(Node pair);

    protected abstract void Leave(Node pair);
}

/// <summary>Balls, on a wide circle.</summary>
public sealed class SkillAlone1016 : SkillAloneOrbitBase
{
    protected override void Join(Node pair) => m_Entity.AddNewRotateAttribute(pair);

    protected override void Leave(Node pair) => m_Entity.RemoveRotateAttribute(pair);
}

/// <summary>Swords, close by and the other way round.</summary>
public sealed class SkillAlone1073 : SkillAloneOrbitBase
{
    protected override void Join(Node pair) => m_Entity.AddNewRotateSword(pair);

    protected override void Leave(Node pair) => m_Entity.RemoveRotateSword(pair);
}
