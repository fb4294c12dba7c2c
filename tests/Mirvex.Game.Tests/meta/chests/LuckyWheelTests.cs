/*
 * Spins the wheel by free, advert and gold spins and checks that the prize paid is the one under
 * the pointer. The tests start a spin, then ExpectPrize notes the balances, waits for the reward
 * window and compares. It therefore has to be called before the prize is paid, but after any price
 * is taken.
 */
using Mirvex.Dev;
using static Mirvex.WindowID;

namespace Mirvex.Tests;

public sealed class LuckyWheelTests : IDisposable
{
    readonly GameHost game = GameHost.Start().MidGame().Home().Open(WindowID_Turntable);

    TurntableUICtrl Wheel => game.Window<TurntableUICtrl>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_day_has_one_free_spin_and_five_for_adverts_and_each_pays_what_the_pointer_shows()
    {
        for (var spin = 0; spin < 6; spin++)
        {
            // Back is pressed while the wheel turns, which must not cost the player the prize.
            game.ClickTwice(spin == 0 ? Wheel.btnStart : Wheel.adStart).Step(5).Press(Key.Back);
            ExpectPrize();
        }
        Assert.False(Wheel.btnStart.Node.Active || Wheel.adStart.Node.Active);

        game.Profile.Season.GoldenPass = 1;
        var gold = game.Profile.GetGold();
        game.ClickTwice(Wheel.buyStart);
        // Checked before the prize arrives, since that may be gold too. Two presses cost 400 once.
        Assert.Equal(gold - 400, game.Profile.GetGold());
        ExpectPrize();
    }

    [Fact]
    public void A_spin_cut_by_a_quit_is_made_up_for_once()
    {
        game.Click(Wheel.btnStart).Wait(1).Quit().Restart().Home().Open(WindowID_Turntable);
        // Nothing is pressed after the restart: opening the window alone must finish the spin that
        // was cut off.
        ExpectPrize();

        game.Quit().Restart().Home().Open(WindowID_Turntable);
        Assert.False(Wheel.mTurnCtrl.IsSpinning || Wheel.btnStart.Node.Active);
    }

    [Fact]
    public void A_spin_for_no_gold_is_refused()
    {
        // Uses up the free spin first, so the gold spin is what comes next.
        game.Click(Wheel.btnStart);
        ExpectPrize();
        game.Profile.Season.GoldenPass = 1;
        DictManager.Require<Drop_harvestInfo>(0).GoldDrop = 0;

        game.Click(Wheel.buyStart);
        Assert.False(Wheel.mTurnCtrl.IsSpinning);
    }

    void ExpectPrize()
    {
        var wheel = Wheel.mTurnCtrl;
        // The winning slot is not known yet, so the holdings are noted for all slots.
        var before = wheel.mList.ToDictionary(slot => slot, slot => Held(slot.data.rewardId));
        game.StepUntil(() => WindowUI.IsWindowOpened(WindowID_RewardSimple)).Wait(3);
        // The pointer is at the top, so the highest slot is the winner.
        var top = wheel.mList.MaxBy(slot => slot.Node.Position.Y)!;
        Assert.Equal(before[top] + TurntableItem.PrizeOf(top.data).count, Held(top.data.rewardId));
        WindowUI.CloseWindow(WindowID_RewardSimple);
        game.Settle();
    }

    /// <summary>
    /// A prop that the profile does not hold yet counts as 0.
    /// </summary>
    long Held(int id) =>
        id switch
        {
            RewardId.Gold => game.Profile.GetGold(),
            RewardId.Diamond => game.Profile.GetDiamond(),
            RewardId.Key => game.Profile.GetKey(),
            RewardId.NormalBox => game.Profile.GetDiamondExtraCount(LocalSave.TimeBoxType.BoxChoose_DiamondNormal),
            _ => game.Profile.GetPropByID(id)?.Count ?? 0,
        };
}
