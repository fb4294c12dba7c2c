/*
 * Tests how a brain works through its plan: the pace of entries, rebuilding, weighted and
 * conditional choices, waiting under a stun, and the limits on summoning. Run spawns a creature
 * and gives it a ScriptedBrain with the test's plan. Note makes entries that write to the shared
 * log, so what ran, and in which order, can be read there after some frames.
 */
namespace Mirvex.Tests;

public sealed class PlanTests : IDisposable
{
    const int Spitpod = 3003;

    readonly GameHost game = GameHost.Start().Arena().AsDummy();
    readonly List<string> log = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_plan_starts_one_entry_a_frame_and_goes_round()
    {
        Run(brain => [Note("a"), brain.Steps(Note("b"), Note("c")), Note("d")]);
        var frames = Enumerable
            .Range(0, 7)
            .Select(_ =>
            {
                log.Clear();
                game.Step();
                return string.Concat(log);
            });
        // The empty string is the frame in which the nested steps finish after their last entry.
        // Going round from "d" to "a" costs no such frame.
        Assert.Equal(["a", "b", "c", "", "d", "a", "b"], frames.ToArray());
    }

    [Fact]
    public void A_rebuilt_plan_starts_from_its_first_entry_even_after_an_empty_one()
    {
        var pass = 0;
        // The plan is built anew for each round, and the number in the label shows which build an
        // entry came from. The first build is empty and must not stop the second.
        Run(_ => ++pass == 1 ? [] : [Note($"a{pass}"), Note("b")], rebuilt: true);
        game.Step(5);
        Assert.Equal(["a2", "b", "a3"], log);
    }

    [Fact]
    public void Choices_follow_their_weights_and_conditions()
    {
        // Counts the calls of the condition: odd calls hold and even ones fail, so it is true at
        // the choice and false at the start in every round.
        var tests = 0;
        Run(brain =>
            [
                brain.Pick((15, Note("often")), (0, Note("never")), (5, Note("seldom"))),
                brain.If(() => false, Note("never")),
                // Holds when it is chosen and fails when it starts: the later alternative gets no turn.
                brain.FirstOf(ScriptedBrain.OnlyIf(() => ++tests % 2 == 1, brain.Steps(Note("never"))), Note("never")),
            ]
        );
        game.Step(1200);
        Assert.DoesNotContain("never", log);
        // A round has three entries of one frame each, so 1200 frames make 400 rounds, and only
        // the weighted pick writes anything.
        Assert.Equal(400, log.Count);
        // The weights 15 and 5 promise three quarters, 300 of 400; the range leaves 30 either way
        // for chance.
        Assert.InRange(log.Count(entry => entry == "often"), 270, 330);
    }

    [Fact]
    public void A_stun_holds_the_plan_while_its_wait_runs_out()
    {
        var creature = Run(brain => [brain.Wait(500), Note("done")]).Creature;
        // Lets the wait begin before the stun. The stun then lasts a whole second, longer than the
        // 500 milliseconds, so "done" comes within two frames of its end.
        game.Step(2);
        creature.m_EntityData.UpdateDizzy(1);
        game.Wait(1);
        Assert.Empty(log);
        creature.m_EntityData.UpdateDizzy(-1);
        game.Step(2);
        Assert.Equal(["done"], log);
    }

    [Fact]
    public void Summons_keep_to_their_limits_down_to_the_last_partial_one()
    {
        var brain = Run(_ => []);
        brain.InitCallData(CreatureId.Stomper, alivecount: 3, count: 6, percount: 2, 2, 3);
        int Summon()
        {
            var before = game.Monsters.Count;
            brain.Call(CreatureId.Stomper);
            return game.Monsters.Count - before;
        }

        // Two at a time at first, then one because only three may be alive, then none.
        Assert.Equal([2, 1, 0], new[] { Summon(), Summon(), Summon() });
        for (var i = 0; i < 3; i++)
            brain.RemoveCallCount(CreatureId.Stomper);
        // The three removals free the living places, but three of the six are used up: two come,
        // then the last one. After that a free place no longer helps.
        Assert.Equal([2, 1], new[] { Summon(), Summon() });
        brain.RemoveCallCount(CreatureId.Stomper);
        Assert.False(brain.GetCanCall(CreatureId.Stomper));
        Assert.Equal(0, Summon());
    }

    [Fact]
    public void The_search_for_a_summoning_spot_ends_in_a_full_room()
    {
        var map = GameLogic.Release.MapCreatorCtrl;
        var brain = Run(_ => []);
        for (var x = 0; x < map.width; x++)
        {
            for (var y = 0; y < map.height; y++)
                map.TmxGoodsList[x, y].Init(1);
        }
        // No cell is free, so the search must end by itself. It returns a position on an occupied
        // cell, which callers can't take for a free one.
        var spot = brain.GetRandomCall(CreatureId.Stomper, new() { radiusmin = 2, radiusmax = 3 });
        Assert.False(map.IsEmpty(map.GetRoomXY(spot)));
    }

    /// <summary>
    /// Writes when the entry runs, not when the plan is built.
    /// </summary>
    ActionBasic.ActionBase Note(string text) => AIBase.GetActionDelegate(() => log.Add(text));

    ScriptedBrain Run(Func<ScriptedBrain, ActionBasic.ActionBase[]> plan, bool rebuilt = false) =>
        ScriptedBrain.TakeOver(game.Spawn(Spitpod), plan, rebuilt);
}
