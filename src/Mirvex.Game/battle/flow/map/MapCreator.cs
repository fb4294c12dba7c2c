namespace Mirvex;

/// <summary>Builds each room of a battle from its map, and answers questions about its cells.</summary>
public sealed partial class MapCreator
{
    const int SpawnWarningEffect = 3100023;
    const float SpawnWarningSeconds = 0.9f;

    readonly List<Node> mGoodsList = [];
    readonly SequencePool mSequencePool = new();
    RoomControlBase mRoomCtrl = null!;

    /// <summary>Raised by a floor button when it is stepped on. Each room starts without listeners.</summary>
    public Action? Event_Button1101;

    public string MapID { get; private set; } = "";
    public int RoomID { get; private set; }
    public RoomGenerateBase.RoomType mRoomType { get; private set; }

    static BattleModuleData Battle => GameLogic.Hold.BattleData;
    static GameMode Mode => GameLogic.Release.Mode.GetMode();
    static int Stage => Battle.Level_CurrentStage;
    static Stage_Level_stagechapterModel Chapters => LocalModelManager.Instance.Stage_Level_stagechapter;

    /// <summary>A resumed room was cleared already: it gets its terrain, but nobody in it.</summary>
    static bool IsResuming => LocalSave.Instance.BattleIn_GetIn();

    public void CreateMap(Transfer request)
    {
        mGoodsList.Clear();
        Event_Button1101 = null;
        (mRoomCtrl, RoomID, MapID) = (request.roomctrl, request.roomid, request.tmxid);
        mRoomType = request.roomtype == RoomGenerateBase.RoomType.eInvalid ? CheckTmxID(MapID) : request.roomtype;
        AppFacade.Instance.SendNotification(NotifyConst.BATTLE_ROOM_TYPE, mRoomType);
        CombineOffset = new(LocalModelManager.Instance.Room_room.GetBeanById(request.resourcesid)!.GoodsOffset);

        if (Chapters.is_wave_room())
        {
            if (mRoomType != RoomGenerateBase.RoomType.eEvent)
                waveroom_init();
            waveroom_create_good();
            return;
        }
        using (RoomWorks.Of(RoomWork.Rows))
            readTileMap();
        InitHeroMode();
        if (request.delay)
            WarnOfCreatures(mSequencePool).Call(CreateAllGoods);
        else
            CreateAllGoods();
    }

    public void CreateAllGoods()
    {
        foreach (var (x, y) in Cells())
            CreateOneGoods(GetGoodID(x, y), x, y);
        using var _ = RoomWorks.Of(RoomWork.Props);
        DealTrap();
        DealWater();
        elites.Clear();
    }

    public void CreateOneGoods(int goodsid, int x, int y)
    {
        var kind = GetGoodType(goodsid);
        if (kind == MapGoodType.Goods || (kind == MapGoodType.Event && !IsResuming))
            CreateGoodExtra(goodsid, x, y);
        else if (IsMonster(goodsid) && !IsResuming)
            CreateEntity(new(goodsid, GetWorldPosition(x, y)) { m_bElite = elites.Contains(new(x, y)) });
    }

    /// <summary>Rails and water depend on other cells, and are left to their own passes.</summary>
    public Node? CreateGoodExtra(int goodsid, int x, int y) =>
        goodsid is MapGoodsId.Water or (>= MapGoodsId.TrapUpStart and <= MapGoodsId.TrapRightEnd)
            ? null
            : CreateGood(goodsid, x, y);

    /// <summary>Null for goods without a template.</summary>
    public Node? CreateGood(int goodsid, int x, int y)
    {
        using var _ = RoomWorks.Of(RoomWork.Props);
        if (
            ResourceManager.Load<Template>($"Game/Goods/{goodsid}")?.Instantiate(mRoomCtrl.GoodsParent) is not { } goods
        )
            return null;
        goods.ResetLocalPose();
        goods.LocalPosition = GetWorldPositionUnscale(x, y);
        mGoodsList.Add(goods);
        return goods;
    }

    public List<Int2> GetCreatePositionList() => [.. Cells().Where(cell => IsMonster(GetGoodID(cell.X, cell.Y)))];

    public void ClearGoods()
    {
        foreach (var goods in Enumerable.Reverse(mGoodsList).Where(goods => goods.Exists))
            goods.Destroy();
        mGoodsList.Clear();
    }

    public void Deinit()
    {
        mMapStrings.Clear();
        parsedMaps.Clear();
        mSequencePool.Clear();
        waveroom_deinit();
    }

    static void Report(string tag, string text) => SdkManager.Bugly_Report(tag, text);

    /// <summary>Marks where creatures will appear, and gives a sequence that waits until they may.</summary>
    Sequence WarnOfCreatures(SequencePool pool)
    {
        var places = GetCreatePositionList().ConvertAll(GetWorldPosition);
        return pool.Get()
            .Call(() => places.ForEach(place => GameLogic.PlayEffect(SpawnWarningEffect, place)))
            .Wait(SpawnWarningSeconds);
    }

    /// <summary>The request to build a room.</summary>
    public sealed class Transfer
    {
        public required RoomControlBase roomctrl;
        public int roomid;

        /// <summary>A row of <see cref="Room_room"/>.</summary>
        public int resourcesid;
        public required string tmxid;

        /// <summary>Show spawn warnings first.</summary>
        public bool delay;

        /// <summary>Left out, it follows from the map's id.</summary>
        public RoomGenerateBase.RoomType roomtype;

        public override string ToString() =>
            $"RoomID:{roomid}, Res:{resourcesid}, TmxID:{tmxid}, Delay:{delay}, RoomType:{roomtype}";
    }
}
