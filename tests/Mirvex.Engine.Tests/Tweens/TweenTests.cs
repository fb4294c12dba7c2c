/*
 * Checks tweens, sequences, eases and curves by stepping the engine and comparing positions and
 * the frames on which callbacks ran. Callbacks are made by Note, which adds its word and the
 * current frame to the shared list, so that one comparison covers their order, their timing and
 * how often they ran. Times are worked out at 60 frames a second, where 0.1 s is 6 frames. The
 * tests of eases and curves evaluate them directly and need no frames.
 */
namespace Mirvex.Engine.Tests;

public class TweenTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void A_sequence_plays_appended_joined_and_nested_steps_on_their_frames()
    {
        var node = new Node();
        new Sequence()
            .Call(Note("start"))
            .Append(node.TweenLocalMoveX(6, 0.1f).Eased(Ease.Linear))
            .Join(node.TweenScale(2, 0.2f).OnComplete(Note("grown")))
            .Append(new Sequence().Wait(0.1f).Append(node.TweenLocalMoveX(0, 0.1f).Eased(Ease.Linear)))
            .OnComplete(Note("end"));

        // The move of 6 units takes 6 frames, so it stands at 2 after two. The joined scaling
        // starts with it and ends on frame 12; the nested sequence then waits until 18 and moves
        // back until 24. At frame 21 it is halfway, at 3.
        Step(2);
        Assert.Equal(2, node.Position.X, 1e-4f);
        Step(19);
        Assert.Equal(3, node.Position.X, 1e-4f);
        Step(30);
        Assert.Equal(["start 1", "grown 12", "end 24"], calls);
        Assert.Equal(0, Tween.ActiveCount);
    }

    [Fact]
    public void A_callback_can_hold_its_sequence_until_it_is_resumed()
    {
        var sequence = new Sequence();
        // Both callbacks are due at the same moment, yet the pause made by the first must hold
        // back the second. Resumed after frame 10, it runs on frame 11.
        sequence.Call(sequence.Pause).Call(Note("after"));
        Step(10);
        sequence.Resume();
        Step(10);
        Assert.Equal(["after 11"], calls);
    }

    [Fact]
    public void Loops_repeat_callbacks_and_a_yoyo_comes_back()
    {
        var node = new Node();
        new Sequence().Wait(0.1f).Call(Note("beat")).Looped(3);
        new Sequence()
            .Append(node.TweenMoveX(1, 0.1f))
            .Append(node.TweenMoveX(5, 0.1f))
            .Looped(2, yoyo: true)
            .OnLoop(Note("turn"));
        Step(12);
        // Compared exactly: the end of a loop must land on the end value, not merely near it. The
        // yoyo then plays both moves backwards, from 5 by way of 1 to 0, and is done on frame 24.
        // OnLoop runs at the end of the last loop too.
        Assert.Equal(5, node.Position.X);
        Step(30);
        Assert.Equal(0, node.Position.X);
        Assert.Equal(["beat 6", "beat 12", "turn 12", "beat 18", "turn 24"], calls);
    }

    [Fact]
    public void Only_real_time_tweens_play_in_a_pause_and_only_completing_runs_callbacks()
    {
        Node killed = new(),
            destroyed = new(),
            hidden = new() { Active = false };
        Clock.TimeScale = 0;
        killed.TweenMoveX(1, 0.1f).InRealTime().OnComplete(Note("killed"));
        destroyed.TweenMoveX(1, 0.1f).InRealTime().OnComplete(Note("destroyed"));
        hidden.TweenMoveX(1, 0.1f).InRealTime().OnComplete(Note("hidden"));
        // Due at once, but in game time, which stands still, so it waits until it is completed by
        // hand on frame 20.
        var waiting = Tween.After(0, Note("waiting"));
        killed.KillTweens();
        destroyed.Destroy();
        Step(20);
        waiting.Complete();
        // A tween that is complete already must not run its callback again.
        waiting.Complete();
        Assert.Equal(["hidden 6", "waiting 20"], calls);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        // Neighbouring samples lie 1/2000 apart, where an even ease moves by 0.0005. The limit of
        // 0.04 leaves room for steep eases, and its negative side for those that swing back.
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(
                Enumerable.Range(0, 2000),
                i => Assert.InRange(ease.At((i + 1) / 2000f) - ease.At(i / 2000f), -0.04f, 0.04f)
            );
    }

    /// <summary>
    /// The keys are given in the wrong order on purpose. With slopes of 2 and -2 between zeros at 0
    /// and 2 the curve is t * (2 - t): 0.5 * 1.5 = 0.75, and 1 in the middle.
    /// </summary>
    [Theory]
    [InlineData(-1, 0), InlineData(0.5f, 0.75f), InlineData(1, 1), InlineData(2, 0), InlineData(9, 0)]
    public void A_curve_follows_its_slopes_and_is_level_outside_its_keys(float time, float value) =>
        Assert.Equal(
            value,
            new Curve(new CurveKey(2, 0, InSlope: -2), new CurveKey(0, 0, OutSlope: 2)).Evaluate(time),
            1e-5f
        );

    /// <summary>
    /// Two keys at one time make a step, and their order decides whether it goes from 1 to 3 or
    /// from 3 to 1. Both orders are tried, as a sort that does not keep the order of equals could
    /// pass one of them by luck.
    /// </summary>
    [Fact]
    public void A_curve_orders_its_keys_by_time_and_keeps_the_given_order_of_keys_at_one_time()
    {
        CurveKey late = new(2, 5),
            stepFrom = new(1, 1),
            stepTo = new(1, 3),
            early = new(0, 0);
        Assert.Equal([early, stepFrom, stepTo, late], new Curve(late, stepFrom, stepTo, early).Keys);
        Assert.Equal([early, stepTo, stepFrom, late], new Curve(stepTo, late, early, stepFrom).Keys);
    }

    /// <summary>
    /// The frame is read when the callback runs, not when it is made.
    /// </summary>
    Action Note(string what) => () => calls.Add($"{what} {Clock.Frame}");
}
