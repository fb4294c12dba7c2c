/*
 * Runs the rules of four challenge goals on top of ChallengeModeBase. In the timed modes OnInit
 * reads the limits from mData, OnStart fetches the labels and hands Step to the base's clock, and
 * Step then reads currenttime and decides the outcome. Running out of time means failure in
 * ChallengeMode101 and ChallengeMode103, but success in ChallengeMode102. ChallengeMode103 also
 * counts kills and wins through a short delay. ChallengeMode104 has no clock and supplies only its
 * goal text.
 */
namespace Mirvex;

/// <summary>Leave the last room before the time is up.</summary>
public sealed class ChallengeMode101 : ChallengeModeBase
{
    const string Tag = "ChallengeCondition101";

    Label? Text_Value;

    protected override void OnInit() => SetTime(ReadInt(mData, Tag));

    protected override void OnStart()
    {
        Text_Value = ShowText(nameof(Text_Value), Tag);
        StartClock(Step);
        ShowTime();
    }

    protected override string OnGetSuccessString() =>
        GameLogic.Hold.Language.GetLanguageByTID("challenge_goal_clear_within", currenttime / 60);

    /// <summary>
    /// Zero ends the challenge without being painted, so the label keeps the last positive time.
    /// </summary>
    void Step()
    {
        if (currenttime > 0)
            ShowTime();
        else
            OnFailure();
    }

    void ShowTime() => Text_Value?.Text = Utils.GetSecond2String(currenttime);
}

/// <summary>Stay alive until the time is up.</summary>
public class ChallengeMode102 : ChallengeModeBase
{
    Label? Text_Value;

    protected override void OnInit() => SetTime(ReadInt(mData, "ChallengeCondition103"));

    protected override void OnStart()
    {
        Text_Value = ShowText(nameof(Text_Value), "ChallengeCondition102");
        StartClock(Step);
        Text_Value?.SetNumber(currenttime);
    }

    protected override string OnGetSuccessString() =>
        GameLogic.Hold.Language.GetLanguageByTID("challenge_goal_survive", currenttime);

    /// <summary>Once a second, while time remains.</summary>
    protected virtual void OnUpdate() { }

    void Step()
    {
        if (currenttime <= 0)
        {
            // Returning here keeps OnUpdate from running once the goal is reached.
            OnSuccess();
            return;
        }
        Text_Value?.SetNumber(currenttime);
        OnUpdate();
    }
}

/// <summary>Defeat so many creatures before the time is up.</summary>
public sealed class ChallengeMode103 : ChallengeModeBase
{
    const string Tag = "ChallengeCondition106";
    const float WinDelay = 0.5f;

    Label? Text_TimeValue;
    Label? Text_CountValue;
    int currentmonster;
    int allmonster;
    /// <summary>
    /// Set by the kill that meets the goal; non-null also means that the result is already on its
    /// way.
    /// </summary>
    Sequence? win;

    protected override void OnInit()
    {
        // A null mData fails the pattern just as a single value does. Parts after the second are
        // ignored: "60,20,5" gives 60 seconds and 20 kills.
        if (mData?.Split(',') is not [var seconds, var kills, ..])
        {
            SdkManager.Bugly_Report(Tag, $"[{mData}] length < 2.");
            return;
        }
        SetTime(ReadInt(seconds, Tag, "strs[0]:"));
        allmonster = ReadInt(kills, Tag, "strs[1]:");
    }

    protected override void OnStart()
    {
        Text_TimeValue = ShowText("Condition1/Text_Value", Tag);
        Text_CountValue = ShowText("Condition2/Text_Value", Tag);
        StartClock(Step);
        Text_TimeValue?.SetNumber(currenttime);
        ShowKills();
    }

    /// <summary>
    /// Stops a pending win, so that OnSuccess cannot fire after the mode has been torn down.
    /// </summary>
    protected override void OnDeInit() => win?.Kill();

    protected override void OnMonsterDead()
    {
        currentmonster++;
        ShowKills();
        // With a goal of 20, kill 20 passes and schedules the result; kill 21 finds win set and
        // only counts.
        if (currentmonster < allmonster || win != null)
            return;
        // The last kill came in time, even if the clock would run out before the result shows.
        StopClock();
        win = Tween.After(WinDelay, OnSuccess);
    }

    protected override string OnGetSuccessString() =>
        GameLogic.Hold.Language.GetLanguageByTID("challenge_goal_kill", alltime, allmonster);

    void Step()
    {
        // Painted before the check, so the player sees the zero on which the challenge fails.
        Text_TimeValue?.SetNumber(currenttime);
        if (currenttime <= 0)
            OnFailure();
    }

    /// <summary>
    /// Capped because kills go on counting during WinDelay: 21 of 20 still shows as 20/20.
    /// </summary>
    void ShowKills() => Text_CountValue?.Text = $"{Math.Min(currentmonster, allmonster)}/{allmonster}";
}

/// <summary>Leave the last room, with no clock.</summary>
public sealed class ChallengeMode104 : ChallengeModeBase
{
    protected override string OnGetSuccessString() => GameLogic.Hold.Language.GetLanguageByTID("challenge_goal_clear");
}
