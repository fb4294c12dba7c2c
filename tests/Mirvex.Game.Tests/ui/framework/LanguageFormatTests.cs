/*
 * Pins down how LanguageManager joins names, counts, levels and numbers in each language, and how
 * it lowers a quality's case inside a sentence. Every test switches the language first, because
 * the helpers read the current choice from the shared GameLogic.Hold. The game is started anew for
 * each case and disposed after it.
 */
using Mirvex.Dev;

namespace Mirvex.Tests;

public sealed class LanguageFormatTests : IDisposable
{
    readonly GameHost game = GameHost.Start().CloseWindows();

    public void Dispose() => game.Dispose();

    static LanguageManager Language => GameLogic.Hold.Language;

    /// <summary>What each language makes of the same pieces; English as the screens wrote it before it had forms, but for the count, which no longer runs into the name.</summary>
    [Theory]
    [InlineData(
        "EN",
        "Best room : 12/30|Wave:1/3|Weapon Scroll: 3/5|Scroll x3|Rare·Spear|Lv.12|15.2%|+6.00|Lose 361 Max HP"
    )]
    [InlineData(
        "FR",
        "Best room : 12/30|Wave : 1/3|Weapon Scroll : 3/5|Scroll x3|Spear|Niv. 12|15,2 %|+6,00|Lose 361 Max HP"
    )]
    [InlineData(
        "RU",
        "Best room: 12/30|Wave: 1/3|Weapon Scroll: 3/5|Scroll x3|Spear|Ур. 12|15,2 %|+6,00|Lose 361 Max HP"
    )]
    [InlineData(
        "ID",
        "Best room: 12/30|Wave: 1/3|Weapon Scroll: 3/5|Scroll x3|Spear Rare|Lv.12|15,2%|+6,00|Lose 361 Max HP"
    )]
    [InlineData(
        "JP",
        "Best room：12/30|Wave：1/3|Weapon Scroll：3/5|Scroll ×3|Rare・Spear|Lv.12|15.2%|+6.00|LoseMax HP 361"
    )]
    [InlineData(
        "KR",
        "Best room: 12/30|Wave: 1/3|Weapon Scroll: 3/5|Scroll x3|Rare Spear|Lv.12|15.2%|+6.00|Max HP 361 Lose"
    )]
    public void Each_language_puts_pieces_together_in_its_own_way(string code, string expected)
    {
        Language.ChangeLanguage(code);
        // The order of these nine calls is the order of the fields in the expected strings, so a
        // new call needs its field in all six rows.
        string[] made =
        [
            Language.Labelled("Best room", "12/30"),
            Language.LabelledClose("Wave", "1/3"),
            Language.LabelledPlain("Weapon Scroll", "3/5"),
            Language.NameAndCount("Scroll", 3),
            Language.QualityAndName("Rare", "Spear"),
            Language.LevelOf(12),
            Language.Percent(15.2f),
            $"+{Language.Number(6, "F2")}",
            Language.Loss("Lose", 361, "Max HP"),
        ];
        // Non-breaking spaces become plain ones so that the rows stay readable; the test therefore
        // cannot tell which kind of space a language uses.
        Assert.Equal(expected, string.Join('|', made).Replace('\u00a0', ' '));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// English and German keep the capital, French and Russian lose it, and in all four the colour
    /// tag around the word must come through unchanged.
    /// </summary>
    [Theory]
    [InlineData("EN", "<color=#fe0bfb>Epic</color>")]
    [InlineData("DE", "<color=#fe0bfb>Episch</color>")]
    [InlineData("FR", "<color=#fe0bfb>épique</color>")]
    [InlineData("RU", "<color=#fe0bfb>эпическое</color>")]
    public void A_quality_inside_a_sentence_is_lower_cased_where_the_language_wants_it(string code, string expected)
    {
        Language.ChangeLanguage(code);
        Assert.Equal(expected, Language.InSentence(Language.GetLanguageByTID("m_qualityWithColor4")));
    }

    [Fact]
    public void Numbers_given_to_a_text_are_written_with_the_languages_decimal_mark()
    {
        // The French row is overwritten in the loaded table, so the result rests on the formatting
        // and not on the wording of the translation.
        LocalModelManager.Instance.Language_lauguage.GetBeanById("time_day")!.FR = "%s1 j";
        Language.ChangeLanguage(LanguageManager.FR);
        // Float, double and int arguments are each tried: the fractions get a comma, while the
        // whole number stays "3" with no decimals added.
        Assert.Equal("1,5 j", Language.GetLanguageByTID("time_day", 1.5f));
        Assert.Equal("2,25 j", Language.GetLanguageByTID("time_day", 2.25));
        Assert.Equal("3 j", Language.GetLanguageByTID("time_day", 3));
    }
}
