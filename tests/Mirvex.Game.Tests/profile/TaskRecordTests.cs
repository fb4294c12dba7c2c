/*
 * Checks daily tasks, seven-day tasks and achievements: how progress adds up, when it is cleared
 * and what is saved. The tests drive the records directly and move the game's clock instead of
 * waiting. A new day takes effect on the daily tasks at the next start, so there the clock is
 * advanced before the restart, whereas the event day of the seven-day tasks moves on without one.
 */
namespace Mirvex.Tests;

public sealed class TaskRecordTests : IDisposable
{
    readonly GameHost game = GameHost.Start();

    /// <summary>
    /// Looked up on each use, so that code after a restart gets the current profile and not one
    /// fetched earlier.
    /// </summary>
    static LocalSave Profile => LocalSave.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Daily_tasks_last_until_the_first_start_of_the_next_day()
    {
        const int fuse = (int)TaskID.Fuse;
        // The number of rewards due is read first as a baseline, and the points are just what the
        // first box asks for.
        var (due, points) = (Profile.Task.GetCanReceiveTaskReward(), DictManager.Require<TaskBoxInfo>(1).taskCount);
        Profile.Task.SetOneTaskProg(TaskID.Fuse, 1);
        // There is no task 999, so this must add nothing: the count below rises by one, for the
        // fuse task.
        Profile.Task.SetOneTaskProg(999, 1);
        Assert.Equal(due + 1, Profile.Task.GetCanReceiveTaskReward());
        Profile.Task.SetOneTaskState(fuse, notify: true);
        Profile.Modify_TaskPoint(points);

        game.Quit().Restart();
        Assert.Equal((due, true), (Profile.Task.GetCanReceiveTaskReward(), Profile.Task.GetCanReceiveTaskBox()));
        Profile.Task.SetTaskBoxState();
        Assert.False(Profile.Task.GetCanReceiveTaskBox());

        game.Time.Advance(TimeSpan.FromDays(1));
        game.Quit().Restart();
        var today = Profile.Task;
        Assert.Equal(
            (0, 0, 0, 0),
            (today.GetOneTaskProg(fuse), today.GetOneTaskState(fuse), today.dailyTaskPoint, today.boxReceiveCount)
        );
        // Task points also count for the season, and those outlast the day on which they were
        // earned.
        Assert.Equal(points, Profile.Season.SeasonPoint);
    }

    [Theory]
    [InlineData(SevenDayTaskId.HeroLevel, 7, 5, 7)]
    [InlineData(SevenDayTaskId.KillMonster, 7, 5, 12)]
    [InlineData(SevenDayTaskId.OpenHighBox, int.MaxValue, 5, int.MaxValue)]
    [InlineData((SevenDayTaskId)14, 7, 5, 0)]
    public void Seven_day_progress_follows_the_rule_of_its_key(SevenDayTaskId key, int first, int second, int stored)
    {
        // The key decides how a second value is joined to the first. A hero level keeps the higher
        // of 7 and 5, kills add up to 12, and a sum too large for an int stays at its maximum. Key
        // 14 stores nothing.
        Profile.SevenDayTask.SetSevenDayTaskProg(key, first);
        Profile.SevenDayTask.SetSevenDayTaskProg(key, second);
        Assert.Equal(stored, Profile.SevenDayTask.GetSevenDayTaskProg((int)key));
    }

    [Fact]
    public void A_login_counts_once_a_day_and_its_task_waits_for_its_event_day()
    {
        var week = Profile.SevenDayTask;
        // Progress made by starting the game is cleared, so that only the logins below are
        // counted. The four leave a count of 2, as a repeated day adds nothing.
        week.SevenDayProg.Clear();
        foreach (var day in (long?[])[1, 1, null, 2])
            week.SetSevenDayTaskProg(SevenDayTaskId.Login, 1, day);
        Assert.Equal(2, week.GetSevenDayTaskProg((int)SevenDayTaskId.Login));

        game.Time.Advance(TimeSpan.FromDays(1));
        // Exactly one day after the start is still event day 1. One second more begins day 2, and
        // only then can the second login reward be claimed.
        Assert.Equal((1, 1), (week.GetDay(), week.CanGetSevenDayTaskReward()));
        game.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal((2, 2), (week.GetDay(), week.CanGetSevenDayTaskReward()));
        week.GetSevenDayTaskReward(101);
        Assert.Equal((0, 1), (week.CanGetSevenDayTaskRewardOneDay(1), week.CanGetSevenDayTaskRewardOneDay(2)));
    }

    [Theory]
    [InlineData(AchieveType.Rooms, 15)]
    [InlineData(AchieveType.PlayerLevel, 12)]
    [InlineData(AchieveType.Fusions, 27)]
    [InlineData(13000, 0)]
    public void Achievements_follow_the_rule_of_their_type(int type, int stored)
    {
        // Rooms keep the best value, 15; the player level takes the latest, 12; fusions add up to
        // 27. A type without a rule stores nothing.
        Profile.Achieve.UpdateAchieveProg(type, 15);
        Profile.Achieve.UpdateAchieveProg(type, 12);
        game.Quit().Restart();
        Assert.Equal(stored, Profile.Achieve.GetAchieveProg(type));
    }

    [Fact]
    public void Achievements_migrate_from_the_preferences_and_are_recounted_when_those_are_lost()
    {
        var chain = DictManager.GetList<AchieveInfo>().Where(row => row.typeId == AchieveType.Rooms).ToList();
        PlayerPrefsEncrypt.SetString("achieveProg", $"{AchieveType.Rooms}:{chain[2].achieveCount};");
        PlayerPrefsEncrypt.SetString("achieveState", $"{chain[0].id}:1");
        // Version 0 makes Init read the old preferences. Progress reaches the third step of the
        // chain and the first is marked as claimed, which leaves two rewards.
        Profile.Achieve.Version = 0;
        Profile.Achieve.Init();
        Assert.Equal(2, Profile.Achieve.CheckCanGetReward());

        PlayerPrefsEncrypt.SetString("achieveForceVersion", "");
        Profile.Achieve.Init();
        // The recount finds no rooms played, so nothing is due, but the claim on the first step is
        // kept and cannot be made again.
        Assert.Equal((0, 1), (Profile.Achieve.CheckCanGetReward(), Profile.Achieve.GetAchieveState(chain[0].id)));
    }
}
