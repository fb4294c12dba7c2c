/*
 * Plays numbered movements on a staged creature and checks duration, height, shots and landing
 * place, and that the creature is left as it was. Stage prepares the creature, Start puts the
 * movement into a scripted plan, Watch plays it to its end and measures it, and AssertRestored
 * checks what must hold afterwards. Some tests stun or stop the movement midway, and a few call
 * Init and Step themselves to show that it ends at once. The movements come from one table of
 * factories, so a new entry is also covered by the test that cuts them short.
 */
namespace Mirvex.Tests;

/// <summary>Every leap, burrow, dash and cast, played through and cut short.</summary>
public sealed class CreatureMoveTests : IDisposable
{
    const int Archer = 3006;

    /// <summary>
    /// The key is the number in the type's name. The values are factories because a movement
    /// belongs to the creature it was made for and must be new for each run.
    /// </summary>
    static readonly Dictionary<int, Func<EntityBase, AIMoveBase>> Moves = new()
    {
        [1013] = e => new AIMove1013(e),
        [1014] = e => new AIMove1014(e, 500),
        [1015] = e => new AIMove1015(e),
        [1016] = e => new AIMove1016(e),
        [1018] = e => new AIMove1018(e, 1000, 0),
        [1019] = e => new AIMove1019(e),
        [1022] = e => new AIMove1022(e, 3),
        [1023] = e => new AIMove1023(e, 3),
        [1024] = e => new AIMove1024(e, 2),
        [1025] = e => new AIMove1025(e, 3),
        [1026] = e => new AIMove1026(e, 2),
        [1027] = e => new AIMove1027(e, 0),
        [1028] = e => new AIMove1028(e),
        [1029] = e => new AIMove1029(e, 3),
        [1030] = e => new AIMove1030(e, 3),
        [1031] = e => new AIMove1031(e, 2),
        [1032] = e => new AIMove1032(e, 1, 500),
        [1033] = e => new AIMove1033(e, 0, 2, true),
        [1034] = e => new AIMove1034(e),
        [1035] = e => new AIMove1035(e, 3, 20, 1),
        [1036] = e => new AIMove1036(e, 0, 1000),
        [1037] = e => new AIMove1037(e),
        [1038] = e => new AIMove1038(e),
        [1039] = e => new AIMove1039(e, 3),
        [1040] = e => new AIMove1040(e, 2),
        [1041] = e => new AIMove1041(e),
        [1042] = e => new AIMove1042(e),
        [1043] = e => new AIMove1043(e, 1000),
        [1044] = e => new AIMove1044(e),
        [1045] = e => new AIMove1045(e, 8),
        [1048] = e => new AIMove1048(e, 600),
        [1049] = e => new AIMove1049(e),
        [1050] = e => new AIMove1050(e),
        [1051] = e => new AIMove1051(e, 1, 0.4f),
        [1052] = e => new AIMove1052(e, 3),
        [1053] = e => new AIMove1053(e, 2, 4),
        [1054] = e => new AIMove1054(e),
        [1055] = e => new AIMove1055(e),
        [1056] = e => new AIMove1056(e, 500, 1, 0.86f),
        [1060] = e => new AIMove1060(e),
        [1061] = e => new AIMove1061(e, 3),
        [1062] = e => new AIMove1062(e),
        [1063] = e => new AIMove1063(e, 2),
        [1068] = e => new AIMove1068(e, 3, 20, 1),
        [1069] = e => new AIMove1069(e),
    };

    readonly GameHost game = GameHost.Start().Arena().AsDummy();

    public void Dispose() => game.Dispose();

    // Seconds are 0 where the way or a clip decides. Shots include the fires that three of 1038's eight coals have lit by its end.
    [Theory]
    [InlineData(1013, 1.3f, 6, 1), InlineData(1014, 0.5f), InlineData(1015, 0.75f, 3), InlineData(1018, 1)]
    [InlineData(1019, 1.6f, 20, 8), InlineData(1022, 0), InlineData(1023, 0), InlineData(1024, 1.3f, 0.5f)]
    [InlineData(1026, 2.9f), InlineData(1027, 2.8f), InlineData(1028, 0), InlineData(1029, 0), InlineData(1030, 0)]
    [InlineData(1031, 2), InlineData(1032, 1), InlineData(1033, 2.5f), InlineData(1034, 0), InlineData(1035, 1, 4)]
    [InlineData(1035, 1, 4, 6, true), InlineData(1036, 1.5f, 0, 5), InlineData(1037, 1, 0, 3)]
    [InlineData(1038, 0, 0, 11), InlineData(1039, 0), InlineData(1040, 0.8f, 6, 8), InlineData(1041, 0, 0, 30)]
    [InlineData(1042, 0, 0, 11), InlineData(1043, 1, 0, 3), InlineData(1044, 1), InlineData(1045, 0.75f, 3)]
    [InlineData(1048, 0.6f), InlineData(1049, 1.375f, 5), InlineData(1050, 0, 0, 16), InlineData(1051, 1.8f, 0, 1)]
    [InlineData(1052, 0), InlineData(1053, 1.15f, 0, 4), InlineData(1054, 2.1f, 0, 4), InlineData(1055, 0.6f, 5, 1)]
    [InlineData(1060, 0.5f, 2.5f), InlineData(1061, 4.3f, 0, 16), InlineData(1061, 4.3f, 0, 20, true)]
    [InlineData(1062, 1.6f, 20, 6), InlineData(1063, 0.8f, 6, 13), InlineData(1063, 0.8f, 6, 19, true)]
    [InlineData(1068, 1, 4, 0, true), InlineData(1069, 0)]
    public void A_movement_takes_its_time_rises_to_its_height_and_fires_its_shots(
        int id,
        float seconds,
        float height = 0,
        int shots = 0,
        bool elite = false
    )
    {
        var creature = Stage(elite);
        // Start is evaluated before Watch begins, so the shots are counted from before the
        // movement's first frame.
        var run = Watch(creature, Start(creature, Moves[id](creature)));

        // A value of 0 skips only this check. The tolerance grows with the length: 0.09 for one
        // second, about 0.22 for 4.3.
        if (seconds > 0)
            Assert.Equal(seconds, run.Seconds, 0.05f + seconds * 0.04f);
        // Height and shots are checked for every row, so a row that leaves them out demands a
        // movement that stays on the ground and fires nothing.
        Assert.Equal(height, run.Height, 0.1f);
        Assert.Equal(shots, run.Shots);
        AssertRestored(creature);
    }

    [Theory]
    [InlineData(0.25f), InlineData(0.5f), InlineData(1.2f)]
    public void Whatever_movement_is_cut_short_leaves_the_creature_on_the_ground_and_within_reach(float seconds)
    {
        foreach (var make in Moves.Values)
        {
            var creature = Stage();
            var move = Start(creature, make(creature));
            game.Wait(seconds);
            // Some movements are already over by now, such as 1014 after 1.2 seconds. Ending
            // twice, or after the end, must not undo the restored state or restore it a second
            // time.
            move.ForceEnd();
            move.End();
            AssertRestored(creature);

            // The counters must be back at one exactly.
            creature.ShowEntity(false);
            // One call to hide must be enough. A count left at two would keep the collider or the
            // mesh on after it.
            Assert.False(creature.GetColliderEnable() || creature.GetMeshShow(), move.name);
            // The creature is removed before the next round, so that movements are tried without
            // the earlier ones in the room.
            game.Kill(creature).Step();
        }
    }

    [Fact]
    public void A_leap_cut_short_above_a_stone_comes_down_beside_it()
    {
        using var rocky = GameHost.Start().Arena(map: "emptyroom-terrain").AsDummy();
        var map = GameLogic.Release.MapCreatorCtrl;
        var stone = map.GetWorldPosition(1, 1);
        // The creature has to be staged in the rocky host, because Stage would otherwise spawn it
        // in the field's game.
        var creature = Stage(host: rocky);
        creature.SetPosition(map.GetWorldPosition(1, 3));
        // The leap goes from cell (1, 3) to (1, 0) and so passes over the stone at (1, 1).
        var move = Start(creature, new Vault(creature, map.GetWorldPosition(1, 0)));
        // World z rises as the cell's row number falls, so reaching the stone's z, less 0.2, means
        // that the creature is just arriving above it.
        rocky.StepUntil(() => creature.position.Z >= stone.Z - 0.2f, 2);
        creature.m_EntityData.UpdateDizzy(1);
        rocky.Step();

        Assert.True(move.IsEnd);
        var cell = map.GetRoomXY(creature.position);
        // The creature's own flags for stone and water are passed along, so the cell must be free
        // for this creature and not merely for a walker.
        Assert.True(map.IsEmpty(creature.bFlyStone, creature.bFlyWater, cell.X, cell.Y), $"It came down on {cell}.");
        Assert.Equal(0, creature.position.Y);
    }

    [Theory]
    [InlineData(1019), InlineData(1049), InlineData(1068)]
    public void A_landing_hurts_the_hero_beside_it(int id)
    {
        var creature = Stage();
        var move = Start(creature, Moves[id](creature));
        // The movement gets its first frame while the hero is still at its old place; only then
        // does the hero move to 1.3 units beside the middle.
        game.Step().Place(1.3f, -3);
        var before = game.Hero.m_EntityData.CurrentHP;
        // Four more frames give the hit of the landing time to reach the hero's health.
        game.StepUntil(() => move.IsEnd, 3).Step(4);
        Assert.True(game.Hero.m_EntityData.CurrentHP < before);
    }

    /// <summary>
    /// The first three fire as many shots as in their full run. 1013 is the counterexample: it
    /// fires one when played through and none when stunned.
    /// </summary>
    [Theory]
    [InlineData(1019, 8), InlineData(1055, 1), InlineData(1062, 6), InlineData(1013, 0)]
    public void Some_leaps_strike_even_when_stunned_in_the_air(int id, int shots)
    {
        var creature = Stage();
        var move = Start(creature, Moves[id](creature));
        // Even the shortest of these, 1055, takes 0.6 seconds, so at 0.45 none has landed by
        // itself.
        game.Wait(0.45f);
        creature.m_EntityData.UpdateDizzy(1);
        game.Step();
        Assert.True(move.IsEnd);
        Assert.Equal(shots, game.Bullets.Count);
    }

    [Fact]
    public void A_stunned_hand_raiser_starts_over_and_takes_its_hands_along()
    {
        var creature = Stage();
        var move = Start(creature, Moves[1061](creature));
        // A little over half of the 4.3 seconds that the whole movement takes.
        game.Wait(2.2f);
        creature.m_EntityData.UpdateDizzy(1);
        game.Wait(2);
        // Unlike the leaps above, this movement survives the stun: it puts the creature back on
        // the ground with its collider on and waits.
        Assert.False(move.IsEnd);
        Assert.Equal(0, creature.position.Y);
        Assert.True(creature.GetColliderEnable());

        creature.m_EntityData.UpdateDizzy(-1);
        // The same 2.2 seconds again. Had the movement gone on from where it was, it would have
        // about 2.1 left and be over by now; instead the collider is off.
        game.Wait(2.2f);
        Assert.False(creature.GetColliderEnable());
        // Four active hands show that those raised before the stun are gone and only the new set
        // stands.
        Assert.Equal(
            4,
            GameNode.m_PoolMapParent.GetAllInChildren<AIMove1061HandCtrl>().Count(hand => hand.Node.Active)
        );
        // About 2.1 seconds remain, so the limit of 3 is enough; the two extra frames let the
        // hands disappear.
        game.StepUntil(() => move.IsEnd, 3).Step(2);
        AssertRestored(creature);
        Assert.Empty(GameNode.m_PoolMapParent.GetAllInChildren<AIMove1061HandCtrl>());
    }

    [Fact]
    public void A_pounce_of_no_length_lands_at_once()
    {
        var creature = Stage();
        // Standing on the hero makes the way zero long. The exact comparison at the end also fails
        // if a division by that length spoils the position.
        creature.SetPosition(game.Hero.position);
        var move = Moves[1035](creature);
        // The movement is driven by hand and not by a plan, so that the end has to come within
        // this one step.
        move.Init();
        move.Step();
        Assert.True(move.IsEnd);
        Assert.Equal(game.Hero.position, creature.position);
    }

    [Theory]
    [InlineData(1028), InlineData(1041), InlineData(1042), InlineData(1043), InlineData(1051), InlineData(1054)]
    public void Without_a_target_an_aimed_movement_ends_at_once(int id)
    {
        // Hiding the mesh is enough to stop the hero from counting as a target, though it still
        // exists and has a position.
        game.Hero.ShowMesh(false);
        var creature = Stage();
        var move = Moves[id](creature);
        move.Init();
        move.Step();
        Assert.True(move.IsEnd);
    }

    [Theory]
    [InlineData(1016, false), InlineData(1025, false), InlineData(1016, true)]
    public void A_walk_with_no_hero_or_no_free_far_cell_ends_at_once(int id, bool heroStays)
    {
        var creature = Stage();
        if (heroStays)
        {
            // With every cell marked as blocked, the search for a far cell can't succeed and must
            // give up instead of looping on.
            var cells = GameLogic.Release.MapCreatorCtrl.findpathRect;
            for (var x = 0; x < cells.GetLength(0); x++)
            for (var y = 0; y < cells.GetLength(1); y++)
                cells[x, y] = 1;
        }
        else
            game.Hero.Node.Destroy();
        // Gives the removal of the hero a frame to take effect before the movement looks for it.
        game.Step();
        var move = Moves[id](creature);
        move.Init();
        move.Step();
        Assert.True(move.IsEnd);
    }

    [Theory]
    [InlineData(1022, 3), InlineData(1069, 4), InlineData(1027, 1.7f), InlineData(1045, 1)]
    public void A_hunter_ends_near_the_hero(int id, float distance)
    {
        var creature = Stage();
        Watch(creature, Start(creature, Moves[id](creature)));
        // 1022 and 1069 must also keep their distance, for example 2.7 to 3.6 for the first. The
        // other two may come as close as they like and have only an upper bound.
        Assert.InRange(
            Vector3.Distance(creature.position, game.Hero.position),
            id is 1022 or 1069 ? distance - 0.3f : 0,
            distance + 0.6f
        );
    }

    [Theory]
    [InlineData(1019), InlineData(1054), InlineData(1055)]
    public void A_leap_onto_a_hero_over_water_lands_on_the_nearest_dry_cell(int id)
    {
        game.EnterRoom("emptyroom-terrain");
        var map = GameLogic.Release.MapCreatorCtrl;
        var pool = map.GetWorldPosition(2, 6);
        // Lets the hero stand over the pool, where the leaping creature itself may not come down.
        game.Hero.SetFlyWater(true);
        game.Place(pool.X, pool.Z).Step();
        var creature = Stage();
        Watch(creature, Start(creature, Moves[id](creature)));

        var (x, y) = map.GetRoomXY(creature.position);
        // Both flags are false, so a cell of water or stone counts as taken and only dry, free
        // ground passes.
        Assert.True(map.IsEmpty(false, false, x, y), $"{id} landed on {x}, {y}");
        // The lower bound proves that it did not land in the pool's own cell, the upper one that
        // it took a cell close by.
        Assert.InRange(Vector3.Distance(creature.position, pool), 0.9f, 2.6f);
    }

    [Fact]
    public void A_boss_that_leaps_at_a_hero_between_a_stone_and_the_wall_lands_where_it_fits()
    {
        // Left of the stone at x -4.5 the floor is one unit wide; the walrus is nearly two and a half.
        game.Arena(map: "Level_B_4_20b", chapter: 4).AsDummy();
        var walrus = game.Monsters.Single(monster => monster.ClassID == 5028);
        game.Place(-5.16f, -3.98f).Step();
        Watch(walrus, Start(walrus, new AIMove1049(walrus)));
        // Half a second after the landing, so that a push out of the wall or the stone has shown
        // its effect before the position is read.
        game.Step(30);

        var wallFace = -5.5f;
        var radius = walrus.Node.LocalScale.X * walrus.GetCollidersSize();
        // The centre must stay one radius from the face of the wall, or the body would reach into
        // it; 0.01 allows for rounding.
        Assert.InRange(walrus.position.X, wallFace + radius - 0.01f, 5.5f);
    }

    [Theory]
    [InlineData(1025), InlineData(1056)]
    public void A_trail_of_shots_is_as_long_as_the_way(int id)
    {
        var creature = Stage();
        var run = Watch(creature, Start(creature, Moves[id](creature)));
        // The creature starts at z 4 and the table gives 1056 a spacing of 0.86, so the way
        // covered in z divided by that is the number of shots, give or take one.
        if (id == 1056)
            Assert.Equal((4 - creature.position.Z) / 0.86f, run.Shots, 1f);
        else
            Assert.InRange(run.Shots, 3, 6);
    }

    /// <summary>
    /// Lists what a movement may change and must give back. OnSkillActionEnd has to be null, or the
    /// next skill clip would call into a movement that is already over.
    /// </summary>
    static void AssertRestored(EntityBase creature)
    {
        Assert.Equal(0, creature.position.Y);
        Assert.True(creature.GetColliderEnable() && creature.GetMeshShow());
        Assert.True(creature.m_HPSlider!.Node.Children[0].Active);
        Assert.False(creature.GetSuperArmor() || creature.GetTrigger());
        Assert.False(creature.mAniCtrlBase.GetAnimationRevert("Skill"));
        Assert.Equal(1, creature.mAniCtrlBase.GetAnimationSpeed("Skill"), 0.001f);
        Assert.Null(creature.OnSkillActionEnd);
    }

    // A creature seven units ahead of the hero, with a mound and every clip that a movement waits for.
    EntityBase Stage(bool elite = false, GameHost? host = null)
    {
        host ??= game;
        var creature = (EntityMonsterBase)host.Spawn(Archer, 0, 4, elite);
        // The monster's own brain gets two frames to set itself up before it is shut down and
        // replaced.
        host.Step(2);
        creature.m_AIBase!.DeInit();
        var brain = new Burrower();
        // Reflection sets the property because it can't be assigned from here. SetEntity then
        // comes before Init, the same order as in ScriptedBrain.
        typeof(EntityCallBase).GetProperty(nameof(creature.m_AIBase))!.SetValue(creature, brain);
        brain.SetEntity(creature);
        brain.Init();
        // Movements that wait for one of these clips could otherwise hang; each now ends after 1.2
        // seconds.
        foreach (var clip in (string[])["Spawn", "SpinAttack", "ClawAttack"])
            creature.m_Body.ani.Add(new Clip(clip, 1.2f));
        return creature;
    }

    AIMoveBase Start(EntityBase creature, AIMoveBase move)
    {
        ScriptedBrain.TakeOver(creature, brain => [move, brain.Wait(60_000)]);
        return move;
    }

    (float Seconds, float Height, int Shots) Watch(EntityBase creature, AIMoveBase move)
    {
        // Asking for a bullet number uses one up, so the second request must be taken off again.
        // Starting from 10, three shots take 11 to 13 and the last request returns 14: 14 - 10 - 1
        // = 3.
        var (frames, height, serial) = (0, 0f, GameLogic.GetBulletID());
        while (!move.IsEnd)
        {
            game.Step();
            // Fails after 30 seconds at 60 frames a second, so a stuck movement can't hang the
            // whole run.
            Assert.True(++frames < 60 * 30, "It never ends.");
            height = MathF.Max(height, creature.position.Y);
        }
        return (frames / 60f, height, GameLogic.GetBulletID() - serial - 1);
    }

    /// <summary>
    /// Adds nothing of its own; Stage needs a ground brain that it can create and install.
    /// </summary>
    sealed class Burrower : AIGroundBase;

    /// <summary>A plain leap to a point.</summary>
    sealed class Vault(EntityBase entity, Vector3 to) : Leap(entity, height: 3, flightTime: 1)
    {
        protected override void OnInitBase() => LeapTo(to);
    }
}
