/*
 * Shows a list of drops as a scrolling row of pooled cells. Show collects the cells of the last
 * list and queues one Place per drop, each of which takes a cell from the pool and fills it.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A row of reward cells that appear one after the other, and scroll when they are many.</summary>
public sealed class PatrolStrip : Component
{
    const float CellSize = 104;
    const float Interval = 0.03f;

    readonly SequencePool mSeqPool = new();
    Node cells;

    /// <summary>
    /// Made on first use, because it needs Node and Build constructs the strip before attaching it
    /// to one.
    /// </summary>
    LocalVantaObjctPool Pool => field ??= CreatePool();

    public static Node Build(out PatrolStrip strip)
    {
        strip = new();
        var row = Row(Space.Small).Padded(Space.Small, Space.Medium).As(out strip.cells);
        return Frame("Strip", Kit.Scrolling(out _, row, horizontal: true).Fill(Edges.Of(6, 0)))
            .Tall(CellSize + 2 * Space.Medium)
            .GrowWide()
            .Backed("kit/inset")
            .Having(strip);
    }

    public void Show(List<Drop_DropModel.DropData> drops)
    {
        // Drops placements still waiting from an earlier call, which would otherwise mix old
        // rewards into the new row.
        mSeqPool.Clear();
        Pool.Collect<PropOneEquip>();
        var sequence = mSeqPool.Get().InRealTime();
        foreach (var drop in drops)
            sequence.Call(() => Place(drop)).Wait(Interval);
    }

    protected override void Destroyed() => mSeqPool.Clear();

    void Place(Drop_DropModel.DropData drop)
    {
        var cell = Pool.DeQueue<PropOneEquip>();
        cell.Node.Sized(CellSize).SetParentNormal(cells);
        cell.InitProp(drop);
    }

    LocalVantaObjctPool CreatePool()
    {
        var pool = LocalVantaObjctPool.Create(Node);
        pool.CreateCache<PropOneEquip>(UIResourceCreator.Instance.GetPropOneEquip(pool.Node).Node);
        return pool;
    }
}
