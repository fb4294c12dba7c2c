namespace config;

/// <summary>A piece of equipment at one quality (id + 1 is the next), or a material.</summary>
public sealed partial class EquipequipInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public string Install = ""; // unused
    public string primaryKey = ""; // unused
    public string Name = ""; // unused
    public int DropType; // 1: an equipment experience material
    public int PropType; // first sort key of the lists
    public int Overlying; // not 0: stacks
    public int Position; // slot kind; 6 is a pet
    public int Type; // weapon types 101 to 104 each keep one skill out of the pool
    public int EquipIcon; // for a weapon also the id of what it fires
    public int Quality;
    public int SubQuality; // step within the quality
    public string[] Attributes = []; // at level 1; "EquipBaby:" marks the pet's
    public int[] AttributesUp = []; // gain a level, one for each attribute
    public int[] Skills = [];
    public string[] SkillsUp = []; // unused
    public string AdditionSkillPreviews = ""; // this quality's bonus as previewed: a skill id or an attribute
    public string[] AdditionSkills = []; // skill ids or attributes; "EquipBabySkill:" and "EquipBaby:" mark the pet's
    public int[] UnlockCondition = []; // unused
    public string InitialPower = ""; // unused
    public string AddPower = ""; // unused
    public string Powerratio = ""; // unused
    public int[] SuperID = []; // unused
    public int FuseType; // 1: FuseNeed lists item ids; 2: it holds a Position and an id modulo 100
    public int[] FuseNeed = [];
    public KeyValue? FuseNeed2; // extra material and its count
    public int BreakNeed; // copies that combine into the next quality
    public int MaxLevel;

    [RefersTo(typeof(EquipequipInfo))]
    public int UpgradeNeed; // level-up material

    public int Score; // unused
    public int SellPrice; // unused
    public string[] CritSellProb = []; // unused
    public float[] SellDiamond = []; // unused
    public int[] CardCost = []; // unused
    public int[] CoinCost = []; // unused
}
