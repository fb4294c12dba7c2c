/*
 * Pins down the timing and the hooks of the action queue: one action a frame, waits in game, real
 * or actor time, and the order in which an action starts, updates and ends. Most tests fill the
 * queue, advance the host by frames or seconds and compare what the callbacks wrote to a list.
 * Init comes before the first action is added. Probe writes its hooks to the same list, so order
 * and number are checked together.
 */
namespace Mirvex.Tests;

public sealed class ActionQueueTests : IDisposable
{
    readonly GameHost game = GameHost.Start();
    readonly ActionBasic queue = new();
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_action_runs_each_frame_and_a_wait_holds_the_rest()
    {
        List<int> frames = [];
        var start = Clock.Frame;
        queue.Init();
        queue.AddActionDelegate(Note);
        queue.AddActionDelegate(Note);
        queue.AddActionWaitDelegate(0, Note);
        queue.AddActionWaitDelegate(0.49f, Note);
        game.Wait(1);
        // The plain callbacks take frames 1 and 2. A wait of zero still costs frame 3, so its
        // callback comes in 4. The last wait starts in 5, and 0.49 seconds are 29.4 frames at 60 a
        // second, which puts its callback in 36.
        Assert.Equal([1, 2, 4, 36], frames);

        void Note() => frames.Add(Clock.Frame - start);
    }

    [Fact]
    public void During_a_pause_only_real_time_waits_pass()
    {
        queue.Init(IgnoreTimeScale: true);
        queue.AddActionIgnoreWaitDelegate(0.1f, () => calls.Add("real"));
        // Queued behind the real-time wait, so it does get its turn during the pause, and then
        // stays stuck because game time stands still.
        queue.AddActionWaitDelegate(0.1f, () => calls.Add("game"));
        GameLogic.SetPause(true);
        game.Wait(1);
        Assert.Equal(["real"], calls);
    }

    /// <summary>
    /// The rows cover a normal run, a refused start, an end condition that holds at once, and a
    /// withheld continuation. The second and third end without a single update; the last neither
    /// updates nor ends.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, "init update update")]
    [InlineData(false, false, true, "init end end1")]
    [InlineData(true, true, true, "init end end1")]
    [InlineData(true, false, false, "init")]
    public void Conditions_decide_which_hooks_run(bool starts, bool ends, bool continues, string hooks)
    {
        queue.Init();
        queue.AddAction(
            new Probe(calls)
            {
                ConditionBase = () => starts,
                ConditionUpdate = () => ends,
                ConditionContinue = () => continues,
            }
        );
        game.Step(2);
        // Dropping the queue calls no end hook on the running action, and the frame after it adds
        // no further update.
        queue.DeInit();
        game.Step();
        Assert.Equal(hooks, string.Join(' ', calls));
    }

    [Fact]
    public void An_ended_action_restarts_in_a_later_frame_or_after_a_reset()
    {
        var probe = new Probe(calls);
        // Ending comes before any start here. Init in the same frame is then ignored until Reset
        // lifts the block; after the later ForceEnd, a new frame is enough. The second ForceEnd
        // adds no hooks.
        probe.End();
        probe.Init();
        Assert.True(probe.IsEnd);
        probe.Reset();
        probe.Init();
        probe.ForceEnd();
        probe.ForceEnd();
        game.Step();
        probe.Init();
        Assert.Equal("end end1 init force end end1 init", string.Join(' ', calls));
    }

    [Fact]
    public void What_a_callback_queues_after_clearing_its_queue_still_runs()
    {
        queue.Init();
        queue.AddActionDelegate(() =>
        {
            // The clearing happens while this very callback is running, so the queue must drop the
            // waiting entry yet keep the one added next.
            queue.ActionClear();
            queue.AddActionDelegate(() => calls.Add("new"));
        });
        queue.AddActionDelegate(() => calls.Add("cleared"));
        game.Step(3);
        Assert.Equal(["new"], calls);
    }

    [Fact]
    public void A_parallel_action_ends_with_its_last_child()
    {
        // The two waits run side by side: the parallel is still open at 1.9 seconds and gone from
        // the queue at 2.1, not after the sum of 3.
        var both = new ActionBasic.ActionParallel();
        both.Add(new ActionBasic.ActionWait { waitTime = 1 });
        both.Add(new ActionBasic.ActionWait { waitTime = 2 });
        queue.Init();
        queue.AddAction(both);
        game.Wait(1.9f);
        Assert.False(both.IsEnd);
        game.Wait(0.2f);
        Assert.Equal(0, queue.GetActionCount());
    }

    [Fact]
    public void An_actors_queue_waits_in_the_actors_time()
    {
        var (actor, steps) = (new Actor(), new ActionBattle());
        steps.Init(actor);
        steps.AddActionWaitDelegate(0.5f, () => calls.Add("fire"));
        // Two seconds of game time do not move this wait, because the queue was given an actor and
        // counts by its AliveTime.
        game.Wait(2);
        Assert.Empty(calls);
        actor.Live(0.5f);
        game.Step(2);
        Assert.Equal(["fire"], calls);
    }

    /// <summary>
    /// Lets the test move the actor's time by hand.
    /// </summary>
    sealed class Actor : EntityBase
    {
        public void Live(float seconds) => AliveTime += seconds;
    }

    sealed class Probe(List<string> calls) : ActionBasic.ActionBase
    {
        protected override void OnInit() => calls.Add("init");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnForceEnd() => calls.Add("force");

        protected override void OnEnd() => calls.Add("end");

        protected override void OnEnd1() => calls.Add("end1");
    }
}
