namespace TableTool;

/// <summary>The sheet form of <see cref="BoxChapterBoxInfo"/>, which the game reads instead.</summary>
public sealed partial class Box_ChapterBox : LocalBean
{
    public int ID;
    public int Chapter;
    public string[] Reward = [];
}

/// <summary>The sheet form of <see cref="BoxSilverInfo"/>, which the game reads instead.</summary>
public sealed partial class Box_SilverBox : LocalBean
{
    public int ID;
    public int Type;
    public int[] Price1 = [];
    public int Price10;
    public int Time;
    public int SingleDrop;
    public int GiftDrop;
    public int PurpleDrop;
}

/// <summary>The sheet form of <see cref="BoxSilverNormalInfo"/>, which the game reads instead.</summary>
public sealed partial class Box_SilverNormalBox : LocalBean
{
    public int ID;
    public int Type;
    public int[] Price1 = [];
    public int Time;
    public int SingleDrop;
}

/// <summary>The timed box of a chapter.</summary>
public sealed partial class Box_TimeBox : LocalBean
{
    public int ID;
    public int Time; // unused
    public int DropId;
}

/// <summary>The sheet form of <see cref="DropdropInfo"/>, which the game reads instead.</summary>
public sealed partial class Drop_Drop : LocalBean
{
    public int DropID;
    public string Notes = "";
    public int DropType;
    public string[] Prob = [];
    public string[] Rand1 = [];
    public string[] Rand2 = [];
    public string[] Rand3 = [];
    public string[] Rand4 = [];
    public string[] Rand5 = [];
    public string[] Fixed = [];
}

/// <summary>The sheet form of <see cref="DropFakeInfo"/>, which the game reads instead.</summary>
public sealed partial class Drop_FakeDrop : LocalBean
{
    public int ID;
    public int DropID;
    public int RandNum;
    public int JumpDrop;
}

/// <summary>The sheet form of <see cref="Drop_harvestInfo"/>, which the game reads instead.</summary>
public sealed partial class Drop_harvest : LocalBean
{
    public int ID;
    public int GoldDrop;
    public int EquipExp;
}

/// <summary>A second form of equipment.</summary>
public sealed partial class Equip2_equip2 : LocalBean
{
    public int Id;
    public string Name = "";
    public int Position;
    public int Type;
    public int Icon;
    public int DropIcon;
    public string BaseAttributes = "";
    public int LevelBaseAttributes;
    public string[] AdditionSkills = [];
    public int[] UnlockCondition = [];
    public int[] SuperID = [];
    public int[] CoinCost = [];
}

/// <summary>The sheet form of <see cref="EquipupgradeInfo"/>, which the game reads instead.</summary>
public sealed partial class Equip_Upgrade : LocalBean
{
    public int LevelId;
    public int UpMaterials;
    public int UpCoins;
}

/// <summary>The sheet form of <see cref="ShopMysticInfo"/>, which the game reads instead.</summary>
public sealed partial class Shop_MysticShop : LocalBean
{
    public int ID;
    public int[] Stage = [];
    public int ShopType;
    public int[] Position = [];
    public int ProductType;
    public int ProductId;
    public int ProductNum;
    public int PriceType;
    public int Price;
    public int Weights;
    public int AdProb;
}

/// <summary>The sheet form of <see cref="ShopMysticShowInfo"/>, which the game reads instead.</summary>
public sealed partial class Shop_MysticShopShow : LocalBean
{
    public int ID;
    public int ShowProb;
    public int AddProb;
    public int[] ShowRoom = [];
    public int[] ShopTypeProb = [];
}
