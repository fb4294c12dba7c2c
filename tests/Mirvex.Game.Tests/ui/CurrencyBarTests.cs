/*
 * Checks the currency bar and the flights that carry rewards to it. An amount owned and the amount
 * shown are separate: a flight raises the shown one share by share until both agree. The host
 * starts with its windows closed, so there is no bar until OpenBar shows it, and the tests move
 * time on by frames or seconds to let flights land.
 */
using Mirvex.Dev;

namespace Mirvex.Tests;

public sealed class CurrencyBarTests : IDisposable
{
    readonly GameHost game = GameHost.Start().CloseWindows();

    static LocalSave Save => LocalSave.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Keys_come_back_in_a_lump_up_to_the_cap_and_the_begun_period_counts()
    {
        var (cap, period) = (GameConfig.GetMaxKeyCount(), GameConfig.GetKeyRecoverTime());
        // Leaves the player three keys short of the cap. Three periods less 100 seconds then bring
        // back two whole keys, and the bar shows the 100 seconds still to go as 01:40.
        Save.Modify_Key(cap - 3 - Save.GetKey());
        game.Time.Advance(TimeSpan.FromSeconds(3 * period - 100));

        var bar = OpenBar();
        Assert.Equal(($"{cap - 1}/{cap}", "01:40"), (bar.mProgressCtrl.text!.Text, bar.Text_Time.Text));

        // Ten more periods would give far more keys than are missing, so the count must stop at
        // the cap and the timer go blank.
        game.Time.Advance(TimeSpan.FromSeconds(10 * period));
        game.Step(2);
        Assert.Equal((cap, ""), (Save.GetKey(), bar.Text_Time.Text));
    }

    [Theory]
    [InlineData(7, false), InlineData(25, false), InlineData(1000, true)]
    public void Gold_counts_up_to_what_is_owned_and_never_past_it(int amount, bool refreshedInFlight)
    {
        var bar = OpenBar();
        var before = Save.GetGold();
        List<long> shares = [];
        var finished = false;
        // The gold is owned at once but the display is held back, which leaves the flight a
        // difference to count up.
        Save.Modify_Gold(amount, updateui: false);
        CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, amount, shares.Add, () => finished = true, mask: true);
        game.Wait(1);
        Assert.Equal($"{before}", bar.Text_Gold.Text);
        Assert.False(GameHost.CanClick(bar.Button_Gold.Node));

        // This refreshes the display in mid-flight. Shares still to land must not be added on top
        // of the refreshed amount.
        if (refreshedInFlight)
            Save.Modify_Gold(0);
        // The frame limit ends the loop if the flight never finishes; the checks after it would
        // then fail.
        for (var frame = 0; frame < 60 && !finished; frame++)
        {
            game.Step();
            Assert.InRange(Save.GetUserInfo().Show_Gold, before, Save.GetGold());
        }

        // At most 20 shares fly, so 7 gold makes 7 shares and 1000 makes 20, and together they
        // must give the exact amount.
        Assert.Equal((Math.Min(amount, 20), amount), (shares.Count, shares.Sum()));
        Assert.Equal($"{before + amount}", bar.Text_Gold.Text);
        Assert.True(GameHost.CanClick(bar.Button_Gold.Node));
    }

    [Fact]
    public void Flying_keys_are_owned_at_once_and_shown_as_they_land()
    {
        var bar = OpenBar();
        var before = Save.GetKey();
        // For keys the flight itself adds to what is owned, so there is no Modify_Key before it.
        // Only the number on the bar waits for the landing.
        CurrencyFlyCtrl.PlayGet(CurrencyType.Key, 5);
        Assert.Equal((before + 5, before), (Save.GetKey(), bar.mProgressCtrl.current));

        game.Wait(2);
        Assert.Equal((before + 5, before + 5), (Save.GetKey(), bar.mProgressCtrl.current));
    }

    [Fact]
    public void With_no_bar_a_reward_counts_at_once()
    {
        var keys = Save.GetKey();
        Save.Modify_Diamond(40, updateui: false);
        // Without a bar nothing can land, so the shown diamonds must catch up at once and the keys
        // be added straight away.
        CurrencyFlyCtrl.PlayGet(CurrencyType.Diamond, 40);
        CurrencyFlyCtrl.PlayGet(CurrencyType.Key, 5);

        Assert.Equal((keys + 5, Save.GetDiamond()), (Save.GetKey(), Save.GetShowDiamond()));
    }

    [Fact]
    public void The_bar_runs_one_flight_of_its_own_at_a_time()
    {
        OpenBar();
        List<string> landed = [];
        CurrencyFlyCtrl.UseCurrency(CurrencyType.Gold, 50, default, () => landed.Add("first"));
        // A flight asked for while another is under way is dropped, not queued, and its callback
        // never runs. After the wait the bar accepts the next one.
        CurrencyFlyCtrl.UseCurrency(CurrencyType.Gold, 50, default, () => landed.Add("ignored"));
        game.Wait(2);
        CurrencyFlyCtrl.UseCurrency(CurrencyType.Key, 1, default, () => landed.Add("next"));
        game.Wait(2);

        Assert.Equal(["first", "next"], landed);
    }

    CurrencyUICtrl OpenBar()
    {
        WindowUI.ShowCurrency(WindowID.WindowID_Currency);
        // The window needs these frames before its controller is read below.
        game.Step(2);
        return (CurrencyUICtrl)((MediatorBase)WindowUI.MediatorOf(WindowID.WindowID_Currency)!).ctrl;
    }
}
