namespace Mirvex;

// The languages, and the three ways of naming one: code, stored number and system tag.
public sealed partial class LanguageManager
{
    public const string CN_s = "CN_s";
    public const string CN_t = "CN_t";
    public const string EN = "EN";
    public const string FR = "FR";
    public const string DE = "DE";
    public const string ID = "ID";
    public const string JP = "JP";
    public const string KR = "KR";
    public const string PT_BR = "PT_BR";
    public const string RU = "RU";
    public const string ES_ES = "ES_ES";

    /// <summary>Each language's name for itself, in the order of the picker.</summary>
    public static readonly OrderedDictionary<string, string> languagedic = new()
    {
        [EN] = "English",
        [CN_s] = "简体中文",
        [KR] = "한국어",
        [JP] = "日本語",
        [FR] = "Français",
        [DE] = "Deutsch",
        [ES_ES] = "Español",
        [PT_BR] = "Português",
        [ID] = "Bahasa Indonesia",
        [RU] = "Русский",
        [CN_t] = "繁體中文",
    };

    /// <summary>Each language's name in Latin letters, for a system whose fonts cannot draw its own.</summary>
    public static readonly IReadOnlyDictionary<string, string> LatinNames = new Dictionary<string, string>
    {
        [EN] = "English",
        [CN_s] = "Chinese, simplified",
        [KR] = "Korean",
        [JP] = "Japanese",
        [FR] = "French",
        [DE] = "German",
        [ES_ES] = "Spanish",
        [PT_BR] = "Portuguese",
        [ID] = "Indonesian",
        [RU] = "Russian",
        [CN_t] = "Chinese, traditional",
    };

    /// <summary>The name under which a player finds a language: its own where the fonts draw it.</summary>
    public static (string Name, string Tag) NameToShow(string code) =>
        CanDraw(code) ? (languagedic[code], TagOf(code)) : (LatinNames[code], TagOf(EN));

    /// <summary>Whether the system's fonts draw a language's own letters; Japanese needs its kana as well.</summary>
    public static bool CanDraw(string code) =>
        Fonts.Draws(code == JP ? languagedic[code] + "ひらがなカタカナ" : languagedic[code], TagOf(code));

    /// <summary>The column of each language in the text tables; any other reads "EN".</summary>
    public static readonly OrderedDictionary<DeviceLanguage, string> m_LanguageIDMap = new()
    {
        [DeviceLanguage.Chinese] = CN_s,
        [DeviceLanguage.ChineseSimplified] = CN_s,
        [DeviceLanguage.ChineseTraditional] = CN_t,
        [DeviceLanguage.English] = EN,
        [DeviceLanguage.Belarusian] = RU,
        [DeviceLanguage.French] = FR,
        [DeviceLanguage.German] = DE,
        [DeviceLanguage.Indonesian] = ID,
        [DeviceLanguage.Japanese] = JP,
        [DeviceLanguage.Korean] = KR,
        [DeviceLanguage.Portuguese] = PT_BR,
        [DeviceLanguage.Russian] = RU,
        [DeviceLanguage.Spanish] = ES_ES,
    };

    /// <summary>The tag by which fonts know a language.</summary>
    public static string TagOf(string code) =>
        code switch
        {
            CN_s => "zh-CN",
            CN_t => "zh-TW",
            FR => "fr",
            DE => "de",
            ID => "id",
            JP => "ja",
            KR => "ko",
            PT_BR => "pt-BR",
            RU => "ru",
            ES_ES => "es",
            _ => "en",
        };

    static string ColumnOf(Language_lauguage row, string code) =>
        code switch
        {
            CN_s => row.CN_s,
            CN_t => row.CN_t,
            FR => row.FR,
            DE => row.DE,
            ID => row.ID,
            JP => row.JP,
            KR => row.KR,
            PT_BR => row.PT_BR,
            RU => row.RU,
            ES_ES => row.ES_ES,
            _ => row.EN,
        };

    static DeviceLanguage FromTag(string tag) =>
        tag.ToLowerInvariant().Split('-', '_', '.') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => DeviceLanguage.ChineseTraditional,
            ["zh", ..] => DeviceLanguage.ChineseSimplified,
            ["be", ..] => DeviceLanguage.Belarusian,
            ["fr", ..] => DeviceLanguage.French,
            ["de", ..] => DeviceLanguage.German,
            ["id" or "in", ..] => DeviceLanguage.Indonesian,
            ["ja", ..] => DeviceLanguage.Japanese,
            ["ko", ..] => DeviceLanguage.Korean,
            ["pt", ..] => DeviceLanguage.Portuguese,
            ["ru", ..] => DeviceLanguage.Russian,
            ["es", ..] => DeviceLanguage.Spanish,
            _ => DeviceLanguage.English,
        };
}
