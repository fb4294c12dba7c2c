/*
 * Plays the opening of a box and then offers to close or buy again. OnOpen reads the transfer from
 * the proxy, reports its equipment drops and runs the box animation, whose end starts the reveal
 * in mGetCtrl. That reveal is handed ShowButtons as its last callback, so the buttons and the
 * price stay hidden until then. The transfer kept in mTransfer serves the reveal, the price and
 * BuyAgain.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class BoxOpenModuleMediator() : MediatorBase("BoxOpenUIPanel");

/// <summary>Opens a box of several drops, reveals each and sums them up. It grants nothing itself.</summary>
public sealed class BoxOpenUICtrl : MediatorCtrlBase
{
    public ButtonCtrl Button_Close;
    public ButtonCtrl Button_Retry;

    readonly SequencePool mSeqPool = new();
    BoxOpenBoxAniCtrl mBoxCtrl;
    BoxOpenGetCtrl mGetCtrl;
    GoldTextCtrl price;
    Node buttons;
    BoxOpenProxy.Transfer mTransfer;

    protected override void OnInit()
    {
        Button_Close.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_BoxOpen);
        Button_Retry.onClick = BuyAgain;
    }

    protected override void OnOpen()
    {
        buttons.Active = false;
        mGetCtrl.Hide();
        if (Retrieve<BoxOpenProxy>() is not { } proxy)
            return;
        mTransfer = proxy.Data;
        foreach (var drop in mTransfer.list.Where(drop => drop.type == PropType.eEquip))
            SdkManager.send_event_equipment("GET", drop.id, drop.count, 1, mTransfer.source, 0);
        // The animation and the reveal are chained on one sequence from mSeqPool. The first
        // callback handed to Present hides the box and the second shows the buttons.
        mBoxCtrl
            .Open(LocalSave.TimeBoxType.BoxChoose_DiamondNormal, mSeqPool)
            .Call(() => mGetCtrl.Present(mTransfer.list, () => mBoxCtrl.Node.Active = false, ShowButtons));
    }

    protected override void OnClose()
    {
        // Drops pending steps, so that no reveal starts after the window has closed.
        mSeqPool.Clear();
        mGetCtrl.Hide();
    }

    [Template("UIPanel/BoxOpenUIPanel")]
    static Node Build() =>
        Panel<BoxOpenUICtrl>(ui =>
            BoxEffects.Stage(
                BoxOpenBoxAniCtrl.Build(out ui.mBoxCtrl).Pin(Anchor.Center, y: -420),
                BoxOpenGetCtrl.Build(out ui.mGetCtrl),
                Row(
                        Space.Large,
                        Kit.Button(Tone.Other, out ui.Button_Close, "box_done"),
                        Kit.PriceButton(Tone.Main, out ui.Button_Retry, out ui.price, Kit.Small("shopui_buy_again"))
                    )
                    .Pin(Anchor.Center, y: -400)
                    .As(out ui.buttons)
            )
        );

    void ShowButtons()
    {
        buttons.Active = true;
        price.SetCurrencyType(CurrencyType.Diamond);
        price.SetValue(mTransfer.GetCurrentDiamond());
    }

    /// <summary>
    /// Takes no diamonds itself. The comparison is strict: at a price of 300, a balance of 299
    /// opens the diamond shop and 300 runs the callback.
    /// </summary>
    void BuyAgain()
    {
        if (mTransfer.retry_callback is not { } retry)
            return;
        if (LocalSave.Instance.GetDiamond() < mTransfer.GetCurrentDiamond())
            WindowUI.ShowShopSingle(ShopSingleProxy.SingleType.eDiamond);
        else
            retry();
    }
}
