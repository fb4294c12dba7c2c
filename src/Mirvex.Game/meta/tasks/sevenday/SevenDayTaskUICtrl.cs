/*
 * Runs the window of the seven-day event: the day tabs, the chosen day's tasks, and eight chests
 * opened by points. OnOpen sets the locks and selects today's tab, which fills the list through
 * OnTabSelect, then draws the chests and the time left. A claimed task sends UPDATE_SEVENDAY_LIST,
 * which refills the list and the chests, while a chest click books its reward and redraws the
 * chests itself. Progress lives in the save behind Event, and the window adds just the selected
 * day. OnOpen and Tick both close it once the event is over.
 */
using static Mirvex.Engine.Ui;
using static Mirvex.NotifyConst;

namespace Mirvex;

public sealed class SevenDayTaskMediator() : MediatorBase("SevenDayTaskUIPanel", UPDATE_SEVENDAY_LIST);

/// <summary>A new player's first week: a page of tasks a day, whose points open chests and at last a hero.</summary>
public sealed class SevenDayTaskUICtrl : MediatorCtrlBase
{
    /// <summary>
    /// Also the id of the last chest, the one with the hero, and the divisor of the progress bar.
    /// InitBox writes to arrays of this size by table row, so the chest table must not be longer.
    /// </summary>
    public const int Chests = 8;
    public const int HeroSkin = 2000201;

    const float ChestSize = 64;

    public Label grownTxt;
    public Label leftTime;
    public ButtonCtrl closeBtn;
    public ProgressCtrl prog;
    public ScrollRectBase scrollView;
    public SevenDayTab tab;
    public readonly PointChest[] boxList = new PointChest[Chests];

    readonly Label[] boxTxts = new Label[Chests];
    LocalVantaObjctPool mPool;
    /// <summary>
    /// Counts from 1 like the day column of the task table, while the tab indexes count from 0.
    /// </summary>
    int selectDay = 1;

    static LocalSave.LocalSevenDayTask Event => LocalSave.Instance.SevenDayTask;

    protected override void OnInit()
    {
        mPool = LocalVantaObjctPool.Create(Node);
        mPool.CreateCache<SevenDayItem>(new Template(GoalRow.Build<SevenDayItem>).Instantiate(mPool.Node));
        // Has to be set before OnOpen selects a tab, since that call is what first fills the list.
        tab.callback = OnTabSelect;
        closeBtn.onClick = () =>
        {
            // PopEvent belongs to the close button: the other ways this class closes the window do
            // not send it.
            CloseWindow();
            AppFacade.Instance.SendNotification(MainUI.PopEvent);
        };
        // Chest i stands for id i + 1, looked up at the click. InitBox goes by table order
        // instead, so the table must list ids 1 to 8 in order.
        foreach (var (i, chest) in boxList.Index())
            chest.button.onClick = () => OnClickBox(DictManager.Require<SevenDayBoxInfo>(i + 1));
    }

    protected override void OnOpen()
    {
        if (CloseIfOver())
            return;
        // In the profile's first second, and after the clock is set back, the day is 0 or less.
        var today = Math.Max(Event.GetDay(), 1);
        // Index i is day i + 1, so on day 3 the indexes 0 to 2 are open and 3 to 6 locked.
        for (var i = 0; i < SevenDayTab.Days; i++)
            tab.SetLock(i, i >= today);
        // Comes after the locks, as a locked tab refuses the selection. CloseIfOver has ruled out
        // days above 7, so the index stays within 0 to 6.
        tab.OnTabBtnClick(today - 1);
        InitBox();
        // Seconds until seven full days after the unlock: 2 days and 1 hour in, 428400 remain,
        // shown as 4 days and 23 hours. The text is written on opening and does not count down.
        var left = Event.unlockTime + SevenDayTab.Days * TimeSpan.SecondsPerDay - Utils.GetTimeStamp();
        leftTime.Text = Utils.FormatString(DictManager.GetLanaguageByID("m_leftCount"), GetLeftTime(left));
    }

    protected override void OnLanguageChange() => tab.OnLanguageChange();

    protected override void OnHandleNotification(Notification notification)
    {
        if (notification.Name != UPDATE_SEVENDAY_LIST)
            return;
        InitList();
        InitBox();
    }

    /// <summary>
    /// Catches the week running out while the window is open.
    /// </summary>
    protected override void Tick()
    {
        if (IsOpen)
            CloseIfOver();
    }

    [Template("UIPanel/SevenDayTaskUIPanel")]
    static Node Build() =>
        Panel<SevenDayTaskUICtrl>(ui =>
            Kit.Dialog(
                "m_sevenDayTitle",
                out ui.closeBtn,
                Column(
                        Space.Small,
                        Row(
                                Kit.Pill("uicommon/Currency_SevenDay", out ui.grownTxt),
                                Spacer(),
                                Kit.Timer(out ui.leftTime)
                            )
                            .GrowWide(),
                        Row(0, [.. Enumerable.Range(0, Chests).Select(ui.BuildChest)]).GrowWide(),
                        // Each eighth of the bar ends below its chest.
                        Row(Kit.Bar(out ui.prog, Tone.Main, 24)).Padded(new Edges(Right: ChestSize / 2)).GrowWide()
                    )
                    .GrowWide(),
                SevenDayTab.Build(out ui.tab),
                GoalRow.List(out ui.scrollView).Tall(660)
            )
        );

    static void CloseWindow() => WindowUI.CloseWindow(WindowID.WindowID_SevenDayTask);

    static bool CloseIfOver()
    {
        // Day 7 still belongs to the event, and day 8 closes the window. The true result tells
        // OnOpen to stop filling it.
        if (Event.GetDay() <= SevenDayTab.Days)
            return false;
        AppFacade.Instance.SendNotification(MainUI.UpdatePage);
        CloseWindow();
        return true;
    }

    static string GetLeftTime(long seconds)
    {
        var (left, language) = (TimeSpan.FromSeconds(seconds), GameLogic.Hold.Language);
        // The arms run from the largest unit down, so the first that fits gives the two leading
        // units: 90061 seconds read as 1 day and 1 hour, 3599 as 59 minutes and 59 seconds.
        return left switch
        {
            { Days: > 0 } => language.GetLanguageByTID("倒计时_dh", left.Days, left.Hours),
            { Hours: > 0 } => language.GetLanguageByTID("倒计时_hm", left.Hours, left.Minutes),
            { Minutes: > 0 } => language.GetLanguageByTID("倒计时_ms", left.Minutes, left.Seconds),
            _ => language.GetSecond(left.Seconds),
        };
    }

    static void UnlockHero()
    {
        LocalSave.Instance.mHero.UnlockHero(HeroSkin);
        FirebaseManager.Instance.SendUnLockHeroEvent(UnlockHeroType.activity, HeroSkin);
        AppFacade.Instance.SendNotification(MainUI.HeroBagUpdate);
        TipsUIManager.Instance.Show(DictManager.GetLanaguageByID("m_getnewHero"));
    }

    Node BuildChest(int index)
    {
        const string portrait = "heroui/hero_3";
        // The last chest, index 7, carries the hero's portrait, and a second picture of it with a
        // check mark, in place of the usual chest.
        var chest =
            index < Chests - 1
                ? PointChest.Build(out boxList[index], ChestSize)
                : PointChest.Build(
                    out boxList[index],
                    ChestSize,
                    portrait,
                    Stack(Icon(portrait).Sized(ChestSize), Kit.Glyph("check").Tinted(Theme.Gain))
                );
        return Column(chest, Kit.Small(out boxTxts[index]).FontSized(20)).GrowWide();
    }

    void OnTabSelect(int day)
    {
        // The day is stored first because InitList filters by it. Scrolling to the top is done
        // here and not in InitList, so a refill after a claim does not move the list.
        selectDay = day;
        InitList();
        scrollView.Goto(0);
    }

    void InitList()
    {
        mPool.Collect<SevenDayItem>();
        var tasks = DictManager.GetList<SevenDayTaskInfo>().Where(task => task.day == selectDay);
        foreach (var task in tasks.OrderBy(task => GoalRow.Rank(task.IsReached, task.IsClaimed)))
        {
            var row = mPool.DeQueue<SevenDayItem>();
            row.Node.SetParentNormal(scrollView.Content.Node);
            row.Init(task);
        }
        // The dots of all seven days are renewed with each refill, which also covers the day whose
        // reward was just claimed.
        for (var i = 0; i < SevenDayTab.Days; i++)
            tab.UpdateTabRedNode(RedNodeType.eWarning, i, Event.CanGetSevenDayTaskRewardOneDay(i + 1));
    }

    void InitBox()
    {
        var points = Event.sevenDayPoint;
        var (filled, previous) = (0f, 0);
        foreach (var (i, chest) in DictManager.GetList<SevenDayBoxInfo>().Index())
        {
            boxTxts[i].Text = $"{chest.sevenDayPoint}";
            boxList[i].Show(points >= chest.sevenDayPoint, Event.GetBoxState(chest.id) == LocalSave.Claimed);
            // Each chest fills an equal eighth of the bar, however far apart the thresholds lie.
            // With thresholds 10 and 30 and 20 points, the first adds 1, the second 0.5 and later
            // ones 0, so the bar stands at 1.5 / 8. Thresholds must rise from row to row, or the
            // divisor is not positive.
            filled += Math.Clamp((float)(points - previous) / (chest.sevenDayPoint - previous), 0, 1);
            previous = chest.sevenDayPoint;
        }
        grownTxt.Text = $"{points}";
        prog.Value = filled / Chests;
    }

    void OnClickBox(SevenDayBoxInfo chest)
    {
        var isHero = chest.id == Chests;
        Reward[] rewards = [.. chest.reward.Select(pair => new Reward(pair.key, pair.value))];
        // Too few points turn the click into a preview: the hero chest leads to the heroes page,
        // the others show their contents.
        if (Event.sevenDayPoint < chest.sevenDayPoint)
        {
            if (isHero)
            {
                CloseWindow();
                TaskJump.ToHeroes();
            }
            else
                WindowUI.ShowWindow(WindowID.WindowID_TaskBox, new TaskBoxProxy(new(rewards)));
            return;
        }
        if (Event.GetBoxState(chest.id) == LocalSave.Claimed)
        {
            TipsUIManager.Instance.Show(DictManager.GetLanaguageByID("m_received"));
            return;
        }
        // The chest is marked before anything is given, and InitBox runs afterwards so that it
        // draws the chest as claimed.
        Event.SetTaskBoxState(chest.id);
        // The last chest gives the hero in place of its reward list.
        if (isHero)
            UnlockHero();
        else
            LocalSave.Instance.ReceiveRewards(rewards, WindowUI.ShowRewardSimple);
        InitBox();
        FirebaseManager.Instance.SendSevenDayBoxEvent(chest.id);
        AppFacade.Instance.SendNotification(MainUI.GiftBagUpdate);
        AppFacade.Instance.SendNotification(MainUI.SevenDayUpdate);
    }
}
