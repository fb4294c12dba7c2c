/*
 * Presents a list of drops in two stages. Present opens the reveal window for one drop at a time,
 * each closing window leading to the next, and then Init lays the drops out in a centred grid
 * under a title. Hide clears the pool that both stages share, and should come before a new
 * presentation if an old one may still be running.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>Reveals drops one at a time, and then lays them all out.</summary>
public sealed class BoxOpenGetCtrl : Component
{
    const int Columns = 4;
    const float Pitch = 150;

    readonly SequencePool mSeqPool = new();
    Node title;
    Node itemParent;

    /// <summary>
    /// Created at first use, when the component already has a node to hold the pool.
    /// </summary>
    LocalVantaObjctPool Pool => field ??= CreatePool();

    public static Node Build(out BoxOpenGetCtrl summary)
    {
        summary = new();
        return Frame(
                "Summary",
                Kit.Ribbon("BoxOpen_GetTitle", Tone.Main).Pin(Anchor.Center, y: 160).As(out summary.title),
                Frame("Items").Pin(Anchor.Center).As(out summary.itemParent)
            )
            .Pin(Anchor.Center, y: 160)
            .Having(summary);
    }

    /// <summary>Hides it, and stops whatever is left to show.</summary>
    public void Hide()
    {
        mSeqPool.Clear();
        Node.Active = false;
    }

    /// <param name="revealed">Runs when the last reveal window has closed.</param>
    /// <param name="done">Runs when the summary is complete.</param>
    public void Present(List<Drop_DropModel.DropData> drops, Action? revealed, Action done)
    {
        // Calls itself through the close callback of the window, so index counts the drops already
        // seen.
        void Reveal(int index)
        {
            // Also true at once for an empty list: revealed runs, and the summary shows its title
            // alone.
            if (index == drops.Count)
            {
                revealed?.Invoke();
                Init(drops).Call(done);
                return;
            }
            var drop = drops[index];
            // A copy, so the callback doesn't overwrite the one on the caller's drop.
            var copy = new Drop_DropModel.DropData(drop.type, drop.id, drop.count)
            {
                OnClose = () => Reveal(index + 1),
            };
            // A step later, as the window of the drop before is still closing.
            mSeqPool
                .Get()
                .InRealTime()
                .Call(() =>
                {
                    GameLogic.Hold.Sound.PlayUI(SoundId.DropRevealed);
                    WindowUI.ShowWindow(WindowID.WindowID_BoxOpenOne, new BoxOpenOneProxy(copy));
                });
        }
        Reveal(0);
    }

    Sequence Init(List<Drop_DropModel.DropData> drops)
    {
        Node.Active = true;
        // Recycles the cells of the last summary, which would otherwise stay among the new ones.
        Pool.Collect<PropOneEquip>();
        title.LocalScale = new(1.6f);
        var sequence = mSeqPool.Get().InRealTime().Append(title.TweenScale(1, 0.3f));
        foreach (var (index, drop) in drops.Index())
            sequence.Call(() => Place(drop, index, Math.Min(drops.Count, Columns))).Wait(0.2f);
        // Drops start 0.2 seconds apart but grow for 0.3, so neighbours overlap.
        return sequence;
    }

    void Place(Drop_DropModel.DropData drop, int index, int columns)
    {
        var cell = Pool.DeQueue<PropOneEquip>();
        cell.Node.SetParentNormal(itemParent);
        // Centres the columns around zero. With seven drops in four columns, index 5 is column 1
        // of row 1: x is (1 - 1.5) * 150 = -75 and y is -150. Two drops use two columns and stand
        // at -75 and 75.
        cell.Node.Pin(Anchor.Center, (index % columns - (columns - 1) / 2f) * Pitch, index / columns * -Pitch);
        cell.InitProp(drop);
        cell.Node.LocalScale = Vector3.Zero;
        // Runs beside the summary's sequence, but in the same pool, so Hide stops it as well.
        mSeqPool.Add(cell.Node.TweenScale(1, 0.3f).InRealTime());
    }

    LocalVantaObjctPool CreatePool()
    {
        var pool = LocalVantaObjctPool.Create(Node);
        pool.CreateCache<PropOneEquip>(UIResourceCreator.Instance.GetPropOneEquip(pool.Node).Node);
        return pool;
    }
}
