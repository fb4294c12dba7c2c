/*
 * Checks who gets the guided first battle and how a guide limits input to one control at a time.
 * The flow test uses a plain dialog as its target: GoNext names the control of a step, and
 * CurrentOver with the same number ends that step before the next begins.
 */
using Mirvex.Dev;

namespace Mirvex.Tests;

public sealed class GuideTests : IDisposable
{
    readonly GameHost game = GameHost.Start().CloseWindows();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(100, true), InlineData(101, false)]
    public void Only_a_newcomer_gets_the_guided_battle(long gold, bool guided)
    {
        // The method adds, so the difference brings the gold to exactly 100 or 101, the two sides
        // of the limit.
        LocalSave.Instance.Modify_Gold(gold - LocalSave.Instance.GetGold());
        game.Quit().Restart();
        Assert.Equal(guided, GameLogic.Hold.Guide.GetNeedGuide());
    }

    [Fact]
    public void A_flow_lets_through_only_the_control_of_its_step()
    {
        var flow = new GuideManager.GuideCard();
        var dialog = game.Open(WindowID.WindowID_PopWindow, new PopWindowProxy(new("", "", null)))
            .Window<PopWindowUICtrl>();
        flow.StartGuide();
        // A started flow blocks nothing until GoNext has given it a control.
        Assert.False(flow.CheckGuide());

        flow.GoNext(0, dialog.Button_Sure.Node);
        Assert.True(flow.CheckGuide());
        Assert.Equal([dialog.Button_Sure.Node], GameHost.Clickables());

        flow.CurrentOver(0);
        flow.GoNext(1, dialog.Button_Refuse.Node);
        Assert.Equal([dialog.Button_Refuse.Node], GameHost.Clickables());
        Assert.False(Pointer.AllowsDrag);

        flow.CurrentOver(1);
        // With the last step over, dragging and the dialog's other button work again.
        Assert.True(flow.IsGuideOver() && Pointer.AllowsDrag && GameHost.CanClick(dialog.Button_Sure.Node));
        Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_Guide));
    }
}
