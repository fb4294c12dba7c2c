namespace Mirvex;

// Which cells are free. A "free" cell is 0 in the path grid; an "empty" one may also hold a trap.
public sealed partial class MapCreator
{
    const int FarthestRing = 20;

    // Handed out by the GetRound… queries: read it before the next one, and never keep it.
    readonly List<Int2> found = [];

    public bool IsValid(Int2 cell) => IsValid(cell.X, cell.Y);

    public bool IsValid(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

    public bool IsEmpty(Int2 cell) => IsEmpty(cell.X, cell.Y);

    public bool IsEmpty(int x, int y) => IsValid(x, y) && TmxGoodsList[x, y].IsEmpty();

    public bool IsEmpty(bool flystone, bool flywater, int x, int y) =>
        IsValid(x, y)
        && TmxGoodsList[x, y].ParentType switch
        {
            TMXGoodsParentType.Obstacle_GroundUp => flystone,
            TMXGoodsParentType.Obstacle_GroundDown => flywater,
            _ => true,
        };

    /// <summary>The free cells within <paramref name="size"/> columns and rows. The next query reuses the list.</summary>
    public List<Int2> GetRoundEmpty(Vector3 position, int size) => Collect(findpathRect, position, 0, size);

    /// <summary>The same for a flyer, which may end over water and traps.</summary>
    public List<Int2> GetRoundFly(Vector3 position, int size) => Collect(findpathRect, position, 0, size, fly: true);

    /// <summary>The cells exactly <paramref name="size"/> away that are 0 in a grid. The next query reuses the list.</summary>
    public List<Int2> GetRoundSideEmpty(int[,] grid, Vector3 position, int size) => Collect(grid, position, size, size);

    public List<Int2> GetHorizontalEmpty(EntityBase entity) => [.. CollectLine(entity, row: true, 0, int.MaxValue)];

    public List<Int2> GetVerticalEmpty(EntityBase entity) => [.. CollectLine(entity, row: false, 0, int.MaxValue)];

    /// <summary>The nearest empty cell of the ring that lies <paramref name="count"/> away.</summary>
    public bool GetNearestEmpty(Int2 cell, int count, out Int2 result)
    {
        result = cell;
        var least = int.MaxValue;
        for (var dx = -count; dx <= count; dx++)
        for (var dy = -count; dy <= count; dy++)
        {
            var distance = Math.Abs(dx) + Math.Abs(dy);
            if (distance < least && RingOf(dx, dy) == count && IsEmpty(cell.X + dx, cell.Y + dy))
                (least, result) = (distance, cell + new Int2(dx, dy));
        }
        return least != int.MaxValue;
    }

    public Int2 GetNearestEmpty(Int2 cell)
    {
        for (var count = 0; count <= FarthestRing; count++)
        {
            if (GetNearestEmpty(cell, count, out var nearest))
                return nearest;
        }
        return cell;
    }

    /// <summary>The empty cells around the empty cell nearest to a position; the radius grows until there are any.</summary>
    public List<Int2> GetNearEmptyList(Vector3 position, out Int2 center, int radius)
    {
        center = GetNearestEmpty(GetRoomXY(position));
        List<Int2> cells = [];
        do
        {
            for (var x = center.X - radius; x <= center.X + radius; x++)
            for (var y = center.Y - radius; y <= center.Y + radius; y++)
            {
                if (IsEmpty(x, y))
                    cells.Add(new(x, y));
            }
        } while (cells.Count == 0 && radius++ < Math.Max(width, height));
        return cells;
    }

    /// <summary>The way along a row or column that is clear between two cells, in world axes: y is 1 towards the door.</summary>
    public bool ExcuteRelativeDirection(Int2 from, Int2 to, out Int2 dir, bool fly)
    {
        dir = default;
        if (from.X != to.X && from.Y != to.Y)
            return false;
        var step = new Int2(Math.Sign(to.X - from.X), Math.Sign(to.Y - from.Y));
        if (!fly && IsValid(from) && IsValid(to))
        {
            for (var cell = from + step; cell != to; cell += step)
            {
                if (findpathRect[cell.X, cell.Y] != 0)
                    return false;
            }
        }
        dir = from == to ? new(0, 1) : new(step.X, -step.Y);
        return true;
    }

    static int RingOf(int dx, int dy) => Math.Max(Math.Abs(dx), Math.Abs(dy));

    List<Int2> Collect(int[,] grid, Vector3 position, int inner, int outer, bool fly = false)
    {
        found.Clear();
        var center = GetRoomXY(position);
        for (var x = Math.Max(center.X - outer, 0); x <= Math.Min(center.X + outer, width - 1); x++)
        for (var y = Math.Max(center.Y - outer, 0); y <= Math.Min(center.Y + outer, height - 1); y++)
        {
            var open = fly
                ? grid[x, y] is not (MapGoodsId.Stone or MapGoodsId.Grass or MapGoodsId.Wood or MapGoodsId.Fence)
                : grid[x, y] == 0;
            if (open && RingOf(x - center.X, y - center.Y) >= inner)
                found.Add(new(x, y));
        }
        return found;
    }

    List<Int2> CollectLine(EntityBase entity, bool row, int nearest, int farthest)
    {
        found.Clear();
        var center = GetRoomXY(entity.position);
        for (var i = 0; i < (row ? width : height); i++)
        {
            var cell = row ? center with { X = i } : center with { Y = i };
            var distance = RingOf(cell.X - center.X, cell.Y - center.Y);
            if (findpathRect[cell.X, cell.Y] == 0 && distance >= nearest && distance <= farthest)
                found.Add(cell);
        }
        return found;
    }
}
