/*
 * Checks the moving parts of effects: particle emitters, trails and beams. A test builds one part
 * on a new node, moves time on with Step or Advance, then draws the part into a fresh DrawList and
 * judges it by the vertices. Steps are a sixtieth of a second, which the frame counts rely on. The
 * last test runs all three together through a FrameComposer to watch allocations and random
 * numbers.
 */
namespace Mirvex.Engine.Tests;

public class EffectPartTests : EngineTest
{
    readonly Sprite sprite = new(new Texture(64, 64));

    [Fact]
    public void An_emitter_waits_bursts_streams_ends_and_starts_again_when_activated()
    {
        var emitter = Emitter(
            new()
            {
                Delay = 0.25f,
                Burst = 5,
                Rate = 21,
                For = 0.5f,
                Life = new(1),
            }
        );
        // The delay of 0.25 s is 15 frames, so nothing shows after 14 and the burst of 5 is there
        // after 16.
        Step(14);
        Assert.Empty(Quads(emitter));
        Step(2);
        Assert.Equal(5, Quads(emitter).Length);
        // By frame 56 the stream has run its half second: 21 * 0.5 = 10.5 gives 10 whole particles
        // beside the 5, none of them yet a second old.
        Step(40);
        Assert.Equal(15, Quads(emitter).Length);
        // Frame 106 is about 1.77 s, past the 1.75 s at which the last particle could die (0.25 +
        // 0.5 + 1).
        Step(50);
        Assert.False(emitter.IsAlive);

        emitter.Node.Active = false;
        emitter.Node.Active = true;
        // The delay counts anew from the activation, so 16 frames again give just the burst.
        Step(16);
        Assert.Equal(5, emitter.Count);
    }

    [Theory]
    [InlineData(0), InlineData(3)]
    public void A_particle_flies_as_small_steps_of_gravity_and_drag_would_carry_it(float drag)
    {
        var emitter = Emitter(
            new()
            {
                Shape = EmitterShape.Cone,
                Spread = 0,
                Speed = new(8),
                Gravity = 10,
                Drag = drag,
                Life = new(2),
            }
        );
        // With no spread the cone fires straight ahead, and the yaw turns that to +X, the
        // direction the reference below starts in.
        emitter.Node.Yaw = 90;
        // One step of a whole second must land where 10,000 tiny ones do, so the result may not
        // depend on the frame rate. Without drag that is about (8, -5, 0).
        emitter.Advance(1);

        var (position, velocity) = (Vector3.Zero, Vector3.UnitX * 8);
        for (var i = 0; i < 10_000; i++)
        {
            velocity -= (Vector3.UnitY * 10 + velocity * drag) * 1e-4f;
            position += velocity * 1e-4f;
        }
        Assert.InRange(Vector3.Distance(position, Quads(emitter).Single()), 0, 0.01f);
    }

    [Theory]
    [InlineData(false, 9), InlineData(true, 5)]
    public void Loose_particles_stay_where_a_pooled_effect_was_put_after_its_activation(bool loose, float x)
    {
        var emitter = Emitter(new() { Loose = loose });
        // The node is moved only after it became active at the origin. A loose particle must start
        // from 5, where the node is at the first step, and stay there when it moves on to 9.
        emitter.Node.Position = new(5, 0, 0);
        Step();
        emitter.Node.Position = new(9, 0, 0);
        Assert.Equal(x, Quads(emitter).Single().X, 3);
    }

    [Theory]
    [InlineData(false, 1), InlineData(true, 0)]
    public void Only_real_time_parts_go_on_in_a_paused_game(bool realTime, int left)
    {
        var emitter = Emitter(new());
        emitter.RealTime = realTime;
        Clock.TimeScale = 0;
        Step(60);
        Assert.Equal(left, emitter.Count);
    }

    [Fact]
    public void A_lasting_part_outlives_its_life_and_a_clearing_but_not_a_stop()
    {
        var emitter = Emitter(new() { Kind = EffectKind.Lasting, Burst = 3 });
        emitter.Clear();
        Step(200);
        Assert.Equal(3, Quads(emitter).Length);
        emitter.Stop();
        Step();
        Assert.Empty(Quads(emitter));
    }

    [Fact]
    public void A_trail_covers_the_last_of_the_way_and_draws_in_when_its_node_rests()
    {
        var trail = new Node().Add(
            new Trail
            {
                Style = new() { Life = new(0.25f) },
                Sprite = sprite,
            }
        );
        for (var i = 0; i < 60; i++)
        {
            trail.Node.Position += Vector3.UnitX;
            Step();
        }
        var xs = Corners(trail).Select(corner => corner.Position.X).ToArray();
        // At one unit a frame, a life of 0.25 s covers the last 15 units, from 45 to 60. Resting
        // for 16 frames then outlasts it.
        Assert.Equal(45, xs.Min(), 2);
        Assert.Equal(60, xs.Max(), 2);
        Step(16);
        Assert.Empty(Corners(trail));
    }

    [Theory]
    [InlineData(0, 3), InlineData(-0.25f, 4)]
    public void A_beam_spans_its_ends_and_repeats_its_sprite_without_leaving_it(float offset, int quads)
    {
        var beam = new Node().Add(
            new Beam
            {
                Style = new(),
                Sprite = sprite,
                Repeats = 2.5f,
                Offset = offset,
            }
        );
        beam.SetEnds(new(1, 0, 0), new(11, 0, 0));
        var corners = Corners(beam);
        // A quad ends at each whole repeat. From 0 to 2.5 that makes pieces of 1, 1 and 0.5; from
        // -0.25 to 2.25 it makes 0.25, 1, 1 and 0.25.
        Assert.Equal(quads * 4, corners.Length);
        Assert.Equal((1, 11), (corners[0].Position.X, corners[^1].Position.X));
        Assert.All(corners, corner => Assert.InRange(corner.Uv.X, 0, 1));
    }

    [Fact]
    public void Steady_frames_allocate_nothing_and_leave_the_games_dice_alone()
    {
        var node = Emitter(new() { Rate = 100, Loose = true }).Node;
        node.Add(new Trail { Style = new(), Sprite = sprite });
        node.Add(
            new Beam
            {
                Style = new() { Jag = 1 },
                Sprite = sprite,
            }
        );
        new Node().Add(new Camera { Size = 1000 });
        var composer = new FrameComposer();
        // The first run lets buffers grow to their steady size, so the second can be held to
        // exactly zero bytes.
        Run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The game's generator must still give its first number, so neither the emitter nor the
        // jagged beam may draw from it. The check takes a number itself and so comes last.
        Assert.Equal(new Rng(0).Next(), Rng.Game.Next());

        void Run()
        {
            for (var i = 0; i < 120; i++)
            {
                node.Position += Vector3.UnitX;
                Step();
                composer.Compose();
            }
        }
    }

    static Vertex[] Corners(Renderer renderer)
    {
        var list = new DrawList();
        renderer.Draw(list);
        return list.Vertices.ToArray();
    }

    /// <summary>
    /// Takes the middle of each four-vertex quad from two opposite corners, which gives a
    /// particle's position whatever its size.
    /// </summary>
    static Vector3[] Quads(Renderer renderer) =>
        [.. Corners(renderer).Chunk(4).Select(quad => (quad[0].Position + quad[2].Position) / 2)];

    // Large enough to be in the screen's view wherever it flies.
    ParticleEmitter Emitter(EffectStyle style) =>
        new Node().Add(new ParticleEmitter { Style = style with { Size = new(20) }, Sprite = sprite });
}
