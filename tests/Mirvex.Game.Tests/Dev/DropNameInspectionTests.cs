namespace Mirvex.Tests;

public class DropNameInspectionTests
{
    [Fact]
    public void A_stack_of_names_by_the_far_wall_stays_in_the_room()
    {
        using var game = GameHost.Start().MidGame().Arena().Wait(1);
        game.Hero.SetAbsorb(false);
        var map = GameLogic.Release.MapCreatorCtrl;
        var far = map.GetWorldPosition(map.width / 2, 0);
        GameLogic.Release.Mode.CreateGoods(
            far,
            [
                .. new[] { 30101, 30103, 40105, 30202, 40100, 30102, 30101, 30103 }.Select(id => new BattleDropData(
                    game.Profile.GetNewEquipByID(id, 7)
                )),
            ],
            radius: 0
        );
        game.Wait(2);
        // None sticks out over the far wall, and none covers another.
        Assert.DoesNotContain(Picture.Inspect(), line => line.StartsWith("the name"));
    }
}
