namespace Mirvex;

/// <summary>
/// A carousel: items side by side, the middle one largest and on top, and one always comes to rest in the middle.
/// Only items near the middle have a view. <c>Kit.Carousel</c> builds one.
/// </summary>
public abstract partial class ScrollIntCtrl : ScrollRectBase
{
    const string Views = nameof(Views);

    /// <summary>Each item's view, if it has one.</summary>
    readonly List<Node?> views = [];
    LocalVantaObjctPool? pool;
    float itemWidth;
    float? sizedAt;

    public Node copyItem;
    public Node mScrollChild;
    public float maxScale = 1.5f;
    public float minScale = 1;

    /// <summary>Items further than this from the middle lose their view.</summary>
    public float showRang = 600;

    public int count => views.Count;

    /// <summary>The item in the middle.</summary>
    public int mCurrentIndex { get; private set; }

    float Length => itemWidth * (count - 1);

    public void SetScale(float min, float max) => (minScale, maxScale) = (min, max);

    /// <summary>Starts over at the first of this many items.</summary>
    public void Init(int count)
    {
        if (pool == null)
        {
            pool = LocalVantaObjctPool.Create(Node);
            pool.CreateCache(Views, copyItem);
            itemWidth = copyItem.Box.Width;
        }
        DeInit();
        views.AddRange(new Node?[count]);
        ExtendContent(Length);
        lastSpeed = 0;
        JumpTo(0);
    }

    /// <summary>Stops and gives back every view.</summary>
    public void DeInit()
    {
        StopSettling();
        pool?.Collect(Views);
        views.Clear();
        sizedAt = null;
    }

    private protected abstract void FillView(int index, Node view);

    private protected abstract void AnnounceMiddle(int index, Node view);

    private protected abstract void AnnounceRest(int index, Node view);

    float PositionOf(int index) => count > 1 ? (float)index / (count - 1) : 0;

    void JumpTo(int index)
    {
        HorizontalPosition = PositionOf(index);
        mCurrentIndex = index;
        UpdateSize();
        Rest();
    }

    void Rest()
    {
        if (views.ElementAtOrDefault(mCurrentIndex) is { } view)
            AnnounceRest(mCurrentIndex, view);
    }

    /// <summary>Hands views to the items near the middle and scales them by their distance from it.</summary>
    void UpdateSize()
    {
        var position = Math.Clamp(HorizontalPosition, 0, 1);
        if (position == sizedAt || count == 0)
            return;
        sizedAt = position;
        var middle = position * (count - 1);
        // Half way between two items, the earlier one counts.
        mCurrentIndex = (int)MathF.Ceiling(middle - 0.5f);
        for (var i = 0; i < count; i++)
        {
            var itemsAway = MathF.Abs(i - middle);
            if (itemsAway * itemWidth <= showRang)
                (views[i] ?? TakeView(i)).LocalScale = new(float.Lerp(maxScale, minScale, MathF.Min(itemsAway, 1)));
            else if (views[i] is { } far)
            {
                pool!.EnQueue(Views, far);
                views[i] = null;
            }
        }
        if (views[mCurrentIndex] is not { } view)
            return;
        view.MoveToLast();
        AnnounceMiddle(mCurrentIndex, view);
    }

    Node TakeView(int index)
    {
        var view = views[index] = pool!.DeQueue<Box>(Views).Node;
        view.SetParentNormal(mScrollChild);
        view.Pin(Anchor.Center, itemWidth * index - Length / 2);
        FillView(index, view);
        return view;
    }
}

/// <summary>A carousel that hands each view's <typeparamref name="T"/> to its owner.</summary>
public class ScrollIntCtrl<T> : ScrollIntCtrl
    where T : Component
{
    /// <summary>Fills a view for an item.</summary>
    public Action<int, T>? OnUpdateOne { get; set; }

    /// <summary>Hears the item in the middle, after every move.</summary>
    public Action<int, T>? OnUpdateSize { get; set; }

    /// <summary>Hears the item on which the carousel has come to rest.</summary>
    public Action<int, T>? OnScrollEnd { get; set; }

    private protected override void FillView(int index, Node view) => OnUpdateOne?.Invoke(index, view.Require<T>());

    private protected override void AnnounceMiddle(int index, Node view) =>
        OnUpdateSize?.Invoke(index, view.Require<T>());

    private protected override void AnnounceRest(int index, Node view) => OnScrollEnd?.Invoke(index, view.Require<T>());
}
