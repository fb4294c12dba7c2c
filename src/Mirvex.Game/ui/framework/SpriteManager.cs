/*
 * Turns ids, names and currency types into sprites by choosing an atlas and passing the name to
 * ResourceManager. Most methods are bound to one atlas, and the int overloads only write the id as
 * text. GetIconSprite decides by range whether an id is a material or a currency, and currencies
 * go through PropPath. GetMap is the exception: its atlas follows the chapter of the current room.
 */
namespace Mirvex;

/// <summary>Sprites by id or name, so that no window spells the name of an atlas.</summary>
public static class SpriteManager
{
    /// <summary>
    /// Both ends count as materials. 30101 and 50000 go to the "equips" atlas, while 30100 is read
    /// as a CurrencyType and, without an entry in PropPath, is reported and shown as gold.
    /// </summary>
    const int FirstMaterialId = 30101;
    const int LastMaterialId = 50000;

    /// <summary>The chapter whose floor the home screen shows.</summary>
    public const string HomeStyle = "0101";

    /// <summary>
    /// Names within the "uicommon" atlas. Several types may share a sprite, as the two HeroFrag
    /// entries do. A type that is missing here gets the gold icon and a report.
    /// </summary>
    public static readonly Dictionary<CurrencyType, string> PropPath = new()
    {
        [CurrencyType.Gold] = "Currency_Gold",
        [CurrencyType.Diamond] = "Currency_Diamond",
        [CurrencyType.Key] = "Currency_Key",
        [CurrencyType.Reborn] = "Currency_Reborn",
        [CurrencyType.TaskPoint] = "Currency_taskPoint",
        [CurrencyType.SevenDayPoint] = "Currency_SevenDay",
        [CurrencyType.DiamondBoxNormal] = "Currency_DiamondBoxNormal",
        [CurrencyType.DiamondBoxLarge] = "Currency_DiamondBoxLarge",
        [CurrencyType.Equip_Random_Quality_1] = "Currency_Equip_Random_Quality_1",
        [CurrencyType.Equip_Random_Quality_3] = "Currency_Equip_Random_Quality_3",
        [CurrencyType.Equip_Random_Quality_4] = "Currency_Equip_Random_Quality_4",
        [CurrencyType.Equip_Random_Quality_5] = "Currency_Equip_Random_Quality_5",
        [CurrencyType.Equip_Random_Quality_6] = "Currency_Equip_Random_Quality_6",
        [CurrencyType.Equip_Random_Quality_7] = "Currency_Equip_Random_Quality_7",
        [CurrencyType.Equip_Random_Quality_234] = "Currency_Equip_Random_Quality_234",
        [CurrencyType.Equip_Random_Quality_3_Weapon] = "Currency_Equip_Random_Quality_3_Weapon",
        [CurrencyType.Equip_Random_Quality_4_Weapon] = "Currency_Equip_Random_Quality_4_Weapon",
        [CurrencyType.Equip_Random_Quality_4_Cloth] = "Currency_Equip_Random_Quality_4_Cloth",
        [CurrencyType.Equip_Random_Quality_4_Ring] = "Currency_Equip_Random_Quality_4_Ring",
        [CurrencyType.Equip_Random_Quality_4_Baby] = "Currency_Equip_Random_Quality_4_Baby",
        [CurrencyType.EquipExp_Random] = "Currency_EquipExp_Random",
        [CurrencyType.HeroFrag_Random] = "Currency_HeroFrag_Random",
        [CurrencyType.HeroFrag_RandomIap] = "Currency_HeroFrag_Random",
        [CurrencyType.Free_Ad] = "Currency_AdRemove",
        [CurrencyType.LevelExp] = "Currency_Exp",
    };

    public static Sprite? GetUICommon(string name) => ResourceManager.GetSprite("uicommon", name);

    /// <summary>
    /// A type without an entry still gets a picture. The fallback calls this method again with
    /// Gold, which ends only because PropPath has an entry for Gold; without that entry it would
    /// recurse until the stack overflows.
    /// </summary>
    public static Sprite? GetUICommonCurrency(CurrencyType type)
    {
        if (PropPath.TryGetValue(type, out var name))
            return GetUICommon(name);
        SdkManager.Bugly_Report(nameof(SpriteManager), $"GetUICommonCurrency[{type}] is not in ConstString.PropPath");
        return GetUICommonCurrency(CurrencyType.Gold);
    }

    /// <summary>The icon of a material or of a currency.</summary>
    public static Sprite? GetIconSprite(int id) =>
        id is >= FirstMaterialId and <= LastMaterialId ? GetEquip(id) : GetUICommonCurrency((CurrencyType)id);

    /// <summary>
    /// The sprite is named by the bare number, without padding: 30101 becomes "30101".
    /// </summary>
    public static Sprite? GetEquip(int id) => GetEquip($"{id}");

    public static Sprite? GetEquip(string name) => ResourceManager.GetSprite("equips", name);

    public static Sprite? GetHero(string name) => ResourceManager.GetSprite("heroui", name);

    public static Sprite? GetMain(string name) => ResourceManager.GetSprite("mainui", name);

    public static Sprite? GetBattle(string name) => ResourceManager.GetSprite("battleuis", name);

    public static Sprite? GetCard(int id) => GetCard($"{id}");

    public static Sprite? GetCard(string name) => ResourceManager.GetSprite("cardui", name);

    public static Sprite? GetCharUI(string name) => ResourceManager.GetSprite("charui", name);

    public static Sprite? GetHeroIcon(int id) => GetHeroIcon($"{id}");

    public static Sprite? GetHeroIcon(string name) => ResourceManager.GetSprite("heroicon", name);

    public static Sprite? GetSuperIcon(int id) => ResourceManager.GetSprite("supericon", $"{id}");

    public static Sprite? GetSkillIcon(int id) => ResourceManager.GetSprite("skillicon", $"{id}");

    /// <summary>
    /// Takes the id of a skill, not of an icon. The icon's id comes from the skill's row, and the
    /// result is null if there is no such row.
    /// </summary>
    public static Sprite? GetSkillIconByID(int skillid) =>
        DictManager.Get<SkillskillInfo>(skillid) is { } skill ? GetSkillIcon(skill.SkillIcon) : null;

    /// <summary>
    /// The same sprite name can give another picture in another chapter. With no room generator the
    /// prefix is HomeStyle, so the atlas is "map0101".
    /// </summary>
    public static Sprite? GetMap(string spriteName) => ResourceManager.GetSprite("map" + GetStylePrefix(), spriteName);

    /// <summary>The look of the current room's chapter.</summary>
    public static string GetStylePrefix() =>
        GameLogic.Release?.Mode?.RoomGenerate is { } rooms
            ? LocalModelManager.Instance.Stage_Level_stagechapter.GetStyleString(rooms.GetCurrentRoomID())
            : HomeStyle;

    /// <summary>
    /// Pads to two digits: 7 gives "07", 12 gives "12" and 123 stays "123".
    /// </summary>
    public static string getIDString(int id) => id <= 9 ? $"0{id}" : $"{id}";
}
