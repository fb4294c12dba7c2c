using System.Globalization;

namespace Mirvex;

/// <summary>The player's language, and texts by id.</summary>
public sealed partial class LanguageManager
{
    const string StoredLanguage = "LocalLanguage";
    const string ReportTag = "LanguageManager.GetLanguageByTID";

    /// <summary>The player's choice, or else the system's language.</summary>
    public LanguageManager()
    {
        var stored = PlayerPrefsEncrypt.GetInt(StoredLanguage, -1);
        CurrentLanguage =
            DebugTest.Instance is { beForceLanguage: true } debug ? debug.Language
            : stored >= 0 ? (DeviceLanguage)stored
            : FromTag(App.Setup.Language);
        // Without any font at all the screen says so itself.
        if (!Fonts.Usable || CanDraw(GetLanguageString()))
            return;
        Undrawn = GetLanguageString();
        Log.Warning(LanguageNotice.Sentence(Undrawn));
        // The choice stays stored, for the start after a font is installed.
        CurrentLanguage = DeviceLanguage.English;
    }

    /// <summary>The language that the start wanted and the fonts could not draw, shown in English instead.</summary>
    public string? Undrawn { get; }

    /// <summary>For captions that keep themselves up to date. Windows hear of a change by notification.</summary>
    public static event Action? Changed;

    public DeviceLanguage CurrentLanguage
    {
        get;
        set
        {
            field = value;
            Fonts.Language = TagOf(GetLanguageString());
        }
    }

    public DeviceLanguage GetLanguage() => CurrentLanguage;

    public string GetLanguageString() => m_LanguageIDMap.GetValueOrDefault(CurrentLanguage, EN);

    /// <summary>Stores the choice and redraws every open window. An unknown code changes nothing.</summary>
    public void ChangeLanguage(string code)
    {
        if (!m_LanguageIDMap.ContainsValue(code))
            return;
        CurrentLanguage = m_LanguageIDMap.First(entry => entry.Value == code).Key;
        Debugger.Log($"change language -> {CurrentLanguage}");
        PlayerPrefsEncrypt.SetInt(StoredLanguage, (int)CurrentLanguage);
        DictManager.InitLanguage();
        Changed?.Invoke();
        AppFacade.Instance.SendNotification(NotifyConst.PUB_LANGUAGE_UPDATE);
    }

    /// <summary>The text with %s1, %s2… filled in. A missing text or a wrong number of arguments is reported.</summary>
    public string GetLanguageByTID(string tid, params object?[] args)
    {
        if (LocalModelManager.Instance.Language_lauguage.GetBeanById(tid) is not { } row)
        {
            SdkManager.Bugly_Report(nameof(GetLanguageByTID), $"TID:[{tid}] is not invalid.");
            return "";
        }
        var text = GetString(row);
        for (var i = 0; i < args.Length; i++)
        {
            var placeholder = $"%s{i + 1}";
            if (text.Contains(placeholder))
                text = text.Replace(placeholder, Piece(args[i]));
            else
                SdkManager.Bugly_Report(ReportTag, $"{CurrentLanguage} tid:{tid} dont have {placeholder}");
        }
        if (text.Contains("%s") && text.Contains($"%s{args.Length + 1}"))
            SdkManager.Bugly_Report(ReportTag, $" tid:{tid} need more args!!!!");
        return text.Replace("\\n", "\n");
    }

    /// <summary>English stands in for a missing translation.</summary>
    public string GetString(Language_lauguage row) =>
        ColumnOf(row, GetLanguageString()) is { Length: > 0 } text ? text : row.EN;
}
