using System.Text;

namespace Mirvex;

// Finding and reading maps.
public sealed partial class MapCreator
{
    const string FallbackMap = "firstroom";
    const int FallbackHeight = 11;
    const int RoomTypeLetter = 6;

    readonly Dictionary<string, string> mMapStrings = [];

    // A map's text is read once a run, and its layers never change: the room that is measured for the door and then
    // built is parsed once.
    readonly Dictionary<string, TiledMap> parsedMaps = new(ReferenceEqualityComparer.Instance);

    /// <summary>What the tiles of the shipped tilesets stand for, the same in every room.</summary>
    static readonly Lazy<Dictionary<int, int>> TileMap2Goods = new(ReadTilesets);

    /// <summary>It lies outside the folders of the modes, and serves them all.</summary>
    public static bool IsSharedMap(string tmxid) =>
        tmxid == FallbackMap || tmxid.Contains("emptyroom", StringComparison.Ordinal);

    public string GetTmxPath(string tmxid)
    {
        if (tmxid.Length == 0)
        {
            var room = GameLogic.Release.Mode.GetCurrentRoomID();
            Report("MapCreator.GetTmxPath", $"stage:{Stage} mode:{Mode} roomid:{room} random a empty tmxid!!!");
        }
        return IsSharedMap(tmxid) ? $"{TiledMap.Folder}/{tmxid}" : $"{FolderOf(Mode)}/{tmxid}";
    }

    /// <summary>Where the maps of a run of the mode lie, but those that every mode shares.</summary>
    static string FolderOf(GameMode mode)
    {
        var folder = mode switch
        {
            GameMode.eGold1 or GameMode.eChest1 =>
                $"{mode}/{LocalModelManager.Instance.Stage_Level_activity.GetBeanById(Battle.ActiveID)?.Difficult}",
            GameMode.eDungeon => $"{mode}/Main{Battle.Dungeon_RandomStage}",
            _ when mode == GameMode.eLevel || Battle.Challenge_ismainchallenge() =>
                $"{GameMode.eLevel}/Main{Chapters.GetTiledID(Stage)}",
            _ => $"{mode}/1",
        };
        return $"{TiledMap.Folder}/{folder}";
    }

    /// <summary>
    /// As a run begins, behind its loading cover: a worker reads every map that its rooms may draw, before the cover
    /// builds the first room, so that no room reads one from the disk in its frame, and notes the creatures that stand in them, whose
    /// models it reads next. What a former run read ahead and never used is let go.
    /// </summary>
    public static void ReadRunMapsAhead(GameMode mode)
    {
        ResourceFiles.ForgetAhead(TiledMap.Folder);
        ResourceFiles.ForgetAhead(ActorTemplates.ModelFolder);
        // A map kept from before is read no more; the worker still looks at who stands in it.
        (string Path, TiledFile? Kept)[] maps =
        [
            .. ResourceFiles
                .List(FolderOf(mode), TiledFile.MapExtension)
                .Prepend($"{TiledMap.Folder}/{RoomGenerateBase.EmptyRoomTmx}")
                .Prepend($"{TiledMap.Folder}/{FallbackMap}")
                .Select(map => (map, ResourceFiles.Kept<TiledFile>(map, TiledFile.MapExtension))),
        ];
        var goods = TileMap2Goods.Value;
        var keptModels = ActorTemplates.KeptModels();
        mapsAhead = Task.Run(() => maps.Select(map => map.Kept ?? TiledFile.ReadAhead(map.Path)).ToArray());
        modelsAhead = mapsAhead.ContinueWith(
            read =>
            {
                HashSet<int> creatures = [];
                foreach (var file in read.Result)
                    if (file != null)
                        CreaturesIn(file.Text, goods, creatures);
                ActorTemplates.ReadModelsAhead(creatures, keptModels);
            },
            System.Threading.CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default
        );
    }

    /// <summary>The ids of the creatures that any layer of the map places; nothing for a map that does not parse.</summary>
    static void CreaturesIn(string text, Dictionary<int, int> goods, HashSet<int> creatures)
    {
        TiledMap map;
        try
        {
            map = TiledMap.Parse(text);
        }
        catch (FormatException)
        {
            // The room that opens it says what is wrong with it.
            return;
        }
        foreach (var layer in map.Layers)
        foreach (var tile in layer.Tiles)
            if (goods.GetValueOrDefault(TiledMap.IndexOf(tile), -1) is var id && IsMonster(id))
                creatures.Add(id);
    }

    /// <summary>
    /// The worker's reading of the run's maps, which the first map to be read waits for: the room is then built after
    /// the same frames however fast the worker was, and a run of a seed plays the same.
    /// </summary>
    static Task<TiledFile?[]>? mapsAhead;

    /// <summary>
    /// After the maps, the same worker reads the models of the creatures that stand in them, while the first room plays:
    /// the rooms after it build their creatures from what it read. A room that comes before it is done reads what it
    /// lacks itself, as it would without.
    /// </summary>
    static Task? modelsAhead;

    /// <summary>For tests: whether the run's maps are being read ahead, until the first map read takes them.</summary>
    internal static bool IsReadingAhead => mapsAhead != null;

    /// <summary>For tests: waits until the worker has read the run's creatures' models.</summary>
    internal static void WaitForModelsAhead() => modelsAhead?.Wait();

    /// <summary>A downloaded copy wins over the shipped map; empty when there is neither.</summary>
    public string GetTmxString(string tmxid)
    {
        var path = GetTmxPath(tmxid);
        if (mMapStrings.TryGetValue(path, out var text))
            return text;
        if (mapsAhead != null)
        {
            mapsAhead.Wait();
            mapsAhead = null;
        }
        var stage = Mode == GameMode.eDungeon ? Battle.Dungeon_RandomStage : Stage;
        text = FileUtils.GetFileBytes($"data/tiledmap/{Mode}/Main{stage}", $"{tmxid}.txt") is { Length: > 0 } copy
            ? Encoding.UTF8.GetString(copy)
            : ResourceManager.Load<TiledFile>(path)?.Text;
        if (text != null)
            return mMapStrings[path] = text;
        Report("MapCreator_GetTmxString", $"ResourceManager.Load[{path}] is null!");
        return "";
    }

    public bool HaveTmx(string tmxid) => GetTmxString(tmxid).Length > 0;

    public RoomGenerateBase.RoomType CheckTmxID(string tmxid) => RoomTypeOf(tmxid);

    public static RoomGenerateBase.RoomType RoomTypeOf(string tmxid) =>
        tmxid.ElementAtOrDefault(RoomTypeLetter) switch
        {
            'B' => RoomGenerateBase.RoomType.eBoss,
            'E' => RoomGenerateBase.RoomType.eEvent,
            _ => RoomGenerateBase.RoomType.eNormal,
        };

    /// <param name="source">Names the caller in reports.</param>
    public int GetRoomHeight(string source, string tmxid)
    {
        if (!HaveTmx(tmxid))
        {
            Report(nameof(GetRoomHeight), $"source : [{source}] the tmxpath:[{tmxid}] is not found!");
            return FallbackHeight;
        }
        return (Read(source) ?? Read(nameof(GetRoomHeight)))?.Height ?? FallbackHeight;

        TiledMap? Read(string asker)
        {
            if (TryParse(GetTmxString(tmxid)) is { } map)
                return map;
            Report(
                nameof(GetRoomHeight),
                $"source : {asker} GetTmxString try the tmxpath:[{tmxid}] stage:{Stage} is error!"
            );
            mMapStrings.Remove(GetTmxPath(tmxid));
            return null;
        }
    }

    public int GetRoomResourceID(string tmxid) => ResourceIdOf(GetRoomHeight(nameof(GetRoomResourceID), tmxid));

    /// <summary>The row of <see cref="Room_room"/>, and the room template, for maps of a height.</summary>
    public static int ResourceIdOf(int height) =>
        height switch
        {
            11 => 3,
            15 => 2,
            _ => 1,
        };

    /// <summary>Takes one of the map's layouts, at random.</summary>
    void readTileMap()
    {
        var layers = OpenMap().Layers;
        tiledata = layers[GameLogic.Random(0, layers.Count)].Tiles;
        initRoomRealRectGoods();
        Bomber_Init();
    }

    TiledMap OpenMap()
    {
        if (TryParse(GetTmxString(MapID)) is { } map)
            return map;
        Report("MapCreator_Init", $"readTileMap [{MapID}] mode:{Mode} stage:{Stage} is not found!!!");
        MapID = FallbackMap;
        return TryParse(GetTmxString(MapID)) ?? TiledMap.Parse(GetTmxString(MapID));
    }

    TiledMap? TryParse(string text)
    {
        if (parsedMaps.TryGetValue(text, out var known))
            return known;
        try
        {
            return parsedMaps[text] = TiledMap.Parse(text);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>For the start, so that the first room does not parse the tilesets.</summary>
    public static void ReadTilesetsAhead() => _ = TileMap2Goods.Value;

    static Dictionary<int, int> ReadTilesets()
    {
        Dictionary<int, int> goods = [];
        foreach (var name in TiledMap.Tilesets)
        foreach (var (index, id) in TiledMap.ParseTileset(Assets.Require<TiledFile>($"{TiledMap.Folder}/{name}").Text))
            goods.TryAdd(index, id);
        return goods;
    }
}
