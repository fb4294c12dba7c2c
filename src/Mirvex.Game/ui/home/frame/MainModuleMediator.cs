/*
 * Keeps the pager, the tab bar and the shown page on the same HomePage. Tab taps and the Goto
 * notifications enter through GoTo, and ended drags directly through TouchPage, which checks the
 * lock and moves all three. OnRegisterEvery subscribes, wires the bar and pager and opens
 * currentPage without animation; OnRemoveAfter undoes the subscriptions and stops the pending
 * music. Notifications are handled here first and then go to the pages.
 */
using static Mirvex.NotifyConst;

namespace Mirvex;

/// <summary>The home screen: five pages over a bar of tabs. Its pages hear whatever it hears.</summary>
public sealed partial class MainModuleMediator() : WindowMediator("MainUIPanel", Heard)
{
    const float MusicDelay = 0.3f;

    /// <summary>
    /// Names with no case in OnHandleNotification, such as MailUpdate, are listed for the pages
    /// alone.
    /// </summary>
    static readonly string[] Heard =
    [
        MainUI.GetGold,
        MainUI.UpdateExp,
        MainUI.GotoShop,
        MainUI.GotoEquipment,
        MainUI.GotoTalent,
        MainUI.GotoAdventure,
        MainUI.MailUpdate,
        MainUI.LayerUpdate,
        MainUI.TimeBoxUpdate,
        MainUI.ShopRedCountUpdate,
        MainUI.EquipRedCountUpdate,
        MainUI.CardRedCountUpdate,
        MainUI.UpdatePage,
        MainUI.HarvestUpdate,
        ShopUI.UpdateUI,
        ShopWindow_Update,
        MainUI.TaskUpdate,
        MainUI.GameUpdate,
        MainUI.GiftBagUpdate,
        EquipList_Update,
        MainUI.HeroBagUpdate,
        MainUI.PopEvent,
        MainUI.UnlockHeroMode,
        ShowUnlockHeroModeUI,
        MainUI.SevenDayUpdate,
        MainUI.NoviceBagUIUpdate,
    ];

    Tween? musicStart;

    /// <summary>
    /// Not reset on registering, so the home screen comes back on the page it was left on.
    /// </summary>
    public HomePage currentPage { get; private set; } = HomePage.Battle;

    public MainUIPanel View => field ??= MonoView.Require<MainUIPanel>();

    static GuideManager Guide => GameLogic.Hold.Guide;

    /// <summary>
    /// Asks the pages in order and stops at the first that answers; null means that none did.
    /// </summary>
    public override object? GetEvent(string eventName) =>
        View.Pages.Select(page => page.OnGetEvent(eventName)).FirstOrDefault(answer => answer != null);

    public void TouchPage(HomePage nextpage)
    {
        if (nextpage == HomePage.Shop)
            LocalSave.Instance.mGuideData.SetIndex(1);
        // The guide is told before the checks below, so this happens for a locked page or the
        // current one too.
        GuideOf(nextpage)?.CurrentOver(0);
        if (nextpage.IsLocked)
        {
            TipsUIManager.Instance.Show(
                DictManager.GetLanaguageByID("m_levelUnlock2").Replace("{0}", $"{nextpage.UnlockLevel}")
            );
            return;
        }
        var from = currentPage;
        if (nextpage == from)
            return;
        // Set before the pager and bar move, so that another call for the same page returns at the
        // check above.
        currentPage = nextpage;
        View.Pager.SetPage((int)nextpage, animate: true);
        View.Bar.Select(nextpage, animate: true);
        // Closes the page left and those passed over, but not the new one: from Battle (2) to Shop
        // (0) it closes 2 and 1.
        for (var page = from; page != nextpage; page += Math.Sign(nextpage - from))
            View[page].Close();
        View[nextpage].Show();
    }

    protected override void OnRegisterOnce() => View.Init();

    protected override void OnRegisterEvery()
    {
        SdkManager.send_event_page_show(WindowID.WindowID_Main, "SHOW");
        RunPlace.Home();
        ArtAhead.Home();
        GameLogic.Hold.Sound.ReadMusicAhead(SoundManager.BackgroundMusicType.eMain);
        ApplicationEvent.OnOnlyMain += OnOnlyMain;
        GameLogic.ResetMaxResolution();
        // Held in a field so that OnRemoveAfter can stop it; otherwise the music could start after
        // the home screen has gone.
        musicStart = Tween.After(
            MusicDelay,
            () => GameLogic.Hold.Sound.PlayBackgroundMusic(SoundManager.BackgroundMusicType.eMain)
        );
        WindowUI.ShowCurrency(WindowID.WindowID_Currency);
        GameLogic.SetInGame(false);
        LocalSave.GoldUpdateEvent += GoldUpdate;
        LocalSave.CardUpdateEvent += UpdateCardRedCount;
        foreach (var page in Enum.GetValues<HomePage>())
        {
            var button = View.Bar[page].Button;
            button.onClick = () => GoTo(page);
            GuideOf(page)?.GoNext(0, button.Node);
        }
        View.Pager.ValueChanged = position => View.Bar.SlideHighlight(position.X);
        View.Pager.EndDragItem = page => TouchPage((HomePage)page);
        View[currentPage].Show();
        View.Pager.SetPage((int)currentPage, animate: false);
        View.Bar.Select(currentPage, animate: false);
        update_page();
    }

    protected override void OnRemoveAfter()
    {
        musicStart?.Kill();
        ApplicationEvent.OnOnlyMain -= OnOnlyMain;
        LocalSave.GoldUpdateEvent -= GoldUpdate;
        LocalSave.CardUpdateEvent -= UpdateCardRedCount;
        WindowUI.CloseCurrency();
    }

    protected override void OnHandleNotification(Notification notification)
    {
        switch (notification.Name)
        {
            // A body that is not an int above 0 flies no coins, but the pages still hear the
            // notification.
            case MainUI.GetGold when notification.Body is int gold and > 0:
                CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, gold);
                break;
            case MainUI.GotoShop:
                GoTo(HomePage.Shop);
                break;
            case MainUI.GotoEquipment:
                GoTo(HomePage.Equipment);
                break;
            case MainUI.GotoTalent:
                GoTo(HomePage.Talents);
                break;
            case MainUI.GotoAdventure:
                GoTo(HomePage.Adventure);
                break;
            case MainUI.ShopRedCountUpdate:
                UpdateShopRedCount();
                break;
            case MainUI.EquipRedCountUpdate:
                UpdateEquipRedCount();
                break;
            case MainUI.CardRedCountUpdate:
                UpdateCardRedCount();
                break;
            case MainUI.UpdatePage:
                update_page();
                break;
        }
        // Reached whichever case was taken, so the pages hear each notification after the tabs
        // have dealt with it.
        foreach (var page in View.Pages)
            page.HandleNotification(notification);
    }

    protected override void OnLanguageChange()
    {
        foreach (var page in View.Pages)
            page.OnLanguageChange();
    }

    static GuideManager.GuideUIBase? GuideOf(HomePage page) =>
        page switch
        {
            HomePage.Equipment => Guide.mEquip,
            HomePage.Talents => Guide.mCard,
            HomePage.Adventure => Guide.mAdventure,
            _ => null,
        };

    /// <summary>
    /// Stops a tap on the current tab before TouchPage, which would otherwise touch the guide
    /// although no page changes.
    /// </summary>
    void GoTo(HomePage page)
    {
        if (page != currentPage)
            TouchPage(page);
    }

    /// <summary>
    /// A named method rather than a lambda, so that OnRemoveAfter can unsubscribe the same handler.
    /// </summary>
    void OnOnlyMain() => LocalSave.Instance.mGuideData.CheckDiamondBox(View.Bar[HomePage.Shop].Button.Node, 0);
}
