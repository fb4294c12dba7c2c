using Qor.UI;

namespace Mirvex;

// Views that scroll. Give each a size, or let it grow.
public static partial class Kit
{
    /// <summary>Scrolls any content, such as a column or a grid.</summary>
    public static Node Scrolling(out ScrollRectBase view, Node content, bool horizontal = false) =>
        Ui.Scroll(out view, content, horizontal);

    /// <summary>A list or grid of any length on a few cells. Its owner calls <see cref="InfinityBase.Init"/>.</summary>
    /// <param name="cell">Builds one cell, with the list's kind of component on its root.</param>
    public static Node RecyclingList<TList>(
        out TList list,
        out ScrollRectBase view,
        Func<Node> cell,
        Vector2 cellSize,
        int columns = 1,
        float gap = 8
    )
        where TList : InfinityBase, new()
    {
        var grid = new InfinityScrollGroup
        {
            cellSize = cellSize,
            constraintCount = columns,
            spacing = new(gap),
            padding = Edges.Of(0, gap),
        };
        var content = Ui.Make("Content", new InfinityScrollContent { mGroup = grid });
        var root = Scrolling(out view, content.With(Ui.Make("Grid", grid).Pin(Anchor.Top)));
        grid.scrollRect = view;
        list = new() { infinity = grid, copyItem = Template.Build(cell).Hidden() };
        return root.Having(list).With(list.copyItem).AtLeast(width: (cellSize.X + gap) * columns - gap);
    }

    /// <summary>Pages side by side, in <paramref name="grid"/>. Its owner calls <see cref="ScrollRectBase.SetWhole"/>.</summary>
    public static Node Pager(
        out ScrollRectBase view,
        out GridLayout grid,
        Vector2 pageSize,
        params ReadOnlySpan<Node> pages
    )
    {
        var content = Ui.Grid(Math.Max(pages.Length, 1), 0, pages).As(out grid);
        grid.CellSize = pageSize;
        return Scrolling(out view, content, horizontal: true).Sized(pageSize.X, pageSize.Y);
    }

    /// <summary>A carousel across its parent's width. Its owner calls <see cref="ScrollIntCtrl.Init"/>.</summary>
    /// <param name="item">Builds one view, whose width is also the distance from one item to the next.</param>
    public static Node Carousel<TCarousel>(out TCarousel carousel, Func<Node> item, float height)
        where TCarousel : ScrollIntCtrl, new()
    {
        var items = Ui.Frame("Items");
        var root = Ui.Scroll(out carousel, Ui.Frame("Content", items), horizontal: true);
        carousel.mScrollChild = items;
        carousel.copyItem = Template.Build(item).Hidden();
        return root.With(carousel.copyItem).Tall(height).GrowWide();
    }
}
