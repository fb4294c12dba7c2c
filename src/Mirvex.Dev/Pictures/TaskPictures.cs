using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>Tasks, the first week's event, dungeons, achievements and mail.</summary>
static class TaskPictures
{
    [Picture("window/tasks")]
    static void Tasks(GameHost game)
    {
        var tasks = game.MidGame().Home().Profile.Task;
        tasks.SetOneTaskProg(TaskID.Battle, 1);
        tasks.SetOneTaskProg(TaskID.UpgradeTalent, 1);
        tasks.ClaimTaskPoint(25);
        game.Open(WindowID_Task);
    }

    [Picture("window/tasks-achievements")]
    static void Achievements(GameHost game)
    {
        game.MidGame().Home().Profile.Achieve.ForceUpdateEveryAchieve();
        game.Open(WindowID_Task).Click(game.Window<TaskUICtrl>().tabCtrl.toggles[1]).Settle();
    }

    [Picture("window/tasks-chest")]
    static void Chest(GameHost game) =>
        game.MidGame().Home().Open(WindowID_Task).Click(game.Window<TaskUICtrl>().box.button).Wait(3);

    [Picture("window/tasks-seven-days")]
    static void SevenDays(GameHost game)
    {
        var week = game.RestartAfter(TimeSpan.FromHours(30)).MidGame().Home().Profile.SevenDayTask;
        week.SetSevenDayTaskProg(SevenDayTaskId.KillMonster, 260);
        week.SetSevenDayTaskProg(SevenDayTaskId.PassNormalChapter, 1);
        week.ClaimTaskPoint(115);
        week.SetTaskBoxState(1);
        game.Open(WindowID_SevenDayTask);
    }

    [Picture("window/tasks-dungeons")]
    static void Dungeons(GameHost game) => game.MidGame().Home().Open(WindowID_ChallengeNew);
}
