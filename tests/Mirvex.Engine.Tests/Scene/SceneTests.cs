/*
 * Checks the order and timing that nodes, components, scene loads and routines keep as frames
 * pass. A test builds nodes, moves the engine on with the inherited Step and compares what
 * happened with what was expected. Where hooks matter, a Probe component writes a line per hook
 * into the list it shares with the test, so their order can be compared as plain text. Lines from
 * the set-up are cleared from that list before the part under test.
 */
namespace Mirvex.Engine.Tests;

public class SceneTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void Hooks_wait_for_the_whole_template_and_run_parents_first()
    {
        var root = Template.Build(() =>
        {
            var child = Probed("child");
            var parent = Probed("parent").With(child);
            // The child is made before its parent and the two were only just linked, so a hook
            // that ran during the build would report them in the wrong order.
            Assert.Empty(calls);
            return parent;
        });
        Step();
        // No step follows these two lines, so off and on must be reported at once, and without a
        // second "started".
        root.Active = false;
        root.Active = true;

        Assert.Equal(
            "parent created, child created, parent on, child on, parent started, child started, parent tick, child tick, parent off, child off, parent on, child on",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void A_destroyed_tree_runs_to_the_end_of_the_frame_and_then_tests_as_gone()
    {
        var child = Probed("child");
        var probe = child.Get<Probe>();
        var root = new Node("root").With(child);
        root.Destroy();
        // The second call must not add a second "child off" or "child destroyed" to the list
        // below.
        root.Destroy();
        Assert.True(probe.Exists);
        calls.Clear();
        // The first step still starts and ticks the child before it goes; the second shows that
        // nothing follows.
        Step(2);

        Assert.Equal(["child started", "child tick", "child off", "child destroyed"], calls);
        Assert.False(probe.Exists || child.Exists);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_tick_may_throw_destroy_and_create_without_disturbing_the_others()
    {
        Node first = Probed("first"),
            second = Probed("second");
        Probed("third");
        Step();
        // The probe notes its tick before it invokes this, so "first tick" is listed although the
        // callback throws. The second node is gone before its turn comes, and the one made here
        // gets no tick within the same step.
        first.Require<Probe>().OnTick = () =>
        {
            second.DestroyNow();
            Probed("new");
            throw new InvalidOperationException();
        };
        calls.Clear();
        Step();

        Assert.Equal(["first tick", "third tick"], calls.Where(call => call.EndsWith("tick")));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void Reparenting_keeps_either_the_world_pose_or_the_local_one()
    {
        var parent = new Node
        {
            Position = new(1, 0, 2),
            Yaw = 90,
            LocalScale = new(2),
        };
        var kept = new Node { Position = new(3, 0, 2), Yaw = -30 };
        var moved = new Node { Position = Vector3.UnitZ };
        kept.SetParent(parent);
        // The local (0, 0, 1) is doubled by the scale to (0, 0, 2), turned by the yaw of 90 to (2,
        // 0, 0) and shifted by the parent to (3, 0, 2), which is where the kept node stands
        // already.
        moved.SetParent(parent, keepWorldPose: false);

        Assert.All([kept, moved], node => Assert.True(Vector3.Distance(node.Position, new(3, 0, 2)) < 1e-5f));
        // A yaw of -30 reads back as 330, and a world scale of 1 under a parent of scale 2 needs a
        // local one of 0.5.
        Assert.Equal(330, kept.Yaw, 1e-3f);
        Assert.Equal(0.5f, kept.LocalScale.X, 1e-5f);
        parent.Position = Vector3.Zero;
        Assert.Equal(2, moved.Position.X, 1e-5f);
    }

    [Fact]
    public void A_scene_load_spares_survivors_and_a_restart_spares_nothing()
    {
        TemplateRegistry.Register("Scenes/Next", () => new Node().With(new Node("a").With(new Node("b"))));
        var survivor = new Node { SurvivesSceneLoad = true };
        var other = new Node();
        Scene.Load("next");
        // The scene is found although its name was given in lower case and without the folder, and
        // it stands once this step is done.
        Step();
        Assert.True(survivor.Exists && !other.Exists && Scene.Find("a/b").Exists);

        // Set away from 1 so that the restart can be seen to put it back.
        Clock.TimeScale = 0;
        Restart();
        Assert.Equal((0, 0, 1f), (Scene.Roots.Count, Clock.Frame, Clock.TimeScale));
        Assert.Null(Assets.Load<Template>("Scenes/Next"));
    }

    [Fact]
    public void Routines_wait_on_their_own_clock_and_die_with_their_node()
    {
        var probe = Probed("host").Require<Probe>();
        List<int> frames = [];
        probe.StartRoutine(Steps());
        Clock.TimeScale = 0.5f;
        Step(100);
        probe.Node.Active = false;
        probe.Node.Active = true;
        Step(100);

        // At 60 frames a second: two frames end at 2; 0.1 s at half speed takes 12 frames, to 14;
        // 0.1 real seconds take 6, to 20; the end of the frame is still 20. The wait of 90 would
        // end at 110, but the node is switched off at 100, and switching it on again does not
        // revive the routine.
        Assert.Equal([2, 14, 20, 20], frames);

        IEnumerable<Until> Steps()
        {
            // Kept as functions so that a wait is made only when the routine reaches it, not all
            // of them at the start.
            Func<Until>[] waits =
            [
                () => Until.Frames(2),
                () => Until.Seconds(0.1f),
                () => Until.RealSeconds(0.1f),
                () => Until.EndOfFrame,
                () => Until.Frames(90),
            ];
            foreach (var wait in waits)
            {
                yield return wait();
                frames.Add(Clock.Frame);
            }
        }
    }

    Node Probed(string name) => new Node(name).Add(new Probe(calls)).Node;

    sealed class Probe(List<string> calls) : Component
    {
        public Action? OnTick;

        protected override void Created() => calls.Add($"{Node.Name} created");

        protected override void Activated() => calls.Add($"{Node.Name} on");

        protected override void Started() => calls.Add($"{Node.Name} started");

        protected override void Deactivated() => calls.Add($"{Node.Name} off");

        protected override void Destroyed() => calls.Add($"{Node.Name} destroyed");

        protected override void Tick()
        {
            calls.Add($"{Node.Name} tick");
            OnTick?.Invoke();
        }
    }
}
