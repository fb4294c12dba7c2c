/*
 * Replaces the stage picture under its node on each Init and scales it evenly to the node's width,
 * such as 0.5 for a 540 wide picture in 270.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>Shows a chapter's picture, scaled to its own width.</summary>
public sealed class UnlockStageLevelCtrl : Component
{
    Node? stageitem;

    public static Node Build(out UnlockStageLevelCtrl picture, float size) =>
        Frame("Picture").Sized(size).Having(out picture);

    public void Init(int stage)
    {
        stageitem?.Destroy();
        // Without a template the frame stays empty.
        stageitem = Assets.Load<Template>($"UIPanel/MainUI/Stage/Stage{stage:D2}")?.Instantiate(Node);
        if (stageitem is { Box.Width: > 0 })
            stageitem.LocalScale = new(Node.Box.Width / stageitem.Box.Width);
    }
}
