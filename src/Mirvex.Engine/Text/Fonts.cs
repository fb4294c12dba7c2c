using System.Text;

namespace Mirvex.Engine;

public enum FontWeight
{
    /// <summary>For titles, buttons and numbers.</summary>
    Heavy,

    /// <summary>For sentences.</summary>
    Medium,
}

/// <summary>The system's fonts: one family for everything it covers, and others character by character.</summary>
public static class Fonts
{
    /// <summary>
    /// The language being shown, as a tag such as "ja" or "zh-TW". Chinese, Japanese and Korean share characters but
    /// draw them differently. It starts as the system's; labels follow a change when next drawn.
    /// </summary>
    public static string Language { get; set; } = "en";

    /// <summary>
    /// Whether any font draws letters. Without one every label is blank, so the screen and the log say so instead.
    /// </summary>
    public static bool Usable => usable ??= Check();

    static bool? usable;

    static bool Check()
    {
        var family = FontFamily.For(FontWeight.Heavy, Language);
        if (family[new Rune('A')] != family.Main.Missing)
            return true;
        Log.Error($"{FontNotice.Sentence} The game looks for Inter, then for any sans-serif font of the system.");
        return false;
    }

    /// <summary>Whether the system's fonts draw every letter of a text, in the forms of a language such as "ja".</summary>
    public static bool Draws(string text, string language)
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            var family = FontFamily.For(weight, language);
            foreach (var character in text.EnumerateRunes())
            {
                if (!Rune.IsWhiteSpace(character) && family[character] == family.Main.Missing)
                    return false;
            }
        }
        return true;
    }

    /// <summary>Opens the main fonts on another thread, so that the first label need not wait for them.</summary>
    internal static void Start(string language)
    {
        Language = language;
        GlyphCache.Reserve();
        Task.Run(FontFamily.Preload);
    }
}
