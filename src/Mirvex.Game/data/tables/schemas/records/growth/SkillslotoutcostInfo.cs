namespace config;

/// <summary>A price step of talent upgrades, keyed from 1.</summary>
public sealed partial class SkillslotoutcostInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public int UpperLimit; // unused
    public int LowerLimit; // total of upgrades at which the next step takes over
    public int CoinCost;
    public int TimeCost; // unused
    public int NeedLevel; // player level
}
