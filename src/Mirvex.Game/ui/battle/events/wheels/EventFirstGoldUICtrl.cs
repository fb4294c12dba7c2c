/*
 * Offers one spin of the money wheel, whose slots come from the gold prizes of the current chapter
 * or dungeon. Opening records the turn in the local save and fills the wheel, the button starts
 * it, and the window closes once the last spin has ended. The wheel itself pays the prize.
 */
namespace Mirvex;

public sealed class EventFirstGoldMediator() : MediatorBase("EventFirstGoldUIPanel");

/// <summary>The free spin for gold or diamonds at the start of a run.</summary>
public sealed class EventFirstGoldUICtrl() : EventUICtrl(WindowID.WindowID_EventFirstGold)
{
    public ButtonCtrl Button_Start;
    public GameTurnTableCtrl mTurnCtrl;

    protected override void OnInit()
    {
        mTurnCtrl.TurnEnd = _ => CloseWindow();
        Button_Start.onClick = () =>
        {
            // Hidden first, since another Init would restart a running wheel from angle zero.
            Button_Start.Node.Active = false;
            mTurnCtrl.Init();
        };
    }

    protected override void OnEventOpen()
    {
        Chime();
        LocalSave.Instance.BattleIn_UpdateGoldTurn();
        Button_Start.Node.Active = true;
        mTurnCtrl.InitGood(TurnTableData.GoldSlots());
    }

    protected override void OnEventClose() => mTurnCtrl.DeInit();

    [Template("UIPanel/EventFirstGoldUIPanel")]
    static Node Build() =>
        Panel<EventFirstGoldUICtrl>(ui =>
            Kit.Layers(
                Kit.Dim(),
                EventPanels.Fairground(
                    "GameTurn_Title",
                    WheelBase.Build(out ui.mTurnCtrl, "gold"),
                    Kit.Button(Tone.Main, out ui.Button_Start, "开始", ButtonSize.Large)
                )
            )
        );
}
