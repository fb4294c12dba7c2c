using System.Globalization;
using System.Text;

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
            LettersAhead.From(LettersByUse);
        }
    }

    /// <summary>How many letters of the texts are drawn ahead: a page of glyphs holds about this many in both weights.</summary>
    internal const int MostLettersAhead = 100;

    /// <summary>What numbers are written with, which no text holds as often as the screen shows them.</summary>
    internal const string Figures = "0123456789+-%.,:/";

    /// <summary>
    /// The letters of the texts in the player's language, to be drawn ahead: the figures first, then the most used, at
    /// most <see cref="MostLettersAhead"/>.
    /// </summary>
    internal string LettersByUse()
    {
        Dictionary<Rune, int> uses = [];
        foreach (var row in LocalModelManager.Instance.Language_lauguage.GetAllBeans())
        {
            foreach (var letter in GetString(row).EnumerateRunes())
            {
                // A break of line is written as a backslash and an n.
                if (!Rune.IsWhiteSpace(letter) && !Rune.IsControl(letter) && letter.Value != '\\')
                    uses[letter] = uses.GetValueOrDefault(letter) + 1;
            }
        }
        var letters = new StringBuilder(Figures);
        foreach (
            var (letter, _) in uses.Where(use => !Figures.Contains(use.Key.ToString(), StringComparison.Ordinal))
                .OrderByDescending(use => use.Value)
                .ThenBy(use => use.Key.Value)
                .Take(MostLettersAhead - Figures.Length)
        )
            letters.Append(letter);
        return letters.ToString();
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
