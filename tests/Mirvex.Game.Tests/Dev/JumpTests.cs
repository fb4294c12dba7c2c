namespace Mirvex.Tests;

/// <summary>
/// The tools' jump to a room by name lands in that room, even as the hero goes through the door of the room it leaves:
/// a hero who stands still beside the doorway goes through it a step after the last creature falls.
/// </summary>
public sealed class JumpTests
{
    const string Map = "Level_M_1_14";

    /// <summary>A room with one creature left, which does nothing, and the hero against the wall at this x.</summary>
    static (GameHost Game, EntityBase Last) Standing(float x)
    {
        var game = GameHost.Start().Arena(map: "Level_M_1_01");
        var foes = game.Monsters;
        foreach (var foe in foes.Skip(1))
            game.Kill(foe);
        foes[0].GetAI()?.DeInit();
        game.Hero.m_EntityData.Modify_Invincible(true);
        game.Place(x, 0);
        var end = Clock.RealTime + 3;
        while (Clock.RealTime < end)
            game.Steer(Vector2.UnitY);
        game.LetGo().Wait(0.5f);
        Assert.False(game.Rooms.IsDoorOpen());
        return (game, foes[0]);
    }

    [Theory]
    [InlineData(0f, false), InlineData(1.6f, true)]
    public void A_jump_lands_in_the_room_named_even_under_the_doors_cover(float x, bool besideTheDoorway)
    {
        var (game, last) = Standing(x);
        using var _ = game;
        var from = game.Rooms.currentRoomID;
        game.Kill(last).StepUntil(game.Rooms.IsDoorOpen).Step(2);
        Assert.Equal(besideTheDoorway, WindowUI.IsWindowOpened(WindowID.WindowID_BattleLoad));

        game.JumpTo(Map).Wait(2);

        Assert.Equal(
            (Map, from + (besideTheDoorway ? 2 : 1)),
            (game.Rooms.CurrentRoom.TMXID, game.Rooms.currentRoomID)
        );
    }

    /// <summary>
    /// The script first looks after the second step below, and the door is met in one of the steps after that: the
    /// jump must be made where it looks, with no step between for the door. (A door met before the look is waited for,
    /// and the keeper then plays on with the real mouse, which wants a real window.)
    /// </summary>
    [Fact]
    public async Task A_drives_jump_lands_in_the_room_named_when_the_door_is_met_in_a_step_after_the_script_looks()
    {
        var meets = StepsUntilTheDoorIsMet();
        for (var metAt = 3; metAt < 7; metAt++)
        {
            var (game, last) = Standing(1.6f);
            using var _ = game;
            game.Kill(last).Step(meets - metAt);
            var driver = new Driver(Path.GetTempPath());
            var script = Task.Run(() =>
            {
                try
                {
                    return Keeper.JumpTo(driver, Map, () => false);
                }
                finally
                {
                    driver.Finish();
                }
            });
            while (!driver.HasFinished)
            {
                game.Step();
                driver.Serve();
            }
            Assert.True(await script);

            game.Wait(2);

            Assert.True(Map == game.Rooms.CurrentRoom.TMXID, $"Met {metAt} steps in: {game.Rooms.CurrentRoom.TMXID}");
        }
    }

    /// <summary>How many steps after the last creature falls the hero beside the doorway is under the door's cover.</summary>
    static int StepsUntilTheDoorIsMet()
    {
        var (game, last) = Standing(1.6f);
        using var _ = game;
        var fell = Clock.Frame;
        game.Kill(last).StepUntil(() => WindowUI.IsWindowOpened(WindowID.WindowID_BattleLoad));
        return (int)(Clock.Frame - fell);
    }
}
