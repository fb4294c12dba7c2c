namespace Mirvex;

/// <summary>A weapon that flares in the hand as each wind-up begins.</summary>
public class Weapon1001 : WeaponBase
{
    /// <summary>What a weapon's own skill is given: the share of damage that a shot keeps.</summary>
    protected const float SkillShare = 0.55f;

    protected override void OnInstall()
    {
        if (m_Entity.m_WeaponHand?.Find("child/effect")?.Get<EffectPlayer>() is { } flare)
            OnAttackStartStartAction = flare.Play;
    }

    protected override void OnUnInstall() => OnAttackStartStartAction = null;
}

/// <summary>A weapon that also moves in the hand: it is drawn back, and springs forward.</summary>
public class Weapon8001 : Weapon1001
{
    const string PrevAction = "weapon1001_prev";
    const string EndAction = "weapon1001_end";
    const string ResetAction = "weapon1001_reset";

    protected override void OnInstall()
    {
        base.OnInstall();
        if (m_Entity.m_WeaponHand?.Find("child/gong")?.Get<ClipPlayer>() is not { } weaponAni)
            return;
        OnAttackStartStartAction += () => weaponAni.Restart(PrevAction);
        OnAttackEndStartAction = () => weaponAni.Restart(EndAction);
        OnAttackInterruptAction = () => weaponAni.Restart(ResetAction);
    }

    protected override void OnUnInstall() =>
        OnAttackStartStartAction = OnAttackEndStartAction = OnAttackInterruptAction = null;
}

/// <summary>A thrown weapon that brings a skill, which stays when it is put away.</summary>
public class Weapon8002 : Weapon8001
{
    [RefersTo(typeof(SkillskillInfo))]
    const int Skill = 1000030;

    protected override void OnInstall()
    {
        m_Entity.AddSkillAttribute(Skill, SkillShare);
        base.OnInstall();
    }
}

/// <summary>A blade that brings a skill, and is held still.</summary>
public class Weapon8003 : Weapon1001
{
    [RefersTo(typeof(SkillskillInfo))]
    const int Skill = 1000001;

    protected override void OnInstall()
    {
        m_Entity.AddSkillAttribute(Skill, SkillShare);
        base.OnInstall();
    }
}

/// <summary>Quick, but its shots are weaker.</summary>
public class Weapon8004 : Weapon1001
{
    long before;
    long weakened;

    EntityAttributeBase.ValueMult Factor => m_Entity.m_EntityData.attribute.AttackModify;

    protected override void OnInstall()
    {
        base.OnInstall();
        before = Factor.ValueLong;
        m_Entity.m_EntityData.ExcuteAttributes($"{ConstString.GoodsType.AttackModify} - 15");
        weakened = Factor.ValueLong;
    }

    protected override void OnUnInstall()
    {
        base.OnUnInstall();
        var untouched = Factor.ValueLong == weakened;
        m_Entity.m_EntityData.ExcuteAttributes($"{ConstString.GoodsType.AttackModify} + 15");

        // Both changes round down, which would cost a point of attack for good.
        if (untouched)
            Factor.InitValue(before);
    }
}

/// <summary>A swung weapon that brings a skill.</summary>
public class Weapon8005 : Weapon8001
{
    [RefersTo(typeof(SkillskillInfo))]
    const int Skill = 1000008;

    protected override void OnInstall()
    {
        m_Entity.AddSkillAttribute(Skill, SkillShare);
        base.OnInstall();
    }
}
