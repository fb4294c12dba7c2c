/*
 * Performs the mass fusion and then animates its outcome. OnOpen calls GearFusion.FuseAll, tells
 * the combine window to refresh, and passes raised gear and refund to Deal as one list. The fusion
 * is complete before the first cell moves, so closing the window stops only the animation.
 */
using static Mirvex.Engine.Ui;
using DropData = TableTool.Drop_DropModel.DropData;

namespace Mirvex;

public sealed class FuseAllMediator() : MediatorBase("FuseAllUIPanel");

/// <summary>Fuses the chosen qualities as it opens, and deals out what came of it.</summary>
public sealed class FuseAllUICtrl : MediatorCtrlBase
{
    const float Interval = 0.1f;
    const float FlySeconds = 0.2f;

    // Those below the fold would only keep the player waiting.
    const int DealtCells = 25;

    public TapToCloseCtrl mCloseCtrl;

    /// <summary>
    /// Holds the dealing timeline as well as the short flight of each cell, so one Clear covers
    /// both.
    /// </summary>
    readonly SequencePool mSeqPool = new();
    Node showParent;
    Node sourcePos;
    ScrollView list;
    LocalVantaObjctPool mPool;

    protected override void OnInit()
    {
        mPool = LocalVantaObjctPool.Create(Node);
        mPool.CreateCache<PropOneEquip>(UIResourceCreator.Instance.GetPropOneEquip(mPool.Node).Node);
        mCloseCtrl.OnClose = () => WindowUI.CloseWindow(WindowID.WindowID_FuseAllUI);
    }

    protected override void OnOpen()
    {
        // The list pattern fails on a null as well as on an empty list, and the window then closes
        // without fusing.
        if (Retrieve<FuseAllQualityProxy>()?.Data.selectQualityId is not [_, ..] qualities)
        {
            WindowUI.CloseWindow(WindowID.WindowID_FuseAllUI);
            return;
        }
        var (raised, refund) = GearFusion.FuseAll(qualities);
        AppFacade.Instance.SendNotification(NotifyConst.COMBINE_REFERSH);
        // Raised gear carries its level in the count of the drop, which is why Deal prints that
        // count as a level.
        Deal([.. raised.Select(item => new DropData(PropType.eEquip, item.EquipID, item.Level)), .. refund]);
    }

    protected override void OnClose() => mSeqPool.Clear();

    void Deal(List<DropData> drops)
    {
        mPool.Collect<PropOneEquip>();
        mSeqPool.Clear();
        mCloseCtrl.Show(false);
        list.VerticalPosition = 1;
        GameLogic.Hold.Sound.PlayUI(SoundId.CombineBursts);
        var timeline = mSeqPool.Get().Wait(0.53f);
        foreach (var (index, drop) in drops.Index())
        {
            var cell = mPool.DeQueue<PropOneEquip>();
            cell.Node.SetParentNormal(showParent);
            cell.Node.Box.AnchoredPosition = default;
            cell.InitProp(drop);
            if (drop.type == PropType.eEquip && !drop.is_equipexp)
                cell.Text_Value.Text = GameLogic.Hold.Language.LevelOf(drop.count);
            // Cells from index 25 on stand in place from the start. With 25 or more drops the
            // window can be closed after 0.53 + 25 × 0.1, or about 3 seconds.
            if (index >= DealtCells)
                continue;
            cell.Node.LocalScale = Vector3.Zero;
            timeline.Call(() => FlyIn(cell.Node)).Wait(Interval);
        }
        timeline.Call(() => mCloseCtrl.Show(true));
    }

    void FlyIn(Node cell)
    {
        // The offset moves the cell onto the source, and tweening it back to zero brings the cell
        // home to its place in the grid.
        cell.Box.AnchoredPosition = (sourcePos.Position - cell.Position).XY;
        mSeqPool.Get().Append(cell.TweenAnchored(default, FlySeconds)).Join(cell.TweenScale(1, FlySeconds));
    }

    [Template("UIPanel/FuseAllUIPanel")]
    static Node Build() =>
        Panel<FuseAllUICtrl>(ui =>
            Kit.Reveal(
                out ui.mCloseCtrl,
                Kit.Rays(Kit.Ribbon("m_fuseSuccess", Tone.Main))
                    .With(Frame("Burst", Effect.Build("ui-confetti")).As(out ui.sourcePos)),
                Scroll(out ui.list, Grid(5, Space.Small).Padded(Space.Small).As(out ui.showParent)).AtMost(height: 660)
            )
        );
}
