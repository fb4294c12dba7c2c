/*
 * Covers what carries a run from room to room: drawing maps, timing waves, shutting doors and
 * framing the view. Drawing and waves are tried through Probe, which lends the room generator's
 * inner workings to the tests, while doors and camera are watched in a running battle. Game time
 * moves only when a test steps or waits, which lets it check just before and just after an event.
 */
namespace Mirvex.Tests;

public sealed class RoomSequenceTests : IDisposable
{
    readonly GameHost game = GameHost.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Drawing_skips_missing_maps_and_repeats_only_when_it_must()
    {
        game.Arena();
        var rooms = new Probe();
        string[] ids = ["nowhere", RoomGenerateBase.EmptyRoomTmx];

        Assert.Equal(RoomGenerateBase.EmptyRoomTmx, rooms.Draw(ids));
        // The same Probe has to be used, since it remembers which maps are spent. With nothing
        // fresh left, the draw repeats the one map that exists.
        Assert.Equal(RoomGenerateBase.EmptyRoomTmx, rooms.Draw(ids));
        // With no existing map to choose from, the draw falls back on the first room.
        Assert.Equal(RoomGenerateBase.FirstRoomTmx, rooms.Draw(["nowhere"]));
        Assert.Equal(2, game.TakeErrors().Count(error => error.Contains("has used all")));
    }

    [Fact]
    public void Waves_come_by_the_game_clock_and_end_a_second_after_the_last()
    {
        List<string> heard = [];
        // Three waves two seconds apart fall at 0, 2 and 4, and the end at 5. The checks at 2.1
        // and 4.9 lie just past the second wave and just short of the end.
        Probe.StartWaves(["3", "2"], () => heard.Add("wave"), () => heard.Add("end"));
        game.Wait(2.1f);
        Assert.Equal(["wave", "wave"], heard);

        GameLogic.SetPause(true);
        // If the ten seconds of pause counted, the third wave and the end would both have come by
        // the next check.
        game.Wait(10);
        GameLogic.SetPause(false);
        game.Wait(2.8f);
        Assert.Equal(["wave", "wave", "wave"], heard);
        game.Wait(10);
        Assert.Equal(["wave", "wave", "wave", "end"], heard);
    }

    [Fact]
    public void A_challenge_room_without_creatures_is_shut_on_entry_and_opens_again()
    {
        game.StartBattle(GameMode.eChallenge101).Rooms.EnterDoor(RoomGenerateBase.EmptyRoomTmx);
        Assert.False(game.Rooms.IsDoorOpen());
        Assert.True(game.Wait(2).Rooms.IsDoorOpen());
        // Without an activity the mode looks for the chapter's maps in its own folder.
        Assert.All(game.TakeErrors(), error => Assert.Contains("Level_M_1_", error));
    }

    [Theory]
    [InlineData("Level_M_1_01"), InlineData("Level_M_1_11")]
    public void The_hero_and_every_foe_of_a_short_room_are_in_view_from_its_entry(string map)
    {
        const float TopBar = 110;
        game.Arena(map: map).Wait(0.5f);
        // The height of the top bar is kept clear at the bottom too, so nobody may stand in either
        // band.
        Assert.All(
            game.Monsters.Append<EntityBase>(game.Hero),
            actor => Assert.InRange(Utils.World2Screen(actor.position).Y, TopBar, App.ScreenHeight - TopBar)
        );
    }

    [Fact]
    public void The_camera_closes_on_the_hero_along_the_room_only_and_waits_out_a_pause()
    {
        var rig = CameraControlM.Instance.Node;
        // The hero jumps ten units along the room and three across it, so the camera has a known
        // distance to close.
        game.Arena().Place(0, -5).Hero.SetPosition(new Vector3(3, 0, 5));
        game.Step();
        // Half a unit at 30 a second, and then the same share of the 9.5 that are left.
        Assert.Equal(-4.025f, rig.Position.Z, 0.001f);

        GameLogic.SetPause(true);
        game.Step(10);
        Assert.Equal(-4.025f, rig.Position.Z, 0.001f);
        GameLogic.SetPause(false);
        game.Wait(1);
        // X stays 0 although the hero stands at 3: the camera follows along Z alone.
        Assert.Equal(new(0, 0, 5), rig.Position);
    }

    sealed class Probe : RoomGenerateBase
    {
        /// <summary>
        /// Building the object is enough to start the waves, so the reference is dropped.
        /// </summary>
        public static void StartWaves(string[] args, Action wave, Action ended) =>
            _ = new WaveData(0, args, wave, ended);

        public string Draw(string[] ids) => RandomTmx(ids);
    }
}
