namespace Mirvex.Tests;

public class HeroBuildTests
{
    [Fact]
    public void Level_stars_talents_and_gear_add_up()
    {
        using var game = GameHost.Start();
        Assert.Equal((600, 150), Build());

        var hero = game.Profile.mHero.Owned(1)!;
        (hero.Level, hero.EvolutionLevel, hero.EvolutionProg) = (10, 1, 50);
        // HP: 600 + 9 × 30 + 5 steps of 10 + the star's 50 + 2 steps of 15 = 1000, and 5% from level 10.
        // Attack: 120 + 9 × 6 + 5 × 2 + 10 + 2 × 3 + the staff's 30 = 230, and 3% from the star.
        Assert.Equal((1050, 236), Build());

        game.Profile.mCardData.SetOne(101, 2); // 100 HP
        game.Profile.mCardData.SetOne(107, 5); // gear +15%: the staff gives 34
        Assert.Equal((1155, 241), Build());
    }

    static (long HP, long Attack) Build()
    {
        var build = GameLogic.SelfAttributeShow.attribute;
        return (build.HPValue.Value, build.AttackValue.Value);
    }
}
