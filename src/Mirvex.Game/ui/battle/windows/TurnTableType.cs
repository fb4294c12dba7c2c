namespace Mirvex;

/// <summary>What a slot of a prize wheel gives.</summary>
public enum TurnTableType
{
    eInvalid,
    ExpBig,
    ExpSmall,
    PlayerSkill,
    EventSkill,
    HPAdd,
    Empty,
    BigEquip,
    SmallEquip,
    Boss,
    Hitted,
    Gold,
    Diamond,
    Get,
    Reward_Gold2,
    Reward_Gold3,
    Reward_Item2,
    Reward_Item3,
    Reward_All2,
    Reward_All3,
}
