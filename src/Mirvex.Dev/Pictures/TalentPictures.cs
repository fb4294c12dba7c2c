/*
 * Stages the talent page before, during and after a draw. Drawn gives a mid-game profile its cards
 * first and only then opens the page, and Reveal goes on from that page to the result window.
 */
namespace Mirvex.Dev;

/// <summary>The talent page and the result of a draw.</summary>
static class TalentPictures
{
    [Picture("window/talents-empty")]
    static void Empty(GameHost game) => game.MidGame().Home(HomePage.Talents).Wait(1);

    [Picture("window/talents")]
    static void Some(GameHost game)
    {
        var page = Drawn(game, 24);
        game.Click(page.Cells[7].button).Wait(0.5f);
    }

    [Picture("window/talents-waiting")]
    static void Waiting(GameHost game) => Drawn(game, 90);

    [Picture("window/talents-drawing")]
    static void Drawing(GameHost game)
    {
        var page = Drawn(game, 12);
        game.Click(page.Button_Upgrade).Wait(1);
    }

    [Picture("window/talent-new")]
    static void New(GameHost game) => Reveal(game, 0, 0.62f + 0.3f);

    [Picture("window/talent-raised")]
    static void Raised(GameHost game) => Reveal(game, 4, 2);

    static void Reveal(GameHost game, int draws, float seconds)
    {
        var page = Drawn(game, draws);
        // The seconds count from the window's opening, not from the click, so the time the draw
        // takes does not shift the picture.
        game.Click(page.Button_Upgrade)
            .StepUntil(() => WindowUI.IsWindowOpened(WindowID.WindowID_CardLevelUp))
            .Wait(seconds);
    }

    static CardUICtrl Drawn(GameHost game, int draws)
    {
        game.MidGame();
        for (var draw = 0; draw < draws; draw++)
        {
            // These two calls go in pairs, one pair to a draw. With draws at 0 the profile keeps
            // what MidGame gave it.
            game.Profile.Card_GetRandom();
            game.Profile.GetCardSucceed();
        }
        return game.Home(HomePage.Talents).Wait(1).Page<CardUICtrl>();
    }
}
