/*
 * Tests the animation states of a creature and the attacks that hang on them. The constructor
 * disarms the hero and sets up one puppet at (0, 3), and xUnit builds a new instance for each
 * case, so no state carries over. Events go straight to the animation controller, while attacks
 * are started through Init and then watched as game time passes.
 */
namespace Mirvex.Tests;

public class AnimationStateTests : PuppetStage
{
    readonly EntityBase puppet;

    public AnimationStateTests()
    {
        Disarm();
        puppet = Puppet(0, 3);
    }

    AnimationCtrlBase States => puppet.mAniCtrlBase;

    // An event with ! is forced.
    [Theory]
    [InlineData("AttackPrev Hitted Idle!", "AttackPrev")]
    [InlineData("AttackPrev Run", "Run")]
    [InlineData("AttackPrev AttackEnd Idle!", "Idle")]
    [InlineData("Dizzy Run AttackPrev", "Dizzy")]
    [InlineData("Dizzy Dead Idle!", "Dead")]
    public void Events_interrupt_only_what_they_may(string events, string state)
    {
        // The mark is cut off the name and passed on as the force flag. Force has its limits: in
        // the first case even a forced Idle leaves AttackPrev running, while after AttackEnd it
        // gets through.
        foreach (var name in events.Split(' '))
            States.SendEvent(name.TrimEnd('!'), force: name.EndsWith('!'));
        Assert.True(States.IsCurrentState(state));
    }

    [Theory]
    [InlineData(null, 1), InlineData("Run", 0), InlineData("Dizzy", 0)]
    public void The_shot_leaves_as_the_wind_up_ends_unless_that_is_cut_short(string? interruption, int expected)
    {
        var shots = 0;
        puppet.Event_OnAttack += () => shots++;
        new EntityAttack().Init(puppet, puppet.m_Data.WeaponID);
        // Stops 0.05 seconds, or three frames, before the wind-up ends. The seven frames stepped
        // below then carry the game past that end.
        Game.Wait(States.GetAnimationTime("AttackPrev") - 0.05f);
        Assert.Equal(0, shots);
        if (interruption != null)
            States.SendEvent(interruption);
        Game.Step(7);
        Assert.Equal(expected, shots);
        Game.Wait(1);
        Assert.True(States.IsCurrentState(interruption ?? "Idle"));
    }

    [Fact]
    public void Attack_speed_stays_finite_and_can_be_undone()
    {
        var plain = States.GetAnimationTime("AttackPrev");
        // Pairs of speed change and resulting clip time. +0.5 halves the time and -0.5 doubles it,
        // while +1 and -3 run into the limits of 0.05 and 20 times. Each later pass measures
        // against the plain time again, so a change not fully undone would show.
        foreach (var (change, factor) in new[] { (0.5f, 0.5f), (-0.5f, 2), (1, 0.05f), (-3, 20) })
        {
            States.UpdateWeaponSpeed(change);
            Assert.Equal(plain * factor, States.GetAnimationTime("AttackPrev"), 0.001f);
            States.UpdateWeaponSpeed(-change);
        }
        // A clip that does not exist counts as one second long.
        States.SetAnimationValue("Skill", "NoSuchClip");
        Assert.Equal(1, States.GetAnimationTime("Skill"));
    }

    [Fact]
    public void An_aimed_attack_goes_where_its_line_last_pointed()
    {
        var attack = EntityAttackBase.Create(1007);
        attack.Init(puppet, puppet.m_Data.WeaponID);
        // The hero steps aside from (0, 0) to (4, 3) late in the aim. The shot still goes out at
        // 180, towards the old place, and not at 90, where the hero now stands.
        Game.Wait(0.8f).Place(4, 3);
        Assert.False(attack.GetIsEnd());

        Game.StepUntil(attack.GetIsEnd, 0.3f);
        Assert.True(puppet.m_AttackCtrl.GetAttacking());
        Assert.Equal(180, puppet.m_AttackCtrl.GetHeroRotate(), 0.1f);
    }

    [Fact]
    public void An_aim_given_up_fires_nothing_and_leaves_nothing()
    {
        puppet.ChangeWeapon(puppet.m_Data.WeaponID);
        // Counted after the weapon change, so that only what the attack itself registers can make
        // a difference.
        var callbacks = Updater.CallbackCount;
        var attack = EntityAttackBase.Create(1007);
        attack.Init(puppet, puppet.m_Data.WeaponID);
        Game.Step(5);
        attack.UnInstall();
        // A second UnInstall must change nothing.
        attack.UnInstall();
        Game.Wait(1.1f);

        Assert.True(States.IsCurrentState("Idle"));
        Assert.Equal("Skill", States.GetAnimationValue("Skill"));
        Assert.Equal(callbacks, Updater.CallbackCount);
        // An id without an attack class of its own gives the plain attack.
        Assert.IsType<EntityAttack>(EntityAttackBase.Create(9999));
    }
}
