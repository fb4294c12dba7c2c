namespace Mirvex;

// Whole pages, side by side. The view is being dragged, is moving to a page, or has arrived.
public partial class ScrollRectBase
{
    const float PageRate = 7;
    const float ArrivalDistance = 2;

    float flickSpeed;
    Action? onArrival;

    /// <summary>Hears the page that a drag has chosen.</summary>
    public Action<int>? EndDragItem { get; set; }

    public bool UseWhole { get; private set; }
    public float Whole_PerOne { get; private set; }
    public int Whole_Count { get; private set; }
    public float AllWidth => Whole_PerOne * (Whole_Count - 1);
    public int currentPage { get; private set; }

    /// <summary>A drag whose last step is at least this long turns the page, however short it was.</summary>
    public float SpeedCritical { get; set; } = 20;

    /// <summary>True for each page that drags pass over. The owner may go on changing the array.</summary>
    public bool[]? mLocks { get; private set; }

    public bool bDragging
    {
        get;
        set
        {
            field = value;
            if (value)
                bSendFinish = false;
        }
    }

    /// <summary>The view has arrived at its page.</summary>
    public bool bSendFinish { get; set; }

    float PagePosition => AllWidth > 0 ? Whole_PerOne * currentPage / AllWidth : 0;

    /// <summary>Turns paging on, with one of the grid's cells for a page.</summary>
    public void SetWhole(GridLayout grid, int count)
    {
        UseWhole = true;
        Whole_PerOne = grid.CellSize.X;
        Whole_Count = count;
        grid.Columns = Math.Max(count, 1);
        ExtendContent(AllWidth);
    }

    public void SetLocks(bool[]? locks) => mLocks = locks;

    /// <param name="onFinish">Runs on arrival, and again after each later drag.</param>
    public void SetPage(int page, bool animate, Action? onFinish = null)
    {
        onArrival = onFinish;
        currentPage = page;
        if (animate)
            bSendFinish = false;
        else
            HorizontalPosition = PagePosition;
    }

    /// <summary>The page that a slow release would choose, locks aside.</summary>
    public int GetPage() => LimitPage((int)(scrollpercent * Whole_Count));

    /// <summary>Makes the content wider than the viewport by the distance that it is to scroll.</summary>
    private protected void ExtendContent(float distance)
    {
        Content.SetAnchors(Anchor.BottomLeft, Anchor.TopRight);
        Content.SizeOffset = new(MathF.Max(distance, 0), 0);
    }

    int LimitPage(int page) => Math.Max(0, Math.Min(page, Whole_Count - 1));

    bool IsUnlocked(int page) => mLocks == null || (page >= 0 && page < mLocks.Length && !mLocks[page]);

    void ChoosePage()
    {
        var page = MathF.Abs(flickSpeed) < SpeedCritical ? GetPage() : NextUnlocked(flickSpeed > 0 ? -1 : 1);
        if (IsUnlocked(page))
            currentPage = LimitPage(page);
        flickSpeed = 0;
        bDragging = false;
        EndDragItem?.Invoke(currentPage);
    }

    int NextUnlocked(int direction)
    {
        var page = currentPage + direction;
        while (page >= 0 && page < mLocks?.Length && mLocks[page])
            page += direction;
        return page;
    }

    void MoveToPage()
    {
        var position = float.Lerp(HorizontalPosition, PagePosition, MathF.Min(Clock.Delta * PageRate, 1));
        bSendFinish = MathF.Abs(position - PagePosition) * AllWidth < ArrivalDistance;
        HorizontalPosition = bSendFinish ? PagePosition : position;
        if (bSendFinish)
            onArrival?.Invoke();
    }
}
