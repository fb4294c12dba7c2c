/*
 * Keeps a growing pool of pack cells and shows as many as the list needs. Show fits the pool to
 * the packs, fills the cells and goes back to the first page. Drags, arrows and that first
 * placement all pass through Turn, which keeps the view, the arrows and the dots in step.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>Chapter packs side by side, turned by a drag or by two arrows, with a dot for each.</summary>
public sealed class StageBagPages : Component
{
    public ScrollRectBase view;
    public GridLayout grid;
    public ButtonCtrl prevCellButton;
    public ButtonCtrl nextCellButton;
    public Node dots;

    /// <summary>
    /// The pool never shrinks, so it can be longer than Count, which is the number of pages in use.
    /// </summary>
    public List<StageBagCell2> Pages { get; } = [];
    public int Count { get; private set; }

    public static Node Build(out StageBagPages pages, float width)
    {
        pages = new();
        return Column(
                Stack(
                    Kit.Pager(out pages.view, out pages.grid, new(width, StageBagCell2.Height)),
                    Kit.IconButton(Tone.Other, out pages.prevCellButton, "left", 60).Pin(Anchor.Left, -12),
                    Kit.IconButton(Tone.Other, out pages.nextCellButton, "right", 60).Pin(Anchor.Right, 12)
                ),
                Row(Space.Small).Tall(20).As(out pages.dots)
            )
            .Having(pages);
    }

    public void Show(List<StageBagInfo> packs, Action? onBought = null)
    {
        prevCellButton.onClick = () => Turn(view.currentPage - 1);
        nextCellButton.onClick = () => Turn(view.currentPage + 1);
        view.EndDragItem = page => Turn(page);
        Count = packs.Count;
        while (Pages.Count < Count)
        {
            // A dot is added along with each cell, so the dot at an index belongs to the page at
            // that index.
            Pages.Add(Template.Build(StageBagCell2.Build).Require<StageBagCell2>());
            grid.Node.With(Pages[^1].Node);
            dots.With(Icon("kit/circle").Sized(14));
        }
        // Spare cells are hidden and not refilled: after three packs, a list of two leaves the
        // third cell inactive. A lone pack gets no dot, as there is nowhere to turn.
        foreach (var (index, page) in Pages.Index())
        {
            page.Node.Active = index < Count;
            dots.Children[index].Active = index < Count && Count > 1;
            page.OnBought = onBought;
            if (index < Count)
                page.Init(packs[index].id);
        }
        view.SetWhole(grid, Count);
        Turn(0, animate: false);
    }

    void Turn(int page, bool animate = true)
    {
        view.SetPage(page, animate);
        // Each arrow hides at its own end. With no packs, page 0 is not below -1, so both are
        // hidden.
        prevCellButton.Node.Active = page > 0;
        nextCellButton.Node.Active = page < Count - 1;
        foreach (var (index, dot) in dots.Children.Index())
            dot.Tinted(index == page ? Theme.Gold : Theme.Line);
    }
}
