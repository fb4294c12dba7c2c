/*
 * Sells the starter pack and pays it out in three parts. Buying pays day 0 at once; the later days
 * are claimed through their buttons, in order, when the saved flag says that one is due. Both ways
 * meet in Pay, which saves the progress, grants the rewards and refreshes the buttons. Progress is
 * kept in NoviceBagIndex and in the preferences, not in the window.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class NoviceBagMediator() : MediatorBase("NoviecBagUIPanel");

/// <summary>The starter offer: one purchase, and three sets of rewards on three different days.</summary>
public sealed class NoviceBagUICtrl : MediatorCtrlBase
{
    public const string ProductId = "com.qz.mirvex_novicebag";
    public const string PurchaseStep = "新手礼包购买";
    /// <summary>
    /// Says that the next part may be claimed. This class reads it and clears it in Pay, but does
    /// not set it to true.
    /// </summary>
    const string DuePreference = "noviceBagCanReceive";

    static readonly Reward[][] Days =
    [
        [new(1010704, 1), new(RewardId.Diamond, 100), new(RewardId.FirstScroll, 20)],
        [new(40101, 30), new(RewardId.Diamond, 200), new(RewardId.Gold, 15000)],
        [new((int)CurrencyType.Equip_Random_Quality_234, 3), new(RewardId.RandomScroll, 50), new(RewardId.Gold, 10000)],
    ];

    public readonly ButtonCtrl[] dayButtons = new ButtonCtrl[3];
    public ButtonCtrl buyBtn;
    public Label price;
    public TapToCloseCtrl mCloseCtrl;
    public ButtonCtrl Button_Close;

    readonly Label[] dayTexts = new Label[3];
    readonly RewardItem[,] cells = new RewardItem[3, 3];

    /// <summary>
    /// Counts the parts already paid, from 0 before the purchase to 3 at the end, and is thus also
    /// the index of the next day to pay.
    /// </summary>
    static int DaysPaid => LocalSave.Instance.PlayerPrefsData.NoviceBagIndex;

    protected override void OnInit()
    {
        buyBtn.onClick = () => Offers.Buy(ProductId, () => Pay(0), PurchaseStep);
        foreach (var (day, button) in dayButtons.Index())
            button.onClick = () => Claim(day);
        // The cross and a tap outside share this handler, which adds a page update to what OnEsc
        // does.
        mCloseCtrl.OnClose = Button_Close.onClick = () =>
        {
            OnEsc();
            Offers.Announce(NotifyConst.MainUI.UpdatePage);
        };
    }

    protected override void OnOpen()
    {
        // Fills the grid of slots, whose size of three by three has to match Days.
        foreach (var (day, rewards) in Days.Index())
        foreach (var (index, reward) in rewards.Index())
            cells[day, index].Init(reward.id, reward.count);
        PlayerPrefsEncrypt.SetInt("NoviceBagShowCount", PlayerPrefsEncrypt.GetInt("NoviceBagShowCount") + 1);
        PlayerPrefsEncrypt.SetLong("noviceBagShowTime", Utils.GetTimeStamp());
        price.Text = Offers.PriceOf(ProductId);
    }

    protected override void OnLanguageChange() => RefreshButtons();

    protected override void OnEsc()
    {
        // Keeps a repeated close from asking for the advert and sending PopEvent a second time.
        if (!IsOpen)
            return;
        Offers.ShowAdAfterBattle();
        WindowUI.CloseWindow(WindowID.WindowID_NoviceBag);
        Offers.Announce(NotifyConst.MainUI.PopEvent);
    }

    /// <summary>
    /// Day 0 is excluded because the purchase itself pays it. With one part paid and the flag set,
    /// day 1 is due, while day 2 has to wait until day 1 is paid.
    /// </summary>
    static bool IsDue(int day) => day > 0 && day == DaysPaid && PlayerPrefsEncrypt.GetBool(DuePreference);

    [Template("UIPanel/NoviecBagUIPanel")]
    static Node Build() =>
        Panel<NoviceBagUICtrl>(ui =>
            Kit.Layers(
                Kit.DeepDim(),
                Kit.TapToClose(out ui.mCloseCtrl),
                Kit.DialogBox(
                    Kit.Ribbon("m_noviceBag", Tone.Main),
                    // It opens by itself after a run: its way out is in plain sight, not only a tap below.
                    Kit.CloseButton(out ui.Button_Close),
                    Row(Space.Medium, Kit.Glow(Icon("home/gift").Sized(150), 260), Kit.Body("m_noviceBagInfo").Left())
                        .GrowWide(),
                    ui.DayRow(0),
                    ui.DayRow(1),
                    ui.DayRow(2),
                    Kit.Button(Tone.Main, out ui.buyBtn, out ui.price, ButtonSize.Large)
                )
            )
        );

    Node DayRow(int day) =>
        Kit.ListRow(
            Row(Space.Small, [.. Days[day].Select((_, i) => Kit.Reward(out cells[day, i], 104))]),
            Column(
                    Space.Tiny,
                    Kit.Heading($"m_day{day + 1}"),
                    Kit.Button(Tone.Other, out dayButtons[day], out dayTexts[day], ButtonSize.Small)
                )
                .GrowWide()
        );

    /// <summary>
    /// Buttons of paid days remain visible, so a tap may come for a day that is not due.
    /// </summary>
    void Claim(int day)
    {
        if (IsDue(day))
            Pay(day);
        else
            Offers.SayAlreadyClaimed();
    }

    /// <summary>
    /// Progress and flag are saved before RefreshButtons and the announcement, which rely on them.
    /// Clearing the flag keeps the next day from being due right after this one.
    /// </summary>
    void Pay(int day)
    {
        LocalSave.Instance.PlayerPrefsData.NoviceBagIndex = day + 1;
        PlayerPrefsEncrypt.SetBool(DuePreference, false);
        // Written at each payout, so after a claim it holds the time of that claim, not of the
        // purchase.
        PlayerPrefsEncrypt.SetLong("noviceBagBoughtTime", Utils.GetTimeStamp());
        Offers.Grant(Days[day]);
        RefreshButtons();
        Offers.Announce(NotifyConst.MainUI.NoviceBagUIUpdate);
    }

    void RefreshButtons()
    {
        buyBtn.Node.Active = DaysPaid == 0;
        foreach (var (day, button) in dayButtons.Index())
        {
            // With one part paid and the flag set, day 0 shows as received, day 1 can be claimed
            // and day 2 is hidden.
            button.Node.Active = day < DaysPaid || IsDue(day);
            button.SetGray(IsDue(day));
            dayTexts[day].Text = Offers.Words(IsDue(day) ? "m_receive" : "m_received");
        }
    }
}
