/*
 * Runs a room whose creatures come in waves. Except in event rooms, CreateMap first calls
 * waveroom_init to reset the state; waveroom_create_good then builds the terrain. The first wave
 * starts when the hero moves at a Z of 0 or more, and later ones when their time is up or
 * waveroom_currentwave_clear is called. Spawn warnings and timers share wavePool, so clearing it
 * stops both.
 */
using RoomType = Mirvex.RoomGenerateBase.RoomType;

namespace Mirvex;

// In a wave chapter a map's first layer is its terrain, and the others arrive one after another.
public sealed partial class MapCreator
{
    readonly List<TiledMap.Layer> wavesLeft = [];
    readonly SequencePool wavePool = new();
    /// <summary>
    /// Counts from 0. It is -1 before the first wave and int.MaxValue in a resumed room, which puts
    /// it past the last one.
    /// </summary>
    int currentWave = -1;
    bool waveIsCreated;
    bool wavesHaveStarted;

    /// <summary>The index of the room's last wave; -1 for a room that has none.</summary>
    int LastWave =>
        mRoomType switch
        {
            RoomType.eNormal => Chapters.waveroom_get_monsterwave() - 1,
            RoomType.eBoss => Chapters.waveroom_get_bosswave() - 1,
            _ => -1,
        };

    int SecondsBetweenWaves =>
        mRoomType == RoomType.eBoss ? Chapters.waveroom_get_bosswave_time() : Chapters.waveroom_get_monsterwave_time();

    /// <summary>No further wave will come.</summary>
    public bool waveroom_is_clear() => waveIsCreated && currentWave >= LastWave;

    /// <summary>Everyone is dead, so the next wave need not wait for its time.</summary>
    public void waveroom_currentwave_clear()
    {
        if (currentWave >= LastWave || !waveIsCreated)
            return;
        // The timer set for the next wave may still be running, and would bring one wave too many.
        // Clear it before the call below, which fills the pool again.
        wavePool.Clear();
        waveroom_createnext_wave();
    }

    /// <summary>A resumed room has no waves left.</summary>
    public void waveroom_battlecache_init()
    {
        if (IsResuming)
            (waveIsCreated, currentWave) = (true, int.MaxValue);
    }

    public void waveroom_killseq() => wavePool.Clear();

    void waveroom_init()
    {
        if (mRoomType is not (RoomType.eNormal or RoomType.eBoss))
        {
            Report("MapCreator_WaveRoom", $"RoomType:{mRoomType} in wave type  is not a valid type.");
            return;
        }
        // Removing the handler first keeps it from being attached twice when rooms follow each
        // other without waveroom_deinit.
        GameLogic.Self.Event_PositionBy -= waveroom_playermove;
        GameLogic.Self.Event_PositionBy += waveroom_playermove;
        (wavesHaveStarted, currentWave) = (false, -1);
        waveroom_battlecache_init();
    }

    void waveroom_deinit()
    {
        if (GameLogic.Self.Exists)
            GameLogic.Self.Event_PositionBy -= waveroom_playermove;
        waveIsCreated = false;
        wavePool.Clear();
    }

    void waveroom_create_good()
    {
        var layers = OpenMap().Layers;
        wavesLeft.Clear();
        wavesLeft.AddRange(layers.Where(layer => layer.Name != TiledMap.BaseLayer));
        tiledata = (layers.FirstOrDefault(layer => layer.Name == TiledMap.BaseLayer) ?? layers[0]).Tiles;
        InitHeroMode();
        initRoomRealRectGoods();
        Bomber_Init();
        CreateAllGoods();
    }

    void waveroom_playermove(Vector3 offset)
    {
        if (wavesHaveStarted || !GameLogic.Self.Exists || GameLogic.Self.position.Z < 0)
            return;
        wavesHaveStarted = true;
        if (currentWave < LastWave)
            waveroom_createnext_wave();
    }

    void waveroom_createnext_wave()
    {
        // With fewer layers than waves the count jumps to the end, so that the room can be clear:
        // with 5 waves and 3 layers, the fourth call takes it from 2 to 4.
        if (wavesLeft.Count == 0)
        {
            (waveIsCreated, currentWave) = (true, LastWave);
            return;
        }
        var drawn = GameLogic.Random(0, wavesLeft.Count);
        // The other grids stay those of the terrain.
        tiledata = wavesLeft[drawn].Tiles;
        wavesLeft.RemoveAt(drawn);
        currentWave++;
        AppFacade.Instance.SendNotification(
            NotifyConst.BattleUI.level_wave_update,
            new BattleLevelWaveData
            {
                showui = currentWave < LastWave,
                currentwave = currentWave + 1,
                maxwave = LastWave + 1,
                lasttime = SecondsBetweenWaves,
            }
        );

        // Stays false until the creatures are made, so the room does not pass for clear during the
        // warning. WarnOfCreatures reads the places at once, so tiledata must already be the new
        // layer.
        waveIsCreated = false;
        WarnOfCreatures(wavePool)
            .Call(() =>
            {
                InitHeroMode();
                CreateAllGoods();
                waveIsCreated = true;
            });
        // The time runs from the start of the warning, not from the creatures' arrival.
        if (currentWave < LastWave)
            wavePool.Get().Wait(SecondsBetweenWaves).Call(waveroom_createnext_wave);
    }
}
