namespace Mirvex;

// Random places for moves and summons. End points are the world's x and z.
public sealed partial class MapCreator
{
    /// <summary>How many rings farther a search looks when those asked for are full.</summary>
    const int SpareRings = 10;

    /// <summary>After so many draws in vain the last one stands, so that a full room cannot hang the game.</summary>
    const int MostDraws = 200;

    public void RandomItem(Vector3 position, int range, out float endx, out float endz) =>
        (endx, endz) = Flat(RandomAround(position, range, fly: false));

    public void RandomItem(EntityBase? entity, int range, out float endx, out float endz) =>
        (endx, endz) = Flat(entity.Exists ? RandomAround(entity.position, range, fly: false) : RandomPosition());

    public void RandomFly(EntityBase? entity, int range, out float endx, out float endz) =>
        (endx, endz) = Flat(entity.Exists ? RandomAround(entity.position, range, fly: true) : RandomPosition());

    public void RandomItemSide(EntityBase entity, int range, out float endx, out float endz) =>
        (endx, endz) = Flat(PlaceAmong(GetRoundSideEmpty(findpathRect, entity.position, range)) ?? entity.position);

    public Int2 RandomItemSide(EntityBase entity) =>
        Pick(GetRoundSideEmpty(findpathRect, entity.position, 1)) ?? GetRoomXY(entity.position);

    public void RandomItemSides(EntityBase entity, int rangemin, int rangemax, out float endx, out float endz)
    {
        var place = PlaceAmong(Collect(findpathRect, entity.position, rangemin, rangemax));
        for (var ring = rangemax + 1; place == null && ring <= rangemax + SpareRings; ring++)
            place = PlaceAmong(GetRoundSideEmpty(findpathRect, entity.position, ring));
        (endx, endz) = Flat(place ?? RandomPosition());
    }

    /// <param name="dir">0 for the actor's column, else its row.</param>
    public bool RandomItemLine(EntityBase entity, int dir, int rangemin, int rangemax, out float endx, out float endz)
    {
        var place = PlaceAmong(CollectLine(entity, row: dir != 0, rangemin, rangemax));
        (endx, endz) = Flat(place ?? default);
        return place != null;
    }

    /// <summary>Different end points, none on the position's own cell, as far as there is room.</summary>
    public List<Vector3> GetRoundNotSame(Vector3 position, int range, int count)
    {
        List<Vector3> places = [GetWorldPosition(GetRoomXY(position))];
        AddDifferent(places, count, () => RandomAround(position, range, fly: false) with { Y = 0 });
        return places[1..];
    }

    public bool GetCanCall(EntityBase entity, int radiusmin, int radiusmax) =>
        Collect(mCallRect, entity.position, radiusmin, radiusmax).Count > 0;

    /// <summary>Takes a cell for a summon. False when the ring is full; the point is then any free one nearby.</summary>
    public bool RandomCallSide(EntityBase entity, int range, out float endx, out float endz)
    {
        if (Pick(GetRoundSideEmpty(mCallRect, entity.position, range)) is not { } cell)
        {
            RandomItem(entity, range, out endx, out endz);
            return false;
        }
        mCallRect[cell.X, cell.Y] = 1;
        (endx, endz) = Flat(GetWorldPosition(cell));
        return true;
    }

    /// <summary>Always true: with no room the point is the origin. Ask <see cref="GetCanCall"/> first.</summary>
    public bool RandomCallSide(EntityBase entity, int radiusmin, int radiusmax, out float endx, out float endz)
    {
        for (var radius = radiusmin; radius <= radiusmax; radius++)
        {
            if (RandomCallSide(entity, radius, out endx, out endz))
                return true;
        }
        (endx, endz) = (0, 0);
        return true;
    }

    public void CallPositionRecover(Vector3 position)
    {
        var (x, y) = GetRoomXY(position);
        mCallRect[x, y] = 0;
    }

    public Vector3 RandomPosition() => GetWorldPosition(Empty(0, width, 0, height));

    /// <summary>Any cell of a quarter of the room, empty or not: 0 and 1 are the upper ones, 0 and 2 the left ones.</summary>
    public Vector3 RandomPosition(int area)
    {
        if (area is < 0 or > 3)
            return RandomPosition();
        return GetWorldPosition(InHalf(width, second: area % 2 == 1), InHalf(height, second: area >= 2));

        static int InHalf(int size, bool second) =>
            second ? GameLogic.Random(size / 2, size) : GameLogic.Random(0, size / 2);
    }

    /// <summary>Any cell near an actor, empty or not, away from the room's edges.</summary>
    public Vector3 RandomPositionRange(EntityBase? entity, int range)
    {
        if (!entity.Exists)
            return default;
        var (x, y) = GetRoomXY(entity.position);
        return GetWorldPosition(
            Math.Clamp(GameLogic.Random(x - range, x + range), 2, width - 2),
            Math.Clamp(GameLogic.Random(y - range, y + range), 2, height - 2)
        );
    }

    public Int2 RandomRoomXY() => new(GameLogic.Random(0, width), GameLogic.Random(0, height));

    /// <summary>An empty cell of a box whose upper bounds are excluded, or the nearest one outside if it has none.</summary>
    public Int2 Empty(int xmin, int xmax, int ymin, int ymax)
    {
        Int2 cell;
        var draws = 0;
        do cell = new(GameLogic.Random(xmin, xmax), GameLogic.Random(ymin, ymax));
        while (!IsEmpty(cell) && ++draws < MostDraws);
        return GetNearestEmpty(cell);
    }

    public List<Int2> GetRandom4XY() => [.. Enumerable.Range(0, 4).Select(_ => Empty(0, width, 0, height))];

    public List<Vector3> GetRandom4() => GetRandom4XY().ConvertAll(GetWorldPosition);

    public Vector3 GetRandomInCenter(int xrange, int yRange)
    {
        var (x, y) = Empty(width / 2 - xrange, width / 2 + xrange, height / 2 - yRange, height / 2 + yRange);
        return GetWorldPosition(Clamp(x, y));
    }

    /// <summary>Any cell of the room's border, empty or not.</summary>
    public Vector3 RandomOutPosition() =>
        GameLogic.Random(0, 4) switch
        {
            0 => GetWorldPosition(0, GameLogic.Random(0, height)),
            1 => GetWorldPosition(width - 1, GameLogic.Random(0, height)),
            2 => GetWorldPosition(GameLogic.Random(0, width), 0),
            _ => GetWorldPosition(GameLogic.Random(0, width), height - 1),
        };

    public List<Vector3> RandomOutPositions(int count)
    {
        List<Vector3> places = [];
        AddDifferent(places, count, RandomOutPosition);
        return places;
    }

    static void AddDifferent(List<Vector3> places, int count, Func<Vector3> draw)
    {
        for (var i = 0; i < count; i++)
        {
            var place = draw();
            for (var draws = 1; draws < MostDraws && places.Contains(place); draws++)
                place = draw();
            places.Add(place);
        }
    }

    static (float X, float Z) Flat(Vector3 position) => (position.X, position.Z);

    static Int2? Pick(List<Int2> cells) => cells.Count > 0 ? cells[GameLogic.Random(0, cells.Count)] : null;

    Vector3? PlaceAmong(List<Int2> cells) => Pick(cells) is { } cell ? GetWorldPosition(cell) : null;

    Vector3 RandomAround(Vector3 position, int range, bool fly)
    {
        for (var size = range; size <= range + SpareRings; size++)
        {
            if (PlaceAmong(Collect(findpathRect, position, 0, size, fly)) is { } place)
                return place;
        }
        return position;
    }
}
