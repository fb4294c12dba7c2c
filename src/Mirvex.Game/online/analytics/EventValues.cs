namespace Mirvex;

// These travel by their members' names, so renaming one changes what the analytics back end sees.

public enum FailType
{
    None,
    NormalDie,
    BackHome,
}

public enum BoxType
{
    Normal = 1,
    Larger,
}

/// <summary>How a box was paid for.</summary>
public enum OpenBoxType
{
    ad,
    key,
    diamond,
}

public enum UnlockHeroType
{
    none,
    gold,
    diamond,
    money,
    frag,
    bag,
    activity,
}

/// <summary>Where a rewarded ad is offered.</summary>
public enum ADRewardType
{
    None,
    Sign,
    Patrol,
    NormalBox,
    LargeBox,
    ShopFreeCoin,
    MainTurntable,
    GameTurntable,
    Key,
    EventTurntable,
    DailyGiftBag,
    ChangeSkillBatch,
    WeeklyGiftBag,
    DungeonSelectSkill,
    EventMagicAd,
    Reborn,
    FestivalSign,
    FestivalBag,
}

public enum OfferwallType
{
    Main = 1,
    Shop,
    SingleShop,
}

public enum BuyMaterialFrom
{
    Upgrade = 1,
    Store,
}
