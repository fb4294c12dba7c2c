/*
 * Keeps one grid with the blast length of the bomb in each cell, and a second with the cells in
 * danger. Bomber_Use and Bomber_Cache change only the first; Bomber_update_danger works out the
 * second from it, and the questions about danger and safe cells call that themselves. Bomber_Init
 * copies the tiles, so it must run after they are read.
 */
namespace Mirvex;

// Where bombs lie and what their blasts reach. Both grids start as the tile values, so every tile counts as a bomb.
public sealed partial class MapCreator
{
    const int LongestBlast = 10;
    const int SafeChoices = 3;

    int[,] bomber_rect = new int[0, 0];
    int[,] bomber_danger = new int[0, 0];

    FindPath Bomber_path => field ??= new();

    public int[,] Bomber_GetDanger() => bomber_danger;

    public int[,] Bomber_GetRect() => bomber_rect;

    /// <summary>
    /// The position is rounded to a cell and clamped to the room; a later bomb in the same cell
    /// replaces the earlier length.
    /// </summary>
    public void Bomber_Use(Vector3 position, int length) => BombAt(position) = length;

    public void Bomber_Cache(Vector3 position) => BombAt(position) = 0;

    public bool Bomber_is_empty(Vector3 position) => BombAt(position) == 0;

    public bool Bomber_is_danger(Int2 cell) => Bomber_is_danger(cell.X, cell.Y);

    public bool Bomber_is_danger(int x, int y)
    {
        // Works out the whole grid for one answer; to look at many cells, update once and read
        // Bomber_GetDanger.
        Bomber_update_danger();
        return bomber_danger[x, y] > 0;
    }

    /// <summary>One of the nearest cells that no blast reaches; any cell when there is none.</summary>
    public Int2 Bomber_get_safe_near(Vector3 position)
    {
        var from = GetRoomXY(position);
        Bomber_update_danger();
        var safe = Cells()
            .Where(cell => bomber_danger[cell.X, cell.Y] == 0)
            .OrderBy(cell => new Vector2(cell.X - from.X, cell.Y - from.Y).LengthSquared());
        // With safe cells 1, 2, 2 and 5 away, one of the first three is taken.
        return Pick([.. safe.Take(SafeChoices)]) ?? RandomRoomXY();
    }

    /// <summary>A way around the blasts, as they stood at the last question about them.</summary>
    public List<FindPath.Grid.NodeItem> Bomber_find_path(Vector3 start, Vector3 end)
    {
        Bomber_path.Init(bomber_danger);
        return Bomber_path.FindingPath(start, end);
    }

    public void Bomber_update_danger()
    {
        Bomber_danger_reset();
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
        {
            if (bomber_rect[x, y] > 0)
                Bomber_set_danger(bomber_rect[x, y], x, y);
        }
    }

    ref int BombAt(Vector3 position)
    {
        var (x, y) = GetRoomXY(position);
        return ref bomber_rect[x, y];
    }

    void Bomber_Init()
    {
        (bomber_rect, bomber_danger) = ((int[,])tiledata.Clone(), (int[,])tiledata.Clone());
        Bomber_danger_reset();
    }

    /// <summary>
    /// Marking only adds cells, so the old marks of 1 must go first; values above 10 are left
    /// alone.
    /// </summary>
    void Bomber_danger_reset()
    {
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
        {
            if (bomber_danger[x, y] <= LongestBlast)
                bomber_danger[x, y] = 0;
        }
    }

    /// <summary>
    /// Marks a cross, cut off at the room's edges: in an 11 by 11 room, length 2 at (3, 5) covers
    /// columns 1 to 5 of the row and rows 3 to 7 of the column.
    /// </summary>
    void Bomber_set_danger(int length, int x, int y)
    {
        for (var column = Math.Max(x - length, 0); column <= Math.Min(x + length, width - 1); column++)
            bomber_danger[column, y] = 1;
        for (var row = Math.Max(y - length, 0); row <= Math.Min(y + length, height - 1); row++)
            bomber_danger[x, row] = 1;
    }
}
