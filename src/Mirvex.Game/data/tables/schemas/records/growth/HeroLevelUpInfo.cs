namespace config;

/// <summary>The price of a hero level, keyed by the level that it starts from.</summary>
public sealed partial class HeroLevelUpInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public int UpSapphire; // level-up material
    public int UpCoins;
}
