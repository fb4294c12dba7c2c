/*
 * Checks what soldiers leave behind or set loose: bullets, young and riders. Tests spawn a
 * creature, step until it acts or kill it, and compare the exact contents of Bullets and Monsters.
 */
namespace Mirvex.Tests;

public sealed class SoldierTests : IDisposable
{
    readonly GameHost game = GameHost.Start().Arena().AsDummy();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(3033, false, 0, 0, 0), InlineData(3033, true, 8, 0, 0), InlineData(3056, false, 4, 0, 0)]
    [InlineData(3128, false, 7, 3033, 2), InlineData(3061, false, 0, 3062, 3), InlineData(3073, false, 0, 3074, 2)]
    [InlineData(3076, false, 0, 0, 0), InlineData(3076, true, 0, 3006, 2), InlineData(3089, true, 0, 3103, 3)]
    public void The_fallen_leave_their_shots_and_their_young(int id, bool elite, int shots, int child, int children)
    {
        // Shots vanish with the last creature of a room.
        game.Spawn(3016, x: 4);
        var creature = game.Spawn(id, elite: elite);
        game.Step(5).Kill(creature).Step(10);
        Assert.Equal(shots, game.Bullets.Count);
        // The bystander comes first, then the young: 3128 must leave 3016, 3033, 3033. With a
        // count of 0, Repeat yields nothing and the child id plays no part.
        Assert.Equal(
            Enumerable.Repeat(child, children).Prepend(3016),
            game.Monsters.Select(monster => monster.ClassID)
        );
    }

    [Fact]
    public void A_sprayer_fires_while_it_is_stunned()
    {
        game.Spawn(3064).m_EntityData.UpdateDizzy(1);
        game.StepUntil(() => game.Bullets.Count > 0);
        // The wait ends once there is a bullet, so an exact 15 means the whole volley appears
        // together.
        Assert.Equal(15, game.Bullets.Count);
    }

    [Fact]
    public void A_nest_hatches_its_young_until_it_falls()
    {
        var nest = game.Spawn(3057);
        // Three are the nest itself and two young.
        game.StepUntil(() => game.Monsters.Count == 3);
        game.Kill(nest).Wait(7);
        Assert.Equal([3107, 3107], game.Monsters.Select(monster => monster.ClassID));
    }

    [Fact]
    public void Riders_get_off_a_fallen_snuffer()
    {
        game.Spawn(3016, x: 4);
        var snuffer = game.Spawn(3088);
        game.StepUntil(() => game.Bullets.Count > 0);
        // ToList keeps hold of the nodes, which are looked at again after the snuffer has fallen.
        var riders = game.Bullets.Select(bullet => bullet.Node).ToList();
        Assert.All(riders, rider => Assert.Same(snuffer.Node, rider.Parent));
        game.Kill(snuffer).Step(2);
        Assert.All(riders, rider => Assert.Same(GameNode.m_PoolParent, rider.Parent));
    }
}
