/*
 * Shows one deal from the gift bag table and lets the player take it while its count lasts. Build
 * ties a cell to its record, and Init redraws it and sets the handlers. An advert deal goes
 * through RewardedAd.Watch and a priced one through Offers.Buy, and both end in Grant. Grant
 * announces the change, upon which GiftBagUICtrl calls Init on its deals again. Tick turns the
 * text of a used-up advert deal into a countdown.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A daily or weekly deal, which can be taken a few times in its period.</summary>
public sealed class GiftBagItem : Component
{
    public const int Daily = 1;
    const int ForAnAd = 1;
    const int WithFourRewards = 2;

    /// <summary>
    /// Has room for four, but Build fills just the first RewardsShown slots; with three shown, the
    /// last stays null.
    /// </summary>
    public readonly RewardItem[] rewards = new RewardItem[4];
    public Label labelTxt;
    public Label notice;
    public Label buyTxt;
    public Label diasbleTxt;
    public ButtonCtrl adBtn;
    public ButtonCtrl buyBtn;
    public RedNodeCtrl adRedNode;
    public Node disableBtn;
    public Node like;

    GiftBagInfo dataInfo;
    /// <summary>
    /// The second for which the countdown was last drawn; 0 makes the next eligible Tick draw it.
    /// </summary>
    long shownAt;

    int Remaining => LocalSave.Instance.GiftBag.GetGiftBagCount(dataInfo.id);

    public static int RewardsShown(GiftBagInfo bag) => bag.buyType == WithFourRewards ? 4 : 3;

    public static Node Build(GiftBagInfo bag)
    {
        var cell = new GiftBagItem { dataInfo = bag };
        var count = RewardsShown(bag);
        // A lazy query that fills the slots as it is enumerated, so it should be enumerated once
        // only, as the row below does.
        var contents = Enumerable.Range(0, count).Select(i => Kit.Reward(out cell.rewards[i], count == 4 ? 72 : 92));
        return Kit.Card(
                Color.Hex(bag.type == Daily ? 0x2a5c86u : 0x573c94u),
                Kit.Heading(out cell.labelTxt).Colored(bag.buyType == ForAnAd ? Color.White : Color.Hex(0xffa92d)),
                Row(Space.Tiny, [.. contents]).Tall(96),
                Kit.Small(out cell.notice),
                Kit.AdButton(out cell.adBtn, out _, ButtonSize.Small)
                    .Says("m_free")
                    .Wide(220)
                    .Badged(out cell.adRedNode),
                Kit.Button(Tone.Main, out cell.buyBtn, out cell.buyTxt, ButtonSize.Small).Wide(220),
                Stack(Kit.Timer(out cell.diasbleTxt)).Tall(64).As(out cell.disableBtn),
                Kit.Glyph("heart", 48).Tinted(Theme.Rose).Pin(Anchor.TopRight, 6, 8).As(out cell.like)
            )
            .Padded(new Edges(8, 18, 8, 20))
            .Wide(324)
            .Having(cell);
    }

    public void Init()
    {
        var (free, left) = (dataInfo.buyType == ForAnAd, Remaining > 0);
        labelTxt.Text = Offers.Words(free ? "m_free" : dataInfo.title);
        like.Active = dataInfo.like == 1;
        // The null check covers the fourth slot of a deal that shows three rewards.
        foreach (var (cell, reward) in rewards.Zip(dataInfo.reward))
            cell?.Init(reward.key, reward.value);
        notice.Text = Offers.Words("m_limited", Remaining, dataInfo.limitedCount);
        (adBtn.Node.Active, buyBtn.Node.Active, disableBtn.Active) = (left && free, left && !free, !left);
        adRedNode.Show(RedNodeType.eWarning, 1);
        buyTxt.Text = free ? "" : Offers.PriceOf(dataInfo.productId);
        diasbleTxt.Text = Offers.Words(dataInfo.type == Daily ? "m_tomorrowReset" : "m_nextWeekReset");
        // The line above has just put the plain reset text back, so the countdown must be drawn
        // again even within the same second.
        shownAt = 0;
        adBtn.onClick = () =>
            RewardedAd.Watch(
                dataInfo.type == Daily ? ADRewardType.DailyGiftBag : ADRewardType.WeeklyGiftBag,
                () =>
                {
                    // The count is read again after the advert, as it may have run out since the
                    // button was tapped.
                    if (Remaining > 0)
                        Grant();
                }
            );
        buyBtn.onClick = () =>
        {
            if (Remaining > 0)
                Offers.Buy(dataInfo.productId, Grant);
        };
    }

    protected override void Tick()
    {
        // Used-up priced deals keep the fixed reset text, and the comparison limits drawing to
        // once a second.
        if (!disableBtn.Active || dataInfo.buyType != ForAnAd || shownAt == Utils.GetTimeStamp())
            return;
        shownAt = Utils.GetTimeStamp();
        // The renewal is in milliseconds and shownAt in seconds: 7200000 / 1000 - 3600 leaves 3600
        // seconds to show.
        var renewal = dataInfo.type == Daily ? Vyn.Util.GetDayZeroTime(-1) : Vyn.Util.GetNextMondayZeroTime();
        diasbleTxt.Text = Vyn.Util.SecondToHour(renewal / 1000 - shownAt);
    }

    /// <summary>
    /// The count is updated before the announcement, because listeners redraw from Remaining.
    /// </summary>
    void Grant()
    {
        LocalSave.Instance.GiftBag.SetGiftBagCount(dataInfo.id);
        Offers.Grant(dataInfo.reward.Select(Offers.ToReward));
        Offers.Announce(NotifyConst.UPDATE_GIFTBAG_LIST, NotifyConst.MainUI.GiftBagUpdate);
    }
}
