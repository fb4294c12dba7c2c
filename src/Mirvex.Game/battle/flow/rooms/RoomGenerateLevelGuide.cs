namespace Mirvex;

/// <summary>The two rooms that teach a new player, before the real run begins.</summary>
public sealed class RoomGenerateLevelGuide(Action handOver) : RoomGenerateBase
{
    const int Rooms = 2;

    protected override void OnStartGame() => maxRoomID = Rooms;

    protected override string OnGetTmxID(int roomid) => $"Level_M_0_990{roomid}";

    protected override void OnEnterDoorAfter()
    {
        var last = currentRoomID >= maxRoomID;
        roomCtrl.OnLayerShow(last);
        roomCtrl.SetText(last ? "1" : "");
    }

    protected override void OnEnd() => WindowUI.ShowLoading(handOver);
}
