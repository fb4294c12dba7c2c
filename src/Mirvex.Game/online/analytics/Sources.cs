namespace Mirvex;

/// <summary>How a run was left.</summary>
public enum BattleEndType
{
    EMAIN_GAMEOVER,
    EPAUSE,
}

/// <summary>Where an item came from.</summary>
public enum EquipSource
{
    EEquip_page,
    EMain_battle,
    EBlack_shop,
    EDiamond_box_normal,
    EDiamond_box_large,
    EEquip_Combine,
}

/// <summary>What opened the key window.</summary>
public enum KeyBuySource
{
    EMAIN_BATTLE,
    ECURRENCY,
}

/// <summary>What sent the player to the shop.</summary>
public enum ShopOpenSource
{
    ESHOP_PAGE,
    EREBORN,
    EBLACK_SHOP,
    EEQUIP_UPGRADE,
    ETALENT,
    EFIRST_SHOP,
    EACTIVE,
}

/// <summary>What an ad was offered for.</summary>
public enum ADSource
{
    eKey,
    eTurntable,
    eDiamondNormal,
}

/// <summary>What the player lacked gold for.</summary>
public enum CoinExchangeSource
{
    EKEY,
    EEQUIP_UPGRADE,
    ETALENT,
    EBLACK_SHOP,
    EFIRST_SHOP,
}
