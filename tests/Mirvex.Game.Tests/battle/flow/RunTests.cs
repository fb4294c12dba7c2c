/*
 * Plays runs from the first room onward and checks the door, the map sequence, the saved run,
 * repeatability and cleanup. PlayChapter starts a run, KillAll and LeaveByDoor carry it from room
 * to room, and Quit with Restart stands for leaving the game. Game state is shared through
 * statics, so a battle has to be ended before the next one begins, and the test on leftovers
 * counts what would otherwise pile up.
 */
using static Mirvex.RoomGenerateBase;

namespace Mirvex.Tests;

/// <summary>Whole runs: their start, the rooms one after another, interruption and teardown.</summary>
public sealed class RunTests : IDisposable
{
    const int Soldier = 3001;

    readonly GameHost game = GameHost.Start();

    static BattleModuleData Battle => GameLogic.Hold.BattleData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_hero_drops_in_walks_shoots_a_creature_and_leaves_by_the_door()
    {
        var keys = game.Profile.GetKey();
        game.PlayChapter();
        Assert.Equal(keys, game.Profile.GetKey());
        Assert.Equal(Vector3.Zero, game.Hero.position);
        Assert.Equal(CameraControlM.CameraEndSize, GameNode.m_Camera.Size);
        Assert.True(game.Rooms.IsDoorOpen());

        // The stick is held until the room number changes and then let go, or the hero would go on
        // walking in the new room.
        game.Steer(Vector2.UnitY)
            .StepUntil(() => game.Rooms.currentRoomID == 1)
            .LetGo()
            .StepUntil(() => game.HasControl);
        Assert.False(game.Rooms.IsDoorOpen());

        // The empty room takes the place of room two, which is why leaving it at the end leads to
        // room 3.
        game.EnterRoom(EmptyRoomTmx).WalkTo(2, 0);
        Assert.Equal(game.Hero.position.Z, CameraControlM.Instance.Node.Position.Z, 0.2f);
        var creature = game.Spawn(Soldier, 2, 4);
        // Select is lazy, so the presses happen one by one as the comparison reads them: two
        // without the developer flag, one with it.
        Assert.Equal(["gateclose", "gateclose", "gateopen"], new[] { false, false, true }.Select(PressG));
        // The hero shoots without being told to. The door must still be shut 1.4 after the death
        // and open by 1.6.
        game.StepUntil(creature.GetIsDead).Wait(1.4f);
        Assert.False(game.Rooms.IsDoorOpen());
        game.Wait(0.2f);
        Assert.True(game.Rooms.IsDoorOpen());
        Assert.Equal(3, game.LeaveByDoor().Rooms.currentRoomID);
    }

    /// <summary>The G key shows the gate open only to a developer.</summary>
    string? PressG(bool debugging)
    {
        DebugTest.Instance!.isDebugEnable = debugging;
        Input.FeedKey(Key.G, true);
        game.Step();
        // The release gets its own step, so that the next press counts as a new one.
        Input.FeedKey(Key.G, false);
        game.Step();
        DebugTest.Instance.isDebugEnable = false;
        // Even when the sprite shows an open gate, the door itself must stay shut, or the key
        // would let the hero out of a fight.
        Assert.False(game.Rooms.IsDoorOpen());
        return GameNode.m_Battle.GetInChildren<RoomGateCtrl>()?.gata1.Sprite?.Name;
    }

    [Fact]
    public void A_chapter_leads_through_different_rooms_and_its_bosses_to_its_end()
    {
        DebugTest.Instance!.isGMHero = true;
        game.PlayChapter();
        List<Room> rooms = [];
        while (game.Rooms.currentRoomID < game.Rooms.maxRoomID)
        {
            // KillAll opens the door of the room being left, and the room stored is the one just
            // entered.
            rooms.Add(game.KillAll().LeaveByDoor().Rooms.CurrentRoom);
            Assert.Equal(rooms.Count, rooms[^1].RoomID);
            // An event room has nothing to clear and is open on entry, while the others must start
            // shut.
            Assert.Equal(rooms[^1].RoomType == RoomType.eEvent, game.Rooms.IsDoorOpen());
            game.Wait(1);
        }
        // The loop ends inside the last room, so one more clearing and exit is needed to finish
        // the chapter.
        game.KillAll().LeaveByDoor();

        Assert.Equal(rooms.Count, rooms.DistinctBy(room => room.TMXID).Count());
        Assert.Equal(RoomType.eBoss, rooms[^1].RoomType);
        Assert.Equal((rooms.Count, true), (Battle.layer, Battle.Win));
        // A finished run must not remain on record, or it would be offered for resuming.
        Assert.False(game.Profile.BattleIn!.GetHaveBattle());
    }

    [Fact]
    public void The_tutorial_hands_over_to_room_one_and_counts_for_nothing()
    {
        game.CloseWindows();
        // The run is started the way the main screen does it, without PlayChapter, so that the
        // newcomer's tutorial comes first.
        GameLogic.PlayBattle_Main();
        game.StepUntil(() => game.HasControl);
        for (var room = 0; room <= 2; room++)
        {
            Assert.IsType<RoomGenerateLevelGuide>(game.Rooms);
            game.KillAll().LeaveByDoor();
        }

        Assert.IsType<RoomGenerateLevel>(game.Rooms);
        // The tutorial also used numbers 0 to 2, so the count starts over at room 1 with no layer
        // credited.
        Assert.Equal((1, 0), (game.Rooms.currentRoomID, Battle.layer));
        Assert.Equal(0, game.Profile.SaveExtra.GetLayerCount(1, 2));
    }

    [Fact]
    public void A_run_that_was_quit_resumes_at_the_door_of_the_last_room_cleared()
    {
        game.PlayChapter().LeaveByDoor();
        game.Hero.ChangeHPMust(null, -100);
        Battle.AddGold(42);
        Battle.AddEquip(game.Profile.GetNewEquipByID(1010201));
        // Clearing room one and leaving it makes it the last room cleared. The run is then quit in
        // room two, where nothing has been won yet.
        game.KillAll().LeaveByDoor();
        var (health, keys, gold) = (game.Hero.m_EntityData.CurrentHP, game.Profile.GetKey(), Battle.gold);

        game.Quit().Restart().CloseWindows().Profile.BattleIn_Check();
        game.StepUntil(() => game.HasControl);

        Assert.Equal(1, game.Rooms.currentRoomID);
        Assert.Empty(game.Monsters);
        // A positive Z places the hero at the door's end of the room, not at the entrance.
        Assert.True(game.Hero.position.Z > 0 && game.Rooms.IsDoorOpen());
        Assert.Equal((health, keys, gold), (game.Hero.m_EntityData.CurrentHP, game.Profile.GetKey(), Battle.gold));
        Assert.Contains(Battle.mEquips, item => item.EquipID == 1010201);
        // The fight that was cut off has to be waiting behind the door again.
        Assert.NotEmpty(game.LeaveByDoor().Monsters);
    }

    [Fact]
    public void A_run_of_another_mode_is_not_offered_again()
    {
        game.StartBattle(GameMode.eChallenge104).LeaveByDoor();
        Assert.False(Battle.GetCanReborn());
        // Without an activity the mode looks for the chapter's maps in its own folder.
        Assert.All(game.TakeErrors(), error => Assert.Contains("Level_M_1_", error));
        // Restarting reads the profile afresh, so this shows that nothing to resume was saved.
        Assert.False(game.Quit().Restart().Profile.BattleIn_GetIn());
    }

    [Fact]
    public void The_magnet_is_off_in_a_fight_however_many_died_in_the_room_before()
    {
        game.PlayChapter().LeaveByDoor().KillAll();
        // One more death than the room had creatures tries to upset the count that switches the
        // magnet on.
        game.Kill(game.Spawn(Soldier)).Step();
        var magnet = game.Hero.Node.Find("Coin_Absorb")!;
        Assert.True(magnet.Active);

        game.LeaveByDoor();
        Assert.False(magnet.Active);
    }

    [Fact]
    public void The_same_seed_gives_the_same_fight()
    {
        var first = Fight(game);
        // The first battle has to be gone before the second host starts, since both use the same
        // static state.
        game.EndBattle().Quit();
        using var again = GameHost.Start();
        Assert.Equal(first, Fight(again));

        static Vector3[] Fight(GameHost host)
        {
            // Walking and waiting give the creatures time to move, so that a stray random choice
            // would show in their positions.
            host.PlayChapter().LeaveByDoor().WalkTo(1, -3).Wait(2);
            // Without creatures, the comparison would cover the hero alone and prove little.
            Assert.NotEmpty(host.Monsters);
            return [host.Hero.position, .. host.Monsters.Select(monster => monster.position)];
        }
    }

    [Fact]
    public void Twenty_battles_leave_nothing_behind()
    {
        DebugTest.Instance!.isGMHero = true;
        // The first battle sets the baseline. Objects that are kept on purpose are in it, and
        // later battles must match it line for line.
        var first = FightAndCount();
        Assert.Contains("callbacks: 0", first);
        Assert.All(
            first.Where(line => line.Contains("Parent") || line.Contains("Joy:")),
            line => Assert.EndsWith(": 1", line)
        );
        Assert.DoesNotContain(first, line => line.Contains("BattleRoot") || line.Contains(nameof(ScrollCircle)));
        for (var battle = 1; battle < 20; battle++)
            Assert.Equal(first, FightAndCount());

        // Each ends in mid-fight, with shots in the air and drops on their way.
        string[] FightAndCount()
        {
            game.PlayChapter().LeaveByDoor().Wait(2);
            // The wait after the end lets delayed removals finish before anything is counted.
            game.Kill(game.Spawn(Soldier)).Step(5).EndBattle().Wait(3);
            return Leftovers.Count();
        }
    }
}
