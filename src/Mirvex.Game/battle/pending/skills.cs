/*
 * Gives attribute goods their owner and arguments, with static calls for set-up, teardown and room
 * changes that belong to no single instance.
 */
namespace Mirvex;

public partial class SkillAloneAttrGoodBase : Component
{
    protected EntityBase m_Entity;
    /// <summary>
    /// Starts empty, not null, so its length can be read before any arguments are set, but args[0]
    /// would throw.
    /// </summary>
    protected float[] args = [];

    protected virtual void TriggerEnter(EntityBase target) => Pending.Report();

    public static void InitData() => Pending.Report();

    public static void DeInitData() => Pending.Report();

    public static void OnGotoNextRoom(RoomGenerateBase.Room room) => Pending.Report();
}
