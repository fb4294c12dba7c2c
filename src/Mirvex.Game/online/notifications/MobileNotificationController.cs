/*
 * Keeps the system's scheduled notifications in step with whether the game is in front. Pausing or
 * quitting clears them and schedules a fresh set; starting or resuming clears them. InitTxt
 * supplies the texts, and until it has run there are no reminders to schedule and the launch
 * report waits. Retrieve compares the body of the notification that opened the game with those
 * same texts and sends the matching event.
 */
namespace Mirvex;

/// <summary>Schedules the reminders that call the player back, and reports which one did.</summary>
public sealed class MobileNotificationController : Singleton<MobileNotificationController>
{
    static readonly int[] ReminderDays = [1, 2, 3, 7];

    /// <summary>Empty until the texts are loaded.</summary>
    (int Day, string Body)[] reminders = [];
    string JoinGame = "";
    string boxTitle = "";
    string boxContent = "";
    /// <summary>
    /// Delivery time of the last notification that Retrieve handled, whether or not its text
    /// matched. The platform may offer the same one at the start and on later resumes, and this
    /// keeps it to one event.
    /// </summary>
    DateTimeOffset? lastReported;

    static INotificationService Platform => PlatformServices.Current.Notifications;

    public void InitTxt()
    {
        reminders = [.. ReminderDays.Select(day => (day, DictManager.GetLanaguageByID($"m_contentDay{day}")))];
        JoinGame = DictManager.GetLanaguageByID("m_joinGame");
        boxTitle = DictManager.GetLanaguageByID("m_boxOpen");
        boxContent = DictManager.GetLanaguageByID("m_boxOpenContent");
    }

    /// <summary>Reports the notification that opened the game, once. It is recognised by its text.</summary>
    public void Retrieve(string origin)
    {
        var opened = Platform.LastOpened;
        Debugger.Log($"{origin}******* {opened?.Body ?? "null"}");
        if (opened == null || opened.DeliveryTime == lastReported)
            return;
        lastReported = opened.DeliveryTime;
        // FindIndex gives -1 when no reminder has this body, and the box text is tried next. The
        // body of the second reminder gives index 1, whose day is 2, so "day2" is sent.
        if (Array.FindIndex(reminders, reminder => reminder.Body == opened.Body) is >= 0 and var index)
            FirebaseManager.Instance.SendEnterGameTimeEvent($"day{reminders[index].Day}");
        else if (opened.Body == boxContent)
            FirebaseManager.Instance.SendEnterGameTimeEvent("box_notice");
    }

    protected override void Created()
    {
        Platform.Register(NotificationChannel.Default);
        App.PauseChanged += OnPauseChanged;
        App.Quitting += ScheduleAll;
    }

    protected override void Started()
    {
        Platform.Clear();
        StartRoutine(ReportLaunch());
    }

    protected override void Destroyed()
    {
        App.PauseChanged -= OnPauseChanged;
        App.Quitting -= ScheduleAll;
        base.Destroyed();
    }

    IEnumerable<Until> ReportLaunch()
    {
        // Without the texts nothing would match, yet Retrieve would still mark the notification as
        // reported and its event would be lost.
        yield return Until.True(() => reminders.Length > 0);
        Retrieve("start");
    }

    void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            ScheduleAll();
            return;
        }
        // Before the texts are there, ReportLaunch is still waiting and will make the report
        // itself.
        if (reminders.Length > 0)
            Retrieve("pause");
        Platform.Clear();
    }

    void ScheduleAll()
    {
        // A pause followed by a quit gets here twice; clearing first prevents duplicates.
        Platform.Clear();
        NoticeComeBack();
        NoticeBox();
    }

    void NoticeComeBack()
    {
        foreach (var (day, body) in reminders)
            Platform.Schedule(new(JoinGame, body, App.Time.GetUtcNow().AddDays(day)));
    }

    void NoticeBox()
    {
        if (!GameLauncher.HasLaunched)
            return;
        var stage = LocalSave.Instance.Stage_GetStage();
        // If either row is missing for this stage, neither box is announced.
        if (
            DictManager.Get<BoxSilverNormalInfo>(stage) is not { } normal
            || DictManager.Get<BoxSilverInfo>(stage) is not { } large
        )
            return;
        NoticeBox(LocalSave.TimeBoxType.BoxChoose_DiamondNormal, normal.Time);
        NoticeBox(LocalSave.TimeBoxType.BoxChoose_DiamondLarge, large.Time);
    }

    void NoticeBox(LocalSave.TimeBoxType box, int minutes)
    {
        // In Unix seconds: a stored time of 1,000,000 and 60 minutes give 1,003,600. From that
        // second on the box is already due, and nothing is scheduled.
        var due = LocalSave.Instance.GetTimeBoxTime(box) + minutes * TimeSpan.SecondsPerMinute;
        if (Utils.GetTimeStamp() < due)
            Platform.Schedule(new(boxTitle, boxContent, DateTimeOffset.FromUnixTimeSeconds(due)));
    }
}
