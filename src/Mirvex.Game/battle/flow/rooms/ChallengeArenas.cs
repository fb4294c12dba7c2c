using System.Globalization;

namespace Mirvex;

/// <summary>A challenge whose waves, one for each layer of its activity, all come into the first room.</summary>
public abstract class RoomGenerateArena : RoomGenerateBase
{
    Sequence? nextWave;

    /// <summary>How many waves have come.</summary>
    protected int waveid { get; private set; }

    protected abstract float WaveDelay { get; }

    protected override void OnStartGame() => ArmNextWave();

    protected override void OnStartGameEnd() => CloseDoor();

    protected override void OnEnterDoorAfter() => CloseDoor();

    // No other room is ever entered.
    protected override string OnGetTmxID(int roomid) => EmptyRoomTmx;

    protected override bool CanOpenDoor() => false;

    protected override void OnReceiveEvent(string name, object? data)
    {
        if (name != RoomGenerateGold1.Event_CreateNextWave)
            throw Unexpected(name);
    }

    protected virtual void OnWave() { }

    /// <summary>Does nothing while a wave is on its way, or after the last.</summary>
    protected void ArmNextWave()
    {
        if (nextWave != null || Battle.FindActiveLevelData(waveid + 1) is not { } row)
            return;
        nextWave = mSequencePool
            .Get()
            .Wait(WaveDelay)
            .Call(() =>
            {
                nextWave = null;
                waveid++;
                var map = RandomTmx(row.RoomIDs);
                CreateWave(map, Maps.GetRoomResourceID(map));
                OnWave();
            });
    }
}

/// <summary>Survival: the waves come by the clock.</summary>
public sealed class RoomGenerateChallenge102 : RoomGenerateArena
{
    protected override float WaveDelay =>
        float.Parse(Battle.GetActiveLevelData(waveid).Args[0], CultureInfo.InvariantCulture);

    protected override void OnWave() => ArmNextWave();
}

/// <summary>Slaughter: each wave comes when the last is beaten.</summary>
public sealed class RoomGenerateChallenge103 : RoomGenerateArena
{
    protected override float WaveDelay => 0.5f;

    protected override bool CanOpenDoor()
    {
        if (NobodyIsLeft)
            ArmNextWave();
        return false;
    }
}
