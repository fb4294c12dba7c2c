/*
 * Row layout of the equipment sheet, with Id as its key. Although only EquipIcon is used, the
 * other fields must stay: the reader reaches a column by decoding those before it, and the next
 * row by decoding those after it.
 */
namespace TableTool;

/// <summary>The sheet form of <see cref="EquipequipInfo"/>; only its icon is read.</summary>
public sealed partial class Equip_equip : LocalBean
{
    public int Id;
    public string Name = "";
    public int PropType;
    public int Overlying;
    public int Position;
    public int Type;
    /// <summary>
    /// Seventh column, reached only after the six above have been decoded.
    /// </summary>
    public int EquipIcon;
    public int Quality;
    public string[] Attributes = [];
    public int[] AttributesUp = [];
    public int[] Skills = [];
    public string[] SkillsUp = [];
    public string[] AdditionSkills = [];
    public int[] UnlockCondition = [];
    public string InitialPower = "";
    public string AddPower = "";
    public string Powerratio = "";
    public int[] SuperID = [];
    public int BreakNeed;
    public int MaxLevel;
    public int UpgradeNeed;
    public int Score;
    public int SellPrice;
    public string[] CritSellProb = [];
    public float[] SellDiamond = [];
    public int[] CardCost = [];
    public int[] CoinCost = [];
}
