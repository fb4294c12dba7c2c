/*
 * Keeps each entered room shut until its wheel has been answered. OnEnterDoorAfter shuts the door
 * and registers a proxy built from the row's arguments. A wheel window that closes with any result
 * but Boss opens the door directly, while a turntable event starts a single boss wave, after which
 * the door depends on CheckOpenDoor.
 */
using System.Globalization;

namespace Mirvex;

/// <summary>The chest activity: each room holds a wheel, which either opens the door or calls a boss.</summary>
public sealed class RoomGenerateChest1 : RoomGenerateBase
{
    public const string Event_TurnTable_Monster = "Event_TurnTable_Monster";
    public const string Event_TurnTable_Boss = "Event_TurnTable_Boss";
    public const string GetEvent_TurnTable_DropID = "GetEvent_TurnTable_DropID";

    const string WheelRoom = "0_0001";
    const float BossDelay = 0.5f;

    WaveData? waves;

    protected override void OnStartGame() =>
        maxRoomID = LocalModelManager.Instance.Stage_Level_activitylevel.GetMaxLayer();

    protected override string OnGetTmxID(int roomid) => WheelRoom;

    protected override void OnEnterDoorBefore() => waves?.Stop();

    protected override void OnEnterDoorAfter()
    {
        CloseDoor();
        AppFacade.Instance.RegisterProxy(new EventChest1Proxy(Battle.ActiveLevelData.Args));
    }

    protected override void OnEventClose(EventCloseTransfer data)
    {
        // A close without data matches too. SetDoor bypasses OpenDoorDelay, so no snapshot, delay
        // or boss reward follows.
        if (data is { windowid: WindowID.WindowID_EventChect1, data: not TurnTableType.Boss })
            roomCtrl.SetDoor(open: true);
    }

    protected override void OnReceiveEvent(string name, object? data)
    {
        if (name is not (Event_TurnTable_Monster or Event_TurnTable_Boss))
            throw Unexpected(name);
        var row = Battle.ActiveLevelData;
        // Otherwise the timer of an earlier event could still create its own boss beside this one.
        waves?.Stop();
        ReuseWhenSpent(row.RoomIDs);
        // The boss comes after 0.5 s; 1 s later CheckOpenDoor runs, and does nothing while a
        // creature is left.
        waves = new(
            BossDelay,
            // The row's arguments are the wheel's drop ids, not a number of waves.
            args: [],
            () => CreateWave(RandomTmx(row.RoomIDs), CurrentRoom.ResourcesID, RoomType.eBoss),
            ended: CheckOpenDoor
        );
    }

    protected override object? OnGetEvent(string name, object? data) =>
        name == GetEvent_TurnTable_DropID && Battle.ActiveLevelData.Args is [_, _, var dropId, ..]
            ? int.Parse(dropId, CultureInfo.InvariantCulture)
            : null;

    protected override bool IsLastRoom() =>
        LocalModelManager.Instance.Stage_Level_stagechapter.IsMaxLevel(currentRoomID);

    protected override void OnDeInit() => waves?.Stop();
}
