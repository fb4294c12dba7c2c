/*
 * Shows and runs one shop card, week or month, with the type passed to the constructor choosing
 * the record, the art and the saved purchase time. Build creates the nodes; Init fills them from
 * the saved state and wires the buttons. Buying leads through Deliver and a daily claim through
 * Claim, and both end in Pay, which saves the new state, grants the rewards and calls Init again.
 * The state lives in the local save, so the cell itself holds none.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A card that pays diamonds when it is bought, and then a reward on each of its days.</summary>
public sealed class ShopItemCard(CardType currentType) : Component
{
    public readonly RewardItem[] rewardItemList = new RewardItem[2];
    public Label title;
    public Label once;
    public Label discount;
    public Label remainTime;
    public Label price;
    public Label claimText;
    public ButtonCtrl buyIapBtn;
    public ButtonCtrl CollectRewardBtn;
    public RedNodeCtrl mBigKeyRedCtrl;

    static LocalSave.LocalMonthWeekGift Cards => LocalSave.Instance.MonthWeekCardGift;

    bool IsWeek => currentType == CardType.Week;
    int State => Cards.GetCardState(currentType);
    /// <summary>
    /// Returns a reference into the save, so Deliver writes the right field through the same
    /// property that Init reads.
    /// </summary>
    ref long BoughtAt => ref IsWeek ? ref Cards.currentWeekCardRefreshTime : ref Cards.currentMonthCardRefreshTime;

    public static Node Build(CardType type)
    {
        // The cell has to exist before the tree, because the out arguments below write the new
        // controls into its fields.
        var cell = new ShopItemCard(type);
        return Kit.Card(
                Color.Hex(cell.IsWeek ? 0x25707au : 0x64409eu),
                Kit.Heading(out cell.title).FontSized(34),
                Row(
                        Icon(cell.IsWeek ? "mainui/card_week" : "mainui/card_month").Sized(200, 140),
                        Offers.Seal(out cell.discount, -8, -14)
                    )
                    .Justified(Justify.Start)
                    .GrowWide(),
                Row(Space.Small, Kit.Small("m_getOnce"), Kit.Pill("uicommon/Currency_Diamond", out cell.once)),
                Kit.Small("m_everyday"),
                Row(Space.Small, [.. cell.rewardItemList.Select((_, i) => Kit.Reward(out cell.rewardItemList[i], 96))]),
                Kit.Timer(out cell.remainTime),
                Kit.Button(Tone.Main, out cell.buyIapBtn, out cell.price).GrowWide(),
                Kit.Button(Tone.Other, out cell.CollectRewardBtn, out cell.claimText)
                    .GrowWide()
                    .Badged(out cell.mBigKeyRedCtrl)
            )
            .Having(cell);
    }

    /// <summary>
    /// Can run again after each payment: handlers are assigned, not added, so they do not pile up.
    /// </summary>
    public void Init()
    {
        // Without a record the texts and handlers are left alone, but the ownership part below
        // still runs.
        if (DictManager.Get<MonthWeekCardGiftInfo>((int)currentType) is { } card)
        {
            (title.Text, price.Text) = (Offers.Words(card.title), Offers.PriceOf(card.productId));
            (once.Text, discount.Text) = ($"{card.diamond}", GameLogic.Hold.Language.Percent(card.discount));
            // Zip stops at the shorter side, so rewards beyond the two slots would not be drawn.
            foreach (var (cell, reward) in rewardItemList.Zip(card.rewards))
                cell.Init(reward.key, reward.value);
            buyIapBtn.onClick = () =>
                Offers.Buy(card.productId, () => Deliver(card), IsWeek ? "周卡CLICK" : "月卡CLICK");
            CollectRewardBtn.onClick = () => Claim(card);
        }
        var (owned, due) = (State != LocalSave.LocalMonthWeekGift.NotOwned, Cards.HasReward(currentType));
        (buyIapBtn.Node.Active, CollectRewardBtn.Node.Active) = (!owned, owned);
        CollectRewardBtn.SetGray(due);
        claimText.Text = Offers.Words(due ? "m_receive" : "m_received");
        mBigKeyRedCtrl.Show(RedNodeType.eWarning, due ? 1 : 0);
        // BoughtAt is in seconds and the midnight in milliseconds, hence the division by 1000.
        // With 172800 seconds between them the result is 2 days; below 86400 it falls under 1 and
        // the less-than-a-day text is used.
        var days = (BoughtAt - Vyn.Util.GetDayZeroTime(IsWeek ? 7 : 30) / 1000) / TimeSpan.SecondsPerDay;
        // Ownership is tested first, since the day count means nothing for a card that is not
        // owned.
        remainTime.Text =
            !owned ? Offers.Words(IsWeek ? "m_weekTime" : "m_monthTime")
            : days < 1 ? Offers.Words("m_day_countdownLessDay")
            : Offers.Words("m_day_countdown", days);
    }

    /// <summary>
    /// Pays only the one-time diamonds and leaves the daily reward claimable. The time must be
    /// stored before Pay, whose call to Init computes the days left from it.
    /// </summary>
    void Deliver(MonthWeekCardGiftInfo card)
    {
        BoughtAt = Utils.CurrentTime;
        Pay(LocalSave.LocalMonthWeekGift.Claimable, new Reward(RewardId.Diamond, card.diamond));
    }

    /// <summary>
    /// The button stays visible for as long as the card is owned, so each tap checks again whether
    /// a reward is due.
    /// </summary>
    void Claim(MonthWeekCardGiftInfo card)
    {
        if (Cards.HasReward(currentType))
            Pay(LocalSave.LocalMonthWeekGift.ClaimedToday, card.rewards.Select(Offers.ToReward));
        else
            Offers.SayAlreadyClaimed();
    }

    /// <summary>
    /// The state is saved before Init redraws and before the red-dot notice goes out, because both
    /// would otherwise work from the old state.
    /// </summary>
    void Pay(int newState, params IEnumerable<Reward> rewards)
    {
        Cards.SetCardState(currentType, newState);
        Offers.Grant(rewards);
        Init();
        Offers.Announce(NotifyConst.MainUI.ShopRedCountUpdate);
    }
}
