using static Mirvex.Engine.Ui;
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex;

/// <summary>The grid of unworn gear, with the materials below it. Only the rows in view have cells.</summary>
public sealed class BagView : Component
{
    const int ColumnCount = 5;
    const float FirstRowY = -83;
    const float HeaderHeight = 50;
    const float FillDelay = 0.2f;
    const float CellInterval = 0.02f;
    const int StaggeredCells = 25;

    /// <summary>How far the first row lies below the top of the list, and the last above its end.</summary>
    public const float EdgeMargin = -FirstRowY - Kit.CellSize / 2;

    public ScrollRectBase mScrollRectBase;
    public Node bagParent;
    public Action<EquipOneCtrl>? OnClickCell;

    readonly List<Entry> entries = [];
    readonly Dictionary<int, EquipOneCtrl> shown = [];
    readonly Stack<EquipOneCtrl> spare = [];
    HashSet<EquipOne> unseen = [];
    Node materialLine;
    Node emptyHint;
    Sequence? seq;
    int revealed;

    public IEnumerable<EquipOneCtrl> Cells => shown.Values;

    public static Node Build(out BagView bag)
    {
        bag = new();
        var cells = Frame(
                "Bag",
                Kit.Section("EquipUI_Materials")
                    .Wide(640)
                    .Pin(Anchor.Top, pivot: Anchor.Center)
                    .As(out bag.materialLine)
            )
            .Pin(Anchor.Top)
            .With(Kit.Quiet("EquipUI_BagEmpty").Wide(560).Pin(Anchor.Top, y: -120).As(out bag.emptyHint))
            .As(out bag.bagParent);
        return Frame("List", Kit.Scrolling(out bag.mScrollRectBase, Frame("Content", cells)).Fill(Edges.Of(0, 6)))
            .Grow()
            .Backed("kit/inset")
            .Having(bag);
    }

    public void Show(List<EquipOne> gear, List<EquipOne> materials, Action onFilled)
    {
        Clear();
        var below = Lay(gear, FirstRowY);
        emptyHint.Active = gear.Count + materials.Count == 0;
        materialLine.Active = materials.Count > 0;
        materialLine.Box.Y = below + HeaderHeight;
        if (materials.Count > 0)
            below = Lay(materials, below - HeaderHeight);
        // Below lies where a next row would begin; the list ends under the last one, which lies a pitch above it.
        mScrollRectBase.Content.Height = -(below + Kit.CellPitch) + Kit.CellSize / 2 + EdgeMargin;

        seq = new Sequence().Wait(FillDelay).Call(MarkSeen);
        for (var i = 0; i < Math.Min(entries.Count, StaggeredCells); i++)
            seq.Call(() => Reveal(revealed + 1)).Wait(CellInterval);
        seq.Call(() => Reveal(entries.Count)).Wait(0.5f).Call(onFilled);
    }

    public void Clear()
    {
        seq?.Kill();
        entries.Clear();
        revealed = 0;
        foreach (var index in shown.Keys)
            Park(index);
    }

    public void ScrollToTop() => mScrollRectBase.Goto(0);

    protected override void Created() => mScrollRectBase.ValueChanged = _ => Reveal(revealed);

    protected override void Destroyed() => seq?.Kill();

    /// <summary>Returns where the row after these items would be.</summary>
    float Lay(List<EquipOne> items, float y)
    {
        for (var i = 0; i < items.Count; i++)
            entries.Add(
                new(
                    items[i],
                    new((i % ColumnCount - ColumnCount / 2) * Kit.CellPitch, y - i / ColumnCount * Kit.CellPitch)
                )
            );
        return y - (items.Count + ColumnCount - 1) / ColumnCount * Kit.CellPitch;
    }

    // In one save. The cells keep their marks until the next build.
    void MarkSeen()
    {
        unseen = [.. entries.Select(entry => entry.Item).Where(item => item.bNew)];
        LocalSave.Instance.mEquip.SetSeen(unseen);
    }

    void Reveal(int count)
    {
        revealed = count;
        var top = Kit.CellPitch - mScrollRectBase.Content.Y;
        var bottom = top - mScrollRectBase.Viewport.Height - 2 * Kit.CellPitch;
        for (var i = 0; i < revealed; i++)
        {
            var y = entries[i].Place.Y;
            if (y > top || y < bottom)
                Park(i);
            else if (!shown.ContainsKey(i))
                shown[i] = Bind(entries[i].Item, entries[i].Place);
        }
    }

    EquipOneCtrl Bind(EquipOne item, Vector2 place)
    {
        if (!spare.TryPop(out var cell))
            cell = UIResourceCreator.Instance.GetEquip(bagParent);
        cell.Node.Pin(Anchor.Top, place.X, place.Y, Anchor.Center).Active = true;
        cell.OnClickEvent = OnClickCell;
        cell.Init(item);
        cell.UpdateRedShow();
        if (unseen.Contains(item) && !LocalSave.Instance.Equip_GetIsEmpty(item))
            cell.SetRedNodeType(RedNodeType.eRedNew);
        return cell;
    }

    void Park(int index)
    {
        if (!shown.Remove(index, out var cell))
            return;
        cell.Node.Active = false;
        spare.Push(cell);
    }

    // A class, not a tuple: a list of values would have its code compiled when the page first opens.
    sealed class Entry(EquipOne item, Vector2 place)
    {
        public readonly EquipOne Item = item;
        public readonly Vector2 Place = place;
    }
}
