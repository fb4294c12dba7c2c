namespace Mirvex;

/// <summary>
/// A boss who draws one move at a time by weight, never too often the same one running, with a pause beside each, and
/// who calls its kind as one of its moves: as many may live at once as it is given, and when no more may come it does
/// something else instead.
/// </summary>
public abstract class AIKinBoss(
    int kin,
    int alive,
    int[] weights,
    int perCall = 1,
    int nearest = 1,
    int farthest = 3,
    int mostInARow = 1
) : AIBase
{
    readonly WeightRandomCount draws = Draws(mostInARow, weights);

    /// <summary>The pause between two moves, in milliseconds.</summary>
    protected virtual (int Least, int Most) Pause => (300, 600);

    /// <summary>The move of the given draw, counted from 0 in the order of the weights.</summary>
    protected abstract ActionBase Move(int drawn);

    protected override void OnInitOnce() => InitCallData(kin, alive, CallData.Unlimited, perCall, nearest, farthest);

    protected override void OnInit() => PlanOnePass(Wait(Pause.Least, Pause.Most), Move(draws.GetRandom()));

    /// <summary>Calls the kind and waits, or does the other move when no more may come.</summary>
    protected ActionBase CallKin(int waitMs, ActionBase otherwise) =>
        GetCanCall(kin) ? Steps(Summon(kin), Wait(waitMs)) : otherwise;
}
