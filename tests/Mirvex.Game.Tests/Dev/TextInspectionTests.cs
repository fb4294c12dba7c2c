namespace Mirvex.Tests;

public class TextInspectionTests
{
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
    public void A_faulty_text_is_reported(string text, string? problem, string language = "EN")
    {
        using var game = GameHost.Start();
        GameLogic.Hold.Language.ChangeLanguage(language);
        Ui.Make("Screen", new Canvas()).With(Ui.Text(text, 28).Sized(300, 40));
        var found = Picture.Inspect().Where(line => line.Contains(text));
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
        typeof(Language_lauguage).GetField(language)!.SetValue(row, translation);
        GameLogic.Hold.Language.ChangeLanguage(language);
        Ui.Make("Screen", new Canvas())
            .With(Ui.Column(8, Ui.Text("Tries left", 28).Sized(300, 40), Ui.Text(translation, 28).Sized(300, 40)));

        Assert.Equal(
            ["English left over: \"Tries left\""],
            Picture
                .Inspect()
                .Where(line => line.Contains("Tries left") || line.Contains(translation))
                .Select(line => line[..line.IndexOf(" on ")])
        );
    }
}
