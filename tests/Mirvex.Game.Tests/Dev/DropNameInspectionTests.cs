/*
 * Drops several named items on one spot by the far wall and checks where their name labels settle.
 * In a room that fits the screen the labels must spread without leaving it or covering each other;
 * in a taller room they must stay beyond the screen's edge with their items.
 */
namespace Mirvex.Tests;

public class DropNameInspectionTests
{
    [Fact]
    public void A_stack_of_names_by_the_far_wall_stays_in_the_room()
    {
        using var game = GameHost.Start().MidGame().Arena().Wait(1);
        // Keeps the hero from drawing the items in before the names are looked at.
        game.Hero.SetAbsorb(false);
        var map = GameLogic.Release.MapCreatorCtrl;
        // Row 0 is the far wall; the radius of 0 below sends all the items to this one cell, so
        // their names start out stacked.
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

    [Fact]
    public void In_a_room_taller_than_the_screen_names_stay_with_their_items_beyond_it()
    {
        using var game = GameHost.Start().MidGame().Arena(map: "Level_M_1_14").Wait(1);
        game.Hero.SetAbsorb(false);
        var map = GameLogic.Release.MapCreatorCtrl;
        // The hero at the entry, the haul by the far wall, above the screen.
        GameLogic.Release.Mode.CreateGoods(
            map.GetWorldPosition(map.width / 2, 0),
            [
                .. new[] { 30101, 30103, 40105, 30202, 40100, 30102 }.Select(id => new BattleDropData(
                    game.Profile.GetNewEquipByID(id, 7)
                )),
            ],
            radius: 0
        );
        game.Wait(1);
        var names = Scene
            .Roots.SelectMany(root => root.GetAllInChildren<EquipNameCtrl>())
            .Where(name => name.Node.Active);
        // Assert.All passes on an empty list, so the names must be shown to exist first.
        Assert.NotEmpty(names);
        // Y grows upwards: a label pulled back into view would start below ScreenHeight.
        Assert.All(names, name => Assert.True(name.Node.Box.ScreenRect.Y >= App.ScreenHeight, name.Text_Name.Text));
    }
}
