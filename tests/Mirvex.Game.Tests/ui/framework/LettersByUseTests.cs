using System.Text;
using Mirvex.Dev;

namespace Mirvex.Tests;

public sealed class LettersByUseTests : IDisposable
{
    readonly GameHost game = GameHost.Start().CloseWindows();

    public void Dispose() => game.Dispose();

    static LanguageManager Language => GameLogic.Hold.Language;

    /// <summary>What is drawn ahead of play: the figures, then the language's most used letters, each once.</summary>
    [Fact]
    public void The_letters_drawn_ahead_are_the_figures_and_the_most_used_of_the_language()
    {
        var english = Language.LettersByUse();
        Assert.StartsWith(LanguageManager.Figures, english);
        var letters = english.EnumerateRunes().ToList();
        Assert.Equal(letters.Count, letters.Distinct().Count());
        Assert.InRange(letters.Count, LanguageManager.MostLettersAhead / 2, LanguageManager.MostLettersAhead);
        Assert.DoesNotContain(letters, letter => Rune.IsWhiteSpace(letter) || letter.Value == '\\');
        // The first words of a run, on its loading cover.
        Assert.All(
            Language.GetLanguageByTID("battleloading_content").Where(char.IsLetter),
            letter => Assert.Contains(letter, english)
        );

        Language.ChangeLanguage("RU");
        Assert.Contains('ы', Language.LettersByUse());
    }
}
