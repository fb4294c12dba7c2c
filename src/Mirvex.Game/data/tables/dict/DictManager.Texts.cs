using System.Globalization;

namespace Mirvex;

public static partial class DictManager
{
    static readonly Dictionary<string, string> languageDic = [];

    // The language that the map was built in.
    static string? languageCode;

    static string CurrentCode =>
        LanguageManager.m_LanguageIDMap.GetValueOrDefault(
            GameLogic.Hold.Language.CurrentLanguage,
            nameof(LanguageInfo.EN)
        );

    /// <summary>The text in the current language, or the id itself when there is none.</summary>
    public static string GetLanaguageByID(string id)
    {
        InitLanguage();
        return GetLanguage(id);
    }

    public static void InitLanguage()
    {
        var code = CurrentCode;
        if (code == languageCode || Find(typeof(LanguageInfo)) is not DictPacker<LanguageInfo> texts)
            return;
        languageDic.Clear();
        // Only the id and the one column are decoded: the other languages would be most of the table's work. A record
        // holds its two numbers, the id and the texts in the order of the codes.
        var column = ColumnOf(code);
        texts.ReadEach(reader =>
        {
            ValueReader.ReadInt(reader);
            ValueReader.ReadInt(reader);
            var id = ValueReader.ReadString(reader);
            var text = "";
            for (var i = 0; i < LanguageInfo.Codes.Count; i++)
            {
                if (i == column)
                    text = ValueReader.ReadString(reader);
                else
                    ValueReader.SkipString(reader);
            }
            languageDic.TryAdd(id, text);
        });
        languageCode = code;
        MobileNotificationController.Instance?.InitTxt();
    }

    // English stands in for any other code.
    static int ColumnOf(string code)
    {
        for (var i = 0; i < LanguageInfo.Codes.Count; i++)
        {
            if (LanguageInfo.Codes[i] == code)
                return i;
        }
        return ColumnOf(nameof(LanguageInfo.EN));
    }

    public static string GetLanguage(string str) => languageDic.GetValueOrDefault(str, str);

    public static string GetLanguageFormat(string key, params object?[] paramStrings) =>
        string.Format(CultureInfo.InvariantCulture, GetLanguage(key), paramStrings);
}
