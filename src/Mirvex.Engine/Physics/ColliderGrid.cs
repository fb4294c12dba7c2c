using System.Runtime.InteropServices;

namespace Mirvex.Engine;

/// <summary>
/// The running colliders of one layer, filed by place in a grid that repeats across the world. Moves are only noted
/// until the layer is next searched, so a layer that nobody searches costs next to nothing.
/// </summary>
sealed class ColliderGrid
{
    const float CellSize = 2;
    const int Side = 16;

    /// <summary>A collider that covers more cells than this is tried in every search instead of being filed.</summary>
    const int MostCells = 12;

    static readonly ColliderGrid?[] grids = new ColliderGrid?[Layers.Count];
    static readonly List<Collider> found = [];
    static long lastSearch;

    readonly List<Collider> members = [];
    readonly List<Collider> moved = [];
    readonly List<Collider> large = [];

    // Each cell's list is made when a collider is first filed there: a layer with a few colliders in it never makes
    // most of them.
    readonly List<Collider>?[] cells = new List<Collider>?[Side * Side];

    public static ColliderGrid Of(int layer) => grids[layer] ??= new();

    public static ReadOnlySpan<Collider> MembersOf(int layer) => CollectionsMarshal.AsSpan(grids[layer]?.members);

    /// <summary>The colliders of a mask whose bounds meet an area. The next search overwrites the result.</summary>
    public static ReadOnlySpan<Collider> Near(Rect area, int mask, float margin = 1e-3f)
    {
        found.Clear();
        lastSearch++;
        var (min, max) = (area.Min - new Vector2(margin), area.Max + new Vector2(margin));
        for (var left = (uint)mask; left != 0; left &= left - 1)
        {
            if (grids[BitOperations.TrailingZeroCount(left)] is { members.Count: > 0 } grid)
                grid.Search(min, max);
        }
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>After the step: a result kept would keep its colliders' trees alive after they are destroyed.</summary>
    public static void ForgetSearch() => found.Clear();

    public void Add(Collider collider)
    {
        members.Add(collider);
        collider.GridEntry = new() { MemberPlace = members.Count };
        MarkMoved(collider);
    }

    public void Remove(Collider collider)
    {
        ref var entry = ref collider.GridEntry;
        Unfile(collider);
        members[^1].GridEntry.MemberPlace = entry.MemberPlace;
        FillFromEnd(members, entry.MemberPlace);
        if (entry.MovedPlace == 0)
            return;
        moved[^1].GridEntry.MovedPlace = entry.MovedPlace;
        FillFromEnd(moved, entry.MovedPlace);
    }

    public void MarkMoved(Collider collider)
    {
        if (collider.GridEntry.MovedPlace != 0)
            return;
        moved.Add(collider);
        collider.GridEntry.MovedPlace = moved.Count;
    }

    static int IndexOf(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    static void FillFromEnd(List<Collider> list, int place)
    {
        list[place - 1] = list[^1];
        list.RemoveAt(list.Count - 1);
    }

    static void Try(List<Collider> colliders, Vector2 min, Vector2 max)
    {
        foreach (var collider in CollectionsMarshal.AsSpan(colliders))
        {
            ref var entry = ref collider.GridEntry;
            // One test for all four sides: in a crowd, each further branch is one that the processor guesses wrong.
            var meets = Vector2.LessThanOrEqualAll(
                Vector2.MaxNative(entry.Min, min),
                Vector2.MinNative(entry.Max, max)
            );
            if (meets && entry.LastSearch != lastSearch)
            {
                entry.LastSearch = lastSearch;
                found.Add(collider);
            }
        }
    }

    void Search(Vector2 min, Vector2 max)
    {
        FileMoved();
        var range = CellRange.Around(min, max);
        if (range.Count >= members.Count)
        {
            Try(members, min, max);
            return;
        }
        Try(large, min, max);
        for (var y = range.Y; y < range.Y + range.Rows; y++)
        {
            for (var x = range.X; x < range.X + range.Columns; x++)
            {
                if (cells[IndexOf(x, y)] is { } cell)
                    Try(cell, min, max);
            }
        }
    }

    void FileMoved()
    {
        foreach (var collider in CollectionsMarshal.AsSpan(moved))
        {
            ref var entry = ref collider.GridEntry;
            var bounds = collider.Shape.Bounds;
            (entry.Min, entry.Max, entry.MovedPlace) = (bounds.Min, bounds.Max, 0);
            var range = CellRange.Around(entry.Min, entry.Max);
            if (range == entry.Cells)
                continue;
            Unfile(collider);
            entry.Cells = range;
            if (range.Count > MostCells)
                large.Add(collider);
            else
            {
                for (var i = 0; i < range.Count; i++)
                    (cells[range[i]] ??= new(8)).Add(collider);
            }
        }
        moved.Clear();
    }

    void Unfile(Collider collider)
    {
        var range = collider.GridEntry.Cells;
        if (range.Count > MostCells)
            large.RemoveSame(collider);
        else
        {
            for (var i = 0; i < range.Count; i++)
                cells[range[i]]!.RemoveSame(collider);
        }
    }

    /// <summary>The grid's notes on one collider. Places count from 1; 0 is "not in that list".</summary>
    public struct Entry
    {
        public Vector2 Min;
        public Vector2 Max;
        public long LastSearch;
        public CellRange Cells;
        public int MemberPlace;
        public int MovedPlace;
    }

    public readonly record struct CellRange(int X, int Y, int Columns, int Rows)
    {
        public int Count => Columns * Rows;

        /// <summary>The index of the range's n-th cell.</summary>
        public int this[int n] => IndexOf(X + n % Columns, Y + n / Columns);

        public static CellRange Around(Vector2 min, Vector2 max)
        {
            var (x, y) = (MathF.Floor(min.X / CellSize), MathF.Floor(min.Y / CellSize));
            return new((int)x, (int)y, Span(x, max.X), Span(y, max.Y));

            static int Span(float first, float end) =>
                Math.Clamp((int)(MathF.Floor(end / CellSize) - first + 1), 1, Side);
        }
    }
}
