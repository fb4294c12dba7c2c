/*
 * Holds the game paused while a fallen player buys or declines a revive. OnOpen resets the state
 * and starts the clock, which Tick runs down until it declines by itself. Buy stops the clock,
 * then either sends a transaction that OnBought settles or opens the shop, and ResumeCountdown
 * starts the clock again if nothing was bought. An offer ends through DoReborn or CloseWindow;
 * both call Answer, whose bDealed flag lets just the first of them count.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class BattleRebornMediator() : MediatorBase("BattleRebornUIPanel");

/// <summary>Offers the fallen hero a revive, against a countdown.</summary>
public sealed class BattleRebornUICtrl : MediatorCtrlBase
{
    const int Max_Second = 5;
    const byte ReviveTransaction = 4;

    public Label Text_Time;
    public Label Text_Count;
    public Label Text_FreeCount;
    public GoldTextCtrl mDiamondCtrl;
    public Node FreeParent;
    public ButtonCtrl Button_Buy;
    public ButtonCtrl Button_Close;
    public ButtonCtrl Button_Shadow;

    Node middle;
    Node buy;
    Node close;
    Sequence? seq;
    /// <summary>
    /// Set by UpdateButton when the window opens. Buy and OnBought both rely on it, so what is
    /// charged matches what the button showed.
    /// </summary>
    bool bFree;
    /// <summary>
    /// True while Tick may run the clock. Buy also reads it, so a second tap during a purchase does
    /// nothing.
    /// </summary>
    bool bStart;
    bool bDealed;
    int needdiamond;
    /// <summary>
    /// The number last shown. Tick compares against it so that the text and the sound change once a
    /// second, not once a frame.
    /// </summary>
    int second;
    float starttime;

    /// <summary>Declines, which ends the run.</summary>
    public void CloseWindow()
    {
        // The close button, the shadow and Tick can each get here, so a second call must not end
        // the run or report twice.
        if (bDealed)
            return;
        Answer();
        GameLogic.Self.Reborn_DeadEnd();
        Report("NO", 0);
    }

    public void DoReborn()
    {
        if (bDealed)
            return;
        LocalSave.Instance.BattleIn_AddRebornUI();
        Answer();
        GameLogic.Self.DoReborn();
        Report("YES", needdiamond);
    }

    protected override void OnInit()
    {
        Button_Close.onClick = CloseWindow;
        Button_Buy.onClick = Buy;
    }

    protected override void OnOpen()
    {
        WindowUI.ShowCurrency(WindowID.WindowID_Currency);
        GameLogic.SetPause(true);
        bDealed = false;
        PlayEntrance();
        starttime = Max_Second;
        // Sets second to 5 as well, so the first Tick, with ceil(4.98) = 5, does not play the
        // sound again.
        ShowSecond(Max_Second);
        bStart = true;
        needdiamond = GameConfig.GetRebornDiamond();
        mDiamondCtrl.SetCurrencyType(CurrencyType.Diamond);
        mDiamondCtrl.SetValue(needdiamond);
        mDiamondCtrl.UseTextRed();
        UpdateButton();
    }

    protected override void OnClose()
    {
        bStart = false;
        // Otherwise the steps still queued would show the buttons and arm the shadow after the
        // window has closed.
        seq?.Kill();
        WindowUI.CloseCurrency();
        GameLogic.SetPause(false);
    }

    protected override void OnHandleNotification(Notification notification)
    {
        // The balance can change while the offer stands, for instance through the shop, so the
        // price is coloured anew.
        if (notification.Name == NotifyConst.PUB_UI_UPDATE_CURRENCY)
            mDiamondCtrl.UpdateTextRed();
    }

    protected override void OnLanguageChange() =>
        Text_Count.Text = GameLogic.Hold.Language.LabelledClose(
            GameLogic.Hold.Language.GetLanguageByTID("rebornui_count"),
            GameLogic.Hold.BattleData.GetRebornCount()
        );

    protected override void Tick()
    {
        if (!bStart)
            return;
        // Real time, because OnOpen has paused the game.
        starttime -= Clock.RealDelta;
        var now = (int)MathF.Ceiling(starttime);
        // Rounding up keeps 0 on screen for a last second: -0.5 gives 0, and only -1 or less
        // declines. Five seconds therefore last about six.
        if (now < 0)
            CloseWindow();
        else if (now != second)
            ShowSecond(now);
    }

    [Template("UIPanel/BattleRebornUIPanel")]
    static Node Build() =>
        Panel<BattleRebornUICtrl>(ui =>
        {
            var dial = Stack(
                Icon("results/dial").Sized(280).Spinning(),
                Kit.Display(out ui.Text_Time).FontSized(140).Breathing()
            );
            var offer = Kit.DialogBox(
                Kit.Ribbon("rebornui_title", Tone.Danger),
                null,
                Kit.Glow(dial, 460, Theme.Rose),
                Kit.Body("rebornui_hint"),
                Kit.Quiet(out ui.Text_Count)
            );
            var free = Row(Space.Tiny, Icon("uicommon/Currency_Reborn").Sized(48), Kit.Heading(out ui.Text_FreeCount));
            var terms = Row(
                Space.Medium,
                Kit.ButtonText(out _, ButtonSize.Large).Says("m_reborn"),
                Kit.Price(out ui.mDiamondCtrl, 34),
                free.As(out ui.FreeParent)
            );
            // The two buttons sit in slots of fixed height, so hiding them in PlayEntrance does
            // not move the rest.
            return Kit.Layers(
                Kit.Dim(out ui.Button_Shadow),
                Column(
                    Space.Large,
                    offer.Wide(568).As(out ui.middle),
                    Stack(Kit.Button(Tone.Main, out ui.Button_Buy, terms, ButtonSize.Large).As(out ui.buy)).Tall(132),
                    Stack(Kit.Button(Tone.Muted, out ui.Button_Close, "m_nothk").Popping().As(out ui.close)).Tall(96)
                )
            );
        });

    static void Report(string answer, long gems) =>
        SdkManager.send_event_revival(
            answer,
            GameLogic.Hold.BattleData.Level_CurrentStage,
            GameLogic.Release.Mode.GetCurrentRoomID(),
            gems
        );

    // The ways to decline come last, so that a finger still on the stick does not end the run.
    void PlayEntrance()
    {
        middle.Active = buy.Active = close.Active = Button_Shadow.Node.Active = false;
        middle.LocalScale = new(0.3f);
        buy.LocalScale = Vector3.Zero;
        // An earlier opening may have left CloseWindow here, which would let a tap decline before
        // the close button shows.
        Button_Shadow.onClick = null;
        // The steps add up to 0.5 + 0.2 + 0.2 + 1.5 = 2.4 seconds before declining by hand is
        // possible. The countdown is already running by then and shows 3.
        seq = new Sequence()
            .InRealTime()
            .Wait(0.5f)
            .Call(() => middle.Active = buy.Active = Button_Shadow.Node.Active = true)
            .Append(middle.TweenScale(1, 0.2f).Eased(Ease.OutBack))
            .Append(buy.TweenScale(1, 0.2f).Eased(Ease.OutBack))
            .Wait(1.5f)
            .Call(() =>
            {
                close.Active = true;
                Button_Shadow.onClick = CloseWindow;
            });
    }

    void ShowSecond(int value)
    {
        second = value;
        Text_Time.Text = $"{value}";
        GameLogic.Hold.Sound.PlayUI(SoundId.ReviveCountdown);
    }

    /// <summary>
    /// Owned revives go before diamonds: with two owned the button shows x2 and no price, with none
    /// it shows the price alone.
    /// </summary>
    void UpdateButton()
    {
        var owned = LocalSave.Instance.GetRebornCount();
        bFree = owned > 0;
        mDiamondCtrl.Node.Active = !bFree;
        FreeParent.Active = bFree;
        Text_FreeCount.Text = $"x{owned}";
    }

    void Buy()
    {
        // The countdown stands while a purchase is under way, and once the offer is answered.
        if (!bStart)
            return;
        bStart = false;
        // A free revive passes whatever the diamond balance is.
        if (bFree || LocalSave.Instance.GetDiamond() >= needdiamond)
        {
            var packet = new CLifeTransPacket
            {
                m_nTransID = LocalSave.Instance.SaveExtra.GetTransID(),
                m_nMaterial = (ushort)needdiamond,
                m_nType = ReviveTransaction,
            };
            NetManager.SendInternal(packet, SendType.eForceOnce, OnBought);
            return;
        }
        // Too few diamonds: the countdown starts over from the full five seconds once the shop
        // hands back control.
        starttime = second = Max_Second;
        PurchaseManager.Instance.opensource = ShopOpenSource.EREBORN;
        WindowUI.ShowShopSingle(ShopSingleProxy.SingleType.eDiamond, ResumeCountdown);
        // If the shop did not open, the clock is started here, or it would stand still and Buy
        // would ignore further taps.
        if (!WindowUI.IsWindowOpened(WindowID.WindowID_ShopSingle))
            ResumeCountdown();
    }

    void OnBought(NetResponse response)
    {
        // The player can still decline while the packet is out; a reply that comes after that
        // changes nothing.
        if (bDealed)
            return;
        // On failure nothing is taken, and the clock goes on from where Buy stopped it.
        if (!response.IsSuccess)
        {
            ResumeCountdown();
            if (response.error != null)
                TipsUIManager.Instance.ShowCode(response.error.m_nStatusCode, 2);
            return;
        }
        // Taken only after a successful reply, and from the one source that bFree named, before
        // DoReborn closes the offer.
        if (bFree)
            LocalSave.Instance.Modify_RebornCount(-1);
        else
            LocalSave.Instance.Modify_Diamond(-needdiamond);
        DoReborn();
    }

    /// <summary>
    /// A callback that arrives after the window has closed must not start the clock again, hence
    /// IsOpen and not true.
    /// </summary>
    void ResumeCountdown() => bStart = IsOpen;

    void Answer()
    {
        bDealed = true;
        WindowUI.CloseWindow(WindowID.WindowID_BattleReborn);
    }
}
