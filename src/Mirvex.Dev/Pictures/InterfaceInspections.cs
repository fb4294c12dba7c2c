namespace Mirvex.Dev;

/// <summary>Finds the faults of a panel that a glance at its picture may miss.</summary>
public static class InterfaceInspections
{
    const float Tolerance = 4;
    const float LeastShareOnScreen = 0.75f;

    static readonly Rect Screen = new(0, 0, App.ScreenWidth, App.ScreenHeight);

    /// <summary>Pools park their spare nodes far beyond this.</summary>
    static readonly Rect NearScreen = ((Edges)(-App.ScreenHeight)).Inset(Screen);

    public static IEnumerable<Node> Pressables() => Running<Box>().Select(box => box.Node).Where(Pointer.IsPressable);

    [Inspection]
    public static IEnumerable<string> ButtonsOffScreen() =>
        from node in Pressables()
        let area = node.Box.ScreenRect
        let seen = area.Intersect(Screen)
        where !area.IsEmpty && NearScreen.Contains(area.Center) && node.GetInParents<Clipper>() == null
        where seen.IsEmpty || Area(seen) < MathF.Min(Area(area), Area(Screen)) * LeastShareOnScreen
        select $"button off screen: {node}";

    [Inspection]
    public static IEnumerable<string> MissingSprites() =>
        from image in Running<Image>()
        where image is { LacksSprite: true, Alpha: > 0 } && IsOnScreen(image.Box)
        select $"missing sprite: {image.Node}";

    [Inspection]
    public static IEnumerable<string> OverfullLayouts() =>
        from layout in Running<Layout>()
        where IsOnScreen(layout.Node.Box) && layout.Node.Get<Clipper>() == null
        let excess = layout.Node.Children.Select(child => Excess(child, layout.Node.Box.Rect)).DefaultIfEmpty().Max()
        where excess > Tolerance
        select $"content sticks out by {excess:0}: {layout.Node}";

    static float Excess(Node child, Rect room)
    {
        if (child is not { Active: true, BoxOrNull: { IgnoresLayout: false } box })
            return 0;
        var place = child.LocalPosition.XY - box.AnchoredPosition;
        var beyond = Vector2.Max(room.Min - place - box.Rect.Min, place + box.Rect.Max - room.Max);
        return MathF.Max(beyond.X, beyond.Y);
    }

    internal static bool IsOnScreen(Box box) => Screen.Contains(box.ScreenRect.Center);

    static float Area(Rect rect) => rect.Width * rect.Height;

    internal static List<T> Running<T>()
        where T : Component =>
        [.. Scene.Roots.SelectMany(root => root.GetAllInChildren<T>()).Where(component => component.IsRunning)];
}
