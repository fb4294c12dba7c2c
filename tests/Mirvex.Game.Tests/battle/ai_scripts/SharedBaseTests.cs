/*
 * Exercises two AI base classes through empty private subclasses. Each test spawns a creature,
 * binds the AI with SetEntity, then calls Init, and watches either the number of running tweens or
 * the scale of a node.
 */
namespace Mirvex.Tests;

public sealed class SharedBaseTests : IDisposable
{
    readonly GameHost game = GameHost.Start().Arena().AsDummy().Wait(3);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_buzz_goes_on_until_its_brain_is_taken_down()
    {
        var (creature, bee) = (game.Spawn(CreatureId.Dewslug), new Bee());
        // Counted after the spawn, so tweens the creature itself started belong to the baseline.
        var before = Tween.ActiveCount;
        bee.SetEntity(creature);
        bee.Init();
        game.Wait(5);
        Assert.Equal(before + 1, Tween.ActiveCount);
        bee.DeInit();
        Assert.Equal(before, Tween.ActiveCount);
    }

    [Fact]
    public void Broken_ground_closes_over_a_burrower_and_opens_again()
    {
        var (creature, burrower) = (game.Spawn(CreatureId.Glarebloom), new Burrower());
        burrower.SetEntity(creature);
        burrower.Init();
        var clods = creature.Node.Find("3028_GroundBreak/scale/sprite/clods")!;
        // Closing comes first, so the second pass has to open the ground from a scale of 0 back to
        // 1.
        foreach (var up in new[] { false, true })
        {
            burrower.GroundShow(up);
            game.Wait(0.5f);
            Assert.Equal(up ? 1 : 0, clods.LocalScale.X, 0.01f);
        }
    }

    sealed class Bee : AIBeeBase;

    sealed class Burrower : AIGroundBase;
}
