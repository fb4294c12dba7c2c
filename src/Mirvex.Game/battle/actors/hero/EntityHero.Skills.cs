namespace Mirvex;

public partial class EntityHero
{
    const int OfferSize = 9;

    readonly SkillPool skillPool = new();
    readonly List<(string Name, long Value)> mLevelUps = [];
    int learnedCount;
    int extraLearnedCount;
    SuperSkillBase? mSuperSkill;

    /// <summary>The candidates of a level-up.</summary>
    public List<int> GetSkill9() => skillPool.Draw(OfferSize);

    /// <summary>The candidates of a run's opening choice, which has a table of its own.</summary>
    public List<int> GetFirstSkill9()
    {
        var pool = new SkillPool();
        foreach (var first in DictManager.GetList<SkillSlotFirstInfo>())
            pool.Add(first.id, DictManager.Require<SkillSlotInInfo>(first.id).Weight);
        pool.Remove(InbornElementSkill());

        var offer = pool.Draw(OfferSize);
        if (offer.Count < OfferSize)
            SdkManager.Bugly_Report("EntityHero_Skill", $"GetFirstSkill9 count = {offer.Count}");
        return offer;
    }

    public int GetRandomSkill() => skillPool.Any();

    /// <summary>Extra skills do not count.</summary>
    public int GetLearnSkillCount() => learnedCount;

    /// <summary>In the main chapters, the first choices fill the hero's extra slots.</summary>
    public void LearnSkill(int skillid)
    {
        if (
            GameLogic.Hold.BattleData.GetMode() == GameMode.eLevel
            && extraLearnedCount < m_EntityData.attribute.ExtraSkill.Value
        )
            extraLearnedCount++;
        else
            learnedCount++;
        OnLearnSkill(skillid);
    }

    public void LearnExtraSkill(int skillid)
    {
        extraLearnedCount++;
        OnLearnSkill(skillid);
    }

    /// <summary>Adds to what the hero gains at each level.</summary>
    public void ExcuteLevelUpAttributes(string name, long value) => mLevelUps.Add((name, value));

    /// <summary>Shows that a level was gained.</summary>
    public void LevelUp()
    {
        GameNode.CameraShake(CameraShakeType.Crit);
        PlayEffect(FxId.LevelUp);
    }

    /// <summary>Gives the hero something to do on a double tap.</summary>
    public void InitSuperSkill(int skillid)
    {
        DeInitSuperSkill();
        ScrollCircle.OnDoubleClick = OnDoubleClick;
        mSuperSkill = IdFamily.Create<SuperSkillBase>("SuperSkill", skillid);
        mSuperSkill?.Init(this);
    }

    /// <summary>The skill that a kind of weapon has by nature, and that is therefore never offered with it.</summary>
    static int SkillOfWeapon(int weapon) =>
        DictManager.Get<EquipequipInfo>(weapon)?.Type switch
        {
            101 => 1000036,
            102 => 1000033,
            103 => 1000032,
            104 => 1000031,
            _ => 0,
        };

    /// <summary>The selected hero's own skill, if it is one that puts something on its bullets.</summary>
    static int InbornElementSkill()
    {
        var skin = LocalSave.Instance.mHero.currentSelect;
        var skill =
            skin == 0 ? 0 : DictManager.GetList<HeroInfo>().FirstOrDefault(hero => hero.skinId == skin)?.heroSkill ?? 0;
        return DictManager.Get<SkillskillInfo>(skill) is { Debuffs.Length: > 0 } ? skill : 0;
    }

    void InitSkillList(int weapon, List<int> equipSkills)
    {
        var stage = GameLogic.Hold.BattleData.Level_CurrentStage;
        HashSet<int> owned = [SkillOfWeapon(weapon), InbornElementSkill(), .. equipSkills];
        foreach (var row in DictManager.GetList<SkillSlotInInfo>())
        {
            if (row.Weight > 0 && row.UnlockStage <= stage && !owned.Contains(row.id))
                skillPool.Add(row.id, row.Weight);
        }
    }

    void OnLearnSkill(int skillid)
    {
        AddSkillInternal(skillid);
        skillPool.Remove(skillid);
    }

    void OnLevelUpEvent(int level)
    {
        foreach (var (name, value) in mLevelUps)
            m_EntityData.ExcuteAttributes(name, value);
    }

    void OnDoubleClick()
    {
        if (mSuperSkill is { CanUseSkill: true })
            mSuperSkill.UseSkill();
    }

    void DeInitSuperSkill()
    {
        ScrollCircle.OnDoubleClick = null;
        mSuperSkill?.DeInit();
        mSuperSkill = null;
    }
}
