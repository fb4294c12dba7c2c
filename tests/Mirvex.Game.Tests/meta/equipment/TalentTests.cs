/*
 * Tests the drawing of talent cards: the tutorial, the limit set by the player's level, a quit
 * during a draw, and the answer of a server. There is no shared game, because one test needs a
 * host with a network; each test starts its own and disposes it at the end. Levels adds up the
 * levels of all cards and so tells how many draws have counted.
 */
using Mirvex.Dev;
using static Mirvex.WindowID;

namespace Mirvex.Tests;

public sealed class TalentTests
{
    static LocalSave Profile => LocalSave.Instance;
    static int Levels => Profile.GetCardsList().Sum(card => card.level);

    [Fact]
    public void The_tutorial_leads_to_a_first_draw_with_the_starting_gold()
    {
        using var game = GameHost.Start().CloseWindows();
        Profile.SetLevel(Setting.UnlockSettings.talentUnlockLevel);
        game.Open(WindowID_Main);
        game.Click(game.Window<UnlockHeroModeUICtrl>().mTap.Button_Close).Settle();
        var guide = GameLogic.Hold.Guide.mCard;
        Assert.True(guide.IsGuiding());

        game.Click(game.HomeScreen.View.Bar[HomePage.Talents].Button.Node.Box.ScreenRect.Center).Wait(2);
        game.Click(game.Page<CardUICtrl>().Button_Upgrade.Node.Box.ScreenRect.Center).Wait(6);

        Assert.True(guide.IsGuideOver());
        // The starting gold pays for exactly one draw and leaves nothing.
        Assert.Equal((0, 1), (Profile.GetGold(), Levels));
        Assert.True(WindowUI.IsWindowOpened(WindowID_CardLevelUp));
    }

    [Fact]
    public void Draws_raise_one_card_each_until_the_player_level_stops_them()
    {
        using var game = GameHost.Start().MidGame();
        Profile.SetLevel(1);
        var page = Open(game);
        for (var draw = 1; draw <= 3; draw++)
        {
            // The draw's show is stepped through until its result window opens. That window is
            // then given a second before the tap that closes it.
            game.Click(page.Button_Upgrade).StepUntil(() => WindowUI.IsWindowOpened(WindowID_CardLevelUp));
            game.Wait(1).Click(new Vector2(360, 640)).Settle();
            Assert.Equal((draw, false), (Levels, WindowUI.IsWindowOpened(WindowID_CardLevelUp)));
        }
        // The price rises with each draw: 100, 130 and 160 leave 12,090. At player level 1 the
        // button then gives way to a note naming level 2.
        Assert.Equal(12_480 - 100 - 130 - 160, Profile.GetGold());
        Assert.False(page.Button_Upgrade.Node.Active);
        Assert.Equal("2", page.mUpgradeCtrl.mLevelLimitCtrl.Text_Level.Text);
        Assert.Equal("Max", page.Cells.Single(cell => cell.carddata.CardID == 109).Text_Level.Text);
    }

    [Fact]
    public void The_patrol_starts_even_if_the_player_quits_before_its_card_is_shown()
    {
        using var game = GameHost.Start().MidGame();
        // Five draws are made on the profile directly, without their shows. The tapped one is the
        // sixth, and the quit comes right after it.
        for (var draw = 0; draw < 5; draw++)
        {
            Profile.Card_GetRandom();
            Profile.GetCardSucceed();
        }
        game.Click(Open(game).Button_Upgrade).RestartAfter(TimeSpan.FromHours(2));
        Assert.True(Profile.mHarvest.can_reward);
    }

    [Theory]
    [InlineData(1, 1), InlineData(65535, 0)]
    public void Against_a_server_a_draw_counts_once_if_it_is_accepted(ushort status, int drawn)
    {
        using var peer = new TestPeer();
        using var game = PlatformHost
            .Start(new() { Server = peer.Settings, Network = new ScriptedNetwork() })
            .MidGame();
        // The status under test goes to the draw request alone; other requests get the default.
        peer.Replies(frame => new CCommonRespMsg
        {
            m_nStatusCode = TestPeer.CodeOf(frame) == MessageType.MSG_REQ_OBTAIN_TREASURE ? status : default,
        });
        var button = Open(game).Button_Upgrade.Node.Box.ScreenRect.Center;

        // Two taps come before any answer. Waiting for the request as well as for the closed
        // window keeps the check from passing before anything was sent.
        game.Click(button).Click(button).Await(() => !WindowUI.IsWindowOpened(WindowID_NetDoing) && Requests().Any());
        game.Wait(6);

        Assert.Equal(100u, TestPeer.Read<CReqObtainTreasure>(Assert.Single(Requests())).m_nCoin);
        // With drawn 0 the purse stays at 12,480; with 1 it pays 100 once.
        Assert.Equal((drawn, 12_480 - 100 * drawn), (Levels, Profile.GetGold()));
        Assert.False(WindowUI.IsWindowOpened(WindowID_Mask));
        // A refusal leaves one reported error, an accepted draw none.
        Assert.Equal(1 - drawn, game.TakeErrors().Count());

        IEnumerable<byte[]> Requests() =>
            peer.Received.Where(frame => TestPeer.CodeOf(frame) == MessageType.MSG_REQ_OBTAIN_TREASURE);
    }

    static CardUICtrl Open(GameHost game) => game.Home(HomePage.Talents).Wait(1).Page<CardUICtrl>();
}
