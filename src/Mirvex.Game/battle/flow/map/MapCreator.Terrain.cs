/*
 * Builds the goods that depend on more than their own cell, and picks the looks of obstacles.
 * CreateAllGoods runs DealTrap and DealWater after its cell by cell pass, which leaves both kinds
 * out: rails stretch from a start marker to an end marker, and water takes a picture chosen by
 * which neighbours are water too. Obstacle sprites are drawn by weight, in the style of the
 * current stage or dungeon.
 */
namespace Mirvex;

// Rails, shores and the looks of obstacles.
public sealed partial class MapCreator
{
    const int FallbackWater = 1501;

    /// <summary>
    /// Filled on first use by GetRandomElementID. The style is part of the key, so a stage or
    /// dungeon of another style gets its own weights.
    /// </summary>
    readonly Dictionary<(int Style, int Element), WeightRandom> mElementData = [];

    public bool IsWater(int x, int y) => IsValid(x, y) && GetGoodID(x, y) == MapGoodsId.Water;

    /// <summary>
    /// Looks at the three columns around the middle, in every row: with a width of 11 these are 4,
    /// 5 and 6.
    /// </summary>
    public bool GetStage3MiddleWater() =>
        Cells().Any(cell => Math.Abs(cell.X - width / 2) <= 1 && findpathRect[cell.X, cell.Y] == MapGoodsId.Water);

    /// <summary>One of an obstacle's looks; the first is the commonest.</summary>
    public int GetRandomElementID(int elementid)
    {
        var style = Chapters.GetTiledID(Mode == GameMode.eLevel ? Stage : Battle.Dungeon_CurrentStage);
        if (!mElementData.TryGetValue((style, elementid), out var variants))
        {
            mElementData[(style, elementid)] = variants = new();
            // Elements and variants both count from 1. In style 2, element 1 has the weights 15, 1
            // and 1 for its variants 1, 2 and 3, and variant 1 gives the sprite name element0101.
            foreach (var (index, weight) in VariantWeights(style)[elementid - 1].Index())
                variants.Add(index + 1, weight);
        }
        return variants.GetRandom();
    }

    public Sprite? GetRandomElement(int elementid) =>
        SpriteManager.GetMap($"element{elementid:D2}{GetRandomElementID(elementid):D2}");

    public Sprite? GetElementShadow(int elementid) => SpriteManager.GetMap($"elementshadow{elementid:D2}");

    public Sprite? GetXianjingElement() => SpriteManager.GetMap("XianJing");

    // For stone, grass, wood and fence.
    static int[][] VariantWeights(int style) =>
        // csharpier-ignore
        style switch
        {
            2 =>
            [
                [15, 1, 1],
                [9, 1],
                [1],
                [1],
            ],
            5 or 8 or 11 =>
            [
                [15, 1],
                [9, 1],
                [1],
                [1],
            ],
            3 or 4 or 6 or 9 or 12 =>
            [
                [7, 1],
                [7, 1],
                [1],
                [1],
            ],
            _ =>
            [
                [7, 1],
                [7, 1],
                [1, 1],
                [1],
            ],
        };

    void DealTrap()
    {
        foreach (var cell in Cells())
        {
            switch (GetGoodID(cell.X, cell.Y))
            {
                case MapGoodsId.TrapUpStart:
                    CreateRail(cell, new(0, -1), MapGoodsId.RailBottom, MapGoodsId.RailTop);
                    break;
                case MapGoodsId.TrapDownStart:
                    CreateRail(cell, new(0, 1), MapGoodsId.RailTop, MapGoodsId.RailBottom);
                    break;
                case MapGoodsId.TrapLeftStart:
                    CreateRail(cell, new(-1, 0), MapGoodsId.RailRight, MapGoodsId.RailLeft);
                    break;
                case MapGoodsId.TrapRightStart:
                    CreateRail(cell, new(1, 0), MapGoodsId.RailLeft, MapGoodsId.RailRight);
                    break;
            }
        }
    }

    /// <summary>
    /// Lays the trap and a cap at the start, then walks by step until it meets the end marker,
    /// whose id is one above the start's, and caps that end too. The trap is null when it has no
    /// template, but the caps are still tried.
    /// </summary>
    void CreateRail(Int2 start, Int2 step, int startCap, int endCap)
    {
        var marker = GetGoodID(start.X, start.Y);
        var trap = CreateGood(marker, start.X, start.Y);
        var end = start + step;
        while (IsValid(end) && GetGoodID(end.X, end.Y) != marker + 1)
            end += step;
        if (!IsValid(end))
            end = step.X == 0 ? end with { Y = -1 } : end with { X = -1 };
        CreateGood(startCap, start.X, start.Y);
        CreateGood(endCap, end.X, end.Y);
        trap?.Get<Goods2001>()?.SetEndPosition(GetWorldPositionUnscale(end));
    }

    void DealWater()
    {
        foreach (var (x, y) in Cells().Where(cell => IsWater(cell.X, cell.Y)))
        {
            if (CreateGood(MapGoodsId.Water, x, y)?.Find("child/good")?.Get<SpriteRenderer>() is { } picture)
                picture.Sprite = SpriteManager.GetMap($"water{GetWaterID(ShorePattern(x, y))}");
        }
    }

    /// <summary>The cell and its neighbours, row by row: "1" for water.</summary>
    string ShorePattern(int x, int y)
    {
        // Index 4 is the cell itself; i % 3 gives the column and i / 3 the row. Cells outside the
        // room count as 0, so a lone pond is 000010000, and one with water to its right is
        // 000011000.
        Span<char> cells = stackalloc char[9];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = IsWater(x + i % 3 - 1, y + i / 3 - 1) ? '1' : '0';
        return new(cells);
    }

    // The row that each pattern met, for the table it was found in: a lake asks the same few patterns for every cell.
    static (Goods_waterModel Table, Dictionary<string, Goods_water?> Rows)? waterRows;

    public static int GetWaterID(string pattern)
    {
        var table = LocalModelManager.Instance.Goods_water;
        // The rows belong to one table object, so they are dropped when the manager holds another.
        if (waterRows?.Table != table)
            waterRows = (table, []);
        var known = waterRows.Value.Rows;
        // A pattern without a row is kept as null: the table is searched for it once, though each
        // call still reports it and returns the fallback.
        if (!known.TryGetValue(pattern, out var row))
            known[pattern] = row = WaterRowOf(table.GetAllBeans(), pattern);
        if (row != null)
            return row.WaterID[GameLogic.Random(0, row.WaterID.Length)];
        Report("MapCreator_Water.checkwaterid", $"{pattern} is check error.");
        return FallbackWater;
    }

    /// <summary>The row of that very pattern, else the first that it fits, where "_" fits either.</summary>
    static Goods_water? WaterRowOf(IReadOnlyList<Goods_water> rows, string pattern) =>
        rows.FirstOrDefault(row => row.CheckID == pattern)
        ?? rows.FirstOrDefault(row =>
            row.CheckID.Zip(pattern).All(pair => pair.First == '_' || pair.First == pair.Second)
        );
}
