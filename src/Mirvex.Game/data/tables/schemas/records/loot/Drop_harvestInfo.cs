namespace config;

/// <summary>What a minute of patrol yields, keyed by the patrol talent's level from 0.</summary>
public sealed partial class Drop_harvestInfo : DictRecord
{
    [SameAsKey]
    public int ID;

    public int GoldDrop;
    public int EquipExp; // chance of 10000 of reward 201
    public int StoneExp; // chance of 10000 of item 30202
    public int RefineExp; // chance of 10000 of reward 101
    public int Exp;
    public int DropId; // unused
    public int BloodStoneExp; // unused
    public int SpDrop1Id; // unused
    public int SpDrop1Rate; // unused
    public int SpDrop1Limit; // unused
    public int SpDrop2Id; // unused
    public int SpDrop2Rate; // unused
    public int SpDrop2Limit; // unused
    public int CookieExp; // chance of 10000 of item 30201
}
