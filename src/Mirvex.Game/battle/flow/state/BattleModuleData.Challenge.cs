/*
 * Ties a run to its activity row and to the optional challenge named by that row's first argument.
 * Challenge_Init sets ActiveID and creates the challenge; the other Challenge_ methods mostly
 * forward to it, or give a default when there is none. The level rows are looked up afresh at each
 * read, from ActiveID and a room number, so ActiveLevelData changes as the run moves on.
 */
using System.Globalization;

namespace Mirvex;

// The activity that the run belongs to, and its challenge. Without a challenge each question has the ordinary answer.
public sealed partial class BattleModuleData
{
    const string ActivityTag = "BattleModuleData_Active";
    const float DefaultBomberTime = 0.5f;

    /// <summary>The activity's row; 0 for none.</summary>
    public int ActiveID { get; set; }
    public ChallengeModeBase? mChallenge { get; private set; }

    /// <summary>Only for activity runs; a missing row is reported and null.</summary>
    public Stage_Level_activity ActiveData =>
        OrReport(LocalModelManager.Instance.Stage_Level_activity.GetBeanById(ActiveID), nameof(ActiveData), ActiveID);

    /// <inheritdoc cref="ActiveData"/>
    public Stage_Level_activitylevel ActiveLevelData => GetActiveLevelData(GameLogic.Release.Mode.GetCurrentRoomID());

    /// <inheritdoc cref="ActiveData"/>
    public Stage_Level_activitylevel GetActiveLevelData(int layerid) =>
        OrReport(FindActiveLevelData(layerid), nameof(ActiveLevelData), GetActiveLayer(layerid));

    /// <summary>Null past the activity's last layer.</summary>
    public Stage_Level_activitylevel? FindActiveLevelData(int layerid) =>
        LocalModelManager.Instance.Stage_Level_activitylevel.GetBeanById(GetActiveLayer(layerid));

    /// <summary>
    /// Reads StageLevel from the activity's row, so ActiveID must name an existing one.
    /// </summary>
    public string GetActiveLayer(int layerid) => Stage_Level_activitylevelModel.GetID(ActiveData.StageLevel, layerid);

    public void Challenge_Init(int id)
    {
        // The old challenge is shut down first, even when the new id is 0; in that case ActiveID
        // keeps its value.
        Challenge_DeInit();
        if (id == 0)
            return;
        ActiveID = id;
        // Despite its non-nullable type ActiveData is null for a missing row, which OrReport has
        // already reported.
        if (ActiveData is not { } activity)
            return;
        if (activity.Args is not [var first, ..])
        {
            SdkManager.Bugly_Report(nameof(BattleModuleData), "InitChallengeData args length == 0.");
            return;
        }
        // Only the part before the first colon picks the class: "101:30" gives kind 101. Text that
        // is no number leaves mChallenge null, and the run goes on with the ordinary answers.
        if (int.TryParse(first.Split(':')[0], CultureInfo.InvariantCulture, out var kind))
            mChallenge = IdFamily.Create<ChallengeModeBase>("ChallengeMode", kind);
        mChallenge?.Init(activity);
    }

    public void Challenge_DeInit()
    {
        mChallenge?.DeInit();
        mChallenge = null;
    }

    public void Challenge_UpdateMode(int id, BattleSource source = BattleSource.eActivity)
    {
        // Must come before SetMode, because ActiveData is looked up by the ActiveID set here.
        Challenge_Init(id);
        SetMode(ActiveData.GetMode(), source);
    }

    public void Challenge_MainUpdateMode(int id) => Challenge_UpdateMode(id, BattleSource.eWorld);

    /// <summary>
    /// True only if a challenge exists and the run was also entered from the main source.
    /// </summary>
    public bool Challenge_ismainchallenge() => mChallenge != null && isEnterSourceMain();

    public void Challenge_Start() => mChallenge?.Start();

    public void Challenge_SendEvent(string eventname, object? body = null) => mChallenge?.SendEvent(eventname, body);

    /// <summary>
    /// Null without a challenge, so callers need a fallback: RoomGenerateMatchDefenceTime then
    /// takes RoomIDs as its maps.
    /// </summary>
    public object? Challenge_GetEvent(string eventname) => mChallenge?.GetEvent(eventname);

    public string Challenge_GetSuccessString() => mChallenge?.GetSuccessString() ?? "";

    public List<string> Challenge_GetConditions() => mChallenge?.GetConditions() ?? [];

    public void Challenge_MonsterDead() => mChallenge?.MonsterDead();

    public void Challenge_GetRewards() => mChallenge?.GetRewards();

    /// <summary>
    /// Does nothing without a challenge; a parent set before Challenge_Init is not kept for the
    /// challenge created later.
    /// </summary>
    public void Challenge_SetUIParent(Node parent) => mChallenge?.mParent = parent;

    /// <summary>
    /// From here on the defaults describe a plain run: experience, healing and attacks are on,
    /// hiding and bombers off.
    /// </summary>
    public bool Challenge_DropExp() => mChallenge?.DropExp ?? true;

    public bool Challenge_RecoverHP() => mChallenge?.RecoverHP ?? true;

    public bool Challenge_AttackEnable() => mChallenge?.AttackEnable ?? true;

    public bool Challenge_MonsterHide() => mChallenge?.bMonsterHide ?? false;

    public float Challenge_MonsterHideRange() => mChallenge?.mHideRange ?? float.MaxValue;

    public bool Challenge_BomberEnable() => mChallenge?.BomberEnable ?? false;

    public float Challenge_BomberTime() => mChallenge?.BomberTime ?? DefaultBomberTime;

    /// <summary>
    /// The null-forgiving return hides a missing row from the compiler, so callers that may meet
    /// one must test for null themselves.
    /// </summary>
    static T OrReport<T>(T? row, string name, object key)
        where T : class
    {
        if (row == null)
            SdkManager.Bugly_Report(ActivityTag, $"{name} [{key}] is null");
        return row!;
    }
}
