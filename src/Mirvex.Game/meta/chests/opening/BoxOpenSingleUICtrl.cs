/*
 * Plays the opening of one diamond box and the reveal of its piece. OnOpen reads the transfer,
 * Prepare fills and hides the parts, the box animation runs, and Reveal brings the piece in before
 * OfferAnother shows the buttons. BuyAgain picks the means of payment and leaves the rest to the
 * transfer's callback. The sequences share one pool, which closing the window clears.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class BoxOpenSingleMediator() : MediatorBase("BoxOpenSingleUIPanel");

/// <summary>Opens one diamond box, shows the piece that it held and offers another. It grants nothing itself.</summary>
public sealed class BoxOpenSingleUICtrl : MediatorCtrlBase
{
    const float CellSize = 232;

    public ButtonCtrl Button_Close;
    public BoxOpenSingleRetryCtrl mRetryCtrl;

    readonly SequencePool mSeqPool = new();
    BoxOpenBoxAniCtrl mBoxCtrl;
    /// <summary>
    /// Kept from OnOpen on, as the retry button needs its box type, prices and callback.
    /// </summary>
    BoxOpenSingleProxy.Transfer mTransfer;
    Node title;
    Node qualityEffect;
    FadeGroup equipFrame;
    FadeGroup nameFrame;
    Label Text_Quality;
    Label Text_Name;
    Label Text_Info;
    Image Image_BG;
    Image Image_Icon;

    protected override void OnInit()
    {
        Button_Close.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_BoxOpenSingle);
        mRetryCtrl.onRetry = BuyAgain;
    }

    protected override void OnOpen()
    {
        if (Retrieve<BoxOpenSingleProxy>() is not { } proxy)
            return;
        mTransfer = proxy.Data;
        if (mTransfer.data is not { } drop)
        {
            SdkManager.Bugly_Report(nameof(BoxOpenSingleUICtrl), "Transfer.data is null.");
            return;
        }
        SdkManager.send_event_equipment("GET", drop.id, drop.count, 1, mTransfer.source, 0);
        // Runs before the box starts, so nothing of an earlier piece shows during the animation.
        Prepare(new() { EquipID = drop.id });
        // Reveal waits 0.1 seconds after the lid opens, so the burst is seen first.
        mBoxCtrl.Open(mTransfer.boxtype, mSeqPool).Wait(0.1f).Call(Reveal);
    }

    /// <summary>
    /// Without this, a reveal cut short would go on changing the hidden window.
    /// </summary>
    protected override void OnClose() => mSeqPool.Clear();

    [Template("UIPanel/BoxOpenSingleUIPanel")]
    static Node Build() =>
        Panel<BoxOpenSingleUICtrl>(ui =>
            BoxEffects.Stage(
                BoxOpenBoxAniCtrl.Build(out ui.mBoxCtrl).Pin(Anchor.Center, y: -330),
                Frame("Light", BoxEffects.Build("box-quality", 1.5f).As(out ui.qualityEffect))
                    .Pin(Anchor.Center, y: 200),
                Kit.Ribbon("BoxOpen_GetTitle", Tone.Main).Pin(Anchor.Center, y: 450).Popping().As(out ui.title),
                Frame("Equip", Kit.CellFrame(out ui.Image_BG), Kit.CellIcon(out ui.Image_Icon, CellSize))
                    .Sized(CellSize)
                    .Pin(Anchor.Center, y: 200)
                    .Having(out ui.equipFrame),
                Column(Space.Tiny, Kit.Title(out ui.Text_Name), Kit.Heading(out ui.Text_Quality))
                    .Wide(640)
                    .Pin(Anchor.Center, y: 0)
                    .Having(out ui.nameFrame),
                Kit.Body(out ui.Text_Info).Sized(580, 110).Pin(Anchor.Center, y: -120),
                BoxOpenSingleRetryCtrl.Build(out ui.mRetryCtrl).Pin(Anchor.Center, y: -290),
                Kit.Button(Tone.Other, out ui.Button_Close, "box_done").Pin(Anchor.Center, y: -440).Popping()
            )
        );

    void Prepare(LocalSave.EquipOne item)
    {
        (Text_Name.Text, Text_Quality.Text, Text_Info.Text) = (
            item.NameOnlyString,
            item.QualityString,
            item.InfoString
        );
        Text_Name.Color = Text_Quality.Color = item.qualityColor;
        // Transparent rather than inactive, for Reveal to fade it in.
        Text_Info.Color = Theme.Text with { A = 0 };
        (Image_BG.Sprite, Image_Icon.Sprite) = (SpriteManager.GetCharUI($"ty_wpk{item.Quality}"), item.Icon);
        // Black turns the frame and icon into a silhouette, which Reveal first fades in and then
        // colours.
        Image_BG.Color = Image_Icon.Color = Color.Black;
        BoxEffects.Tint(qualityEffect, item.qualityColor);
        // Hiding the quality effect also makes it play again when Reveal shows it. The retry
        // button must be hidden too, since BuyAgain goes by its state.
        title.Active = qualityEffect.Active = Button_Close.Node.Active = mRetryCtrl.Node.Active = false;
        equipFrame.Alpha = nameFrame.Alpha = 0;
        equipFrame.Node.LocalScale = Vector3.One;
        // Starts oversized, so the name shrinks into place once its alpha is set.
        nameFrame.Node.LocalScale = new(1.5f);
    }

    void Reveal()
    {
        title.Active = qualityEffect.Active = true;
        // Join runs a tween along with the one appended before it. The silhouette fades in while
        // it grows to 1.1, then takes its colours while it shrinks back to 1; name and description
        // follow. The buttons are switched on before the box vanishes, but the retry button grows
        // only once the box is gone.
        mSeqPool
            .Get()
            .InRealTime()
            .Append(equipFrame.TweenFade(1, 0.6f))
            .Join(equipFrame.Node.TweenScale(1.1f, 0.6f))
            .Append(Image_BG.TweenColor(Color.White, 0.6f))
            .Join(Image_Icon.TweenColor(Color.White, 0.6f))
            .Join(equipFrame.Node.TweenScale(1, 0.6f))
            .Call(() => nameFrame.Alpha = 1)
            .Append(nameFrame.Node.TweenScale(1, 0.1f).Eased(Ease.Linear))
            .Append(Text_Info.TweenFade(1, 0.3f).Eased(Ease.Linear))
            .Call(OfferAnother)
            .Append(mBoxCtrl.Vanish())
            .Append(mRetryCtrl.Node.TweenScale(1, 0.25f).Eased(Ease.Linear));
    }

    void OfferAnother()
    {
        // Active but at zero scale, so it stays unseen until the last tween of Reveal.
        mRetryCtrl.Node.LocalScale = Vector3.Zero;
        Button_Close.Node.Active = mRetryCtrl.Node.Active = true;
        // Read after the opening, so keys and prices are current for the next one.
        mRetryCtrl.Init(mTransfer.boxtype, mTransfer.GetCurrentDiamond(), mTransfer.GetStartDiamond());
    }

    void BuyAgain()
    {
        // Ignores clicks outside the offer, such as one that arrives when the window has closed.
        if (!IsOpen || !mRetryCtrl.Node.Active)
            return;
        var profile = LocalSave.Instance;
        // Leads to the diamond shop when there is no free opening and the diamonds fall short.
        // Having exactly the price is enough: 100 diamonds pay for 100.
        if (
            profile.GetDiamondBoxFreeCount(mTransfer.boxtype) == 0
            && profile.GetDiamond() < mTransfer.GetCurrentDiamond()
        )
        {
            WindowUI.ShowShopSingle(ShopSingleProxy.SingleType.eDiamond);
            return;
        }
        // A key goes before diamonds. The choice must be stored before the callback runs, which
        // takes no arguments.
        mTransfer.type = profile.GetDiamondExtraCount(mTransfer.boxtype) > 0 ? OpenBoxType.key : OpenBoxType.diamond;
        mTransfer.retry_callback?.Invoke();
    }
}
