/*
 * Declares map creation, room queries, wave control and the map effect cache. A Transfer carries
 * the request for one room into CreateMap. The queries do not look at the map: each passes a fixed
 * answer to Pending.Report.
 */
namespace Mirvex;

public partial class MapCreator
{
    public void CreateMap(Transfer request) => Pending.Report();

    public void Deinit() => Pending.Report();

    /// <summary>
    /// Passes true for any id, even an empty one.
    /// </summary>
    public bool HaveTmx(string tmxid) => Pending.Report(true);

    public RoomGenerateBase.RoomType CheckTmxID(string tmxid) => Pending.Report(RoomGenerateBase.RoomType.eNormal);

    public int GetRoomResourceID(string tmxid) => Pending.Report(3);

    /// <summary>
    /// The 11 equals the row count of BareRoom.Map.
    /// </summary>
    public int GetRoomHeight(string source, string tmxid) => Pending.Report(11);

    public void CreateOneGoods(int goodsid, int x, int y) => Pending.Report();

    public void CreateGoodExtra(int goodsid, int x, int y) => Pending.Report();

    public bool GetStage3MiddleWater() => Pending.Report(false);

    public void waveroom_battlecache_init() => Pending.Report();

    /// <summary>
    /// Passes true, so a wait on this value does not depend on any wave state.
    /// </summary>
    public bool waveroom_is_clear() => Pending.Report(true);

    public void waveroom_currentwave_clear() => Pending.Report();

    public void waveroom_killseq() => Pending.Report();

    /// <summary>
    /// A mutable class, so changes made after handing it over are seen by whoever holds the same
    /// object.
    /// </summary>
    public sealed class Transfer
    {
        /// <summary>
        /// Null until set, despite its type; tmxid, by contrast, starts as an empty string.
        /// </summary>
        public RoomControlBase roomctrl = null!;
        public int roomid;
        public int resourcesid;
        public string tmxid = "";
        public bool delay;
        public RoomGenerateBase.RoomType roomtype;
    }
}

public partial class MapEffectManager
{
    /// <summary>
    /// May be null, so a caller must be ready to do without a cached effect.
    /// </summary>
    public Node? Get(string path) => Pending.Report<Node?>(null);

    public void Cache(Node effect) => Pending.Report();

    public bool check_is_map_effect(Node effect) => Pending.Report(false);

    public void MapCache() => Pending.Report();

    public void Clear() => Pending.Report();

    public void Release() => Pending.Report();
}
