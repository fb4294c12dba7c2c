/*
 * Runs the shop as a page of the home screen or as a window of its own; both templates share
 * Layout. Layout creates the sections, then OnInit adds the boxes and wires tabs and scrolling,
 * and OnOpen fills the contents through Refresh. Notifications later trigger a full Refresh, a
 * jump to a section or new badges. Jumps, tab taps and the tab that follows the scroll all rely on
 * PlaceOf, so they agree on where a section starts.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class ShopMediator() : MediatorBase("ShopUIPanel");

/// <summary>The home screen's shop: every section in one scroll, under tabs that jump to them and follow it.</summary>
public sealed class ShopUICtrl : MediatorCtrlBase
{
    /// <summary>
    /// The tab numbers are also indexes into the sections, from top to bottom, so a new tab or
    /// another order must change both.
    /// </summary>
    const int PackTab = 0;
    const int BoxTab = 1;
    const int CardTab = 2;
    const int CurrencyTab = 3;
    const float SectionGap = 24;
    /// <summary>
    /// A tab counts as reached 10 units early: a section placed at 500 is selected from 490 on, so
    /// stopping a hair short does not light the tab before it.
    /// </summary>
    const float TabSlack = 10;

    public ScrollRectBase mScrollRect1;
    public TabBtnController tabCtrl;
    public StageBag stageb;
    public ShopWeekMonthBox cards;
    public ShopOneDiamond gems;
    public ShopOneGold gold;

    // By tab, and then the gold, which shares the last tab.
    readonly Node[] sections = new Node[5];
    Node content;
    /// <summary>
    /// Null until OnInit has placed the box, which is why Refresh asks first.
    /// </summary>
    ShopOneBase? shopBoxClone;

    static LocalSave Profile => LocalSave.Instance;

    /// <summary>
    /// The names are those sent with the GotoShop notification; an unknown one leaves the scroll
    /// where it is.
    /// </summary>
    public void Goto(string section, bool animate)
    {
        int? index = section switch
        {
            "StageBag" => PackTab,
            "ShopBox" => BoxTab,
            "CardGift" => CardTab,
            "ShopOneDiamond" => CurrencyTab,
            "ShopOneGold" => CurrencyTab + 1,
            _ => null,
        };
        if (index != null)
            mScrollRect1.Goto(PlaceOf(index.Value), animate);
    }

    protected override void OnInit()
    {
        Profile.mGuideData.check_diamondbox_first_open();
        // Layout leaves the box section with nothing but its title. The two boxes are added here,
        // the diamond box first so that it stands on top.
        shopBoxClone = PlaceBox("ShopOneDiamondBox").Require<ShopOneBase>();
        PlaceBox("OpenLargeBoxTen");
        // The box is filled once here; Refresh afterwards updates its buttons alone.
        shopBoxClone.Init();
        tabCtrl.callback = TabCallback;
        mScrollRect1.ValueChanged = _ => FollowScroll();

        Node PlaceBox(string name) => Assets.Require<Template>($"UIPanel/ShopUI/{name}").Instantiate(sections[BoxTab]);
    }

    protected override void OnOpen() => Refresh();

    protected override void OnLanguageChange()
    {
        // Inactive sections are included, so that one shown later is not still in the old
        // language.
        foreach (var section in content.GetAllInChildren<ShopOneBase>(includeInactive: true))
            section.OnLanguageChange();
    }

    protected override void OnHandleNotification(Notification notification)
    {
        switch (notification.Name)
        {
            case NotifyConst.ShopWindow_Update:
            // The condition belongs to this case alone: UpdateUI is ignored while the shop is
            // closed, but ShopWindow_Update refreshes it even then.
            case NotifyConst.ShopUI.UpdateUI when IsOpen:
                Refresh();
                break;
            case NotifyConst.MainUI.GotoShop when notification.Body is string section:
                Goto(section, animate: true);
                break;
            // These touch the counts on the tabs and leave the sections as they are.
            case NotifyConst.MainUI.ShopRedCountUpdate or NotifyConst.MainUI.UpdatePage:
                UpdateBadges();
                break;
        }
    }

    [Template("UIPanel/MainUI/0Shop")]
    static Node BuildPage() => Panel<ShopUICtrl>(Layout);

    [Template("UIPanel/ShopUIPanel")]
    static Node BuildWindow() => Panel<ShopUICtrl>(ui => Kit.Layers(Kit.Backdrop(), Layout(ui)));

    static Node Layout(ShopUICtrl ui)
    {
        ui.sections[PackTab] = Section("m_privilege", StageBag.Build().As(out ui.stageb));
        ui.sections[BoxTab] = Section("m_box");
        ui.sections[CardTab] = Section("m_cardTitle", ShopWeekMonthBox.Build().As(out ui.cards));
        ui.sections[CurrencyTab] = ShopOneDiamond.Build("m_gemsTitle").As(out ui.gems);
        ui.sections[CurrencyTab + 1] = ShopOneGold.Build("m_goldTitle").As(out ui.gold);
        // PlaceOf adds up heights and SectionGap from zero, so another gap or a padding at the top
        // would have to be reckoned with there too.
        ui.content = Column(SectionGap, ui.sections).Padded(new Edges(20, 0, 20, 48));
        var tabs = Kit.Tabs(
            out ui.tabCtrl,
            (PackTab, Kit.TabText("shop_tab_packs")),
            (BoxTab, Kit.TabText("m_box")),
            (CardTab, Kit.TabText("shop_tab_cards")),
            (CurrencyTab, Kit.TabText("shop_tab_gems"))
        );
        return Column(
                Space.Small,
                Row(tabs).GrowWide().Padded(new Edges(20, 0, 20, 0)),
                Kit.Scrolling(out ui.mScrollRect1, ui.content).Grow()
            )
            .Named("Page")
            .Padded(new Edges(0, Theme.TopBarHeight + Space.Medium, 0, Theme.BottomBarHeight))
            .Fill();

        static Node Section(string titleId, params ReadOnlySpan<Node> body) =>
            Column(Space.Medium, Kit.Section(titleId)).With(body).GrowWide();
    }

    void Refresh()
    {
        // The pack section and its tab come and go together, and with no offers its Init is
        // skipped.
        var hasPacks = sections[PackTab].Active = StageBag.HasOffers;
        tabCtrl.ShowOrHideTab(hasPacks, PackTab);
        if (hasPacks)
            stageb.Init();
        shopBoxClone?.UpdateBtnState();
        cards.Init();
        gems.Init();
        gold.Init();
        UpdateBadges();
        // A section may have appeared or gone, which moves those below it, so the selected tab is
        // worked out again.
        FollowScroll();
    }

    void UpdateBadges()
    {
        var passes = Profile.MonthWeekCardGift;
        Badge(
            BoxTab,
            Profile.GetDiamondBoxFreeCount(LocalSave.TimeBoxType.BoxChoose_DiamondLarge)
                + Profile.GetDiamondBoxFreeCount(LocalSave.TimeBoxType.BoxChoose_DiamondNormal)
        );
        // Counts the cards with a reward waiting, so the badge runs from 0 to 2.
        Badge(CardTab, new[] { CardType.Week, CardType.Month }.Count(passes.HasReward));
        // The gold packs have no tab of their own, so their free claims show on the tab they share
        // with the diamonds.
        Badge(CurrencyTab, ShopItemGold.FreeClaims);

        void Badge(int tab, int count) => tabCtrl.UpdateTabRedNode(RedNodeType.eRedCount, tab, count);
    }

    void TabCallback(int tab)
    {
        // During a drag the finger rules the scroll, and a jump started here would pull against
        // it.
        if (!mScrollRect1.IsDragging)
            mScrollRect1.Goto(PlaceOf(tab), animate: true);
    }

    void FollowScroll()
    {
        // Starts at the last tab and steps back while its section is still out of reach. With
        // places 0, 500, 900 and 1400 and the scroll at 895, tab 3 fails against 1390 and tab 2
        // passes against 890. The walk ends at the boxes when the packs are hidden, so a hidden
        // tab is not selected.
        var tab = CurrencyTab;
        var first = sections[PackTab].Active ? PackTab : BoxTab;
        while (tab > first && content.Box.AnchoredPosition.Y < PlaceOf(tab) - TabSlack)
            tab--;
        tabCtrl.SetSelect(tab);
    }

    /// <summary>How far to scroll to bring a section as near to the top as it can come.</summary>
    float PlaceOf(int section)
    {
        var top = 0f;
        // A hidden section takes up neither height nor gap. With 300 and 400 above, the place is
        // 324 + 424 = 748.
        foreach (var above in sections.AsSpan(0, section))
            top += above.Active ? above.Box.Height + SectionGap : 0;
        // The scroll cannot go past the end: content of 1000 in a view of 600 stops at 400.
        // Content shorter than the view gives 0, not a negative place.
        return Math.Min(top, Math.Max(content.Box.Height - mScrollRect1.Node.Box.Height, 0));
    }
}
