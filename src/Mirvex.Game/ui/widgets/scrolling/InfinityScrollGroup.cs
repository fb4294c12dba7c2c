/*
 * Shows a long list through a limited set of cells that are moved and refilled as the view
 * scrolls. Init makes the cells and sets the item count; from then on the scroll view's Scrolled
 * event drives Scroll, which finds the first row and rotates the cell list to match. Scroll and
 * Arrange both end in Show, which places a cell, hides it if it lies past the last item, and runs
 * the fillers. Register callbacks before Init, as registering one does not fill cells already in
 * view.
 */
namespace Qor.UI;

/// <summary>
/// A grid of any length on a fixed number of cells: those that scroll out at one end are filled anew at the other.
/// </summary>
public sealed class InfinityScrollGroup : Component
{
    /// <summary>In screen order: the first stands for the first item of <see cref="firstRow"/>.</summary>
    readonly List<Node> cells = [];
    readonly Queue<Node> spareCells = [];
    /// <summary>
    /// Callback is the delegate as the caller passed it, kept so that UnRegUpdateCallback can find
    /// it; Fill is what Show runs, which may be a wrapper around it.
    /// </summary>
    readonly List<(Delegate Callback, Action<int, Node> Fill)> fillers = [];
    int firstRow;

    public Node copyItemChild;
    public ScrollView scrollRect;
    public Edges padding;
    public Vector2 cellSize = new(100);
    public Vector2 spacing;
    public Axis sortAxis;
    /// <summary>
    /// Cells per row, across the scrolling direction. It is a divisor in RowsFor and PlaceOf, so it
    /// must be at least 1.
    /// </summary>
    public int constraintCount = 1;
    public float MinScrollLength;

    public event Action<Vector2>? onSizeChange;

    /// <summary>The direction in which a row is filled; the list scrolls across it.</summary>
    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    public int itemCount { get; private set; }
    public int displayItemCount => cells.Count;
    public int itemMaxRow => RowsFor(itemCount);
    public int displayMaxRow => RowsFor(cells.Count);

    bool ScrollsDown => sortAxis == Axis.Horizontal;
    Vector2 Pitch => cellSize + spacing;

    public void Init(int displayCount, int itemCount, Node? template = null)
    {
        foreach (var cell in cells)
            cell.Destroy();
        cells.Clear();
        copyItemChild = template ?? copyItemChild;
        SetDisplayCount(displayCount);
        SetItemCount(itemCount);
    }

    /// <summary>Rounds up to whole rows, as cells change ends a row at a time.</summary>
    public void SetDisplayCount(int count)
    {
        count = RowsFor(count) * constraintCount;
        while (cells.Count < count)
            cells.Add(spareCells.TryDequeue(out var spare) ? spare : MakeCell());
        while (cells.Count > count)
        {
            // Hidden, so that Show sees the cell as coming into use and fills it when it is taken
            // back.
            spareCells.Enqueue(cells[^1].Hidden());
            cells.RemoveAt(cells.Count - 1);
        }
    }

    /// <summary>Fills only the cells that come into use; <see cref="RefreshAll"/> fills the others.</summary>
    public void SetItemCount(int count)
    {
        itemCount = count;
        Arrange(refresh: false);
        Resize();
    }

    public void RefreshAll()
    {
        Arrange(refresh: true);
        Resize();
    }

    public void RegUpdateCallback(Action<int, Node> callback) => fillers.Add((callback, callback));

    /// <summary>For cells that carry a component of exactly this class.</summary>
    public void RegUpdateCallback<T>(Action<int, T> callback)
        where T : Component
    {
        fillers.Add((callback, FillComponent));

        void FillComponent(int index, Node cell)
        {
            // Get may also find a subclass of T; the type check skips such cells.
            if (cell.Get<T>() is { } component && component.GetType() == typeof(T))
                callback(index, component);
        }
    }

    public void UnRegUpdateCallback(Delegate callback) => fillers.RemoveAll(filler => filler.Callback.Equals(callback));

    /// <summary>Brings the item's row to the leading edge, as far as the scroll view lets it.</summary>
    public void ScrollToItem(int itemIndex)
    {
        if (itemIndex < 0 || itemIndex >= itemCount)
            return;
        var place = PlaceOf(itemIndex);
        scrollRect.StopMoving();
        if (ScrollsDown)
            scrollRect.Content.Y = -place.Y;
        else
            scrollRect.Content.X = -place.X;
        // Scroll reads the content's new position itself. It returns early if the first row is
        // unchanged, so RefreshAll follows to fill the visible cells in either case.
        Scroll(default);
        RefreshAll();
    }

    protected override void Created() => scrollRect.Scrolled += Scroll;

    /// <summary>
    /// Division that rounds up: 7 items at 3 a row give (7 + 2) / 3 = 3 rows, and 0 items give 0.
    /// </summary>
    int RowsFor(int count) => (count + constraintCount - 1) / constraintCount;

    Node MakeCell() => copyItemChild.Copy(Node).Hidden().Pin(Anchor.TopLeft).Sized(cellSize.X, cellSize.Y);

    Vector2 PlaceOf(int index)
    {
        var (row, within) = Math.DivRem(index, constraintCount);
        // With 3 a row and a pitch of 110, item 7 is in row 2 at place 1. When the list scrolls
        // down, that puts it 110 right and 220 down from the padding.
        var place = new Vector2(padding.Left, padding.Top) + Pitch * Oriented(within, row);
        return new(place.X, -place.Y);
    }

    Vector2 Oriented(int across, int along) => ScrollsDown ? new(across, along) : new(along, across);

    void Scroll(Vector2 _)
    {
        var content = scrollRect.Content;
        var passed = ScrollsDown ? (content.Y - padding.Top) / Pitch.Y : (-content.X - padding.Left) / Pitch.X;
        // With a pitch of 110 and no padding, a scroll of 250 has passed 2 whole rows. The cap
        // keeps the last cells on the last rows, and the outer Max yields 0 when there are fewer
        // rows of items than of cells.
        var first = Math.Max(0, Math.Min((int)passed, itemMaxRow - displayMaxRow));
        if (first == firstRow)
            return;
        var down = first > firstRow;
        // Moving 2 rows at 3 a row recycles 6 cells. A longer jump than the cells cover recycles
        // each of them once.
        var leaving = Math.Min(Math.Abs(first - firstRow) * constraintCount, cells.Count);
        firstRow = first;
        for (var i = 0; i < leaving; i++)
        {
            // Moving cells from one end to the other keeps the rest in order, so each cell that
            // stays still stands for the same item and needs no refill.
            var (from, to) = down ? (0, cells.Count - 1) : (cells.Count - 1, 0);
            var cell = cells[from];
            cells.RemoveAt(from);
            cells.Insert(to, cell);
        }
        // The recycled cells now fill the last slots after a move down, or the first after a move
        // up. They may still be active with their old item, so they have to be refreshed
        // explicitly.
        var arrivedFrom = down ? cells.Count - leaving : 0;
        for (var i = 0; i < cells.Count; i++)
            Show(i, refresh: i >= arrivedFrom && i < arrivedFrom + leaving);
    }

    void Arrange(bool refresh)
    {
        for (var i = 0; i < cells.Count; i++)
            Show(i, refresh);
    }

    void Show(int slot, bool refresh)
    {
        var cell = cells[slot];
        var index = firstRow * constraintCount + slot;
        var wasHidden = !cell.Active;
        cell.SiblingIndex = slot;
        cell.Box.AnchoredPosition = PlaceOf(index);
        cell.Active = index < itemCount;
        // A cell that was already visible is refilled only on request; one that was hidden is
        // always filled as it appears, since its content may belong to another item.
        if (!cell.Active || !(refresh || wasHidden))
            return;
        foreach (var filler in fillers)
            filler.Fill(index, cell);
    }

    void Resize()
    {
        // Each cell brings one spacing with it, so one too many is taken off: 3 rows of 100 with
        // gaps of 10 make 330 - 10 = 320.
        var size = padding.Total + Pitch * Oriented(constraintCount, itemMaxRow) - spacing;
        // The minimum applies only along the scrolling direction; the other component is compared
        // with 0.
        Node.Box.Size = size = Vector2.Max(size, Oriented(0, 1) * MinScrollLength);
        onSizeChange?.Invoke(size);
    }
}
