/*
 * Builds plan entries, from single waits, attacks and turns to small composites joined by `Steps`
 * and `Do`. Calling a factory only prepares the action; its effect comes when the plan later
 * reaches it and steps it. `Own` copies `m_Entity` at build time, so `SetEntity` must come first.
 */
namespace Mirvex;

// Each makes one fresh action for this creature. Times are milliseconds.
public partial class AIBase
{
    /// <summary>
    /// `waitTime` is held in seconds, so 1500 becomes 1.5.
    /// </summary>
    public ActionBase GetActionWait(int waitTime) => Own(new ActionWait { waitTime = waitTime / 1000f });

    public ActionBase GetActionWaitRandom(int min, int max) => Own(new ActionWaitRandom(min, max));

    public ActionBase GetActionAttack(int attackId, bool rotate) =>
        Own(new ActionAttack(this, attackId) { bRotate = rotate });

    public ActionBase GetActionAttackSpecial(int attackId, bool rotate) =>
        Own(new ActionAttack(this, attackId) { bRotate = rotate, bAttackSpecial = true });

    /// <param name="waitmaxtime">-1 makes the wait a fixed one.</param>
    public ActionBase GetActionAttackWait(int attackID, int waittime, int waitmaxtime) =>
        Steps(Attack(attackID), Wait(waittime, waitmaxtime == -1 ? waittime : waitmaxtime));

    public static ActionBase GetActionDelegate(Action action) => new ActionDelegate { action = action };

    public ActionBase GetActionWaitDelegate(int time, Action action) => Steps(Wait(time), Do(action));

    public ActionBase GetActionRemoveMove() => Do(RemoveMove);

    public ActionBase GetActionRemoveAttack() => Do(RemoveAttack);

    public ActionBase GetActionRotate(float angle) => Own(new ActionRotate(angle));

    public ActionBase GetActionRotateToEntity(EntityBase target) => Own(new ActionRotateToEntity(target));

    public ActionBase GetActionRotateToPos(Vector3 pos) => Own(new ActionRotateToPos(pos));

    public ActionBase GetActionDivide(int entityId, int count) => Do(() => Divide(entityId, count));

    /// <summary>Plays the summoning animation, partway through which the creatures appear.</summary>
    public ActionBase GetActionCall(int entityId)
    {
        // Read once, as the action is built. At a length of 2 seconds, the creatures come after
        // 0.8 and the action waits 1.2 more.
        var length = m_Entity.m_AniCtrl.GetAnimationTime("Call");
        // `Call` checks the limits only when its step runs; without an earlier `InitCallData` for
        // this id, the animation plays but nothing appears.
        return OnlyIf(
            GetIsAlive,
            Steps(
                Play("Call"),
                new ActionWait { waitTime = 0.4f * length },
                Do(() => Call(entityId)),
                new ActionWait { waitTime = 0.6f * length }
            )
        );
    }

    /// <summary>
    /// Returns the concrete type, so that `Steps` can still call `AddAction` on its new sequence.
    /// </summary>
    T Own<T>(T action)
        where T : ActionBase
    {
        action.m_Entity = m_Entity;
        return action;
    }
}
