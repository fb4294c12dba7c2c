namespace Mirvex;

/// <summary>The sequence of rooms in a run.</summary>
public abstract partial class RoomGenerateBase
{
    public int GetCurrentRoomID() => Pending.Report(0);

    public void AddGuildToMap(Node obj) => Pending.Report();
}
