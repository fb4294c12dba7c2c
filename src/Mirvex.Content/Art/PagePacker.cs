namespace Mirvex.Content.Art;

/// <summary>Lays rectangles on as few and as small pages as it can, tallest first, each at the lowest free place.</summary>
static class PagePacker
{
    public const int MaxSide = 2048;

    /// <summary>Places lie on this grid, so that the smaller copies of a page keep sprites apart too.</summary>
    const int Grid = 8;

    public readonly record struct Place(int Page, Int2 Corner);

    public static (Place[] Places, List<Int2> Pages) Pack(IReadOnlyList<Int2> sizes)
    {
        var cells = sizes.Select(size => new Int2((size.X + Grid - 1) / Grid, (size.Y + Grid - 1) / Grid)).ToArray();
        var places = new Place[sizes.Count];
        List<Int2> pages = [];
        var waiting = Enumerable.Range(0, cells.Length).OrderByDescending(i => (cells[i].Y, cells[i].X)).ToList();
        while (waiting.Count > 0)
        {
            var square = (int)Math.Sqrt(waiting.Sum(i => cells[i].X * cells[i].Y) * 1.3);
            var skyline = new int[Math.Clamp(square, waiting.Max(i => cells[i].X), MaxSide / Grid)];
            waiting.RemoveAll(i =>
            {
                var corner = LowestPlace(skyline, cells[i].X);
                if ((corner.Y + cells[i].Y) * Grid > MaxSide)
                    return false;
                skyline.AsSpan(corner.X, cells[i].X).Fill(corner.Y + cells[i].Y);
                places[i] = new(pages.Count, corner * Grid);
                return true;
            });
            pages.Add(new Int2(Array.FindLastIndex(skyline, height => height > 0) + 1, skyline.Max()) * Grid);
        }
        return (places, pages);
    }

    static Int2 LowestPlace(int[] skyline, int width)
    {
        var best = new Int2(0, int.MaxValue);
        for (var x = 0; x + width <= skyline.Length; x++)
        {
            var y = 0;
            foreach (var height in skyline.AsSpan(x, width))
                y = Math.Max(y, height);
            if (y < best.Y)
                best = new(x, y);
        }
        return best;
    }
}
