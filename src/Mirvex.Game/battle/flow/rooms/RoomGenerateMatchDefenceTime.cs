using System.Globalization;

namespace Mirvex;

/// <summary>The defence match: wave follows wave in one room until the clock ends it. The last layer repeats.</summary>
public sealed class RoomGenerateMatchDefenceTime : RoomGenerateBase
{
    Sequence? arriving;

    protected override void OnStartGame()
    {
        currentRoomID = 0;
        maxRoomID = LocalModelManager.Instance.Stage_Level_activitylevel.GetMaxLayer();
        var delay = float.Parse(Battle.GetActiveLevelData(0).Args[0], CultureInfo.InvariantCulture);
        mSequencePool.Get().Wait(delay).Call(NextWave);
    }

    protected override void OnStartGameEnd() => CloseDoor();

    protected override void OnEnterDoorAfter() => CloseDoor();

    // No other room is ever entered.
    protected override string OnGetTmxID(int roomid) => EmptyRoomTmx;

    protected override bool CanOpenDoor()
    {
        if (NobodyIsLeft && arriving is not { IsActive: true })
            NextWave();
        return false;
    }

    protected override void OnReceiveEvent(string name, object? data)
    {
        if (name != RoomGenerateGold1.Event_CreateNextWave)
            throw Unexpected(name);
    }

    void NextWave()
    {
        roomCtrl.OnClearGoods();
        var room = CurrentRoom;
        currentRoomID = Math.Min(currentRoomID + 1, maxRoomID);
        roomList[currentRoomID] = room;

        var row = Battle.ActiveLevelData;
        var maps = Battle.Challenge_GetEvent(NotifyConst.MatchDefenceTime.get_random_roomid_row) switch
        {
            1 => row.RoomIDs1,
            2 => row.RoomIDs2,
            _ => row.RoomIDs,
        };
        ReuseWhenSpent(maps);
        var map = RandomTmx(maps, Battle.Challenge_GetEvent(NotifyConst.MatchDefenceTime.get_xrandom) as XRandom);
        CreateWave(map, Maps.GetRoomResourceID(map));
        // Creatures that die together each find the room empty, and must call only one wave.
        arriving = mSequencePool.Get().Wait(0.5f);
    }
}
