/*
 * Fills a room from a timer and keeps it shut until the timer has ended and nobody is left.
 * CheckOpenDoor is asked at creature deaths and at the timer's end, so whichever comes last opens
 * the door.
 */
namespace Mirvex;

/// <summary>The gold activity: each room fills in waves, and opens after the last.</summary>
public sealed class RoomGenerateGold1 : RoomGenerateBase
{
    public const string Event_CreateNextWave = "Mode_Adventure_CreateNextWave";

    WaveData? waves;

    protected override void OnStartGame() =>
        maxRoomID = LocalModelManager.Instance.Stage_Level_activitylevel.GetMaxLayer();

    protected override string OnGetTmxID(int roomid)
    {
        var ids = Battle.GetActiveLevelData(roomid).RoomIDs;
        return ids[GameLogic.Random(0, ids.Length)];
    }

    protected override void OnEnterDoorAfter()
    {
        CloseDoor();
        // Arguments "3" and "10" create waves at 0, 10 and 20 s, and IsEnd turns true at 21 s.
        waves = new(
            firstDelay: 0,
            Battle.ActiveLevelData.Args,
            () => CreateWave($"{currentRoomID:D2}", CurrentRoom.ResourcesID),
            ended: CheckOpenDoor
        );
    }

    protected override bool CanOpenDoor() => waves is { IsEnd: true } && NobodyIsLeft;

    protected override void OnReceiveEvent(string name, object? data)
    {
        if (name != Event_CreateNextWave)
            throw Unexpected(name);
    }

    protected override void OnDeInit() => waves?.Stop();
}
