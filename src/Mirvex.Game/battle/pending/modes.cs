/*
 * Holds the switches that a challenge mode sets for a run, and its lifecycle, event and reward
 * calls. The switches start at the values given here; Init reads nothing from the activity into
 * them, and the calls go to Pending.Report.
 */
namespace Mirvex;

public abstract partial class ChallengeModeBase
{
    public Node? mParent;
    public bool DropExp = true;
    public bool RecoverHP = true;
    public bool AttackEnable = true;
    public bool bMonsterHide;
    /// <summary>
    /// No finite distance exceeds this default, so the range limits nothing until a mode lowers it.
    /// </summary>
    public float mHideRange = float.MaxValue;
    public bool BomberEnable;
    public float BomberTime = 0.5f;

    public void Init(Stage_Level_activity activity) => Pending.Report();

    public void Start() => Pending.Report();

    public void DeInit() => Pending.Report();

    public void SendEvent(string name, object? body) => Pending.Report();

    /// <summary>
    /// The result is untyped and may be null, so check it before casting.
    /// </summary>
    public object? GetEvent(string name) => Pending.Report<object?>(null);

    public string GetSuccessString() => Pending.Report("");

    /// <summary>
    /// Passes a new empty list, so a loop over it runs zero times.
    /// </summary>
    public List<string> GetConditions() => Pending.Report<List<string>>([]);

    public void MonsterDead() => Pending.Report();

    public void GetRewards() => Pending.Report();
}

public sealed partial class RoomGenerateMatchDefenceTime : RoomGenerateBase
{
    protected override void OnStartGame() => Pending.Report();
}
