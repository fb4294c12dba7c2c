/*
 * Holds the challenge conditions, one class for each type. The base class calls OnInit, where a
 * condition takes its limits from the row's arguments, and later OnExcute, which adds the run's
 * result to the saved progress. Conditions with a limit that can be broken also override
 * OnIsFinish and the HUD text; the others count kills and keep the base's false until SetFinish is
 * called.
 */
namespace Mirvex;

/// <summary>Reach a room with no more than so many hits taken.</summary>
public sealed class AchieveCondition1001 : AchieveConditionBase
{
    int maxlevel;
    int hittedcount;

    protected override void OnInit()
    {
        // Index 0 is the target, which ReadArgs leaves at 0, so the limits start at 1. Arguments
        // 1, 10, 3 ask for room 10 with at most 3 hits.
        var args = ReadArgs(3);
        (maxlevel, hittedcount) = (args[1], args[2]);
    }

    protected override void OnExcute()
    {
        // Counts hits with the room passed in, whereas the live check below uses the count without
        // a room.
        if (GameLogic.Release.Mode.GetCurrentRoomID() >= maxlevel && Battle.GetHittedCount(maxlevel) <= hittedcount)
            AddProgress(1);
    }

    protected override bool OnIsFinish() => Battle.GetHittedCount() <= hittedcount;

    protected override string OnGetBattleMaxString() => $"{hittedcount}";

    protected override string OnGetConditionString() => Describe(maxlevel, hittedcount);
}

/// <summary>Win within a time.</summary>
public sealed class AchieveCondition1002 : AchieveConditionBase
{
    int alltime;

    protected override void OnInit() => alltime = ReadArgs(2)[1];

    protected override void OnExcute()
    {
        // The time check alone holds early in any run, so the win is needed as well. A time equal
        // to the limit passes.
        if (Battle.Win && OnIsFinish())
            AddProgress(1);
    }

    protected override bool OnIsFinish() => Battle.GetGameTime() <= alltime;

    protected override string OnGetBattleMaxString() => Utils.GetSecond2String(alltime);

    protected override string OnGetConditionString()
    {
        // 90 seconds gives 1 and 30 and uses the longer text; 120 gives 2 and 0 and names the
        // minutes alone.
        var (minutes, seconds) = Math.DivRem(alltime, 60);
        var language = GameLogic.Hold.Language;
        return Describe(
            seconds == 0
                ? language.GetLanguageByTID("成就_时间分", minutes)
                : language.GetLanguageByTID("成就_时间分秒", minutes, seconds)
        );
    }
}

/// <summary>Defeat so many creatures.</summary>
public sealed class AchieveCondition1003 : AchieveConditionBase
{
    /// <summary>
    /// Adds the whole count of the run, so progress builds up over several runs.
    /// </summary>
    protected override void OnExcute() => AddProgress(Battle.GetKillMonsters());

    protected override string OnGetConditionString() => Describe(GetMax());
}

/// <summary>Defeat so many bosses.</summary>
public sealed class AchieveCondition1004 : AchieveConditionBase
{
    protected override void OnExcute() => AddProgress(Battle.GetKillBoss());

    protected override string OnGetConditionString() => Describe(GetMax());
}

/// <summary>Defeat one named boss.</summary>
public sealed class AchieveCondition1005 : AchieveConditionBase
{
    int entityid;

    protected override void OnInit() => entityid = ReadArgs(2)[1];

    protected override void OnExcute() => AddProgress(Battle.GetKillBoss(entityid));

    protected override string OnGetConditionString() => Describe(CreatureName(entityid));
}

/// <summary>Defeat so many of one kind of creature.</summary>
public sealed class AchieveCondition1006 : AchieveConditionBase
{
    int entityid;

    protected override void OnInit() => entityid = ReadArgs(2)[1];

    protected override void OnExcute() => AddProgress(Battle.GetKillMonsters(entityid));

    protected override string OnGetConditionString() => Describe(CreatureName(entityid), GetMax());
}
