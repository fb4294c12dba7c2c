/*
 * Pins how SystemLanguage.FromVariables turns the four Linux locale variables into a language tag,
 * or null where they name no language.
 */
using Mirvex.Desktop;

namespace Mirvex.Tests;

public class SystemLanguageTests
{
    /// <summary>
    /// LANGUAGE "pt_BR:pt" gives pt-BR beside en_US.UTF-8 but null beside C.UTF-8, and the empty
    /// entry in ":zh_TW" is passed over.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "", null), InlineData("", "", "", "C", null)]
    [InlineData("pt_BR:pt", "", "", "C.UTF-8", null), InlineData("pt_BR:pt", "", "", "en_US.UTF-8", "pt-BR")]
    [
        InlineData("", "ru_RU.UTF-8", "de_DE.UTF-8", "en_US.UTF-8", "ru-RU"),
        InlineData("", "", "ja_JP", "fr_FR", "ja-JP")
    ]
    [InlineData(":zh_TW", "", "", "en_US.UTF-8", "zh-TW"), InlineData("", "", "", "sr_RS@latin", "sr-RS")]
    public void On_linux_the_locale_variables_give_the_language(
        string language,
        string all,
        string messages,
        string lang,
        string? tag
    )
    {
        Dictionary<string, string> variables = new()
        {
            ["LANGUAGE"] = language,
            ["LC_ALL"] = all,
            ["LC_MESSAGES"] = messages,
            ["LANG"] = lang,
        };
        // The dictionary throws on a name it lacks, so reading a fifth variable would fail the
        // test.
        Assert.Equal(tag, SystemLanguage.FromVariables(name => variables[name]));
    }
}
