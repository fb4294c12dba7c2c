/*
 * Runs a chest event whose wheel is filled from two drop ids that arrive as strings in the
 * EventChest1Proxy data. Opening parses both ids and rolls a drop from each for the wheel, and the
 * start button hides itself and begins the spin. The wheel's end callback keeps the type of the
 * result and closes the window, and closing stops the wheel and passes that type to TellRoom.
 */
using System.Globalization;

namespace Mirvex;

public sealed class EventChest1Mediator() : MediatorBase("EventChest1UIPanel");

/// <summary>The spin that decides what a chest room holds.</summary>
public sealed class EventChest1UICtrl() : EventUICtrl(WindowID.WindowID_EventChect1)
{
    public ButtonCtrl Button_Start;
    public EventChest1TurnCtrl mTurnCtrl;

    TurnTableType resultType;

    protected override void OnInit()
    {
        mTurnCtrl.TurnEnd = result =>
        {
            // Stored before the window closes, because OnEventClose hands it to TellRoom.
            resultType = result.type;
            CloseWindow();
        };
        Button_Start.onClick = () =>
        {
            Button_Start.Node.Active = false;
            mTurnCtrl.Init();
        };
    }

    protected override void OnEventOpen()
    {
        Button_Start.Node.Active = true;
        if (Retrieve<EventChest1Proxy>()?.Data is not { } args)
        {
            Report("OnOpen proxy is null.");
            return;
        }
        if (args.Length != 2)
            Report("OnOpen proxy.Data.Length != 2.");
        // Both ids must parse before either is rolled. Extra entries are reported above, but the
        // first two still fill the wheel.
        if (args is [var first, var second, ..] && ParseId(first) is { } small && ParseId(second) is { } big)
            mTurnCtrl.InitGood(Roll(small), Roll(big));
        else
            Report("OnOpen proxy.Data is not all int.");
    }

    protected override void OnEventClose()
    {
        mTurnCtrl.DeInit();
        TellRoom(resultType);
    }

    [Template("UIPanel/EventChest1UIPanel")]
    static Node Build() =>
        Panel<EventChest1UICtrl>(ui =>
            Kit.Layers(
                Kit.Dim(),
                EventPanels.Fairground(
                    "event_chest_title",
                    WheelBase.Build(out ui.mTurnCtrl, "chest"),
                    Kit.Button(Tone.Main, out ui.Button_Start, "开始", ButtonSize.Large)
                )
            )
        );

    static int? ParseId(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var id) ? id : null;

    static Drop_DropModel.DropData? Roll(int dropId) =>
        LocalModelManager.Instance.Drop_Drop.GetDropList(dropId).FirstOrDefault();

    static void Report(string text) => SdkManager.Bugly_Report(nameof(EventChest1UICtrl), text);
}
