using Qor.UI;

namespace Mirvex;

/// <summary>A window's handle on a recycling list, whatever its cells. <c>Kit.RecyclingList</c> builds one.</summary>
public abstract class InfinityBase : Component
{
    public InfinityScrollGroup infinity;
    public Node copyItem;

    /// <summary>How many cells there are: enough to cover the view, and a row more.</summary>
    public int initDisplayCount = 40;

    public void Init(int itemcount) => infinity.Init(initDisplayCount, itemcount, copyItem);

    public void SetItemCount(int itemcount) => infinity.SetItemCount(itemcount);

    public void Refresh() => infinity.RefreshAll();
}

/// <summary>A recycling list that hands each cell's <typeparamref name="T"/> to its owner to be filled.</summary>
public class InfinityBase<T> : InfinityBase
    where T : Component
{
    public Action<int, T>? updatecallback;

    protected override void Created() =>
        infinity.RegUpdateCallback<T>((index, cell) => updatecallback?.Invoke(index, cell));
}
