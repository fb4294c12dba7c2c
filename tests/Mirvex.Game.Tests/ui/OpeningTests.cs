/*
 * Checks the two ways in from the splash screen, by stepping a host until a window opens and then
 * letting its animation play. Each test owns its host through a using declaration, as the start
 * itself is what differs.
 */
using Mirvex.Dev;
using static Mirvex.WindowID;

namespace Mirvex.Tests;

public sealed class OpeningTests
{
    [Fact]
    public void The_first_start_tells_the_story_and_leads_into_battle()
    {
        using var game = new GameHost().Restart(showSplash: true);
        game.StepUntil(() => WindowUI.IsWindowOpened(WindowID_VideoPlay)).Wait(10.5f);
        var intro = game.Window<VideoUICtrl>();
        Assert.Equal((1, 1), (intro.Image_Hero.Alpha, intro.Text_2.Alpha));
        var caption = intro.Text_2.Box.ScreenRect;
        // Cutting the caption to the screen must change nothing, which means that no part of it
        // lies outside.
        Assert.Equal(caption, caption.Intersect(new(0, 0, App.ScreenWidth, App.ScreenHeight)));
        game.StepUntil(() => game.HasControl);
        Assert.False(WindowUI.IsWindowOpened(WindowID_VideoPlay));
    }

    [Fact]
    public void A_later_start_leads_home_and_offers_the_daily_gift()
    {
        // Starting and quitting once first makes the restart a later one.
        using var game = GameHost.Start().Quit().Restart(showSplash: true);
        game.StepUntil(() => WindowUI.IsWindowOpened(WindowID_Login)).Wait(1.2f);
        Assert.False(WindowUI.IsWindowOpened(WindowID_Login));
        Assert.Contains(WindowID_Main, WindowUI.OpenWindows);
        Assert.Contains(WindowID_Sign, WindowUI.OpenWindows);
    }
}
