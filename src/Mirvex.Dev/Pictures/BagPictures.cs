namespace Mirvex.Dev;

/// <summary>The bag of the gear page, scrolled to its end.</summary>
static class BagPictures
{
    [Picture("window/gear-bag-end")]
    static void End(GameHost game)
    {
        game.MidGame();
        foreach (var index in Enumerable.Range(0, 17))
            GameHost.Give(1010101 + index % 4 * 10_000 + index / 4 * 101);
        foreach (var id in (int[])[30101, 30102, 30103, 30104, 30202, 40100])
            GameHost.Give(id, count: 9);
        var page = game.GearPage();
        page.Bag.mScrollRectBase.VerticalPosition = 0;
        game.Wait(1);
    }
}

/// <summary>The bag's content ends at its last row, as far below it as the first row lies below the top.</summary>
public static class BagInspections
{
    const float Tolerance = 4;

    [Inspection]
    public static IEnumerable<string> BagEndsAtItsLastRow()
    {
        foreach (var bag in InterfaceInspections.Running<BagView>())
        {
            var cells = bag.Cells.Where(cell => cell.Node.Active).Select(cell => cell.Node.Box.ScreenRect).ToList();
            if (cells.Count == 0)
                continue;
            var content = bag.mScrollRectBase.Content.ScreenRect;
            var bottom = cells.Min(cell => cell.Min.Y) - content.Min.Y;
            if (bottom > BagView.EdgeMargin + Tolerance)
                yield return $"the bag's content ends {bottom:0} below its last row, its first row {BagView.EdgeMargin:0} below its top";
        }
    }
}
