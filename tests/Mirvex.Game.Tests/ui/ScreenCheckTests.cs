/*
 * Tests the interface inspections themselves by building small layouts on the front layers, with
 * and without a fault, and checking what is reported. The other windows are closed first so that
 * only the layout under test can give a finding.
 */
using Mirvex.Dev;
using static Mirvex.Engine.Ui;

namespace Mirvex.Tests;

public sealed class ScreenCheckTests : IDisposable
{
    readonly GameHost game = GameHost.Start().CloseWindows();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(3, 0), InlineData(9, 2)]
    public void Cells_that_leave_their_plate_are_reported(int cells, int outside)
    {
        var row = Row(Space.Medium);
        for (var i = 0; i < cells; i++)
            row.With(Kit.Reward(out _));
        GameNode.m_Front.With(Column(Kit.Panel(row)).Wide(560).Pin(Anchor.Center));
        game.Settle();
        // The given number is a lower limit, which for 0 holds in any case; the next check is the
        // one that demands no report for the row of three.
        Assert.True(InterfaceInspections.CellsOutsideTheirBox().Count() >= outside);
        Assert.Equal(outside == 0, !InterfaceInspections.CellsOutsideTheirBox().Any());
    }

    [Fact]
    public void Coins_that_gather_over_a_dialogs_title_are_reported_and_passing_ones_not()
    {
        GameNode.m_Front.With(Kit.Dialog(out var title, Kit.Body(out _)));
        game.Settle();
        var ribbon = title.Node.Parent!.Box.ScreenRect.Center;
        var coin = CurrencyFlyCtrl.GetObject(
            CurrencyFlyCtrl.IconOf(CurrencyType.Gold)!,
            new(ribbon, 0),
            GameNode.m_Front3
        );
        var marker = coin.Require<FlyingIcon>();
        // The coin stays over the ribbon throughout; only this flag decides whether it is
        // reported.
        marker.Gathering = true;
        game.Step();
        Assert.Contains("flying icon over the title", Assert.Single(InterfaceInspections.TitlesCovered()));
        marker.Gathering = false;
        Assert.Empty(InterfaceInspections.TitlesCovered());
    }
}
