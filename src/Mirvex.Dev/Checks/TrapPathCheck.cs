namespace Mirvex.Dev.Checks;

/// <summary>
/// A bed of spikes or fire vents (two or more side by side) never lies on every shortest way from the entry to the door:
/// the hero's own sprite and bar hide the tiles underfoot, and each tile strikes on its own, so a bed there is walked
/// into, tile after tile, by whoever simply heads for the door. A lone tile is stepped round.
/// </summary>
public sealed class TrapPathCheck : IContentCheck
{
    const int Spikes = 1004;
    const int FireVent = 1003;

    public IEnumerable<string> Problems() =>
        RoomGrids
            .All()
            .Where(layer => layer.Goods.GetLength(0) == 11)
            .Where(layer => TrapOnEveryShortestWay(layer.Goods))
            .Select(layer =>
                $"{layer.Path}: in {layer.Name}, every shortest way from the entry to the door crosses spikes or a fire vent."
            );

    public static bool IsTrap(int id) => id is Spikes or FireVent;

    /// <param name="goods">Ids by column and row; 0 is bare floor.</param>
    public static bool TrapOnEveryShortestWay(int[,] goods)
    {
        var (width, height) = (goods.GetLength(0), goods.GetLength(1));
        var entry = new Int2(width / 2, (int)MathF.Round(height / 2 + (height / 2f + 1) / GameLogic.RoomScaleZ));
        var door = new Int2(width / 2, 0);
        var any = Steps(goods, entry, door, _ => true);
        var beds = Beds(goods);
        var clear = Steps(goods, entry, door, cell => !beds.Contains(cell));
        return any is { } shortest && clear != shortest;
    }

    /// <summary>The trap cells with another trap cell beside them.</summary>
    static HashSet<Int2> Beds(int[,] goods)
    {
        HashSet<Int2> beds = [];
        for (var x = 0; x < goods.GetLength(0); x++)
        for (var y = 0; y < goods.GetLength(1); y++)
        {
            if (IsTrap(goods[x, y]) && Sides.Any(side => IsTrapAt(goods, new Int2(x, y) + side)))
                beds.Add(new(x, y));
        }
        return beds;
    }

    static bool IsTrapAt(int[,] goods, Int2 cell) =>
        cell.X >= 0
        && cell.X < goods.GetLength(0)
        && cell.Y >= 0
        && cell.Y < goods.GetLength(1)
        && IsTrap(goods[cell.X, cell.Y]);

    static readonly Int2[] Sides = [new(0, -1), new(1, 0), new(-1, 0), new(0, 1)];

    /// <summary>The fewest steps between side cells from one cell to another over cells that let the hero through.</summary>
    static int? Steps(int[,] goods, Int2 from, Int2 to, Func<Int2, bool> allowed)
    {
        var (width, height) = (goods.GetLength(0), goods.GetLength(1));
        var distance = new Dictionary<Int2, int> { [from] = 0 };
        var frontier = new Queue<Int2>([from]);
        while (frontier.TryDequeue(out var cell))
        {
            if (cell == to)
                return distance[cell];
            foreach (var step in Sides)
            {
                var next = cell + step;
                if (next.X < 0 || next.X >= width || next.Y < 0 || next.Y >= height || distance.ContainsKey(next))
                    continue;
                var id = goods[next.X, next.Y];
                if (IsObstacle(id) || !allowed(next))
                    continue;
                distance[next] = distance[cell] + 1;
                frontier.Enqueue(next);
            }
        }
        return null;
    }

    static bool IsObstacle(int id) =>
        LocalModelManager.Instance.Goods_goods.GetBeanById(id) is { } row
        && !new TMXGoodsData(id, row.GoodsType).IsEmpty();
}
