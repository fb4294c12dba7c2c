/*
 * Runs a window with one ad-paid spin. Opening it lays out the slots and shows the buttons; a
 * watched ad books the use and starts the wheel, and the wheel's end closes the window. Closing
 * always releases the wheel through DeInit.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class EventAdTurnTableMediator() : MediatorBase("EventAdTurnTableUIPanel");

/// <summary>One spin for gold or diamonds, for watching an ad.</summary>
public sealed class EventAdTurnTableUICtrl() : EventUICtrl(WindowID.WindowID_EventAdTurnTable)
{
    public ButtonCtrl Button_Cancel;
    public ButtonCtrl Button_Ad;
    public GameTurnTableCtrl mTurnCtrl;

    protected override void OnInit()
    {
        mTurnCtrl.TurnEnd = _ => CloseWindow();
        Button_Cancel.onClick = CloseWindow;
        Button_Ad.onClick = () =>
        {
            // Hidden before the ad is requested, so the player can neither ask for a second ad nor
            // leave while the first is pending.
            ShowButtons(false);
            GoogleMobileAdsDemoScript.instance.ShowRewardVedio(ADRewardType.EventTurntable, OnAdEnd);
        };
    }

    protected override void OnEventOpen()
    {
        Chime();
        ShowButtons(true);
        mTurnCtrl.InitGood(TurnTableData.AdSlots());
    }

    protected override void OnEventClose() => mTurnCtrl.DeInit();

    [Template("UIPanel/EventAdTurnTableUIPanel")]
    static Node Build() =>
        Panel<EventAdTurnTableUICtrl>(ui =>
            Kit.Layers(
                Kit.Dim(),
                EventPanels.Fairground(
                    "GameTurn_Title",
                    WheelBase.Build(out ui.mTurnCtrl, "gold"),
                    Kit.Button(Tone.Other, out ui.Button_Cancel, "event_leave"),
                    Kit.Button(
                        Tone.Main,
                        out ui.Button_Ad,
                        Row(Space.Small, Kit.Glyph("video"), Kit.ButtonText(out _).Says("m_spin"))
                    )
                )
            )
        );

    void ShowButtons(bool visible) => Button_Ad.Node.Active = Button_Cancel.Node.Active = visible;

    void OnAdEnd(bool watched)
    {
        // An ad not watched to the end brings both buttons back, and no use is booked.
        ShowButtons(!watched);
        if (!watched)
            return;
        // The use is booked before the wheel starts, so closing the window during the spin does
        // not give it back.
        LocalSave.Instance.BattleAd_Use();
        mTurnCtrl.Init();
    }
}
