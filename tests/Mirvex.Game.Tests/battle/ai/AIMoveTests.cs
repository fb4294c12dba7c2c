/*
 * Runs single movements on a spawned creature in an arena and checks where it ends up, plus the
 * route finder that works on the room's grid. Start hands the movement to a ScriptedBrain and
 * plays one frame; the tests then advance the game and read the creature's position and state. The
 * hero is a dummy, so the tests alone decide where it stands.
 */
namespace Mirvex.Tests;

public sealed class AIMoveTests : IDisposable
{
    const int Hornback = 3001;

    readonly GameHost game = GameHost.Start().Arena().AsDummy();

    static MapCreator Map => GameLogic.Release.MapCreatorCtrl;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_charger_backs_away_and_then_covers_fourteen_times_its_pace()
    {
        var creature = game.Spawn(Hornback, 0, 5);
        var charge = Start(creature, new AIMove1009(creature));
        game.Wait(0.5f);
        var turn = creature.position;
        // The creature spawned at z 5, so a greater z means that it has first moved back; the
        // charge is measured from this turning point.
        Assert.True(turn.Z > 5.2f);
        game.StepUntil(() => charge.IsEnd, 1);
        // Distance divided by speed gives seconds of ordinary walking: 14 times 0.7 is 9.8, with
        // 0.6 allowed either way.
        Assert.Equal(14 * 0.7f, Vector3.Distance(turn, creature.position) / creature.m_EntityData.GetSpeed(), 0.6f);
    }

    [Theory]
    [InlineData(nameof(AIMove1009), 0.3f), InlineData(nameof(AIMove1005), 0.3f), InlineData(nameof(AIMove1008), 0.3f)]
    [InlineData(nameof(AIMove1047), 0.9f), InlineData(nameof(AIMove1057), 0.9f), InlineData(nameof(AIMove1007), 0.3f)]
    public void A_stun_ends_a_movement_and_leaves_the_creature_as_it_was(string kind, float seconds)
    {
        var creature = game.Spawn(Hornback, 0, 5);
        // Read before the movement starts, because a movement may change the speed of the clip and
        // the stun has to bring this value back.
        var runSpeed = creature.mAniCtrlBase.GetAnimationSpeed("Run");
        var move = Start(
            creature,
            kind switch
            {
                nameof(AIMove1009) => new AIMove1009(creature),
                nameof(AIMove1005) => new AIMove1005(creature),
                nameof(AIMove1008) => new AIMove1008(creature, 1, 1000),
                nameof(AIMove1047) => new AIMove1047(creature),
                nameof(AIMove1057) => new AIMove1057(creature),
                _ => new AIMove1007(creature),
            }
        );
        game.Wait(seconds);
        // The stun must strike while the creature is moving, or the checks below would pass
        // without proving anything. That is why the seconds differ between kinds.
        Assert.True(creature.m_MoveCtrl.bMoveing);

        creature.m_EntityData.UpdateDizzy(1);
        Assert.True(move.IsEnd);
        Assert.False(creature.m_MoveCtrl.bMoveing);
        Assert.False(creature.GetSuperArmor());
        Assert.Equal(runSpeed, creature.mAniCtrlBase.GetAnimationSpeed("Run"), 0.001f);
    }

    /// <summary>
    /// A creature that spawns on the line at x -1 stays there, and one from x 3 drifts four units
    /// to it.
    /// </summary>
    [Theory]
    [InlineData(-1, -1), InlineData(3, -1)]
    public void A_drifter_comes_to_rest_at_its_line(float from, float rest)
    {
        game.Place(-4, 3);
        var creature = game.Spawn(CreatureId.Dewslug, from, 3);
        Start(creature, new AIMove1001(creature));
        game.Wait(6);
        Assert.Equal(rest, creature.position.X, 0.1f);
    }

    [Fact]
    public void A_follower_stops_short_of_its_parent_and_lets_a_near_one_be()
    {
        var creature = game.Spawn(CreatureId.Stomper, 0, 5);
        var follow = Start(creature, new AIMove1010(creature, game.Hero, 4));
        game.StepUntil(() => follow.IsEnd, 3);
        Assert.InRange(Vector3.Distance(creature.position, game.Hero.position), 1.7f, 2);
        // The creature already stands within the distance, so the second follow has to be over
        // after the one frame that Start plays.
        Assert.True(Start(creature, new AIMove1010(creature, game.Hero, 4)).IsEnd);
    }

    [Fact]
    public void Routes_go_round_walls_and_are_empty_where_there_is_no_way()
    {
        // Row 5 is walled except for column 0, which leaves one gap between the start in row 4 and
        // the goal in row 6.
        var walls = new int[Map.width, Map.height];
        for (var x = 1; x < Map.width; x++)
            walls[x, 5] = 1;
        var finder = GameLogic.Release.Path;
        finder.Init(walls);
        List<(int x, int y)> Route(int x, int y) =>
            [
                .. finder
                    .FindingPath(Map.GetWorldPosition(2, 4), Map.GetWorldPosition(x, y))
                    .Select(cell => (cell.x, cell.y)),
            ];

        // The route leaves out the starting cell (2, 4), includes the goal, and moves one cell
        // sideways or up and down at a time, without diagonals.
        Assert.Equal([(1, 4), (0, 4), (0, 5), (0, 6), (1, 6), (2, 6)], Route(2, 6));
        // No way is needed to the cell one stands on, and none exists into the wall at (2, 5);
        // both give an empty list, not null.
        Assert.Empty(Route(2, 4));
        Assert.Empty(Route(2, 5));
        walls[0, 5] = 1;
        finder.Init(walls);
        Assert.Empty(Route(2, 6));

        game.EnterRoom(RoomGenerateBase.EmptyRoomTmx);
        // Entering a room replaces the finder's grid without a call to Init here, so the walls are
        // gone and the way is straight.
        Assert.Equal([(2, 5), (2, 6)], Route(2, 6));
    }

    // Runs the movement once, and returns after its first frame.
    AIMoveBase Start(EntityBase creature, AIMoveBase move)
    {
        // The long wait keeps the plan from going round and starting the same movement again while
        // a test still looks at it.
        ScriptedBrain.TakeOver(creature, brain => [move, brain.Wait(60_000)]);
        game.Step();
        return move;
    }
}
