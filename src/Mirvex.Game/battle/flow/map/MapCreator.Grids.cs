namespace Mirvex;

// The room as cells: x counts columns from the left, y rows from the top.
public sealed partial class MapCreator
{
    public enum MapGoodType
    {
        Empty,
        Goods,
        Soldier,
        Boss,
        Event,
        Tower,
    }

    /// <summary>The tile values of the layer in use.</summary>
    public int[,] tiledata { get; private set; } = new int[0, 0];

    /// <summary>The tiles, with each large goods spread over its footprint.</summary>
    public int[,] RoomRealRect { get; private set; } = new int[0, 0];
    public TMXGoodsData[,] TmxGoodsList { get; private set; } = new TMXGoodsData[0, 0];

    /// <summary>0 where one can walk; else the id of what stands there, traps included.</summary>
    public int[,] findpathRect { get; private set; } = new int[0, 0];

    /// <summary>The path grid, with 1 on the cells that summoned creatures have taken.</summary>
    public int[,] mCallRect { get; private set; } = new int[0, 0];

    public int width => tiledata.GetLength(0);
    public int height => tiledata.GetLength(1);

    /// <summary>Where cell (0, 0) lies, before the room's depth scale.</summary>
    public Vector2 CombineOffset { get; private set; }

    public static MapGoodType GetGoodType(int goodid) =>
        goodid switch
        {
            (>= 1 and <= 1999) or (>= 2009 and <= 2015) => MapGoodType.Goods,
            >= 3000 and <= 4999 => MapGoodType.Soldier,
            >= 5000 and <= 5999 => MapGoodType.Boss,
            >= 8000 and <= 8999 => MapGoodType.Tower,
            >= 9001 => MapGoodType.Event,
            _ => MapGoodType.Empty,
        };

    public static bool IsMonster(int goodsid) =>
        GetGoodType(goodsid) is MapGoodType.Soldier or MapGoodType.Boss or MapGoodType.Tower;

    /// <summary>-1 where the cell has none.</summary>
    public int GetGoodID(int x, int y) => GoodsOf(tiledata[x, y]);

    public Goods_goods? GetGoods(int goodsid) => LocalModelManager.Instance.Goods_goods.GetBeanById(goodsid);

    public int[,] GetRects() => tiledata;

    public int[,] GetFindPathRect() => findpathRect;

    public bool IsXMiddle(int x) => x == (width - 1) / 2;

    public bool IsYMiddle(int y) => y == (height - 1) / 2;

    public Vector3 GetWorldPosition(int x, int y) =>
        new(CombineOffset.X + x, 0, (CombineOffset.Y - y) * GameLogic.RoomScaleZ);

    public Vector3 GetWorldPosition(Int2 cell) => GetWorldPosition(cell.X, cell.Y);

    /// <summary>The position under the room's goods parent.</summary>
    public Vector3 GetWorldPositionUnscale(int x, int y) => new(CombineOffset.X + x, 0, CombineOffset.Y - y);

    public Vector3 GetWorldPositionUnscale(Int2 cell) => GetWorldPositionUnscale(cell.X, cell.Y);

    public Int2 GetRoomXY(Vector3 position) => GetRoomXY(position.X, position.Z);

    public Int2 GetRoomXY(float x, float z) =>
        Clamp(Round(x - CombineOffset.X), Round(CombineOffset.Y - z / GameLogic.RoomScaleZ));

    public Int2 GetRoomXYInside(Vector3 position)
    {
        var (x, y) = GetRoomXY(position);
        return new(Math.Max(x, 1), Math.Max(y, 1));
    }

    static int Round(float value) => (int)value + ((int)(value * 10) % 10 >= 5 ? 1 : 0);

    Int2 Clamp(int x, int y) => new(Math.Max(0, Math.Min(x, width - 1)), Math.Max(0, Math.Min(y, height - 1)));

    int GoodsOf(int tile) => TileMap2Goods.Value.GetValueOrDefault(TiledMap.IndexOf(tile), -1);

    /// <summary>Column by column, each from the top.</summary>
    IEnumerable<Int2> Cells()
    {
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
            yield return new(x, y);
    }

    void initRoomRealRectGoods()
    {
        RoomRealRect = (int[,])tiledata.Clone();
        TmxGoodsList = new TMXGoodsData[width, height];
        // A footprint reaches right and up, over cells that this order has passed already.
        for (var y = 0; y < height; y++)
        for (var x = width - 1; x >= 0; x--)
        {
            var id = Math.Max(GetGoodID(x, y), 0);
            TmxGoodsList[x, y] = new() { GoodsID = id };
            if (GetGoodType(id) is MapGoodType.Goods or MapGoodType.Event)
                SpreadFootprint(id, x, y);
        }

        findpathRect = new int[width, height];
        foreach (var (x, y) in Cells())
        {
            findpathRect[x, y] = GoodsOf(RoomRealRect[x, y]) switch
            {
                -1 => RoomRealRect[x, y],
                >= MapGoodsId.Stone and <= MapGoodsId.LastBlocking and var id => id,
                _ => 0,
            };
        }
        mCallRect = (int[,])findpathRect.Clone();
    }

    void SpreadFootprint(int id, int left, int bottom)
    {
        if (GetGoods(id) is not { } goods)
        {
            Report("MapCreator_Rect.initRoomRealRectGoods", $"goods is null {id}");
            return;
        }
        TmxGoodsList[left, bottom].Init(goods.GoodsType);
        for (var x = left; x < Math.Min(left + goods.SizeX, width); x++)
        for (var y = bottom; y > Math.Max(bottom - goods.SizeY, -1); y--)
        {
            RoomRealRect[x, y] = tiledata[left, bottom];
            TmxGoodsList[x, y].Init(goods.GoodsType);
        }
    }
}
