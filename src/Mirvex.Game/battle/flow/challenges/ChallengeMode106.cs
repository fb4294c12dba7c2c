/*
 * Runs a match on a clock in real time and shows both sides' scores, names and notices in a HUD
 * widget. Scores and the random seed arrive as named events through OnSendEvent, and OnGetEvent
 * answers queries about the seeded numbers. When the clock reaches 0, Step asks the widget who has
 * won and ends the run.
 */
using static Mirvex.NotifyConst.MatchDefenceTime;

namespace Mirvex;

/// <summary>The timed defence match: have more gold than the opponent when the time is up. No pause stops its clock.</summary>
public sealed class ChallengeMode106 : ChallengeModeBase
{
    const int MapLists = 3;

    BattleMatchDefenceTime_ConditionCtrl? mCtrl;
    XRandom? mRandom;
    int roomids_index;

    /// <summary>
    /// The match length in seconds is the mode's own argument; text that is no number is reported
    /// and gives 0.
    /// </summary>
    protected override void OnInit() => SetTime(ReadInt(mData, nameof(ChallengeMode106)));

    protected override void OnStart()
    {
        // Looked up here and not in OnInit, so mParent must be set before Start. Without the
        // widget its updates are skipped.
        mCtrl = mParent?.Get<BattleMatchDefenceTime_ConditionCtrl>();
        StartClock(Step, realTime: true);
        mCtrl?.SetTime(currenttime);
        mCtrl?.SetMeScore(0);
        mCtrl?.SetOtherScore(0);
    }

    protected override void OnSendEvent(string name, object? body)
    {
        switch (name)
        {
            case me_updatescore:
                mCtrl?.SetMeScore((int)body!);
                break;
            case other_updatescore:
                mCtrl?.SetOtherScore((int)body!);
                break;
            case me_updatename:
                mCtrl?.SetMeName((string)body!);
                break;
            case other_updatename:
                mCtrl?.SetOtherName((string)body!);
                break;
            case other_dead or other_reborn or other_learn_skill:
                mCtrl?.ShowInfo(name, body);
                break;
            case set_random_seed:
                // Picking the map list uses up the first draw of the seeded sequence, so
                // get_random_int goes on from the second.
                mRandom = new((long)body!);
                roomids_index = mRandom.nextInt(0, MapLists);
                break;
        }
    }

    protected override object? OnGetEvent(string name)
    {
        if (name == get_random_int && mRandom == null)
            SdkManager.Bugly_Report(nameof(ChallengeMode106), "OnGetEvent get_random_int mRandom is null.");
        // Until a seed arrives the row is 0 and the other two answers are null. get_xrandom hands
        // out the same generator, so drawing from it also moves get_random_int along.
        return name switch
        {
            get_random_roomid_row => roomids_index,
            get_random_int => mRandom?.nextInt(),
            get_xrandom => mRandom,
            _ => null,
        };
    }

    protected override string OnGetSuccessString() =>
        GameLogic.Hold.Language.GetLanguageByTID("challenge_goal_defend", currenttime);

    /// <summary>
    /// The base class lowers currenttime before calling this, so the widget shows 0 before the
    /// result is decided. With no widget the comparison is false and the run is lost.
    /// </summary>
    void Step()
    {
        mCtrl?.SetTime(currenttime);
        if (currenttime > 0)
            return;
        if (mCtrl?.isWin() == true)
            OnSuccess();
        else
            OnFailure();
    }
}
