namespace TableTool;

/// <summary>The sheet form of <see cref="BuffAloneInfo"/>, which the game reads instead.</summary>
public sealed partial class Buff_alone : LocalBean
{
    public int BuffID;
    public string Notes = "";
    public int FxId;
    public int OverType;
    public int BuffType;
    public int DizzyChance;
    public string Attribute = "";
    public string[] FirstEffects = [];
    public string[] Effects = [];
    public string[] Attributes = [];
    public float[] Args = [];
    public string ArgsContent = "";
    public int Time;
    public int Delay_time;
}

/// <summary>The sheet form of <see cref="SkillAloneInfo"/>, which the game reads instead.</summary>
public sealed partial class Skill_alone : LocalBean
{
    public int SkillID;
    public string Notes = "";
    public string[] Attributes = [];
    public int[] DeBuffs = [];
    public int CreateEffectID;
    public string[] Args = [];
    public string ArgsNote = "";
}

/// <summary>The sheet form of <see cref="SkillskillInfo"/>, which the game reads instead.</summary>
public sealed partial class Skill_skill : LocalBean
{
    public int SkillID;
    public int SkillIcon;
    public string[] Attributes = [];
    public int[] Effects = [];
    public int[] Buffs = [];
    public int[] Debuffs = [];
    public int LearnEffectID;
    public string[] Args = [];
}

/// <summary>The sheet form of <see cref="SkillSlotFirstInfo"/>, which the game reads instead.</summary>
public sealed partial class Skill_slotfirst : LocalBean
{
    public int SkillID;
}

/// <summary>The sheet form of <see cref="SkillSlotInInfo"/>, which the game reads instead.</summary>
public sealed partial class Skill_slotin : LocalBean
{
    public int SkillID;
    public int Weight;
    public int UnlockStage;
}

/// <summary>The sheet form of <see cref="SkillSlotOutInfo"/>, which the game reads instead.</summary>
public sealed partial class Skill_slotout : LocalBean
{
    public int GroupID;
    public int Type;
    public int Quality;
    public string[] BaseAttributes = [];
    public float[] AddAttributes = [];
    public int LevelLimit;
    public string InitialPower = "";
    public string AddPower = "";
}

/// <summary>The sheet form of <see cref="SkillslotoutcostInfo"/>, which the game reads instead.</summary>
public sealed partial class Skill_slotoutcost : LocalBean
{
    public int Id;
    public int UpperLimit;
    public int LowerLimit;
    public int CoinCost;
    public int TimeCost;
    public int NeedLevel;
}
