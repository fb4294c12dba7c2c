/*
 * Adds the flags and calls that map code uses on entities. The three flags start false, and the
 * calls neither read nor change them.
 */
namespace Mirvex;

public partial class EntityBase
{
    public bool bCall;
    public bool bDivide;
    public bool m_bElite;
    /// <summary>
    /// Takes a Vector3 from whoever raises it, and is null while nobody listens.
    /// </summary>
    public Action<Vector3>? Event_PositionBy;

    public void SetRoomType(RoomGenerateBase.RoomType type) => Pending.Report();

    public void SetEntityDivide(RoomGenerateBase.RoomType type) => Pending.Report();
}

public partial class EntityMonsterBase : EntityBase
{
    public void StartCall() => Pending.Report();
}
