namespace Mirvex;

/// <summary>
/// A boss who calls its kind as one of its moves: as many may live at once as it is given, and when no more may come
/// it does something else instead.
/// </summary>
public abstract class AIKinBoss(int kin, int alive, int perCall = 1, int nearest = 1, int farthest = 3) : AIBase
{
    protected override void OnInitOnce() => InitCallData(kin, alive, CallData.Unlimited, perCall, nearest, farthest);

    /// <summary>Calls the kind and waits, or does the other move when no more may come.</summary>
    protected ActionBase CallKin(int waitMs, ActionBase otherwise) =>
        GetCanCall(kin) ? Steps(Summon(kin), Wait(waitMs)) : otherwise;
}
