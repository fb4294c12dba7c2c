/*
 * Turns an item into the colours, sprites and localized texts that screens show. Names and
 * descriptions are looked up by IdBase, so gear of one family shares them, and QualityString tells
 * its qualities apart. Attribute texts use the same Grown values as the pet's modifiers, without
 * any bonus. Stacks show no type icon, gold frame or quality.
 */
namespace Mirvex;

public sealed partial class LocalSave
{
    // What the screens show of an item. All qualities of a family share their texts.
    public sealed partial class EquipOne
    {
        public Color qualityColor => QualityColors[Quality];
        public bool ShowQualityGoldImage => !Overlying && Quality == GoldFrameQuality;
        public Sprite? Icon => SpriteManager.GetEquip(data.EquipIcon);
        public Sprite? TypeIcon => Overlying ? null : SpriteManager.GetCharUI($"equip_type_{Position}");

        /// <summary>
        /// The guard covers items without a quality, such as the blank record.
        /// </summary>
        public string QualityString => Quality < 1 ? "" : DictManager.GetLanaguageByID($"equip_quality_{Quality}");
        public string NameOnlyString => NameOr((_, item) => DictManager.GetLanaguageByID(item.itemName));
        public string NameString =>
            Overlying
                ? NameOnlyString
                : GameLogic.Hold.Language.QualityAndName(
                    QualityString,
                    NameOr((id, _) => GameLogic.Hold.Language.GetLanguageByTID(id))
                );
        public string InfoString => DictManager.GetLanaguageByID($"装备描述{IdBase}");
        public string SpecialInfoString => GameLogic.Hold.Language.GetEquipSpecialInfo(IdBase);

        public string GetAttName(int index) =>
            HasAttribute(index)
                ? DictManager.GetLanaguageByID($"Attr_{Goods_goods.GetGoodData(data.Attributes[index]).goodType}")
                : "";

        public string GetCurrentAttributeString(int index)
        {
            // An index outside the row's attributes gives an empty text, so callers may ask for
            // more lines than there are.
            if (!HasAttribute(index))
                return "";
            var modifier = Grown(data.Attributes[index], index);
            // The sign is split off and the size made positive, or a minus would appear twice.
            var (sign, size) = (MathQor.GetSymbolString(modifier.value), Math.Abs(modifier.value));
            // Percentages are held in hundredths: 1250 is passed on as 12.5.
            return modifier.percent ? $"{sign}{GameLogic.Hold.Language.Percent(size / 100f, "G7")}" : $"{sign}{size}";
        }

        bool HasAttribute(int index) => index >= 0 && index < data.Attributes.Length;

        string NameOr(Func<string, ItemInfo, string> fallback)
        {
            var id = $"装备名称{IdBase}";
            var name = DictManager.GetLanaguageByID(id);
            // An empty text, or the id itself, counts as no translation. The item table then
            // supplies the name; without a row there, the lookup's result stands.
            return (name == "" || name == id) && DictManager.Get<ItemInfo>(IdBase) is { } item
                ? fallback(id, item)
                : name;
        }
    }
}
