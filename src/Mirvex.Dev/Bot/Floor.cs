namespace Mirvex.Dev;

/// <summary>The present room as ground to walk on. Points are (x, z).</summary>
static class Floor
{
    const float TrapDetour = 12;
    const float Shoulder = 0.3f;

    static readonly Int2[] Steps =
    [
        new(0, -1),
        new(1, 0),
        new(-1, 0),
        new(0, 1),
        new(1, -1),
        new(-1, -1),
        new(1, 1),
        new(-1, 1),
    ];

    [ThreadStatic]
    static HashSet<Int2>? Reached;

    [ThreadStatic]
    static PriorityQueue<(Int2 Cell, Int2 First), float>? Frontier;

    static MapCreator Map => GameLogic.Release.MapCreatorCtrl;

    extension(Vector3 position)
    {
        public Vector2 Flat => new(position.X, position.Z);
    }

    /// <summary>The cell before the door.</summary>
    public static Int2 Threshold => new((Map.width - 1) / 2, 0);

    public static Vector2 Centre(Int2 cell) => Map.GetWorldPosition(cell).Flat;

    /// <summary>It may lie outside the room.</summary>
    public static Int2 CellAt(Vector2 point) =>
        new(
            (int)MathF.Round(point.X - Map.CombineOffset.X),
            (int)MathF.Round(Map.CombineOffset.Y - point.Y / GameLogic.RoomScaleZ)
        );

    public static bool IsTrap(Int2 cell) =>
        Map.IsValid(cell)
        && Map.TmxGoodsList[cell.X, cell.Y] is { ParentType: TMXGoodsParentType.Through_Trap, GoodsID: < 1100 };

    public static bool IsOpen(Int2 cell, EntityBase walker) =>
        Map.IsValid(cell)
        && Map.TmxGoodsList[cell.X, cell.Y] switch
        {
            { GoodsID: >= EventGoodsId.Angel } => true,
            { ParentType: TMXGoodsParentType.Obstacle_GroundUp } => walker.bFlyStone,
            { ParentType: TMXGoodsParentType.Obstacle_GroundDown } => walker.bFlyWater,
            _ => true,
        };

    /// <summary>Where a stride ends, sliding along what is in its way.</summary>
    public static Vector2 Stride(Vector2 from, Vector2 by, EntityBase walker)
    {
        if (IsOpen(CellAt(from + new Vector2(by.X + MathF.Sign(by.X) * Shoulder, 0)), walker))
            from.X += by.X;
        if (IsOpen(CellAt(from + new Vector2(0, by.Y + MathF.Sign(by.Y) * Shoulder)), walker))
            from.Y += by.Y;
        return from;
    }

    /// <summary>Whether a shot of some width gets from one point to the other.</summary>
    public static bool HasLine(Vector2 from, Vector2 to)
    {
        var line = new Vector3(to.X - from.X, 0, to.Y - from.Y);
        if (line.Length() < 1)
            return true;
        using var walls = Physics.CastSphere(
            new(from.X, 1, from.Y),
            0.2f,
            line,
            line.Length() - 0.5f,
            1 << LayerManager.Bullet2Map
        );
        return walls.Count == 0;
    }

    /// <summary>The next cell on the shortest way to any goal: the walker's own if it is there, null if there is no way.</summary>
    public static Int2? NextCell(EntityBase walker, Func<Int2, bool> isGoal)
    {
        var start = Map.GetRoomXY(walker.position);
        // Kept from search to search, as the bot searches several times a frame and its garbage would bring on
        // collections in play that a player never has.
        var reached = Reached ??= [];
        var frontier = Frontier ??= new();
        reached.Clear();
        frontier.Clear();
        frontier.Enqueue((start, start), 0);
        while (frontier.TryDequeue(out var at, out var cost))
        {
            if (!reached.Add(at.Cell))
                continue;
            if (isGoal(at.Cell))
                return at.First;
            foreach (var step in Steps)
            {
                var next = at.Cell + step;
                var diagonal = step.X != 0 && step.Y != 0;
                if (
                    !IsOpen(next, walker)
                    || diagonal && !(IsPlain(at.Cell with { X = next.X }) && IsPlain(at.Cell with { Y = next.Y }))
                )
                    continue;
                frontier.Enqueue(
                    (next, at.Cell == start ? next : at.First),
                    cost + (diagonal ? 1.41f : 1) + (IsTrap(next) ? TrapDetour : 0)
                );
            }
        }
        return null;

        bool IsPlain(Int2 cell) => IsOpen(cell, walker) && !IsTrap(cell);
    }
}
