namespace config;

/// <summary>One skin of a hero, with all of the hero's data; a hero's first row is its default.</summary>
public sealed partial class HeroInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public int heroId;
    public int skinId;

    [RefersToText]
    public string heroName = "";

    public string skinName = ""; // unused
    public string heroIcon = ""; // portrait sprite
    public string desc = ""; // unused

    [RefersTo(typeof(ItemInfo))]
    public int heroFrag; // star-up and unlock material

    [RefersTo(typeof(ItemInfo))]
    public int material1; // evolution material

    [RefersTo(typeof(ItemInfo))]
    public int material2; // level-up material

    public int[] unlock = []; // ways to unlock: 1 gold, 2 diamonds, 3 store, 4 fragments
    public string[] conParams = []; // id:amount for each way
    public string productId = "";
    public string harvestAdd = ""; // kind:percent on the patrol; 1 gold, 2 experience, 3 equipment, 4 stones
    public int baseATK;
    public int baseHP;

    [RefersTo(typeof(SkillskillInfo))]
    public int heroSkill; // learned at the start of every run

    public string skinSkills = ""; // unused
    public int maxLevel;
    public int deltaATK; // gain a level
    public int deltaHP;
    public int[] unlockLevel = [];
    public string[] unlockAtt = []; // each applies from the level at its place in unlockLevel
    public int[] evoAtk = []; // gain an evolution step, by star level
    public int[] evoHp = [];
    public int[] upStarAtk = []; // gain for each completed star level
    public int[] upStarHp = [];
    public string[] evolutionAtt = []; // entry i applies above star level i
}
