/*
 * Runs the ad-paid wheel as a panel inside another window, which supplies onClickClose. That owner
 * calls Init to wire the handlers, Open at each showing and Deinit at the end. A tap on the ad
 * button shows the ad, OnAdEnd hands over to the wheel once it was watched, and OnTurnEnd reports
 * the result and asks the owner to close.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The second wheel of the prize wheel's window: one spin for money, for watching an ad.</summary>
public sealed class AdTurnTableCtrl : Component
{
    const float DiamondFlightTime = 1.8f;

    public ButtonCtrl Button_Cancel;
    public ButtonCtrl Button_Ad;
    public GameTurnTableCtrl mTurnCtrl;
    public Action? onClickClose;

    Node Image_Ad;
    Node cancelParent;
    Tween? closing;

    public static Node Build(out AdTurnTableCtrl ui)
    {
        ui = new();
        return EventPanels
            .Fairground(
                "GameTurn_AdTitle",
                WheelBase.Build(out ui.mTurnCtrl, "gold"),
                Stack(Stack(Kit.Button(Tone.Other, out ui.Button_Cancel, "event_leave")).As(out ui.cancelParent))
                    .Wide(260),
                Stack(
                        Kit.Button(
                            Tone.Main,
                            out ui.Button_Ad,
                            Row(
                                Space.Small,
                                Kit.Glyph("video").As(out ui.Image_Ad),
                                Kit.ButtonText(out _).Says("m_spin")
                            )
                        )
                    )
                    .Wide(260)
            )
            .Having(ui);
    }

    public void Init()
    {
        mTurnCtrl.TurnEnd = OnTurnEnd;
        Button_Cancel.onClick = () => onClickClose?.Invoke();
        Button_Ad.SetDepondNet(true);
        Button_Ad.onClick = () =>
            GoogleMobileAdsDemoScript.instance.ShowRewardVedio(ADRewardType.GameTurntable, OnAdEnd);
    }

    public void Open()
    {
        show_close(false);
        show_button(true);
        // Only the video glyph goes for players who are free of ads; the button still takes the
        // same path through the ad call.
        Image_Ad.Active = !LocalSave.Instance.IsAdFree();
        mTurnCtrl.InitGood(TurnTableData.AdSlots());
    }

    public void Deinit()
    {
        // Stopping the pending close matters as well, or it would call onClickClose after the
        // panel is done.
        mTurnCtrl.DeInit();
        closing?.Kill();
    }

    /// <summary>
    /// Hides the parent, while show_button switches the button itself, so leaving takes both. Open
    /// hides the parent, and the owner has to show it again.
    /// </summary>
    public void show_close(bool visible) => cancelParent.Active = visible;

    void show_button(bool visible) => Button_Ad.Node.Active = Button_Cancel.Node.Active = visible;

    void OnAdEnd(bool watched)
    {
        // The buttons are still visible here, so the player can try again or leave.
        if (!watched)
        {
            TipsUIManager.Instance.Show(GameLogic.Hold.Language.GetLanguageByTID("ad_is_not_ready"));
            return;
        }
        show_button(false);
        mTurnCtrl.Init();
    }

    void OnTurnEnd(TurnTableData result)
    {
        LocalSave.Instance.BattleAd_Use();
        // Gives the amount only for the type that was won: 50 diamonds are reported as 0 gold and
        // 50 diamonds.
        long Won(TurnTableType type) => result.type == type ? result.value : 0;
        var packet = NetManager.GetItemPacket(null, addequipmust: false);
        packet.m_nPacketType = (ushort)CReqItemPacket.eItemType.EAdGetLuckyType;
        // Closing does not wait for this response, which only decides whether the reward event is
        // tracked.
        NetManager.SendInternal(
            packet,
            SendType.eUDP,
            response =>
            {
                if (response.IsSuccess)
                    SdkManager.send_event_ad(
                        ADSource.eTurntable,
                        "REWARD",
                        Won(TurnTableType.Gold),
                        Won(TurnTableType.Diamond),
                        "",
                        ""
                    );
            }
        );
        // Diamonds hold the panel open for 1.8 seconds of real time; any other result closes it at
        // once.
        if (result.type == TurnTableType.Diamond)
            closing = Tween.After(DiamondFlightTime, () => onClickClose?.Invoke()).InRealTime();
        else
            onClickClose?.Invoke();
    }
}
