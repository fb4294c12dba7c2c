/*
 * Reveals a single drop with the equipment or the currency part, whichever fits its type. OnOpen
 * appends that part's animation to the reveal, which ends by starting a timer that closes the
 * window. OnClose then runs the drop's callback, by which a caller can go on to its next drop.
 */
namespace Mirvex;

public sealed class BoxOpenOneMediator() : MediatorBase("BoxOpenOneUIPanel");

/// <summary>Presents one drop and closes by itself. One tap skips to the end, and another closes.</summary>
public sealed class BoxOpenOneUICtrl : MediatorCtrlBase
{
    public ButtonCtrl Button_Close;

    readonly SequencePool mSeqPool = new();
    BoxOpenOneCurrencyCtrl mCurrencyCtrl;
    BoxOpenOneEquipCtrl mEquipCtrl;
    Drop_DropModel.DropData? drop;
    Sequence? reveal;
    bool skipped;

    protected override void OnInit() =>
        Button_Close.onClick = () =>
        {
            // The first tap finishes the reveal and sets the flag; the next one finds it set and
            // closes.
            if (skipped)
                CloseWindow();
            else
                reveal?.Complete();
            skipped = true;
        };

    protected override void OnOpen()
    {
        skipped = false;
        drop = Retrieve<BoxOpenOneProxy>()?.Data;
        // OnClose then finds no drop either, and so runs no callback.
        if (drop == null)
        {
            CloseWindow();
            return;
        }
        mEquipCtrl.Node.Active = drop.type == PropType.eEquip;
        mCurrencyCtrl.Node.Active = drop.type == PropType.eCurrency;
        reveal = mSeqPool.Get().InRealTime();
        if (drop.type == PropType.eEquip)
            reveal.Append(mEquipCtrl.Init(new() { EquipID = drop.id }, drop.count));
        else if (drop.type == PropType.eCurrency)
            reveal.Append(mCurrencyCtrl.Init(drop));
        else
            SdkManager.Bugly_Report(nameof(BoxOpenOneUICtrl), $"InitUI {drop}");
        // The second before closing is a tween of its own, not part of the reveal that a tap
        // completes, so a skipped drop can still be seen.
        reveal.Call(() => mSeqPool.Add(Tween.After(1, CloseWindow).InRealTime()));
    }

    protected override void OnClose()
    {
        // Stops the pending timer before the callback, which may open this same window for the
        // next drop; a leftover timer would close that one early.
        mSeqPool.Clear();
        drop?.OnClose?.Invoke();
    }

    [Template("UIPanel/BoxOpenOneUIPanel")]
    static Node Build() =>
        Panel<BoxOpenOneUICtrl>(ui =>
            Kit.Layers(
                Kit.Dim(),
                BoxOpenOneEquipCtrl.Build(out ui.mEquipCtrl),
                BoxOpenOneCurrencyCtrl.Build(out ui.mCurrencyCtrl),
                Kit.TapArea(out ui.Button_Close)
            )
        );

    static void CloseWindow() => WindowUI.CloseWindow(WindowID.WindowID_BoxOpenOne);
}
