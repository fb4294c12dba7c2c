namespace Mirvex;

/// <summary>A challenge through the rooms of its activity.</summary>
public class RoomGenerateChallenge104 : RoomGenerateBase
{
    protected override string OnGetTmxID(int roomid) => RandomTmx(Battle.mModeData.GetTmxIds(roomid, 0));

    protected override void OnReceiveEvent(string name, object? data) => throw Unexpected(name);
}

/// <summary>The same, but every door is shut as its room is entered.</summary>
public class RoomGenerateChallenge101 : RoomGenerateChallenge104
{
    protected override void OnEnterDoorAfter()
    {
        CloseDoor();
        // A room without creatures has no death to open it.
        CheckOpenDoor();
    }
}

/// <summary>Dodging shots in the first room, which cannot be left.</summary>
public class RoomGenerateFlyDodge : RoomGenerateChallenge101
{
    protected override void OnStartGameEnd() => CloseDoor();
}

/// <summary>Dodging bombs in one of two arenas.</summary>
public sealed class RoomGenerateBombDodge : RoomGenerateFlyDodge
{
    protected override string OnGetFirstRoomTMX() => $"bombdodge{GameLogic.Random(1, 3):D2}";
}
