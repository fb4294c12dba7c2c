/*
 * Fills a window with two pages, the daily tasks with their activity chest and the achievements,
 * from the tables and the local save. OnInit prepares the row pool and the clicks, OnOpen fills
 * both pages and picks the task tab, and later notifications refill one page or hand a claimed
 * entry to its receive handler. Before a refill the old rows go back to mPool, and AddRow takes
 * them out again. The first task list is spread over time by a sequence from mSeqPool, which has
 * to be cleared before the rows are collected.
 */
using static Mirvex.Engine.Ui;
using static Mirvex.NotifyConst;

namespace Mirvex;

public sealed class TaskMediator()
    : MediatorBase("TaskUIPanel", UPDATE_TASK_LIST, UPDATE_ACHIEVE_LIST, RECEIVE_TASK_REWARDS, RECEIVE_ACHIEVE_REWARDS);

/// <summary>Today's tasks with their activity chest, and the achievements.</summary>
public sealed partial class TaskUICtrl : MediatorCtrlBase
{
    const int TaskTab = 0;
    const int AchieveTab = 1;
    const float PageHeight = 840;

    /// <summary>
    /// InitAchieve shows at most one row for each type listed here. OrderBy is stable, so this
    /// order also decides between rows of equal rank.
    /// </summary>
    static readonly int[] Chains =
    [
        AchieveType.Rooms,
        AchieveType.HeroModeRooms,
        AchieveType.TalentDraws,
        AchieveType.EquipLevel,
        AchieveType.PlayerLevel,
        AchieveType.Chapters,
        AchieveType.HeroModeChapters,
        AchieveType.Fusions,
    ];

    public ProgressCtrl boxProg;
    public Label fillTxt;
    public PointChest box;
    public ScrollRectBase taskScrollView;
    public ScrollRectBase achieveScrollView;
    public ButtonCtrl closeBtn;
    public Node starPos;
    public TabController tabCtrl;
    public Node taskWindow;
    public Node achieveWindow;

    readonly SequencePool mSeqPool = new();
    LocalVantaObjctPool mPool;

    // Only the very first list comes in row by row.
    float interval = 0.02f;

    static LocalSave Profile => LocalSave.Instance;

    /// <summary>Null once all of today's chests are open.</summary>
    static TaskBoxInfo? NextBox => DictManager.GetList<TaskBoxInfo>().ElementAtOrDefault(Profile.Task.boxReceiveCount);

    protected override void OnInit()
    {
        mPool = LocalVantaObjctPool.Create(Node);
        mPool.CreateCache<TaskListItem>(new Template(GoalRow.Build<TaskListItem>).Instantiate(mPool.Node));
        mPool.CreateCache<AchieveListItem>(new Template(GoalRow.Build<AchieveListItem>).Instantiate(mPool.Node));
        box.button.onClick = OnClickBox;
        closeBtn.onClick = OnEsc;
        tabCtrl.callback = TabCallback;
    }

    protected override void OnOpen()
    {
        InitTask();
        InitAchieve();
        // The page switch is called directly after the tab is selected, so the two windows match
        // the tab without relying on OnSetSelect to call back.
        tabCtrl.OnSetSelect(TaskTab);
        TabCallback(TaskTab);
    }

    /// <summary>
    /// Drops a row sequence that may still be running, so it does not go on filling a closed
    /// window.
    /// </summary>
    protected override void OnClose() => mSeqPool.Clear();

    protected override void OnEsc() => WindowUI.CloseWindow(WindowID.WindowID_Task);

    /// <summary>
    /// The type of the body is part of the match: a reward notification without a TaskInfo or
    /// AchieveInfo is ignored.
    /// </summary>
    protected override void OnHandleNotification(Notification notification)
    {
        switch (notification.Name, notification.Body)
        {
            case (UPDATE_TASK_LIST, _):
                InitTask();
                break;
            case (UPDATE_ACHIEVE_LIST, _):
                InitAchieve();
                break;
            case (RECEIVE_TASK_REWARDS, TaskInfo task):
                OnReceiveTask(task);
                break;
            case (RECEIVE_ACHIEVE_REWARDS, AchieveInfo tier):
                OnReceiveAchieve(tier);
                break;
        }
    }

    [Template("UIPanel/TaskUIPanel")]
    static Node Build() =>
        Panel<TaskUICtrl>(ui =>
        {
            var activity = Row(
                Space.Medium,
                Icon("uicommon/Currency_taskPoint").Sized(72).As(out ui.starPos),
                Kit.Lines(
                    Kit.Heading("m_dailyActivity").FontSized(Theme.BodySize),
                    Kit.Bar(out ui.boxProg, Tone.Main, 40).With(Kit.Small(out ui.fillTxt).Fill())
                ),
                PointChest.Build(out ui.box, 104)
            );
            return Kit.Dialog(
                "tasks_title",
                out ui.closeBtn,
                Kit.ToggleTabs(
                    out ui.tabCtrl,
                    (TaskTab, Kit.TabText("m_dailyTask")),
                    (AchieveTab, Kit.TabText("m_achievement"))
                ),
                Column(Space.Small, activity.GrowWide(), GoalRow.List(out ui.taskScrollView).Grow())
                    .GrowWide()
                    .Tall(PageHeight)
                    .As(out ui.taskWindow),
                GoalRow.List(out ui.achieveScrollView).Tall(PageHeight).As(out ui.achieveWindow)
            );
        });

    /// <summary>The first tier not yet claimed; the last one stays on show.</summary>
    static AchieveInfo? GetAchieve(int chain) =>
        DictManager.GetList<AchieveInfo>().FirstOrDefault(t => t.typeId == chain && (!t.IsClaimed || t.maxLv == 1));

    /// <summary>
    /// Both windows are set from one comparison, so exactly one page is active.
    /// </summary>
    void TabCallback(int selectTab)
    {
        taskWindow.Active = selectTab == TaskTab;
        achieveWindow.Active = selectTab != TaskTab;
    }

    void InitTask()
    {
        // The sequence goes first. One left from an earlier fill would otherwise place its
        // remaining rows after the collect, and tasks would show twice.
        mSeqPool.Clear();
        mPool.Collect<TaskListItem>();
        var sequence = interval > 0 ? mSeqPool.Get().InRealTime() : null;
        foreach (var task in DictManager.GetList<TaskInfo>().OrderBy(t => GoalRow.Rank(t.IsReached, t.IsClaimed)))
        {
            // Each turn of the loop captures its own task, so a delayed call still opens the right
            // row. With an interval of 0.02 the third row comes after two waits, 0.04 in all.
            void Place() => AddRow<TaskListItem>(taskScrollView).Open(task);
            if (sequence == null)
                Place();
            else
                sequence.Call(Place).Wait(interval);
        }
        // Set after the loop, so the first fill is the one that is spread out. Later fills get no
        // sequence and place their rows at once.
        interval = 0;
        taskScrollView.Goto(0);
        InitRewardBox();
    }

    void InitRewardBox()
    {
        var points = Profile.Task.dailyTaskPoint;
        // With all chests open NextBox is null, and the last chest's threshold keeps the text and
        // bar meaningful. The table needs at least one chest for this.
        var needed = (NextBox ?? DictManager.GetList<TaskBoxInfo>()[^1]).taskCount;
        fillTxt.Text = $"{points}/{needed}";
        // The cast gives a fractional division: 30 points of 120 make 0.25. The clamp stops the
        // bar at 1 when there are more points than needed, while the text shows the real number.
        boxProg.Value = (float)Math.Clamp(points, 0, needed) / needed;
        box.Show(reached: points >= needed, claimed: NextBox == null);
        // Either an unclaimed task reward or an openable chest lights the dot, which gets 1 or 0
        // here and not a count.
        var waiting = Profile.Task.GetCanReceiveTaskReward() > 0 || Profile.Task.GetCanReceiveTaskBox();
        tabCtrl.UpdateTabRedNode(RedNodeType.eWarning, TaskTab, waiting ? 1 : 0);
    }

    void InitAchieve()
    {
        tabCtrl.UpdateTabRedNode(RedNodeType.eWarning, AchieveTab, Profile.Achieve.CheckCanGetReward());
        mPool.Collect<AchieveListItem>();
        // GetAchieve takes the first fitting tier in table order, so with two tiers claimed the
        // third is shown. It gives null for a type without a fitting tier, and OfType leaves those
        // out.
        var tiers = Chains.Select(GetAchieve).OfType<AchieveInfo>();
        foreach (var tier in tiers.OrderBy(t => GoalRow.Rank(t.IsReached, t.IsClaimed)))
            AddRow<AchieveListItem>(achieveScrollView).Open(tier);
        achieveScrollView.Goto(0);
    }

    /// <summary>
    /// T needs a cache made in OnInit. The row still holds no entry when it is returned, so the
    /// caller has to open it with one.
    /// </summary>
    T AddRow<T>(ScrollRectBase list)
        where T : GoalRow
    {
        var row = mPool.DeQueue<T>();
        row.Node.SetParentNormal(list.Content.Node);
        return row;
    }
}
