using System.Globalization;

namespace TableTool;

// Attribute strings: a name, a sign and a number between single blanks, as in "Attack% + 12.5".
public sealed partial class Goods_goods
{
    /// <summary>One change of one attribute. Percents are in 1/10000.</summary>
    public sealed class GoodData
    {
        public string goodType = "";
        public long value;
        public bool percent;

        public string GetSymbolString() => value < 0 ? "-" : "+";

        public override string ToString() => $"GoodData:{goodType} {value}";
    }

    /// <summary>A change as the player reads it.</summary>
    public sealed record GoodShowData(string goodType, string iconname, string symbol, string value)
    {
        public override string ToString() => $"{goodType} {symbol} {value}";
    }

    /// <summary>A malformed text is reported, and changes nothing unless its first three fields are sound.</summary>
    public static GoodData GetGoodData(string text)
    {
        var fields = text.Split(' ');
        var magnitude = 0f;
        var sound = fields.Length >= 3 && float.TryParse(fields[2], CultureInfo.InvariantCulture, out magnitude);
        if (!sound || fields.Length != 3)
            SdkManager.Bugly_Report(
                "Goods_goods_Extra",
                $"GetGoodData(string str)[{text}] is invalid, it needs a name, a sign and a number."
            );
        var percent = fields[0].Contains('%');
        return new()
        {
            goodType = fields[0],
            percent = percent,
            value = sound ? (long)(percent ? magnitude * 100 : magnitude) * GetSymbol(fields[1]) : 0,
        };
    }

    public static int GetSymbol(string? sign) =>
        sign switch
        {
            "+" => 1,
            "-" => -1,
            _ => 0,
        };

    public static GoodShowData GetGoodShowData(string text) => GetGoodShowData(GetGoodData(text));

    public static GoodShowData GetGoodShowData(GoodData data)
    {
        var id = $"Attr_{data.goodType}";
        var amount = data.percent ? GameLogic.Hold.Language.Percent(Math.Abs(data.value) / 100f) : $"{data.value}";
        return new(DictManager.GetLanaguageByID(id), id, data.value > 0 ? "+" : "-", amount);
    }

    public static string GoodDataToString(GoodData data) =>
        $"{data.goodType} {(data.value > 0 ? "+" : "-")} {(float)Math.Abs(data.value)}";
}
