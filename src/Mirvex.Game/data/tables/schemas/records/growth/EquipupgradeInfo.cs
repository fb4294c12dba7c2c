namespace config;

/// <summary>The price of an equipment level, keyed by the level that it starts from.</summary>
public sealed partial class EquipupgradeInfo : DictRecord
{
    [SameAsKey]
    public int id;

    [SameAsKey]
    public int LevelId;

    public int UpMaterials;
    public int UpCoins;
}
