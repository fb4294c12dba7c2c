/*
 * Checks clip playback against exact poses of one child node, arm. Reach moves X from 0 to 6 in
 * one second and Spin turns yaw a full circle in one looping second, so a pose tells the clip's
 * time directly. Step advances the engine by frames, 60 to the second as the expected values show.
 */
namespace Mirvex.Engine.Tests;

public class ClipPlayerTests : EngineTest
{
    readonly Node arm;
    readonly ClipPlayer player;

    public ClipPlayerTests()
    {
        arm = new Node("arm") { LocalPosition = new(0, 1, 0) };
        player = new Node()
            .With(arm)
            .Add(
                new ClipPlayer(
                    new Clip("Reach", 1).Key("arm", Channel.X, 0, 6),
                    new Clip("Spin", 1, loops: true).Key("arm", Channel.Yaw, 0, 360)
                )
            );
    }

    [Fact]
    public void A_clip_moves_from_the_rest_pose_holds_its_end_and_starts_over_only_when_done()
    {
        player.SetSpeed("Reach", 2);
        player.Play("Reach");
        // 15 steps at speed 2 are 0.5 s of the clip, so X is 3.
        Step(15);
        Assert.Equal(3, arm.LocalPosition.X, 0.001f);

        // Playing a clip that is still running does not restart it, and a missing name leaves it
        // running: the next 15 steps reach the end.
        player.Play("Reach");
        Assert.False(player.Play("Missing"));
        Step(15);
        Assert.Equal(new(6, 1, 0), arm.LocalPosition);
        Assert.True(player.IsIn("Reach") && !player.IsPlaying);

        player.Play("Reach");
        Step();
        Assert.Equal(0.2f, arm.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void Clips_run_backwards_and_from_a_set_time_and_loops_wrap()
    {
        player.PlayBackwards("Reach");
        // Starting from the end, 10 steps back leave 5/6 of the clip, so X is 5.
        Step(10);
        Assert.Equal(5, arm.LocalPosition.X, 0.001f);

        player.SetTime("Spin", 0.75f);
        player.Play("Spin");
        // 0.75 + 0.5 wraps to 0.25 of a turn, 90 degrees. Spin has no X track, so X returns to the
        // rest pose.
        Step(30);
        Assert.Equal(90, arm.LocalAngles.Y, 0.01f);
        Assert.Equal(0, arm.LocalPosition.X);
    }

    [Fact]
    public void A_cross_fade_eases_out_of_the_old_pose()
    {
        player.Play("Reach");
        Step(60);
        player.CrossFade("Spin", 0.2f);
        // The fade lasts 12 steps. Halfway, X is midway between 6 and the rest value 0; step 13 is
        // past the end, so the last check can be exact.
        Step(6);
        Assert.Equal(3, arm.LocalPosition.X, 0.001f);
        Step(7);
        Assert.Equal(0, arm.LocalPosition.X);
    }

    [Theory]
    [InlineData(false, 0), InlineData(true, 3)]
    public void Only_a_real_time_player_runs_while_the_game_is_stopped(bool realTime, float reached)
    {
        Clock.TimeScale = 0;
        player.UsesRealTime = realTime;
        player.Play("Reach");
        Step(30);
        Assert.Equal(reached, arm.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void A_player_that_poses_only_for_drawing_still_keeps_time()
    {
        player.PosesOnlyForDrawing = true;
        player.Play("Reach");
        Step(30);
        Assert.Equal(0, arm.LocalPosition.X);
        player.Pose();
        Assert.Equal(3, arm.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void A_track_never_overshoots_its_keys()
    {
        // The level stretch from 0.6 to 0.8 follows a rise, where a smooth curve could bulge above
        // 1. Samples run from -0.05 to 1.04, so times outside the clip are checked too.
        var track = new Clip("", 1).Key("", Channel.X, (0, 0), (0.05f, 0.9f), (0.6f, 1), (0.8f, 1), (1, 0)).Tracks[0];
        Assert.All(Enumerable.Range(-5, 110), i => Assert.InRange(track.ValueAt(i / 100f), 0, 1.00001f));
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        // The first round takes the one-time allocations, so that the second measures playback
        // alone.
        Alternate();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Alternate();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Alternate()
        {
            player.Restart("Reach");
            Step(5);
            player.CrossFade("Spin", 0.2f);
            Step(5);
        }
    }
}
