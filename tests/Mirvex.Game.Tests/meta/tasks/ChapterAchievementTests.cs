/*
 * Checks what chapter achievements count, how their window sorts them and when the adventure task
 * fails. Each test plays on its own GameHost, makes progress by kills, hits or a direct profile
 * call, and reads it back from the condition, the window or the task manager.
 */
namespace Mirvex.Tests;

public sealed class ChapterAchievementTests : IDisposable
{
    readonly GameHost game = GameHost.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5101, 0, "Reach room 5 with at most 3 hits taken")]
    [InlineData(5202, 1, "Win within 12 min 30 s")]
    [InlineData(5103, 2, "Defeat 300 foes")]
    [InlineData(5104, 0, "Defeat 10 bosses")]
    [InlineData(5105, 0, "Defeat Old Antler")]
    [InlineData(5106, 1, "Hornback: defeat 50")]
    public void A_condition_counts_only_what_it_names(int id, int progress, string text)
    {
        // One foe of each of two kinds dies: 5103 counts both, 5106 only the one it names, and the
        // boss conditions neither.
        game.Arena().Kill(game.Spawn(3001)).Kill(game.Spawn(3002)).Step();
        var condition = game.Profile.Achieve_Get(id).mCondition!;
        condition.Excute();
        Assert.Equal((progress, text), (condition.GetCurrent(), condition.GetConditionString()));
    }

    [Fact]
    public void Finished_achievements_come_first()
    {
        game.Profile.Achieve_AddProgress(5105, 1);
        game.Open(WindowID.WindowID_Achieve);
        var pages = game.Window<AchieveUICtrl>().Node.GetAllInChildren<AchieveItemCtrl>();
        Assert.Contains(pages, page => page.mList is [5105, 5101, 5102, ..]);
    }

    [Fact]
    public void The_third_hit_fails_the_adventure_task()
    {
        var tasks = AdventureTaskMgr.Instance;
        Assert.Equal("ID:-1 is error.", tasks.GetShowTaskString());
        var shown = "";
        tasks.InitAdventureTask();
        tasks.SetUIUpdateEvent(text => shown = text);
        game.Arena();
        for (var hits = 1; hits <= 3; hits++)
        {
            tasks.OnHitted(game.Hero);
            // The limit is three hits, so the task still counts as finished at 1/3 and 2/3 and
            // fails at 3/3.
            Assert.Equal((hits < 3, $"受击次数 : {hits}/3"), (tasks.IsTaskFinish(), shown));
        }
    }
}
