/*
 * Checks the price of gold in diamonds against the shop's offers, and that a room's modifiers do
 * not add up from one Init to the next.
 */
namespace Mirvex.Tests;

public class FormulaTests
{
    /// <summary>
    /// Between two offers the price is interpolated: 2500 gold costs 30 + 70 * 1500 / 3000 = 65.
    /// Beyond the last, the slope of the last pair goes on: 260 + 160 = 420 for 20000. One gold is
    /// rounded up to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0), InlineData(1, 1), InlineData(1000, 30), InlineData(2500, 65), InlineData(4000, 100)]
    [InlineData(12000, 260), InlineData(20000, 420)]
    public void Gold_is_priced_along_the_shops_offers_and_beyond_the_last(long gold, long diamonds) =>
        Assert.Equal(diamonds, Formula.PriceOf(gold, new(1000, 30), new(4000, 100), new(12000, 260)));

    [Fact]
    public void Gold_is_not_free_when_the_offers_are_empty() =>
        Assert.Equal(260, Formula.PriceOf(50, new(0, 30), new(0, 100), new(0, 260)));

    [Fact]
    public void A_rooms_modifiers_replace_those_of_the_room_before()
    {
        using var game = GameHost.Start();
        var room = GameConfig.MapGood;
        // A second Init must give the values of one: 0.5 for the 50%, not 1.
        for (var i = 0; i < 2; i++)
            room.Init(["HPAdd% + 50", "TrapHit% + 100", "Attack + 5"], defence: 200);

        Assert.Equal(0.5f, room.GetHPAddPercent());
        Assert.Equal(2 * GameConfig.GetTrapHitBase(), room.GetTrapHit());
        Assert.Equal(0.25f, Formula.GetDefence(100));
    }
}
