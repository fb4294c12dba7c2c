/*
 * Covers the screen with a dimmed layer, a turning ring and a loading text. Build creates the
 * nodes and hands the label over, and OnLanguageChange then fills it with the same text whatever
 * the wait is for.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class NetDoingMediator() : MediatorBase("NetDoingUIPanel");

/// <summary>Blocks the screen while a request that the player must wait for is under way.</summary>
public sealed class NetDoingUICtrl : MediatorCtrlBase
{
    /// <summary>
    /// Assigned in Build, when Kit.Heading creates the label; it is null before that.
    /// </summary>
    public Label Text_Loading;

    protected override void OnLanguageChange() => Text_Loading.Text = DictManager.GetLanaguageByID("m_loading");

    [Template("UIPanel/NetDoingUIPanel")]
    static Node Build() =>
        Panel<NetDoingUICtrl>(ui =>
            Kit.Layers(
                Kit.Dim(),
                Column(
                        Space.Medium,
                        Stack(
                            Icon("busy/ring").Having(new Spinner { DegreesPerSecond = 300 }),
                            Icon("busy/light").Breathing()
                        ),
                        Kit.Heading(out ui.Text_Loading)
                    )
                    .Padded(48, 32)
                    .Backed("kit/panel")
            )
        );
}
