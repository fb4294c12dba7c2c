namespace config;

/// <summary>The evolution step or the star-up of one star level, for all heroes.</summary>
public sealed partial class HeroEvolutionInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public int heroStarLevel; // from 0
    public int beUpStar; // 0 step, 1 star-up
    public int prog; // progress that a step adds, of 100
    public int cookies; // evolution material a step
    public int fragCost;
    public int coinCostStart; // gold for the first step, or for the star-up
    public int coinAdd; // more gold for each step done
    public int unlockHeroLevel;
}
