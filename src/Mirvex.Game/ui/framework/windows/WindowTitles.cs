namespace Mirvex;

/// <summary>Where the titles of the open windows are, for what is drawn over the windows to keep clear of.</summary>
public static class WindowTitles
{
    /// <summary>The home screen's pages are no windows: coins fly to the bar over their headings.</summary>
    public static IEnumerable<Rect> Areas() =>
        GameNode
            .m_Root.Children.Where(layer => layer != GameNode.m_UIMain)
            .SelectMany(layer => layer.GetAllInChildren<Box>())
            .Where(box => box.Node.Name == "Ribbon")
            .Select(box => box.ScreenRect);
}
