namespace Mirvex;

/// <summary>The kinds of reward.</summary>
public enum PropType
{
    eCurrency = 1,

    /// <summary>Gear, and the materials that stack in the same bag.</summary>
    eEquip = 3,
    eCard = 5,
}

/// <summary>The reward ids that code names.</summary>
public static partial class RewardId
{
    public const int Gold = 1;
    public const int Diamond = 2;
    public const int Key = 3;
    public const int Revive = 4;
    public const int TaskPoint = 6;
    public const int SevenDayPoint = 7;
    public const int NormalBox = 21;
    public const int LargeBox = 22;
    public const int RandomCommonGear = 101;
    public const int RandomEpicGear = 104;
    public const int RandomScroll = 201;
    public const int PlayerExp = 1001;

    /// <summary>Gold piles in a battle, which grow with the room's multiplier.</summary>
    public const int BattleGold = 2001;

    public const int FirstScroll = 30101;
    public const int LastScroll = 30104;
    public const int HeroEvolutionMaterial = 30201;
    public const int HeroLevelMaterial = 30202;
}
