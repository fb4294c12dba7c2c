/*
 * Runs the supply window with its three tabs: the growth fund, the daily deals and the weekly
 * deals. Build creates all three pages at once and collects their rows in levels and deals. InitUI
 * then redraws everything from the local save, and it is the common end of a tab change, a
 * language change, a fund purchase and the update notification. The rows grant their own rewards
 * and announce UPDATE_GIFTBAG_LIST, which brings control back here.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>
/// Names the notification that OnHandleNotification waits for; without it here, claims in the rows
/// would not redraw the window.
/// </summary>
public sealed class GiftBagMediator() : MediatorBase("GiftBagUIPanel", NotifyConst.UPDATE_GIFTBAG_LIST);

/// <summary>The supply window: the growth fund, the daily deals and the weekly deals, a tab for each.</summary>
public sealed class GiftBagUICtrl : MediatorCtrlBase
{
    const int GrowthTab = 0;
    /// <summary>
    /// DailyTab and WeeklyTab also serve as the bag type that DealPage filters by, so their values
    /// must match the type column of the table as well as the page order.
    /// </summary>
    const int DailyTab = 1;
    const int WeeklyTab = 2;
    const int FreeDailyBag = 1001;
    const string SmallFund = "com.qz.mirvex_growthfund1";
    const string LargeFund = "com.qz.mirvex_growthfund2";

    /// <summary>
    /// Holds the cells of both deal pages, so InitUI refreshes the hidden page too.
    /// </summary>
    public readonly List<GiftBagItem> deals = [];
    public readonly List<GrowItem> levels = [];
    public Label title;
    public ButtonCtrl backBtn;
    public TabBtnController tabs;
    public ButtonCtrl buyBtn50;
    public ButtonCtrl buyBtn128;
    public Label btnTxt50;
    public Label btnTxt128;

    readonly Node[] pages = new Node[3];
    int tabIndex;

    static LocalSave.LocalGiftBag Bags => LocalSave.Instance.GiftBag;

    protected override void OnInit()
    {
        backBtn.onClick = OnEsc;
        tabs.callback = tab =>
        {
            tabIndex = tab;
            InitUI();
        };
        // The owned flag is read at the tap, not at wiring time, so a fund bought since then is
        // not offered for sale again.
        buyBtn50.onClick = () => BuyFund(SmallFund, Bags.beBuy50, () => Bags.beBuy50 = true);
        buyBtn128.onClick = () => BuyFund(LargeFund, Bags.beBuy128, () => Bags.beBuy128 = true);
    }

    /// <summary>
    /// Chooses the tab but draws nothing; the change becomes visible with the next InitUI.
    /// </summary>
    protected override void OnOpen() => tabIndex = GrowthTab;

    protected override void OnLanguageChange() => InitUI();

    protected override void OnEsc() => WindowUI.CloseWindow(WindowID.WindowID_GiftBag);

    protected override void OnHandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.UPDATE_GIFTBAG_LIST)
            InitUI();
    }

    [Template("UIPanel/GiftBagUIPanel")]
    static Node Build() =>
        Panel<GiftBagUICtrl>(ui =>
            Kit.Screen(
                out ui.title,
                out ui.backBtn,
                Kit.Tabs(
                    out ui.tabs,
                    (GrowthTab, Kit.TabText("m_growFund")),
                    (DailyTab, Kit.TabText("m_dailyDeal")),
                    (WeeklyTab, Kit.TabText("m_weekDeal"))
                ),
                ui.pages[GrowthTab] = ui.FundPage(),
                ui.pages[DailyTab] = ui.DealPage(DailyTab),
                ui.pages[WeeklyTab] = ui.DealPage(WeeklyTab)
            )
        );

    Node FundPage()
    {
        // Creates one empty row per level record. InitUI pairs rows and records by position, so
        // both must go through the list in the same order.
        levels.AddRange(DictManager.GetList<LevelRewardInfo>().Select(_ => GrowItem.Build().Require<GrowItem>()));
        return Column(
                Space.Small,
                Kit.Quiet("growth_fund_hint"),
                Row(
                    Space.Small,
                    Stack(Kit.Small("growth_fund_level")).Wide(104),
                    Stack(Kit.Heading("m_free")).Wide(168),
                    Kit.Button(Tone.Other, out buyBtn50, out btnTxt50, ButtonSize.Small).Wide(168),
                    Kit.Button(Tone.Main, out buyBtn128, out btnTxt128, ButtonSize.Small).Wide(168)
                ),
                Kit.List(out _, Column(Space.Small, [.. levels.Select(row => row.Node)]))
            )
            .Grow();
    }

    Node DealPage(int type)
    {
        // Stored in an array because the cells are used twice below; a lazy query would build a
        // second set for the grid, and deals would refer to cells not on screen.
        Node[] cells =
        [
            .. DictManager
                .GetList<GiftBagInfo>()
                .Where(bag => bag.open == 1 && bag.type == type)
                .Select(GiftBagItem.Build),
        ];
        deals.AddRange(cells.Select(cell => cell.Require<GiftBagItem>()));
        return Kit.Scrolling(out _, Grid(2, Space.Small, cells).Padded(Space.Small)).Grow();
    }

    void InitUI()
    {
        tabs.SetSelect(tabIndex);
        // Exactly the page whose index equals tabIndex is active.
        foreach (var (tab, page) in pages.Index())
            page.Active = tab == tabIndex;
        title.Text = tabIndex switch
        {
            GrowthTab => $"{Offers.Words("m_grow")} {Offers.Words("m_fund")}",
            _ => $"{Offers.Words(tabIndex == DailyTab ? "m_daily" : "m_week")} {Offers.Words("m_package")}",
        };
        tabs.UpdateTabRedNode(RedNodeType.eWarning, GrowthTab, Bags.GetGrowCanGetReward());
        // The badge takes the remaining count of a single bag, the free one, so the other daily
        // deals do not light it.
        tabs.UpdateTabRedNode(RedNodeType.eWarning, DailyTab, Bags.GetGiftBagCount(FreeDailyBag));
        tabs.UpdateTabRedNode(
            RedNodeType.eWarning,
            WeeklyTab,
            Bags.GetGiftBagCount(LocalSave.LocalGiftBag.FreeWeeklyBag)
        );
        btnTxt50.Text = Bags.beBuy50 ? Offers.Words("offer_owned") : Offers.PriceOf(SmallFund);
        btnTxt128.Text = Bags.beBuy128 ? Offers.Words("offer_owned") : Offers.PriceOf(LargeFund);
        deals.ForEach(deal => deal.Init());
        foreach (var (row, info) in levels.Zip(DictManager.GetList<LevelRewardInfo>()))
            row.Init(info);
    }

    /// <summary>
    /// The button of an owned fund stays in place and shows the owned text, so its taps have to be
    /// ignored here.
    /// </summary>
    void BuyFund(string product, bool owned, Action markOwned)
    {
        if (owned)
            return;
        Offers.Buy(
            product,
            () =>
            {
                // The flag is set first, because InitUI reads it for the button text and, through
                // GrowItem.IsBought, to unlock the fund's rewards.
                markOwned();
                Bags.Refresh();
                InitUI();
            }
        );
    }
}
