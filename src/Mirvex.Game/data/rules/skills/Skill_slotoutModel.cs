/*
 * Writes a card's attributes as text, adding growth for each level above the first. Bases and
 * growths pair up by position, so unequal lengths are reported and give no lines.
 */
namespace TableTool;

/// <summary>What a talent card gives at its level.</summary>
public partial class Skill_slotoutModel
{
    public List<string> GetAttributes(LocalSave.CardOne card)
    {
        if (DictManager.Get<SkillSlotOutInfo>(card.CardID) is not { } row)
            return [];
        var bases = row.BaseAttributes.toArray();
        if (bases.Length == row.AddAttributes.Length)
            return [.. bases.Zip(row.AddAttributes, (text, growth) => Grow(text, growth, card.level - 1))];
        SdkManager.Bugly_Report("Skill_slotoutModel_Extra", $"GetAttributes[{card.CardID}] attributes is error.");
        return [];
    }

    static string Grow(string text, float growth, int steps)
    {
        var data = Goods_goods.GetGoodData(text);
        // Percentages are held in hundredths: 500 with growth 2.5 over two steps shows 10. Other
        // growth loses its fraction before multiplying, so 2.5 adds 4.
        var value = data.percent
            ? (decimal)((data.value + growth * steps * 100) / 100)
            : data.value + (long)growth * steps;
        return $"{data.goodType} {(value < 0 ? "-" : "+")} {Math.Abs(value)}";
    }
}
