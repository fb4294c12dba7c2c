/*
 * Stages the windows for tasks, events, dungeons, achievements and mail. Most methods bring the
 * game to its middle, change the profile's progress, and only then open the window, so that it is
 * filled from the changed data. Letter builds on Mail, and Mail gets its messages from Post.
 */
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
        // C# evaluates the receiver of a call before its arguments, so Open has already run when
        // Window looks the controller up. Chest relies on the same order.
        game.Open(WindowID_Task).Click(game.Window<TaskUICtrl>().tabCtrl.toggles[1]).Settle();
    }

    [Picture("window/tasks-chest")]
    static void Chest(GameHost game) =>
        game.MidGame().Home().Open(WindowID_Task).Click(game.Window<TaskUICtrl>().box.button).Wait(3);

    [Picture("window/tasks-seven-days")]
    static void SevenDays(GameHost game)
    {
        // Thirty hours is more than one day and less than two. The restart comes first in the
        // chain, so the progress below is set on the profile of the restarted game.
        var week = game.RestartAfter(TimeSpan.FromHours(30)).MidGame().Home().Profile.SevenDayTask;
        week.SetSevenDayTaskProg(SevenDayTaskId.KillMonster, 260);
        week.SetSevenDayTaskProg(SevenDayTaskId.PassNormalChapter, 1);
        week.ClaimTaskPoint(115);
        week.SetTaskBoxState(1);
        game.Open(WindowID_SevenDayTask);
    }

    [Picture("window/tasks-dungeons")]
    static void Dungeons(GameHost game) => game.MidGame().Home().Open(WindowID_ChallengeNew);

    [Picture("window/tasks-dungeons-deep")]
    static void DeepDungeons(GameHost game)
    {
        // The window settles once before its scroll view is moved, and again afterwards so that
        // the picture shows the new position.
        game.MidGame().Home().Open(WindowID_ChallengeNew).Settle();
        game.Window<ChallengeNewUICtrl>().scrollView.VerticalPosition = 0;
        game.Settle();
    }

    [Picture("window/tasks-chapter-achievements")]
    static void ChapterAchievements(GameHost game)
    {
        game.MidGame().Profile.Achieve_AddProgress(5103, 184);
        game.Profile.Achieve_AddProgress(5105, 1);
        game.Open(WindowID_Achieve);
    }

    [Picture("window/tasks-mail")]
    static void Mail(GameHost game)
    {
        Post(1, "The Frost Archive opens", "The ice on its doors has cracked. Bring a warm lantern.", hoursAgo: 70);
        Post(2, "Moths in the pantry", "They have eaten the wicks again. Do keep the shutters closed.", hoursAgo: 26);
        // The type, coins and diamonds are set after Post has handed the mail to AddMail, so they
        // rely on the mail list holding this same object.
        var gift = Post(
            3,
            "A gift from the wood",
            "Thank you for bringing back the light. We found these among the roots, and have no pockets.",
            hoursAgo: 2
        );
        (gift.m_nMailType, gift.m_nCoins, gift.m_nDiamond) = (2, 1500, 40);
        game.Profile.Mail.MailReaded(game.Profile.Mail.list[^1]);
        game.MidGame().Open(WindowID_Mail);
    }

    [Picture("window/tasks-mail-letter")]
    static void Letter(GameHost game)
    {
        // Mail must run first: it fills the list whose first entry is opened here.
        Mail(game);
        game.Open(WindowID_MailInfo, new MailInfoProxy(new() { data = game.Profile.Mail.list[0] }));
    }

    [Picture("window/tasks-activities")]
    static void Activities(GameHost game) => game.MidGame().Open(WindowID_Active);

    [Picture("window/tasks-trials")]
    static void Trials(GameHost game) => game.MidGame().Open(WindowID_Challenge).Wait(2);

    static CMailInfo Post(uint id, string title, string text, int hoursAgo)
    {
        // The time is counted in seconds, so 26 hours ago is the present stamp less 26 * 3600 =
        // 93600.
        var mail = new CMailInfo
        {
            m_nMailID = id,
            m_strTitle = title,
            m_strContent = text,
            m_i64PubTime = (ulong)(Utils.GetTimeStamp() - hoursAgo * TimeSpan.SecondsPerHour),
        };
        LocalSave.Instance.Mail.AddMail(mail);
        return mail;
    }
}
