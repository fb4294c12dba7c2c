/*
 * Plays the opening of a large box and sends its pieces into their slots. OnOpen hides what the
 * last opening left, lets the box burst and then calls Show on one slot after another; the close
 * button appears after the last. The box, the window and the pieces draw their sequences from one
 * pool, so closing stops them all.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class BoxOpenTenMediator() : MediatorBase("BoxOpenTenUIPanel");

/// <summary>Ten pieces fly out of a large box, one after the other. It grants nothing itself.</summary>
public sealed class BoxOpenTenUICtrl : MediatorCtrlBase
{
    const float Interval = 0.35f;

    public ButtonCtrl Button_Close;

    /// <summary>
    /// Build fills the slots 0 to 9, so the batch has to be ten: fewer would overrun the array, and
    /// more would leave null entries for OnOpen to trip over.
    /// </summary>
    readonly BoxOpenTenItem[] items = new BoxOpenTenItem[LargeBoxes.Batch];
    readonly SequencePool mSeqPool = new();
    BoxOpenBoxAniCtrl mBoxCtrl;
    Node effect;

    protected override void OnInit() => Button_Close.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_BoxOpenTen);

    protected override void OnOpen()
    {
        if (Retrieve<BoxOpenTenProxy>()?.Data.dropDatas is not { } drops)
            return;
        if (drops.Count == 0)
        {
            SdkManager.Bugly_Report(nameof(BoxOpenTenUICtrl), "Transfer.data is null.");
            return;
        }
        effect.Active = Button_Close.Node.Active = false;
        // Empties the slots of an earlier opening, also those that a shorter list won't fill.
        Array.ForEach(items, item => item.Node.Active = false);
        var sequence = mBoxCtrl
            .Open(LocalSave.TimeBoxType.BoxChoose_DiamondLarge, mSeqPool)
            .Call(() => effect.Active = true)
            .Wait(0.1f);
        // Zip ends with the shorter side, so missing drops leave slots empty and surplus ones
        // aren't shown. The box's position is read when the step runs, not when the sequence is
        // built.
        foreach (var (item, drop) in items.Zip(drops))
            sequence.Call(() => item.Show(mBoxCtrl.Node.Position, drop.id, mSeqPool)).Wait(Interval);
        // The button stands where the box is, and comes up as the box shrinks away.
        sequence.Call(() => Button_Close.Node.Active = true).Append(mBoxCtrl.Vanish());
    }

    protected override void OnClose() => mSeqPool.Clear();

    [Template("UIPanel/BoxOpenTenUIPanel")]
    static Node Build() =>
        Panel<BoxOpenTenUICtrl>(ui =>
        {
            // Rows of 3, 4 and 3 number the slots from top left to bottom right, which is the
            // order of the drops.
            Node Slots(int first, int count) =>
                Row(
                    Space.Small,
                    [.. Enumerable.Range(first, count).Select(i => BoxOpenTenItem.Build(out ui.items[i]))]
                );
            return BoxEffects.Stage(
                Kit.Ribbon("BoxOpen_GetTitle", Tone.Main).Pin(Anchor.Center, y: 500),
                BoxOpenBoxAniCtrl.Build(out ui.mBoxCtrl).Pin(Anchor.Center, y: -420),
                Frame("Confetti", BoxEffects.Build("ui-confetti", 1.4f).As(out ui.effect)).Pin(Anchor.Center, y: -380),
                Column(88, Slots(0, 3), Slots(3, 4), Slots(7, 3)).Pin(Anchor.Center, y: 110),
                Kit.Button(Tone.Main, out ui.Button_Close, "box_done").Pin(Anchor.Center, y: -420).Popping()
            );
        });
}
