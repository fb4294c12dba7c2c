namespace Mirvex;

/// <summary>Where the titles of the open windows are, for what is drawn over the windows to keep clear of.</summary>
public static class WindowTitles
{
    /// <summary>The home screen's pages are no windows: coins fly to the bar over their headings.</summary>
    /// <remarks>
    /// Loops, not a query: the library's query that selects a value type is compiled at its first call, and the first
    /// was the coins that fly as the home screen is built behind the cover.
    /// </remarks>
    public static IEnumerable<Rect> Areas()
    {
        foreach (var layer in GameNode.m_Root.Children)
        {
            if (layer == GameNode.m_UIMain)
                continue;
            foreach (var box in layer.GetAllInChildren<Box>())
                if (box.Node.Name == "Ribbon")
                    yield return box.ScreenRect;
        }
    }
}
