using static TableTool.Goods_goods;

namespace TableTool;

// An item's attributes and bonuses as the player reads them.
public partial class Equip_equipModel
{
    /// <summary>The line of a bonus, and the quality that brings it.</summary>
    public sealed record AttributeQuality(int quality, int subQuality, string attr);

    /// <summary>With the hero's bonus for the item's slot.</summary>
    public List<GoodShowData> GetEquipShowAttrs(LocalSave.EquipOne one)
    {
        var row = RowOf(one);
        var factor = SlotFactor(row);
        var attributes = AttributesAt(row, Math.Clamp(one.Level, 0, row.MaxLevel));
        foreach (var attribute in attributes)
            attribute.value = (long)(factor * attribute.value);
        return attributes.ConvertAll(attribute => Show(row, attribute));
    }

    /// <summary>What the next level adds to each attribute.</summary>
    public List<string> GetEquipAttributesNext(LocalSave.EquipOne one)
    {
        var row = RowOf(one);
        var factor = SlotFactor(row);
        var next = AttributesAt(row, one.Level + 1);
        return [.. AttributesAt(row, one.Level).Select(Gain)];

        string Gain(GoodData now, int i) =>
            now.percent
                ? $"+ {GameLogic.Hold.Language.Percent(Growth(row, i))}"
                : $"+ {(long)(factor * next[i].value) - (long)(factor * now.value)}";
    }

    public List<string> GetEquipShowAddAttributes(LocalSave.EquipOne one) =>
        GetEquipShowAddAttributesWithQuality(one).ConvertAll(line => line.attr);

    public List<AttributeQuality> GetEquipShowAddAttributesWithQuality(LocalSave.EquipOne one)
    {
        var row = RowOf(one);
        List<AttributeQuality> lines = [];
        foreach (var addition in row.AdditionSkills)
        {
            if (Describe(row, addition) is not { } text)
                continue;
            var source = row.Quality > 1 ? FirstRowWith(addition, row) : null;
            lines.Add(new(source?.Quality ?? 0, source?.SubQuality ?? 0, text));
        }
        return lines;
    }

    /// <summary>The first bonus that is previewed at this id or a higher quality of its family, if any.</summary>
    public List<AttributeQuality> GetEquipShowAddAttributesNextQuality(int equipid)
    {
        for (; DictManager.Get<EquipequipInfo>(equipid) is { } row; equipid++)
            if (Describe(row, row.AdditionSkillPreviews) is { } text)
                return [new(row.Quality, row.SubQuality, text)];
        return [];
    }

    static float SlotFactor(EquipequipInfo row) => 1 + GameLogic.SelfAttributeShow.GetUpPercent(row.Position);

    // A bonus whose number has grown with the quality is still the same bonus, so only its name is compared.
    static EquipequipInfo FirstRowWith(string addition, EquipequipInfo row)
    {
        var name = addition.Split(' ')[0];
        while (
            DictManager.Get<EquipequipInfo>(row.id - 1) is { } lower
            && lower.AdditionSkills.Any(other => other.Split(' ')[0] == name)
        )
            row = lower;
        return row;
    }

    static string? Describe(EquipequipInfo row, string addition) =>
        addition.Replace(ConstString.EquipBabySkill, "") switch
        {
            "" => null,
            var text when int.TryParse(text, out var skill) => DictManager.GetLanaguageByID($"技能描述{skill}"),
            var text => Show(row, GetGoodData(text)).ToString(),
        };

    // What a pet gives to the hero is marked, to tell it from the pet's own attributes.
    static GoodShowData Show(EquipequipInfo row, GoodData attribute)
    {
        var shown = GetGoodShowData(attribute);
        return row.Position == EquipPosition.Pet && !attribute.goodType.Contains(ConstString.EquipBabyAttribute)
            ? shown with
            {
                goodType = DictManager.GetLanaguageByID("Attr_BabyParentContent") + shown.goodType,
            }
            : shown;
    }
}
