/*
 * Plays a chapter through to its result screen and checks that the story's ending text appears
 * there for the last chapter only.
 */
namespace Mirvex.Tests;

public class JourneyEndTests
{
    static GameOverLevelCtrl Result => (GameOverLevelCtrl)GameOverModuleMediator.mCurrentModeCtrl!;

    [Theory]
    [InlineData(TableTool.Stage_Level_stagechapterModel.LastChapter, true)]
    [InlineData(10, false)]
    public void Only_a_run_that_clears_the_last_chapter_closes_the_story_on_its_result(int chapter, bool closes)
    {
        using var game = GameHost.Start().PlayChapter(chapter);
        game.FinishRun().PlayResult();
        var ending = DictManager.GetLanaguageByID("gameover_journey_end");
        Assert.Equal(closes, Result.Text_Beat.Text == ending);
        // A run of an earlier chapter must still show some text in that place, not an empty label.
        Assert.False(string.IsNullOrEmpty(Result.Text_Beat.Text));
    }
}
