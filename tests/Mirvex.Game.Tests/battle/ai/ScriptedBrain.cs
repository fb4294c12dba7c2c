/*
 * Replaces a creature's own behaviour with a plan written in a test. TakeOver clears the old
 * brain's actions, then creates, binds and starts this one; Init leads to OnInit, which calls the
 * test's function to build the plan. The members declared new only pass on to the base and open
 * its building blocks to that function.
 */
namespace Mirvex.Tests;

/// <summary>Runs a test's own plan on a real creature, from the next frame on.</summary>
sealed class ScriptedBrain(Func<ScriptedBrain, ActionBasic.ActionBase[]> plan, bool rebuilt) : AIBase
{
    public EntityBase Creature => m_Entity;

    public static ScriptedBrain TakeOver(
        EntityBase creature,
        Func<ScriptedBrain, ActionBase[]> plan,
        bool rebuilt = false
    )
    {
        ((EntityCallBase)creature).GetAI()!.ActionClear();
        var brain = new ScriptedBrain(plan, rebuilt);
        // Must come before Init, because the plan is built during Init and its function may
        // already read Creature.
        brain.SetEntity(creature);
        brain.Init();
        return brain;
    }

    public static new ActionBase OnlyIf(Func<bool> condition, ActionBase action) => AIBase.OnlyIf(condition, action);

    public new ActionBase Steps(params ReadOnlySpan<ActionBase> steps) => base.Steps(steps);

    public new ActionBase Pick(params ReadOnlySpan<(int, ActionBase)> alternatives) => base.Pick(alternatives);

    public new ActionBase FirstOf(params ReadOnlySpan<ActionBase> alternatives) => base.FirstOf(alternatives);

    public ActionBase If(Func<bool> condition, ActionBase then) => base.If(condition, then);

    public new ActionBase Wait(int time) => base.Wait(time);

    /// <summary>
    /// Runs without the starting delay, so frame counts in tests are exact. With bReRandom set, the
    /// test's function is asked for a new plan each round.
    /// </summary>
    protected override void OnInit()
    {
        (IsDelayTime, bReRandom) = (false, rebuilt);
        Plan(plan(this));
    }
}
