/*
 * Pops up the granted rewards as a centred grid whose cells spring in one after another. OnOpen
 * collects the old cells, places the block and queues one Place per drop; closing by tap is
 * enabled only after the last. Cells come from a pool made once in OnInit, and every sequence and
 * tween goes through mSeqPool, so OnClose can stop them together.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class RewardSimpleMediator() : MediatorBase("RewardSimpleUIPanel");

/// <summary>Shows what the player has just been given, cell after cell. It grants nothing itself.</summary>
public sealed class RewardSimpleUICtrl : MediatorCtrlBase
{
    const int Columns = 4;
    const float Interval = 0.03f;

    public Node child;
    public Node itemparent;
    public TapToCloseCtrl mTapCloseCtrl;

    readonly SequencePool mSeqPool = new();
    LocalVantaObjctPool mPool;

    protected override void OnInit()
    {
        mPool = LocalVantaObjctPool.Create(Node);
        mPool.CreateCache<PropOneEquip>(UIResourceCreator.Instance.GetPropOneEquip(mPool.Node).Node);
        mTapCloseCtrl.OnClose = () => WindowUI.CloseWindow(WindowID.WindowID_RewardSimple);
    }

    protected override void OnOpen()
    {
        if (AppFacade.Instance.RetrieveProxy<RewardSimpleProxy>()?.Data.list is not { } drops)
            return;
        GameLogic.Hold.Sound.PlayUI(SoundId.RewardsShown);
        mPool.Collect<PropOneEquip>();
        mTapCloseCtrl.Show(false);

        // Rows beyond the first: 4 drops give 0, 5 give 1 and 9 give 2. An empty list also gives
        // 0, as the division rounds towards zero.
        var extraRows = (drops.Count - 1) / Columns;
        // Rows grow downwards, so the block rises by half a pitch for each extra row to stay
        // centred, but no further than one pitch below the top of the screen.
        child.Box.Y = MathF.Min(extraRows * Kit.CellPitch / 2, GameLogic.Height / 2 - Kit.CellPitch);

        // Fewer than four drops narrow the grid, which keeps a short row centred.
        var columns = Math.Min(drops.Count, Columns);
        var sequence = mSeqPool.Get().InRealTime();
        foreach (var (index, drop) in drops.Index())
            sequence.Call(() => Place(drop, index, columns)).Wait(Interval);
        sequence.Call(() => mTapCloseCtrl.Show(true));
    }

    protected override void OnClose() => mSeqPool.Clear();

    [Template("UIPanel/RewardSimpleUIPanel")]
    static Node Build() =>
        Panel<RewardSimpleUICtrl>(ui =>
            Kit.Reveal(
                out ui.mTapCloseCtrl,
                Frame(
                        "child",
                        Kit.Rays(Kit.Ribbon("rewardsimple_title", Tone.Main), 640).Pin(Anchor.Center, y: Kit.CellPitch),
                        Frame("Items").Pin(Anchor.Center).As(out ui.itemparent)
                    )
                    .As(out ui.child)
            )
        );

    void Place(Drop_DropModel.DropData drop, int index, int columns)
    {
        var cell = mPool.DeQueue<PropOneEquip>();
        // In pitches from the centre: four columns sit at -1.5, -0.5, 0.5 and 1.5. With 6 drops,
        // index 5 lands at -0.5 in the second row, so a part-filled row starts from the left.
        var place = new Vector2(index % columns - (columns - 1) / 2f, -(index / columns)) * Kit.CellPitch;
        cell.Node.SetParentNormal(itemparent);
        cell.Node.Pin(Anchor.Center, place.X, place.Y).LocalScale = new(0.3f);
        cell.InitProp(drop);
        mSeqPool.Add(cell.Node.TweenScale(1, 0.2f).Eased(Ease.OutBack).InRealTime());
    }
}
