/*
 * Gathers what the player brings into battle into one attribute set and seven bonus fractions.
 * Init starts a fresh set, applies the hero's figures and unlocks, then the texts of the worn
 * cards, and last lets LocalSave work on this same object. Card texts pass through Excute, which
 * sorts them between the fractions, the set and the level-up list. Attribute2LevelUp later replays
 * that list on an actor, while InitHeroSkill and InitBabies act directly on the living hero.
 */
using Fraction = Mirvex.EntityAttributeBase.ValueFloatBase;
using Key = Mirvex.ConstString.GoodsType;

namespace Mirvex;

/// <summary>The hero's attributes before a battle, built from the chosen hero, the talents and the worn gear.</summary>
public sealed class SelfAttributeData
{
    const int HeroCharacter = 1001;
    const int HeroPosition = 0;

    /// <summary>The talents' "LevelUp:" strings, which only a living hero understands.</summary>
    readonly List<string> levelups = [];

    public EntityAttributeBase attribute { get; private set; } = new();
    public Fraction InGameGold { get; } = new();
    public Fraction InGameExp { get; } = new();
    public Fraction Up_Weapon { get; } = new();
    public Fraction Up_Hero { get; } = new();
    public Fraction Up_Armor { get; } = new();
    public Fraction Up_Pet { get; } = new();
    public Fraction Up_Ornament { get; } = new();

    static LocalSave.HeroData Heroes => LocalSave.Instance.mHero;

    /// <summary>
    /// Null both when nothing is selected and when the selected id has no row. InitHero then falls
    /// back to the first hero's row, while InitHeroSkill does nothing.
    /// </summary>
    static HeroInfo? SelectedSkin =>
        Heroes.currentSelect == 0 ? null : Heroes.heroData.FirstOrDefault(row => row.skinId == Heroes.currentSelect);

    /// <summary>Rebuilds <see cref="attribute"/>. The bonus fractions add up until <see cref="ClearBattle"/>.</summary>
    public void Init()
    {
        attribute = new(HeroCharacter);
        InitHero();
        // Emptied before the cards are read, or a second Init would keep each level-up text twice.
        levelups.Clear();
        foreach (
            var text in LocalSave
                .Instance.GetWearCards()
                .SelectMany(LocalModelManager.Instance.Skill_slotout.GetAttributes)
        )
            Excute(text);
        // By now the hero and the cards are applied, so GetUpPercent already answers with their
        // bonuses.
        LocalSave.Instance.Equip_Attribute2(this);
    }

    public void ClearBattle()
    {
        foreach (var fraction in new[] { InGameGold, InGameExp, Up_Weapon, Up_Hero, Up_Armor, Up_Pet, Up_Ornament })
            fraction.InitValue(0, 0);
    }

    public void Excute(string att)
    {
        var data = Goods_goods.GetGoodData(att);
        // The order matters: a text taken as a "Global_" name is not offered to the attribute set,
        // and only one that both refuse can be kept for level-ups. Any other refused text is
        // dropped silently.
        if (!Excute(data.goodType, data.value) && !attribute.Excute(data) && att.Contains(ConstString.LevelUpAttribute))
            levelups.Add(att);
    }

    /// <summary>Applies one of the "Global_" names. False for any other.</summary>
    public bool Excute(string? type, long value)
    {
        // An empty array means "known, but raises nothing" and null means "unknown"; the return
        // value rests on that difference.
        Fraction[]? raised = type switch
        {
            Key.Global_HarvestLevel => [],
            Key.Global_InGameGold => [InGameGold],
            Key.Global_InGameExp => [InGameExp],
            Key.Global_UP_Weapon => [Up_Weapon],
            Key.Global_UP_Hero => [Up_Hero],
            Key.Global_UP_Armor => [Up_Armor],
            Key.Global_UP_Pet => [Up_Pet],
            Key.Global_UP_Ornament => [Up_Ornament],
            Key.Global_UP_EquipAll => [Up_Weapon, Up_Armor, Up_Ornament, Up_Pet],
            _ => null,
        };
        foreach (var fraction in raised ?? [])
            fraction.UpdateValuePercent(value);
        return raised != null;
    }

    /// <summary>The share by which the attributes of gear in this position are raised.</summary>
    public float GetUpPercent(int position) =>
        position switch
        {
            HeroPosition => Up_Hero.Value,
            EquipPosition.Weapon => Up_Weapon.Value + attribute.UP_Equip_WeaponPercent.Value,
            EquipPosition.Armor => Up_Armor.Value + attribute.UP_Equip_ArmorPercent.Value,
            EquipPosition.Ring => Up_Ornament.Value + attribute.UP_Equip_OrnamentPercent.Value,
            EquipPosition.Pet => Up_Pet.Value + attribute.UP_Equip_PetPercent.Value,
            _ => 0,
        };

    /// <summary>
    /// The list is kept after the replay, so a second call applies the same texts again.
    /// </summary>
    public void Attribute2LevelUp(EntityData data) => levelups.ForEach(data.ExcuteAttributes);

    public void InitHeroSkill()
    {
        if (SelectedSkin is not { heroSkill: not 0 and var skill } || !GameLogic.Self.Exists)
            return;
        GameLogic.Self.LearnSkill(skill);
        LocalSave.Instance.BattleIn_UpdateLearnSkill(skill);
        AppFacade.Instance.SendNotification(NotifyConst.BATTLE_CHOOSESKILL_SKILL_CHOOSE, skill);
    }

    public void InitBabies()
    {
        if (!GameLogic.InGame)
            return;
        foreach (var pet in LocalSave.Instance.Equip_get_equip_babies())
            GameLogic.Self.AddSkillBaby(pet.EquipID, pet);
    }

    void InitHero()
    {
        var row = SelectedSkin ?? Heroes.heroData.First(row => row.heroId == LocalSave.HeroData.FirstHero);
        // A hero that is not owned counts as a fresh record, so the figures can still be worked
        // out.
        var hero = Heroes.Owned(row.heroId) ?? new();
        var (attack, hp) = Heroes.Figures(row, hero);
        attribute.Excute(Key.HPMax, hp);
        attribute.Excute(Key.Attack, attack);
        // Level and text are paired by index, and the shorter array sets the end: with three
        // levels and two texts, the third level is ignored.
        for (var i = 0; i < Math.Min(row.unlockLevel.Length, row.unlockAtt.Length); i++)
        {
            if (hero.Level >= row.unlockLevel[i])
                attribute.Excute(row.unlockAtt[i]);
        }
        // Evolution level 2 applies the first two texts, 0 applies none, and a level beyond the
        // array applies them all.
        foreach (var text in row.evolutionAtt.Take(hero.EvolutionLevel))
            attribute.Excute(text);
    }
}
