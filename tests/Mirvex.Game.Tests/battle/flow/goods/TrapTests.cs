/*
 * Places single floor objects in an arena, stands the hero on or beside them and checks the HP
 * lost, the presses counted or the place the hero ends up. StandOn turns an object and a sideways
 * offset into a hero position, and Lost reads the damage as the gap between maximum and current
 * HP.
 */
namespace Mirvex.Tests;

public sealed class TrapTests : IDisposable
{
    readonly GameHost game = GameHost.Start().Arena();

    static MapCreator Map => GameLogic.Release.MapCreatorCtrl;

    long Lost => game.Hero.m_EntityData.MaxHP - game.Hero.m_EntityData.CurrentHP;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1003, 0, 3.9f, 0), InlineData(1003, 0, 9, 2 * 20)]
    [InlineData(1004, 0, 2.5f, 3 * 60), InlineData(1004, 1, 2.5f, 0)]
    [InlineData(1005, 1, 3, 2 * 20)]
    public void A_trap_hurts_at_its_own_pace(int id, float beside, float seconds, long damage)
    {
        StandOn(Map.CreateGood(id, 5, 5)!, beside).Wait(seconds);
        Assert.Equal(damage, Lost);
    }

    [Fact]
    public void A_saw_cuts_on_its_way_out_and_back()
    {
        // The saw runs from column 2 to column 8 and the hero stands at column 5, so each pass
        // cuts once: two hits in all.
        Map.CreateGood(2007, 2, 5)!.Require<Goods2001>().SetEndPosition(Map.GetWorldPositionUnscale(8, 5));
        game.Place(0, Map.GetWorldPosition(5, 5).Z).Wait(4);
        Assert.Equal(2 * GameConfig.MapGood.GetTrapHit(), Lost);
    }

    [Fact]
    public void A_button_reports_each_press()
    {
        var presses = 0;
        Map.Event_Button1101 = () => presses++;
        var button = Map.CreateGood(1101, 5, 5)!;
        // On, three units off, then on again: only the two arrivals count.
        foreach (var beside in new[] { 0, 3, 0 })
            StandOn(button, beside).Step(5);
        Assert.Equal(2, presses);
    }

    [Fact]
    public void A_lone_ring_does_nothing_and_a_pair_sends_back_only_after_stepping_off()
    {
        var left = Map.CreateGood(1151, 1, 5)!;
        StandOn(left).Wait(0.2f);
        Assert.True(game.HasControl);

        var right = Map.CreateGood(1151, 9, 5)!;
        // Stepping aside first is what lets the ring work, now that it has a partner.
        StandOn(left, 2).Step(5);
        StandOn(left).Wait(0.2f);
        Assert.False(game.HasControl);
        game.Wait(4);
        Assert.Equal((right.Position.X, true), (game.Hero.position.X, game.HasControl));

        StandOn(right, -2).Step(5);
        StandOn(right).Wait(2);
        Assert.Equal(left.Position.X, game.Hero.position.X);
    }

    GameHost StandOn(Node goods, float beside = 0) => game.Place(goods.Position.X + beside, goods.Position.Z);
}
