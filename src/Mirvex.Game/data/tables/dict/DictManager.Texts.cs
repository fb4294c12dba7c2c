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
        if (code == languageCode || Find(typeof(LanguageInfo)) == null)
            return;
        languageDic.Clear();
        foreach (var text in GetList<LanguageInfo>())
            languageDic.TryAdd(text.LanguageID, text.In(code));
        languageCode = code;
        MobileNotificationController.Instance?.InitTxt();
    }

    public static string GetLanguage(string str) => languageDic.GetValueOrDefault(str, str);

    public static string GetLanguageFormat(string key, params object?[] paramStrings) =>
        string.Format(CultureInfo.InvariantCulture, GetLanguage(key), paramStrings);
}
