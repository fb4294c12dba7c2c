/*
 * Drives one challenge from its activity record: Init parses the arguments into a mode number, its
 * data and a list of conditions, Start sets them going, and DeInit takes them down. Conditions
 * either change the switches here, for other battle code to read, or report a verdict that leads
 * to CheckCondition. A mode may also decide by itself through OnSuccess or OnFailure. Both ways
 * meet in End, which lets only the first verdict count.
 */
using System.Globalization;

namespace Mirvex;

/// <summary>The rule that wins or loses a challenge, with the conditions laid on it. Number N is the class "ChallengeMode" + N.</summary>
public abstract class ChallengeModeBase
{
    /// <summary>Where the HUD keeps the widgets that the mode writes to.</summary>
    public Node? mParent;

    readonly List<ChallengeConditionBase> mConditions = [];
    Stage_Level_activity mActivity = null!;
    Sequence? clock;
    bool decided;

    public int ID { get; private set; }
    /// <summary>
    /// Conditions change these switches during Init, so they hold their final start values only
    /// after it.
    /// </summary>
    public bool RecoverHP { get; set; } = true;
    public bool DropExp { get; set; } = true;
    public bool AttackEnable { get; set; } = true;
    public bool BomberEnable { get; set; }
    public float BomberTime { get; set; } = 0.5f;
    public bool bMonsterHide { get; private set; }
    /// <summary>
    /// The largest float means no limit until SetMonsterHide gives a range.
    /// </summary>
    public float mHideRange { get; private set; } = float.MaxValue;

    /// <summary>The text after the colon of the activity's first argument.</summary>
    protected string? mData { get; private set; }
    protected int alltime { get; private set; }
    protected int currenttime { get; private set; }

    public void Init(Stage_Level_activity activity)
    {
        mActivity = activity;
        // With "105:60" the ID is 105 and mData is "60". With "105" alone, or with more than one
        // colon, mData is null. At least one argument is needed.
        var mode = activity.Args[0].Split(':');
        (ID, mData) = (ParseInt(mode[0]) ?? 0, mode is [_, var data] ? data : null);
        foreach (var pieces in activity.Args.Skip(1).Select(element => element.Split(':')))
        {
            // An argument whose number cannot be read, or has no condition class, is skipped
            // without a report.
            if (
                ParseInt(pieces[0]) is not { } id
                || IdFamily.Create<ChallengeConditionBase>("ChallengeCondition", id) is not { } condition
            )
                continue;
            condition.Init(id, pieces.ElementAtOrDefault(1) ?? "", this);
            mConditions.Add(condition);
        }
        // Runs last, so the mode finds its ID, data and conditions in place.
        OnInit();
    }

    public void Start()
    {
        // The mode starts before its conditions, so its clock is already set up when they begin.
        OnStart();
        foreach (var condition in mConditions)
            condition.Start();
    }

    public void DeInit()
    {
        // Conditions go first, while the mode is still whole, so that they can let go of what they
        // listen to.
        foreach (var condition in mConditions)
            condition.DeInit();
        mConditions.Clear();
        StopClock();
        OnDeInit();
    }

    public void SendEvent(string name, object? body) => OnSendEvent(name, body);

    public object? GetEvent(string name) => OnGetEvent(name);

    public string GetSuccessString() => OnGetSuccessString();

    public List<string> GetConditions() => [.. mConditions.Select(condition => condition.GetConditionString())];

    public void MonsterDead() => OnMonsterDead();

    public void SetMonsterHide(float range) => (bMonsterHide, mHideRange) = (true, range);

    public void CheckCondition()
    {
        // All is true for an empty list, so without this test a mode with no conditions, or one
        // already taken down, would win here.
        if (mConditions.Count > 0)
            End(mConditions.All(condition => condition.Result == ChallengeConditionBase.Kept));
    }

    /// <summary>
    /// A mode's own verdict ends the run without consulting the conditions.
    /// </summary>
    public void OnSuccess() => End(won: true);

    public void OnFailure() => End(won: false);

    /// <summary>Only gold is paid.</summary>
    public void GetRewards()
    {
        // The reward must begin with the currency type, then gold, then the amount; anything else
        // pays nothing.
        if (mActivity.Reward is not [(int)PropType.eCurrency, (int)CurrencyType.Gold, var gold, ..])
            return;
        LocalSave.Instance.Modify_Gold(gold, updateui: false);
        CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, gold);
    }

    protected static int? ParseInt(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>What is no number is reported, and reads as 0.</summary>
    protected static int ReadInt(string? text, string tag, string name = "")
    {
        if (ParseInt(text) is { } value)
            return value;
        SdkManager.Bugly_Report(tag, $"{name}[{text}] is not a int value.");
        return 0;
    }

    protected virtual void OnInit() { }

    protected virtual void OnStart() { }

    protected virtual void OnDeInit() { }

    protected virtual void OnSendEvent(string name, object? body) { }

    protected virtual object? OnGetEvent(string name) => null;

    protected virtual void OnMonsterDead() { }

    protected abstract string OnGetSuccessString();

    protected void SetTime(int seconds) => alltime = currenttime = seconds;

    /// <summary>Counts <see cref="currenttime"/> down to 0, and calls <paramref name="step"/> after each second.</summary>
    protected void StartClock(Action step, bool realTime = false) =>
        clock = Tween
            .After(
                1,
                () =>
                {
                    // Lowered before the step is called: from 3 seconds, step sees 2, 1 and 0. The
                    // clock stops before the last of these calls, so none follows at 0.
                    if (--currenttime <= 0)
                        StopClock();
                    step();
                }
            )
            .Looped()
            .InRealTime(realTime);

    protected void StopClock() => clock?.Kill();

    /// <summary>Brings one of the HUD's readouts into view.</summary>
    protected Label? ShowText(string path, string tag)
    {
        if (mParent?.Find(path)?.Get<Label>() is not { } label)
        {
            SdkManager.Bugly_Report(tag, $"{path} is not found.");
            return null;
        }
        // Wakes the label and each node above it up to, but not including, mParent, since a label
        // under an inactive node would stay hidden.
        for (var node = label.Node; node != mParent; node = node.Parent!)
            node.Active = true;
        return label;
    }

    void End(bool won)
    {
        // Several verdicts may come, such as a hit on the hero just as time runs out. Later ones
        // must not change the result or open the window again.
        if (decided)
            return;
        decided = true;
        StopClock();
        // Or the next start would offer to resume a run that is over.
        LocalSave.Instance.BattleIn_DeInit();
        // The result is stored before the game-over window opens, so the window can read it.
        GameLogic.Hold.BattleData.SetWin(won);
        WindowUI.ShowWindow(WindowID.WindowID_GameOver);
    }
}
