/*
 * Checks how a body moves and collides: sliding along obstacles, knock back, hiding, scaling and
 * delayed colliders. The tests set a creature or the hero beside a Wall, ask for a move, step the
 * game and compare positions. GetMoveDistance answers without a step, while the moves made through
 * the SetPosition calls and SelfMoveBy are checked after one.
 */
namespace Mirvex.Tests;

public sealed class ActorBodyTests : ActorTest
{
    [Fact]
    public void A_creature_slides_along_a_stone_unless_it_flies_or_jumps()
    {
        var monster = Dummy(z: 0);
        monster.SetFlying(false);
        // The near face lies one radius from the creature's centre, so the two touch from the
        // start.
        Wall(LayerManager.Stone, monster.GetCollidersSize());
        Vector3 diagonal = new(0.3f, 0, 0.3f);

        // The part of the move that runs into the stone is dropped and the part along it stays. A
        // move away from the stone is left whole.
        Assert.Equal(new(0, 0, 0.3f), monster.GetMoveDistance(diagonal));
        Assert.Equal(-diagonal, monster.GetMoveDistance(-diagonal));
        Assert.Equal(Vector3.Zero, monster.GetMoveDistance(Vector3.Zero));

        // Without its obstacle collider the creature crosses the wall and lands at x = 2.
        monster.SetObstacleCollider(false);
        monster.SetPositionByInternal(Vector3.UnitX * 2);
        game.Step();
        AssertNear(new(2, 0, 0), monster.position);

        // With the collider back on, the same move the other way would end at x = 0, but the stone
        // holds it on the far side.
        monster.SetObstacleCollider(true);
        monster.SetPositionByInternal(Vector3.UnitX * -2);
        game.Step();
        Assert.True(monster.position.X > 1.5f);

        // Flying, it passes over: from about 2 a move of -3 ends near -1.
        monster.SetFlying(true);
        monster.SetPositionBy(Vector3.UnitX * -3);
        game.Step();
        Assert.True(monster.position.X < 0);
    }

    [Theory]
    [InlineData(LayerManager.Stone), InlineData(LayerManager.Waters), InlineData(LayerManager.MapOutWall)]
    public void The_hero_is_stopped_and_slides_on(int layer)
    {
        game.Place(0, 0);
        Wall(layer, 1);
        // Twenty moves of 0.1 add up to 2 on both axes. Z gets all of it, while X stops where the
        // hero's edge meets the wall at 1.
        for (var i = 0; i < 20; i++)
        {
            Hero.SelfMoveBy(new(0.1f, 0, 0.1f));
            game.Step();
        }
        AssertNear(new(1 - Hero.GetCollidersSize(), 0, 2), Hero.position, 0.05f);
    }

    [Fact]
    public void A_knock_back_dies_away_and_is_not_restarted()
    {
        var monster = Dummy(z: 0);
        Assert.True(monster.SetHitted(new() { backtatio = 0.5f }));
        game.Step(2);
        // Comes while the first push is still dying away. If it started the push afresh, the
        // creature would end beyond 0.25.
        monster.SetHitted(new() { backtatio = 0.5f });
        game.Step(3);

        // 0.5 x (0.5 x 30) x (3/3 + 2/3 + 1/3) / 60
        AssertNear(new(0, 0, 0.25f), monster.position);
        Assert.Equal(EntityState.Normal, monster.m_State);

        monster.SetSuperArmor(true);
        Assert.False(monster.SetHitted(new()));
    }

    [Fact]
    public void A_knock_back_ends_at_a_stone()
    {
        var monster = Dummy(z: 0);
        monster.SetFlying(false);
        // Leaves a gap of 0.2. The push asks for 3 and must be cut to about that gap.
        Wall(LayerManager.Stone, monster.GetCollidersSize() + 0.2f);
        monster.StartHittedBack(1);
        Assert.InRange(monster.GetMoveDistance(Vector3.UnitX * 3).X, 0.2f, 0.33f);
    }

    [Fact]
    public void Hiding_is_counted()
    {
        var monster = Dummy();
        monster.ShowEntity(false);
        monster.ShowEntity(false);
        monster.ShowEntity(true);
        // Two hides and one show leave one hide outstanding, so mesh, collider and layer are all
        // still in the hidden state.
        Assert.Equal((false, false, LayerManager.Hide), Seen());
        monster.ShowEntity(true);
        Assert.Equal((true, true, LayerManager.Player), Seen());

        (bool, bool, int) Seen() => (monster.GetMeshShow(), monster.GetColliderEnable(), monster.m_Body.Body.Layer);
    }

    [Fact]
    public void Growing_and_shrinking_back_leaves_the_collider_as_it_was()
    {
        var radius = Hero.GetCollidersSize();
        Hero.m_EntityData.ExcuteAttributes("BodyScale% + 20");
        Assert.Equal(radius * 1.2f, Hero.GetCollidersSize(), 0.001f);
        // The percentages add up: 20 - 20 = 0 brings back the old radius, whereas multiplying 1.2
        // by 0.8 would leave 0.96 of it.
        Hero.m_EntityData.ExcuteAttributes("BodyScale% - 20");
        Assert.Equal(radius, Hero.GetCollidersSize(), 0.001f);
    }

    [Fact]
    public void A_delayed_collider_comes_on_after_each_activation()
    {
        var node = new Node { Active = false };
        var collider = node.Add<SphereCollider>();
        node.Add(new ColliderEnable { DelayTime = 0.5f, bDelayEnable = true });
        // The second round shows that the delay starts again with a new activation. The checks at
        // 0.4 and 0.6 seconds lie on either side of the 0.5 second delay.
        for (var use = 0; use < 2; use++)
        {
            node.Active = true;
            game.Wait(0.4f);
            Assert.False(collider.Enabled);
            game.Wait(0.2f);
            Assert.True(collider.Enabled);
            node.Active = false;
        }
    }

    /// <summary>A long wall, one unit thick, whose near face lies at x.</summary>
    static void Wall(int layer, float x) =>
        new Node("Wall", GameNode.m_Room) { Layer = layer, Position = new(x + 0.5f, 0, 0) }.Add(
            new BoxCollider { Size = new(1, 4, 10) }
        );
}
