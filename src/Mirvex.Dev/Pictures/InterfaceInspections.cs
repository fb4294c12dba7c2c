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

    /// <summary>
    /// A toast or a battle tip, or coins that gather before they fly to the bar, drawn over the ribbon of an open window hide what the
    /// window is. Coins that pass on their way are not counted.
    /// </summary>
    [Inspection]
    public static IEnumerable<string> TitlesCovered()
    {
        var order = DrawingOrder();
        var titles = Running<Image>()
            .Select(image => image.Node)
            .Where(node => node.Name == "Ribbon" && IsOnScreen(node.Box) && !IsInside(node, GameNode.m_UIMain))
            .Where(node => Seen(node.Require<Image>()) > 0.5f)
            .ToList();
        var covers = Running<TipsUICtrl>()
            .Select(toast => (toast.Node, What: $"notice \"{toast.Text}\""))
            .Concat(Running<TipsCtrl>().Select(tip => (tip.Node, What: $"battle tip \"{tip.Title}\"")))
            .Concat(
                Running<FlyingIcon>().Where(icon => icon.Gathering).Select(icon => (icon.Node, What: "flying icon"))
            )
            .Where(cover => cover.Node.GetAllInChildren<Graphic>().Any(graphic => Seen(graphic) > 0.2f));
        foreach (var (cover, what) in covers)
        foreach (var title in titles)
        {
            var area = Painted(cover).Intersect(title.Box.ScreenRect);
            if (!area.IsEmpty && area.Width > Tolerance && area.Height > Tolerance && order[cover] > order[title])
                yield return $"{what} over the title of {title.Parent}";
        }
    }

    /// <summary>
    /// A dialog opened over another that is about as large leaves only its own close button to be seen: the one below,
    /// peeking out beside it, looks like a second button of the same dialog.
    /// </summary>
    [Inspection]
    public static IEnumerable<string> CloseButtonsStacked()
    {
        var shown = Running<Box>()
            .Select(box => box.Node)
            .Where(node => node.Name == "Button_Close" && IsOnScreen(node.Box))
            .Where(node => node.GetAllInChildren<Graphic>().Any(graphic => Seen(graphic) > 0.2f))
            .ToList();
        for (var i = 0; i < shown.Count; i++)
        for (var j = i + 1; j < shown.Count; j++)
        {
            var (a, b) = (shown[i].Box.ScreenRect, shown[j].Box.ScreenRect);
            if (Vector2.Distance(a.Center, b.Center) < 1.5f * MathF.Max(a.Width, b.Width))
                yield return $"close buttons stacked: {shown[i]} and {shown[j]}";
        }
    }

    /// <summary>An item cell that sticks out of the plate around it, where nothing scrolls it back.</summary>
    [Inspection]
    public static IEnumerable<string> CellsOutsideTheirBox() =>
        from cell in Running<RewardItem>().Select(cell => cell.Node).Concat(Running<EquipOneCtrl>().Select(c => c.Node))
        where cell.Active && IsOnScreen(cell.Box)
        let plate = Plate(cell)
        where plate != null
        let area = cell.Box.ScreenRect
        let room = plate.Box.ScreenRect
        let beyond = MathF.Max(
            MathF.Max(room.X - area.X, area.Max.X - room.Max.X),
            MathF.Max(room.Y - area.Y, area.Max.Y - room.Max.Y)
        )
        where beyond > Tolerance
        select $"cell sticks out of its {plate.Name} by {beyond:0}: {cell}";

    /// <summary>A list whose content fits has nothing to scroll, so each of its cells lies wholly inside it.</summary>
    [Inspection]
    public static IEnumerable<string> CellsOutsideAListThatFits()
    {
        foreach (var view in Running<ScrollView>())
        {
            if (!view.Content.Exists || !IsOnScreen(view.Viewport))
                continue;
            var room = view.Viewport.ScreenRect;
            var size = view.Content.ScreenRect.Size;
            if (size.X > room.Width + Tolerance || size.Y > room.Height + Tolerance)
                continue;
            // Only the outermost node that sticks out is named; what lies within it goes with it.
            var beyond = view
                .Content.Node.GetAllInChildren<Box>()
                .Where(cell => cell.Node.Parent?.Get<Layout>() != null && Beyond(cell.ScreenRect, room) > Tolerance)
                .Select(cell => cell.Node)
                .ToHashSet();
            foreach (var cell in beyond.Where(cell => !beyond.Any(other => other != cell && IsInside(cell, other))))
                yield return $"cell sticks out of a list that fits by {Beyond(cell.Box.ScreenRect, room):0}: {cell}";
        }
    }

    static float Beyond(Rect area, Rect room) =>
        MathF.Max(
            MathF.Max(room.X - area.X, area.Max.X - room.Max.X),
            MathF.Max(room.Y - area.Y, area.Max.Y - room.Max.Y)
        );

    static readonly HashSet<string> Plates = ["Dialog", "Panel", "Inset", "Card"];

    /// <summary>The nearest plate around a cell, unless a scrolling view lies between them.</summary>
    static Node? Plate(Node cell)
    {
        for (var node = cell.Parent; node != null; node = node.Parent)
        {
            if (node.Get<Clipper>() != null)
                return null;
            if (Plates.Contains(node.Name) && node.Get<Image>() != null)
                return node;
        }
        return null;
    }

    static bool IsInside(Node node, Node ancestor)
    {
        for (var parent = node.Parent; parent != null; parent = parent.Parent)
            if (parent == ancestor)
                return true;
        return false;
    }

    /// <summary>The union of what a node and its children paint.</summary>
    static Rect Painted(Node node)
    {
        var rects = node.GetAllInChildren<Graphic>()
            .Where(graphic => Seen(graphic) > 0.2f)
            .Select(g => g.Box.ScreenRect);
        return rects.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
    }

    /// <summary>How opaque a graphic shows, with the fades of the groups around it.</summary>
    static float Seen(Graphic graphic)
    {
        var alpha = graphic.Alpha;
        for (var node = graphic.Node; node != null; node = node.Parent)
            alpha *= node.Get<FadeGroup>()?.Alpha ?? 1;
        return alpha;
    }

    /// <summary>The interface paints in the order of the tree.</summary>
    static Dictionary<Node, int> DrawingOrder()
    {
        var order = new Dictionary<Node, int>();
        foreach (var root in Scene.Roots)
            Visit(root);
        return order;

        void Visit(Node node)
        {
            order[node] = order.Count;
            foreach (var child in node.Children)
                Visit(child);
        }
    }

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
