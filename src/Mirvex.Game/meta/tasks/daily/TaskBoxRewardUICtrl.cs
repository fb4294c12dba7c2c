/*
 * Previews a chest's rewards, which the opener hands over in a TaskBoxProxy through ShowWindow;
 * both the close button and the backdrop close it.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class TaskBoxRewardMediator() : MediatorBase("TaskBoxRewardUIPanel");

/// <summary>A look into a chest that cannot be opened yet.</summary>
public sealed class TaskBoxRewardUICtrl : MediatorCtrlBase
{
    public RewardStrip rewardList;
    public ButtonCtrl closeBtn;
    public ButtonCtrl bgBtn;

    protected override void OnInit() =>
        closeBtn.onClick = bgBtn.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_TaskBox);

    /// <summary>
    /// Without a proxy the strip is shown empty. Filling it on each open, not in OnInit, lets the
    /// same window serve the next chest.
    /// </summary>
    protected override void OnOpen() => rewardList.Show(Retrieve<TaskBoxProxy>()?.Data.rewards ?? []);

    [Template("UIPanel/TaskBoxRewardUIPanel")]
    static Node Build() =>
        Panel<TaskBoxRewardUICtrl>(ui =>
            Kit.Dialog(
                "m_rewardTitle",
                out ui.closeBtn,
                out ui.bgBtn,
                Kit.Glow(Icon("tasks/chest_shut").Sized(160)),
                Kit.Body("m_rewardContent"),
                Kit.Inset(RewardStrip.Build(out ui.rewardList, Kit.PropSize))
            )
        );
}
