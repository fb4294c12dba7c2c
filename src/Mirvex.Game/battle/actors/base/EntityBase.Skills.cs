namespace Mirvex;

// Skill ids without a row are ignored throughout.
public partial class EntityBase
{
    readonly OrderedDictionary<int, SkillBase> skillsList = [];
    readonly List<int> skillidList = [];
    readonly OrderedDictionary<int, SkillBase> skillsAutoList = [];
    readonly List<SkillBase> skillsOverlyingList = [];
    readonly List<SkillBase> skillsAttributeList = [];
    readonly List<int> babySkillList = [];

    /// <summary>The buffs that the actor's bullets carry.</summary>
    public List<int> DebuffList { get; } = [];

    /// <summary>The bonus that a lightning skill has built up.</summary>
    public float LightAttackPercent { get; private set; }

    /// <summary>The learned skills, in the order of learning.</summary>
    public List<int> GetSkillList() => skillidList;

    /// <summary>The skills that brought a pet.</summary>
    public List<int> GetOverlyingSkillList() => babySkillList;

    public bool IsAlreadyLearnSkill(int skillid) => skillsList.ContainsKey(skillid);

    /// <summary>Learns a skill, once. The hero's goes into the battle's snapshot.</summary>
    public void AddSkill(int skillId, params object[] args)
    {
        AddSkillInternal(skillId, args);
        if (IsSelf)
            LocalSave.Instance.BattleIn_UpdateSkill(skillId);
    }

    public void AddSkillInternal(int skillId, params object[] args)
    {
        if (IsAlreadyLearnSkill(skillId) || Install(skillId, args) is not { } skill)
            return;
        skillsList[skillId] = skill;
        skillidList.Add(skillId);
        OnLearnNewSkill?.Invoke(skillId);
    }

    public void BattleInInitSkill(int skillId) => AddSkillInternal(skillId);

    public void AddSkillTest(int skillId) => AddSkillInternal(skillId);

    /// <summary>A skill that the character is born with.</summary>
    public void AddSkillAuto(int skillId, params object[] args)
    {
        if (!skillsAutoList.ContainsKey(skillId) && Install(skillId, args) is { } skill)
            skillsAutoList[skillId] = skill;
    }

    public void AddSkillAttribute(int skillId, params object[] args)
    {
        if (Install(skillId, args) is { } skill)
            skillsAttributeList.Add(skill);
    }

    /// <summary>Installs a skill however often the actor has it already.</summary>
    public void AddSkillOverLying(int skillId, params object[] args)
    {
        if (Install(skillId, args) is { } skill)
            skillsOverlyingList.Add(skill);
    }

    public void AddSkillBaby(int skillId, params object[] args)
    {
        if (Install(skillId, args) is not { } skill)
            return;
        skillsOverlyingList.Add(skill);
        babySkillList.Add(skillId);
    }

    /// <summary>Only a learned skill can be removed.</summary>
    public void RemoveSkill(int skillId)
    {
        if (!skillsList.Remove(skillId, out var skill))
            return;
        skill.Uninstall();
        skillidList.Remove(skillId);
    }

    public void UnInstallAllSkills()
    {
        SkillBase[] all =
        [
            .. skillsList.Values,
            .. skillsAutoList.Values,
            .. skillsOverlyingList,
            .. skillsAttributeList,
        ];
        // Emptied first, so that a skill that removes another does not have it uninstalled twice.
        skillsList.Clear();
        skillidList.Clear();
        skillsAutoList.Clear();
        skillsOverlyingList.Clear();
        skillsAttributeList.Clear();
        babySkillList.Clear();
        foreach (var skill in all)
            skill.Uninstall();
    }

    public List<int> GetDebuffList() => DebuffList;

    public void AddDebuff(int debuffid) => DebuffList.Add(debuffid);

    public void RemoveDebuff(int debuffid) => DebuffList.Remove(debuffid);

    public void IncreaseLightAttackPercent(float deltaValue) => LightAttackPercent += deltaValue;

    public void DecreaseLightAttackPercent(float deltaValue) =>
        LightAttackPercent = MathF.Max(LightAttackPercent - deltaValue, 0);

    public void ClearLightAttackPercent() => LightAttackPercent = 0;

    /// <summary>Takes the attributes of a row of the food table, and notes it in the battle's snapshot.</summary>
    public void GetGoods(int goodid)
    {
        GetGoodsInternal(goodid);
        LocalSave.Instance.BattleIn_UpdateGood(goodid);
    }

    public void BattleInGetGoods(int goodid) => GetGoodsInternal(goodid);

    public void GetGoodsInternal(int goodid) =>
        LocalModelManager.Instance.Goods_food.GetBeanById(goodid)?.GetGoods(this);

    SkillBase? Install(int skillId, object[] args)
    {
        if (DictManager.Get<SkillskillInfo>(skillId) is not { } row)
            return null;
        var skill = new SkillBase();
        skill.Install(this, row, args);
        return skill;
    }
}
