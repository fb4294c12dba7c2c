/*
 * Moves bodies by writing their node positions and checks where a step leaves them among walls,
 * stones and other bodies. An actor is a root node with two children, each with its own capsule:
 * the root's jostles other actors, one child's is blocked by walls and the other's by stones. The
 * constructor sets up the layer meetings and the room, and stones are placed in the room's cells.
 * A position written to a node is only corrected by the next Step, so each check follows one.
 */
using CsCheck;

namespace Mirvex.Engine.Tests;

public class BodyTests : EngineTest
{
    const int Actors = 1,
        Walls = 2,
        Stones = 3,
        AgainstWalls = 4,
        AgainstStones = 5;
    /// <summary>
    /// The room is scaled by this along z, so a cell is 1 wide and 1.23 deep, and parent scale is
    /// covered throughout.
    /// </summary>
    const float CellDepth = 1.23f;
    const float Radius = 0.4f;

    Node room;

    public BodyTests() => room = BuildRoom();

    [Fact]
    public void No_run_of_dashes_ends_outside_the_room_or_inside_a_stone() =>
        Gen.ULong.Sample(
            seed =>
            {
                // Each sample needs an empty world, and the room has to be built again before
                // Stone can use it.
                Restart();
                room = BuildRoom();
                var rng = new Rng(seed);
                var radius = rng.Range(0.2f, 0.7f);
                // Stones keep at least two cells away from the middle row, so the actor starts in
                // the open.
                var stones = Enumerable
                    .Range(0, 30)
                    .Select(_ => Stone(rng.Range(-5, 6), rng.Range(2, 6) * (rng.Value() < 0.5f ? 1 : -1)))
                    .ToArray();
                var actor = Actor(default, radius).Node;
                Step();
                for (var dash = 0; dash < 30; dash++)
                {
                    // Half of the dashes run along multiples of 45 degrees, straight at faces and
                    // corners. A stride of 1.7 is longer than a wall is thick.
                    var stride = Angle.Direction(rng.Value() < 0.5f ? 45 * rng.Range(0, 8) : rng.Range(0f, 360)) * 1.7f;
                    for (var frame = 0; frame < 10; frame++)
                    {
                        actor.Position += stride;
                        Step();
                        Assert.InRange(MathF.Abs(actor.Position.X), 0, 5.5f - radius + 0.01f);
                        Assert.InRange(MathF.Abs(actor.Position.Z), 0, 5.5f * CellDepth - radius + 0.01f);
                        foreach (var stone in stones)
                        {
                            // Distance past the stone's faces on each axis, negative inside. With
                            // negatives set to 0, the length is the gap to the nearest point of
                            // the stone, which the radius must fit into.
                            var beyond =
                                Vector2.Abs((actor.Position - stone.Position).XZ) - new Vector2(1, CellDepth) / 2;
                            Assert.True(Vector2.Max(beyond, default).Length() > radius - 0.01f);
                        }
                    }
                }
            },
            iter: 40,
            threads: 1
        );

    [Theory]
    [InlineData(0.02f, 0.08f), InlineData(0.06f, 0.06f), InlineData(0.1f, 1.7f)]
    public void A_body_slides_along_a_row_of_stones_without_feeling_the_seams(float along, float against)
    {
        for (var x = -5; x <= 5; x++)
            Stone(x, 1);
        // The stones' near side lies at 1.23 - 0.615 = 0.615; less the radius, the actor's centre
        // can get no further than 0.215.
        var face = CellDepth / 2 - Radius;
        var actor = Actor(new(-4, 0, face)).Node;
        Step();
        while (actor.Position.X is < 4 and var x)
        {
            actor.Position += new Vector3(along, 0, against);
            Step();
            // A seam that caught the body would cost it some of its step along x.
            Assert.Equal(x + along, actor.Position.X, 1e-4f);
            Assert.Equal(face, actor.Position.Z, 2e-3f);
        }
    }

    [Fact]
    public void A_dash_is_stopped_by_a_stone_but_a_teleport_or_a_flight_is_not()
    {
        Stone(0, 0);
        Vector3 before = new(-1, 0, 0),
            behind = new(1, 0, 0);
        var body = Actor(before);
        float After(Action move)
        {
            body.Teleport(before);
            Step();
            move();
            Step();
            return MathF.Round(body.Node.Position.X, 1);
        }

        // Stopped at half a stone plus the radius, 0.5 + 0.4, short of the centre.
        Assert.Equal(-0.9f, After(() => body.Node.Position = behind));
        Assert.Equal(1, After(() => body.Teleport(behind)));
        // A jump of 6 in one step is taken as a flight and not swept, unlike the move of 2 above.
        Assert.Equal(5, After(() => body.Node.Position = behind * 5));
        // Child 1 carries the capsule that meets stones; without it a dash goes through.
        body.Node.Children[1].Require<Collider>().Enabled = false;
        Assert.Equal(1, After(() => body.Node.Position = behind));
    }

    [Fact]
    public void A_move_made_while_game_time_stands_still_is_settled_in_its_own_frame()
    {
        var actor = Actor(new(5, 0, 0)).Node;
        Step();
        Clock.TimeScale = 0;
        actor.Position += new Vector3(1.7f, 0, 0);
        Step();
        Assert.Equal(5.5f - Radius, actor.Position.X, 0.01f);
    }

    [Fact]
    public void A_body_set_down_among_stones_can_walk_out_but_not_through_the_wall()
    {
        // Fills columns 2 to 5 and rows -2 to 1, so the actor starts inside stones.
        for (var cell = 0; cell < 16; cell++)
            Stone(2 + cell % 4, cell / 4 - 2);
        var actor = Actor(new(4.2f, 0, 0)).Node;
        foreach (var (stride, end) in new[] { (0.1f, 5.5f - Radius), (-0.1f, Radius - 5.5f) })
        {
            // 150 strides of 0.1 make 15, more than the room's width of 11, so either wall is
            // reached.
            for (var frame = 0; frame < 150; frame++)
            {
                actor.Position += new Vector3(stride, 0, 0);
                Step();
            }
            Assert.Equal(end, actor.Position.X, 0.01f);
        }
    }

    [Fact]
    public void Overlapping_bodies_drift_apart_unless_frozen_or_triggers()
    {
        // All three share one centre, so nothing in their positions says which way to part. Only
        // the walker may move, until it stands two radii from the frozen tower.
        var (tower, walker, ghost) = (Actor(default), Actor(default), Actor(default));
        tower.IsFrozen = true;
        ghost.Node.Require<Collider>().IsTrigger = true;
        Step(90);
        Assert.Equal(Vector3.Zero, tower.Node.Position);
        Assert.Equal(Vector3.Zero, ghost.Node.Position);
        Assert.Equal(2 * Radius, walker.Node.Position.Length(), 0.01f);
    }

    /// <summary>Eleven cells each way, within walls much thinner than a dash is long.</summary>
    static Node BuildRoom()
    {
        Layers.SetMeeting(Meeting.Jostle, Actors, Actors);
        Layers.SetMeeting(Meeting.Block, AgainstWalls, Walls);
        Layers.SetMeeting(Meeting.Block, AgainstStones, Stones);
        var room = new Node { LocalScale = new(1, 1, CellDepth) };
        for (var yaw = 0; yaw < 360; yaw += 90)
            new Node("wall", room) { Layer = Walls, Yaw = yaw }.Add(
                new BoxCollider { Center = new(0, 0, 5.75f), Size = new(12, 2, 0.5f) }
            );
        return room;
    }

    static Body Actor(Vector3 position, float radius = Radius)
    {
        var root = new Node { Layer = Actors, Position = position };
        // The order matters: the child against walls becomes Children[0], the one against stones
        // Children[1].
        foreach (
            var node in new[]
            {
                root,
                new("", root) { Layer = AgainstWalls },
                new("", root) { Layer = AgainstStones },
            }
        )
            node.Add(new CapsuleCollider { Radius = radius });
        return root.Add<Body>();
    }

    /// <summary>
    /// Takes cell coordinates: the room's scale puts z 1 at 1.23 and stretches the box to fill its
    /// cell.
    /// </summary>
    Node Stone(int x, int z) =>
        new Node("stone", room) { Layer = Stones, LocalPosition = new(x, 0, z) }
            .Add<BoxCollider>()
            .Node;
}
