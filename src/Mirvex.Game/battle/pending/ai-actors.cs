/*
 * Gives an AI its entity and lifecycle calls, which go to Pending.Report without keeping the
 * argument.
 */
namespace Mirvex;

public partial class AIBase : ActionBasic
{
    /// <summary>
    /// A value type: it is copied when passed, and two are equal when both id and position match.
    /// </summary>
    public readonly record struct RemoveCallData(int entityId, Vector3 deadpos);

    public void SetEntity(EntityBase entity) => Pending.Report();

    public void RemoveMove() => Pending.Report();

    public void DeadBefore() => Pending.Report();

    public void RemoveCall(RemoveCallData data) => Pending.Report();
}
