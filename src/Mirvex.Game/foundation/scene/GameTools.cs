namespace Mirvex;

/// <summary>Chores on nodes and lists that windows, pools and the battle share.</summary>
public static class GameTools
{
    /// <summary>The children leave at once and are destroyed at the end of the frame.</summary>
    public static void DestroyChildren(this Node parent)
    {
        while (parent.Children is [var child, ..])
        {
            // Off first: the child of a hidden parent would otherwise wake as a root.
            child.Active = false;
            child.SetParent(null, keepWorldPose: false);
            child.Destroy();
        }
    }

    /// <summary>Puts the node at its new parent's origin, unturned and at scale 1.</summary>
    public static void SetParentNormal(this Node child, Node? parent)
    {
        child.SetParent(parent, keepWorldPose: false);
        child.ResetLocalPose();
        child.Get<Box>()?.AnchoredPosition = Vector2.Zero;
    }

    public static void SetLeft(this Node node) => Hang(node, Anchor.TopLeft, pivot: Anchor.Left);

    public static void SetLeftTop(this Node node) => Hang(node, Anchor.TopLeft, pivot: Anchor.TopLeft);

    public static void SetTop(this Node node) => Hang(node, Anchor.Top, pivot: Anchor.Top);

    /// <summary>A biased shuffle that loot and wheels are tuned to: the last element never stays last.</summary>
    public static void RandomSort<T>(this List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            list.RemoveAt(i);
            list.Insert(GameLogic.Random(0, list.Count), item);
        }
    }

    static void Hang(Node node, Vector2 anchor, Vector2 pivot)
    {
        if (node.Get<Box>() is not { } box)
            return;
        box.SetAnchors(anchor, anchor);
        box.Pivot = pivot;
    }
}

/// <summary>Chores on whole trees of nodes.</summary>
public static class GameUtility
{
    public static void ChangeChildLayer(Node node, int layer) => node.SetLayerOfTree(layer);
}
