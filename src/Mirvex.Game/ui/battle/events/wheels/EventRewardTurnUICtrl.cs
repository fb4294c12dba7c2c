/*
 * Offers a spin over six reward multipliers, with a leave button for players who decline. Opening
 * sets the price label, shows both buttons and fills the wheel; starting hides the buttons, and
 * the window closes after the last spin. The wheel stores the won multiplier in the battle data,
 * so nothing is passed on from here.
 */
namespace Mirvex;

public sealed class EventRewardTurnMediator() : MediatorBase("EventRewardTurnUIPanel");

/// <summary>One spin for a multiplier of the run's rewards.</summary>
public sealed class EventRewardTurnUICtrl() : EventUICtrl(WindowID.WindowID_EventRewardTurn)
{
    // Only shown: the spin is free.
    const int Price = 50;

    public ButtonCtrl Button_Start;
    public ButtonCtrl Button_Close;
    public GoldTextCtrl mGoldCtrl;
    public GameTurnTableCtrl mTurnCtrl;

    protected override void OnInit()
    {
        mTurnCtrl.TurnEnd = _ => CloseWindow();
        Button_Close.onClick = CloseWindow;
        Button_Start.onClick = () =>
        {
            // Hides the leave button too, so the player can neither restart the wheel nor leave by
            // it during the spin.
            ShowButtons(false);
            mTurnCtrl.Init();
        };
    }

    protected override void OnEventOpen()
    {
        mGoldCtrl.SetCurrencyType(CurrencyType.Diamond);
        mGoldCtrl.SetValue(Price);
        Chime();
        ShowButtons(true);
        // One entry for each of the wheel's six slots. Their order here doesn't matter, because
        // InitGood shuffles them.
        mTurnCtrl.InitGood([
            new(TurnTableType.Reward_Gold2),
            new(TurnTableType.Reward_Gold3),
            new(TurnTableType.Reward_Item2),
            new(TurnTableType.Reward_Item3),
            new(TurnTableType.Reward_All2),
            new(TurnTableType.Reward_All3),
        ]);
    }

    protected override void OnEventClose() => mTurnCtrl.DeInit();

    [Template("UIPanel/EventRewardTurnUIPanel")]
    static Node Build() =>
        Panel<EventRewardTurnUICtrl>(ui =>
            Kit.Layers(
                Kit.Dim(),
                EventPanels.Fairground(
                    "GameTurn_Title",
                    WheelBase.Build(out ui.mTurnCtrl, "reward"),
                    Kit.Button(Tone.Other, out ui.Button_Close, "event_leave"),
                    Kit.PriceButton(Tone.Main, out ui.Button_Start, out ui.mGoldCtrl)
                )
            )
        );

    void ShowButtons(bool visible) => Button_Start.Node.Active = Button_Close.Node.Active = visible;
}
