namespace Mirvex;

/// <summary>Where the titles of the open windows are, for what is drawn over the windows to keep clear of.</summary>
public static class WindowTitles
{
    public static IEnumerable<Rect> Areas() =>
        Layers()
            .SelectMany(layer => layer.GetAllInChildren<Box>())
            .Where(box => box.Node.Name == "Ribbon")
            .Select(box => box.ScreenRect);

    static Node[] Layers() => [GameNode.m_Front, GameNode.m_Front2, GameNode.m_FrontEvent, GameNode.m_Front3];
}
