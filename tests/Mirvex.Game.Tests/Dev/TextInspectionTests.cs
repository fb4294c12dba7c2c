/*
 * Shows texts on a canvas in a started game and checks what the picture's inspection reports about
 * them. Each test sets the language before it makes the texts, then keeps only the report lines
 * that contain them, so other findings on the screen don't count. A report line opens with the
 * problem, and the tests match on that.
 */
namespace Mirvex.Tests;

public class TextInspectionTests
{
    /// <summary>
    /// Many faults stand beside a near miss that must stay unreported: in FR "15.2%" is a fault,
    /// while "15,2 %" and the price "$4.99" are not.
    /// </summary>
    [Theory]
    [InlineData("Attack +25% {sic}", null)]
    [InlineData("m_quit", "raw id")]
    [InlineData("技能名称1000", "raw id")]
    [InlineData("Room {0}", "raw id")]
    [InlineData("Level %s1", "raw id")]
    [InlineData("\U0010FFF0", "missing glyph")]
    [InlineData("A sentence that is far too long for the room that this label has been given", "clipped text")]
    [InlineData("Tries left", "English left over", "DE"), InlineData("Tries left: 3", "English left over", "DE")]
    [InlineData("Versuche übrig", null, "DE"), InlineData("Versuche übrig: 3", null, "DE")]
    [InlineData("Tries left", null, "EN"), InlineData("Power", "English left over", "CN_s")]
    [InlineData("獲得：：光の扇", "doubled separator", "JP"), InlineData("Gain : : Fan", "doubled separator")]
    [InlineData("獲得：光の扇", null, "JP"), InlineData("12:30", null)]
    [InlineData("Tu as surpassé 15.2% des", "decimal point for a comma", "FR"), InlineData("+6.00/min", null, "EN")]
    [InlineData("15,2 %", null, "FR"), InlineData("$4.99", null, "FR"), InlineData("1.2.3", null, "RU")]
    [InlineData("Свиток оружияx3", "count run into a name", "RU"), InlineData("Свиток x3", null, "RU")]
    [InlineData("武器の巻物×3", "count run into a name", "JP"), InlineData("shop box5 1", null)]
    [InlineData("一二三四\n五", "one character alone", "JP", true), InlineData("一二三\n四五", null, "JP", true)]
    [InlineData("one two\nx", null, "EN", true)]
    public void A_faulty_text_is_reported(string text, string? problem, string language = "EN", bool wraps = false)
    {
        using var game = GameHost.Start();
        GameLogic.Hold.Language.ChangeLanguage(language);
        Ui.Make("Screen", new Canvas())
            .With(wraps ? Ui.Paragraph(text, 28).Sized(300, 120) : Ui.Text(text, 28).Sized(300, 40));
        // Line breaks become spaces to match the one-line report, so "一二三四\n五" is sought as "一二三四
        // 五". A search text unlike the reported form would let the null cases pass without testing
        // anything.
        var found = Picture.Inspect().Where(line => line.Contains(text.ReplaceLineEndings(" ")));
        if (problem == null)
            Assert.Empty(found);
        else
            Assert.StartsWith(problem, Assert.Single(found));
    }

    [Theory]
    [InlineData("JP", "残り回数"), InlineData("KR", "남은 횟수"), InlineData("CN_t", "剩餘次數")]
    [InlineData("RU", "Осталось попыток"), InlineData("PT_BR", "Tentativas restantes")]
    public void A_new_language_is_inspected_once_it_has_a_text(string language, string translation)
    {
        using var game = GameHost.Start();
        var row = LocalModelManager.Instance.Language_lauguage.GetBeanById("剩余次数")!;
        // The language's name is also the name of the row's field, so reflection can fill in a
        // translation for whichever language the case gives.
        typeof(Language_lauguage).GetField(language)!.SetValue(row, translation);
        GameLogic.Hold.Language.ChangeLanguage(language);
        Ui.Make("Screen", new Canvas())
            .With(Ui.Column(8, Ui.Text("Tries left", 28).Sized(300, 40), Ui.Text(translation, 28).Sized(300, 40)));

        // The filter lets the translation through as well, so a report on it would add a second
        // line and fail the test. Cutting at " on " leaves the problem and the quoted text.
        Assert.Equal(
            ["English left over: \"Tries left\""],
            Picture
                .Inspect()
                .Where(line => line.Contains("Tries left") || line.Contains(translation))
                .Select(line => line[..line.IndexOf(" on ")])
        );
    }
}
