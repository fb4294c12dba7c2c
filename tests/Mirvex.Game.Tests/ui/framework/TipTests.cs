/*
 * Checks the three kinds of passing message: toasts from TipsUIManager, queued tips from
 * TipsManager and the power banner. Messages are shown through the managers or built directly, the
 * game clock is moved on with Wait, and what is left in the scene is read back. The waits are
 * chosen to fall just before or after a message should change, so a change to a display time needs
 * new numbers here.
 */
using Mirvex.Dev;

namespace Mirvex.Tests;

public sealed class TipTests : IDisposable
{
    readonly GameHost game = GameHost.Start().CloseWindows();

    /// <summary>
    /// Both queries are lazy and search the scene anew at each use, so they show what exists at
    /// that moment.
    /// </summary>
    static IEnumerable<string> Toasts => GameNode.m_TipsUI.GetAllInChildren<TipsUICtrl>().Select(toast => toast.Text);
    static IEnumerable<string> Tips => GameNode.m_Tips.GetAllInChildren<TipsCtrl>().Select(tip => tip.Title);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The type matters as well as the status: status 1 gives two different toasts for types 1 and
    /// 2, and a null tip means that no toast may appear.
    /// </summary>
    [Theory]
    [InlineData(1, 1, ETips.Tips_MailAlreadyGot), InlineData(1, 2, ETips.Tips_NetError)]
    [InlineData(8, 2, ETips.Tips_DiamondNotEnough), InlineData(8, 4, null)]
    [InlineData(9, 0, ETips.Tips_ScoreNotEnough), InlineData(5, 0, ETips.Tips_NetError)]
    public void A_server_status_picks_its_toast(ushort status, int type, ETips? tip)
    {
        TipsUIManager.Instance.ShowCode(status, type);
        Assert.Equal(tip == null ? [] : [GameLogic.Hold.Language.GetLanguageByTID($"{tip}")], Toasts);
    }

    [Fact]
    public void The_same_toast_starts_over_and_fades_during_a_pause()
    {
        GameLogic.SetPause(true);
        TipsUIManager.Instance.Show("Hello");
        game.Wait(1);
        // Shown again after 1 s, the toast is still there at 2 s and gone at 2.6 s, so its time
        // counts from the second call.
        TipsUIManager.Instance.Show("Hello");
        game.Wait(1);
        Assert.Equal(["Hello"], Toasts);
        game.Wait(0.6f);
        Assert.Empty(Toasts);
    }

    [Fact]
    public void Battle_tips_take_turns_and_none_outlasts_the_battle()
    {
        foreach (var title in new[] { "a", "b", "c" })
            TipsManager.Instance.Show(title, "");
        // At 3.1 s the first tip still stands alone, and by 3.6 s the second has replaced it.
        game.Wait(3.1f);
        Assert.Equal(["a"], Tips);
        game.Wait(0.5f);
        Assert.Equal(["b"], Tips);

        // Clear has to drop both "b", which is showing, and "c", which is waiting; otherwise "d"
        // would not have the next turn to itself.
        TipsManager.Instance.Clear();
        TipsManager.Instance.Show("d", "");
        TipsManager.Instance.Show("e", "");
        game.Wait(3.1f);
        Assert.Equal(["d"], Tips);
    }

    [Theory]
    [InlineData("EN", "Power 120"), InlineData("CN_s", "战斗力 120"), InlineData("DE", "Kampfkraft 120")]
    public void The_power_banner_counts_to_the_new_value_and_goes(string language, string shown)
    {
        GameLogic.Hold.Language.ChangeLanguage(language);
        var banner = UIResourceCreator.Instance.Get<PowerUpdateCtrl>(PowerUpdateCtrl.Path, GameNode.m_FrontEvent);
        // The old value comes first and the new one second, so 150 to 120 ends on 120 with a
        // change of -30.
        banner.Init(150, 120);
        game.Wait(1.1f);
        Assert.Equal((shown, "-30"), (banner.Text_Value.Text, banner.Text_Change.Text));
        game.Wait(0.5f);
        Assert.False(banner.Exists);
    }
}
