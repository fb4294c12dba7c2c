/*
 * Checks ray, sphere, capsule and box casts against a slow reference and pins down their rules
 * about starting points, parent scale, nested use and allocation. The random test fills a world,
 * disturbs it before each cast, and has CheckRandomCast repeat the same cast by moving a Solid
 * along the path in small steps. Solid works out overlap from footprints and heights alone,
 * without the physics code. Cast results are disposed after use, and two may be open at once.
 */
using CsCheck;

namespace Mirvex.Engine.Tests;

public class CastTests : EngineTest
{
    const int All = ~0;

    [Fact]
    public void Casts_agree_with_trying_every_collider_at_every_step() =>
        Gen.ULong.Sample(
            seed =>
            {
                Restart();
                var rng = new Rng(seed);
                var colliders = Enumerable.Range(0, 80).Select(_ => AddRandomCollider(rng)).ToArray();
                for (var cast = 0; cast < 25; cast++)
                {
                    // Changes pile up over the 25 casts, so a cast that relies on outdated places,
                    // layers or switches soon disagrees with the reference.
                    for (var i = 0; i < 10; i++)
                        Disturb(colliders[rng.Range(0, colliders.Length)], rng);
                    CheckRandomCast(colliders, rng);
                }
            },
            iter: 40,
            threads: 1
        );

    [Fact]
    public void A_ray_ignores_what_it_starts_in_or_on_and_a_shape_does_not()
    {
        var near = Box(new(0, 0, 0));
        var far = Box(new(0, 0, 3));
        // Starts inside the near box, on its front and on its back; it must be left out each time.
        // The far box begins at 2.5, so the distance is 2.5 - z, measured in world units although
        // the direction is 7 long.
        foreach (var z in new[] { 0, -0.5f, 0.5f })
        {
            using var ray = Physics.CastRay(new(0, 0, z), new(0, 0, 7), 10, All);
            Assert.Equal(1, ray.Count);
            Assert.Equal(new CastHit(far, 2.5f - z, new(0, 0, 2.5f), -Vector3.UnitZ), ray[0]);
        }
        // With length 0 the box cast becomes an overlap test and reports what it starts in, at
        // distance 0.
        using var still = Physics.CastBox(default, new(0.1f), Quaternion.Identity, Vector3.UnitY, 0, All);
        Assert.Equal((1, near, 0f), (still.Count, still[0].Collider, still[0].Distance));
    }

    [Fact]
    public void A_parents_scale_reaches_its_colliders()
    {
        var room = new Node();
        Box(new(0, 0, 2)).Node.SetParent(room);
        room.LocalScale = new(1, 1, 1.23f);
        using var hits = Physics.CastRay(default, Vector3.UnitZ, 10, All);
        // The box's near side, 1.5 away before scaling, moves to 1.845 with its parent.
        Assert.Equal(1.5f * 1.23f, hits[0].Distance, 1e-5f);
    }

    [Fact]
    public void Casting_while_walking_a_result_spoils_neither_and_allocates_nothing()
    {
        BoxCollider[] row = [Box(new(0, 0, 2)), Box(new(0, 0, 4)), Box(new(0, 0, 6))];
        int CountBehindEach()
        {
            var counts = 0;
            using var outer = Physics.CastSphere(default, 0.2f, Vector3.UnitZ, 10, All);
            foreach (var hit in outer)
            {
                using var inner = Physics.CastRay(hit.Point, Vector3.UnitZ, 10, All);
                // Appends each count as a digit. Every inner ray starts on the box just hit and
                // ignores it, leaving 2, 1 and 0 boxes behind: 210. A wrong order or a spoiled
                // outer result changes the number.
                counts = counts * 10 + inner.Count;
            }
            return counts;
        }
        Assert.Equal(210, CountBehindEach());

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The first call has already run everything once. Moving a box makes the second one work
        // with a changed world, still without allocating.
        row[0].Node.Position += new Vector3(0, 0, 0.1f);
        CountBehindEach();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_layer_makes_the_cells_of_its_grid_only_where_colliders_lie()
    {
        Box(default);
        Physics.CastRay(new(0, 0, -5), Vector3.UnitZ, 10, All).Dispose();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var far = Box(new(9, 0, 9));
        far.Node.Layer = Layers.Count - 1;
        using var hits = Physics.CastRay(new(9, 0, 4), Vector3.UnitZ, 10, All);
        Assert.Equal(far, hits[0].Collider);
        // The budget of 8 KiB also has to cover the new node and its collider, which leaves no
        // room for a full grid on the new layer.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 * 1024);
    }

    static BoxCollider Box(Vector3 position) => new Node { Position = position }.Add<BoxCollider>();

    static Vector3 Around(Rng rng, float reach, float height) =>
        new(rng.Range(-reach, reach), rng.Range(-height, height), rng.Range(-reach, reach));

    static Collider AddRandomCollider(Rng rng)
    {
        // A fifth of the boxes may be up to 20 long, so that some reach across much of the area.
        Collider collider = rng.Range(0, 3) switch
        {
            0 => new BoxCollider { Size = new(rng.Range(0.2f, rng.Value() < 0.2f ? 20 : 2), 2, rng.Range(0.2f, 2f)) },
            1 => new SphereCollider { Radius = rng.Range(0.1f, 1.5f) },
            _ => new CapsuleCollider { Radius = rng.Range(0.1f, 1f), Height = rng.Range(0.5f, 4f) },
        };
        collider.IsTrigger = rng.Value() < 0.3f;
        return new Node
        {
            Position = Around(rng, 8, 1),
            Yaw = RandomYaw(rng),
            Layer = rng.Range(0, 2),
        }.Add(collider);
    }

    /// <summary>
    /// Often a right angle, where edges run parallel to the axes and to each other.
    /// </summary>
    static float RandomYaw(Rng rng) => rng.Value() < 0.3f ? 90 * rng.Range(0, 4) : rng.Range(0f, 360);

    /// <summary>
    /// Scale is changed evenly on all axes, which Solid.Of relies on when it reads X alone. The
    /// cast to object only gives the arms a common type.
    /// </summary>
    static void Disturb(Collider collider, Rng rng) =>
        _ = rng.Range(0, 7) switch
        {
            0 => collider.Node.Position = Around(rng, 8, 1),
            1 => collider.Node.Position += new Vector3(64, 0, 0),
            2 => collider.Center = Around(rng, 1, 1),
            3 => collider.Node.Yaw = RandomYaw(rng),
            4 => collider.Node.LocalScale = new(rng.Range(0.5f, 2f)),
            5 => collider.Node.Layer = rng.Range(0, 2),
            _ => (object)(collider.Enabled = !collider.Enabled),
        };

    static void CheckRandomCast(Collider[] colliders, Rng rng)
    {
        // Most directions are level. The direction is not of unit length, so At has to normalize
        // it.
        var (start, direction) = (Around(rng, 8, 1), Around(rng, 3, rng.Value() < 0.3f ? 2 : 0));
        // Mask 1 to 3 picks layer 0, layer 1 or both. A fifth of the casts have length 0.
        var (length, mask, kind) = (rng.Value() < 0.2f ? 0 : rng.Range(0f, 12), rng.Range(1, 4), rng.Range(0, 4));
        var (radius, yaw, up) = (rng.Range(0.1f, 1f), RandomYaw(rng), new Vector3(0, 0.5f, 0));
        var half = new Vector3(radius, 0.4f, rng.Range(0.1f, 2f));
        var ordered = rng.Value() < 0.5f;
        // The same shape as the cast below, so both switches must number their kinds alike. Round
        // shapes have no footprint besides their radius; the capsule's half height is its radius
        // plus the 0.5 to either end.
        Solid mover = kind switch
        {
            0 => new(start, default, 0, 0),
            1 => new(start, new(0, radius, 0), radius, 0),
            2 => new(start, new(0, radius + up.Y, 0), radius, 0),
            _ => new(start, half, 0, yaw),
        };
        using var hits = kind switch
        {
            0 => Physics.CastRay(start, direction, length, mask, ordered),
            1 => Physics.CastSphere(start, radius, direction, length, mask, ordered),
            2 => Physics.CastCapsule(start + up, start - up, radius, direction, length, mask, ordered),
            _ => Physics.CastBox(start, half, Angle.ToRotation(0, yaw, 0), direction, length, mask, ordered),
        };
        Dictionary<Collider, CastHit> found = [];
        for (var i = 0; i < hits.Count; i++)
        {
            // Add throws on a key it already has, so a collider reported twice fails here.
            found.Add(hits[i].Collider, hits[i]);
            Assert.True(!ordered || i == 0 || hits[i - 1].Distance <= hits[i].Distance);
        }

        // Whatever only grazes may go either way.
        const float Graze = 2e-3f;
        Solid At(float distance) => mover with { Center = start + direction.Normalized * distance };
        foreach (var collider in colliders)
        {
            var solid = Solid.Of(collider);
            var isHit = found.TryGetValue(collider, out var hit);
            // Must not be reported: switched off, outside the mask, or clearly around the start of
            // a ray. Triggers are not exempt, so casts have to find them.
            if (
                !collider.Enabled
                || (mask & 1 << collider.Node.Layer) == 0
                || (kind == 0 && mover.Meets(solid, -Graze))
            )
            {
                Assert.False(isHit);
                continue;
            }
            // A ray starting within a hair of the surface may count as inside or outside, so both
            // answers pass.
            if (kind == 0 && mover.Meets(solid, Graze))
                continue;
            // Up to the hit, or over the whole length on a miss, there may be no clear overlap.
            // The <= lets a cast of length 0 be checked at its start too.
            for (var distance = 0f; isHit ? distance < hit.Distance : distance <= length; distance += 0.05f)
                Assert.False(At(distance).Meets(solid, -Graze), $"Passed through {solid} at {distance}.");
            if (!isHit)
                continue;
            Assert.InRange(hit.Distance, 0, length);
            Assert.True(At(hit.Distance).Meets(solid, Graze));
            Assert.Equal(1, hit.Normal.Length(), 1e-3f);
            // A shape that starts in an overlap has no first point of contact to check.
            if (hit.Distance == 0)
                continue;
            var point = new Solid(hit.Point, default, 0, 0);
            Assert.True(point.Meets(solid, 5 * Graze));
            // The point has to lie on the moving shape as well, unless the normal has a vertical
            // part.
            Assert.True(hit.Normal.Y != 0 || point.Meets(At(hit.Distance), 5 * Graze));
            // A small step along the normal must part the shapes, which proves that it points away
            // from the collider.
            var backedOff = At(hit.Distance) with { Center = At(hit.Distance).Center + hit.Normal * 0.02f };
            Assert.False(backedOff.Meets(solid, 0));
        }
    }

    /// <summary>The reference shape, worked out from corners and edges.</summary>
    readonly record struct Solid(Vector3 Center, Vector3 Half, float Radius, float Yaw)
    {
        public static Solid Of(Collider collider)
        {
            // Needs a node without a scaled parent, as only its own scale is read.
            var (center, scale) = (collider.Node.ToWorldPoint(collider.Center), collider.Node.LocalScale.X);
            return collider switch
            {
                BoxCollider box => new(center, box.Size * scale / 2, 0, box.Node.Yaw),
                SphereCollider ball => new(center, new(0, ball.Radius * scale, 0), ball.Radius * scale, 0),
                CapsuleCollider c => new(
                    center,
                    new(0, MathF.Max(c.Height / 2, c.Radius) * scale, 0),
                    c.Radius * scale,
                    0
                ),
                _ => throw new NotSupportedException(),
            };
        }

        /// <summary>A positive margin also takes a near miss; a negative one asks for a real overlap.</summary>
        public bool Meets(Solid other, float margin)
        {
            // Cheap way out first: heights that do not overlap, or centres further apart than both
            // outlines can reach. Height is settled here, and the rest works on the footprint, so
            // a sphere counts as an upright cylinder.
            var reach = Half.Length() + Radius + other.Half.Length() + other.Radius + margin;
            if (
                MathF.Abs(Center.Y - other.Center.Y) > Half.Y + other.Half.Y + margin
                || Vector2.Distance(Center.XZ, other.Center.XZ) > reach
            )
                return false;
            // A round shape takes the margin on its radius, a box or a point on its half size.
            var grown =
                other.Radius > 0
                    ? other with
                    {
                        Radius = other.Radius + margin,
                    }
                    : other with
                    {
                        Half = other.Half + new Vector3(margin),
                    };
            var (a, b) = (Corners(), grown.Corners());
            // One footprint wholly inside the other has no crossing edges, so the centres are
            // tried first.
            if (grown.Holds(Center) || Holds(other.Center))
                return true;
            // Pairs each edge of a with each edge of b: i = 7 takes a's corners 1 and 2 and b's 3
            // and 0. A round shape's corners all fall on its centre, which turns its edges into
            // points and leaves the distance against the radii.
            for (var i = 0; i < 16; i++)
            {
                var (p, q, r, s) = (a[i / 4], a[(i / 4 + 1) % 4], b[i % 4], b[(i + 1) % 4]);
                if (
                    (Splits(p, q, r, s) && Splits(r, s, p, q))
                    || MathF.Min(ToEdge(p, r, s), ToEdge(r, p, q)) <= Radius + grown.Radius
                )
                    return true;
            }
            return false;
        }

        /// <summary>
        /// True if r and s lie strictly on opposite sides of the line through p and q; two segments
        /// cross if this holds both ways.
        /// </summary>
        static bool Splits(Vector2 p, Vector2 q, Vector2 r, Vector2 s) =>
            Vector2.Cross(q - p, r - p) * Vector2.Cross(q - p, s - p) < 0;

        static float ToEdge(Vector2 point, Vector2 from, Vector2 to)
        {
            // An edge without length would divide by zero, so its start is taken. Clamping keeps
            // to the segment: from (5, 4) to the edge (0, 0)-(2, 0), along is 2.5, becomes 1, and
            // the distance is 5.
            var along = from == to ? 0 : Vector2.Dot(point - from, to - from) / (to - from).LengthSquared();
            return Vector2.Distance(point, Vector2.Lerp(from, to, Math.Clamp(along, 0, 1)));
        }

        /// <summary>
        /// Measures along the box's own turned axes and ignores height. A round shape, with no half
        /// size, holds nothing.
        /// </summary>
        bool Holds(Vector3 point) =>
            MathF.Abs(Vector3.Dot(point - Center, Angle.Direction(Yaw + 90))) < Half.X
            && MathF.Abs(Vector3.Dot(point - Center, Angle.Direction(Yaw))) < Half.Z;

        Vector2[] Corners()
        {
            var (x, z) = (Angle.Direction(Yaw + 90).XZ * Half.X, Angle.Direction(Yaw).XZ * Half.Z);
            // Goes round the outline, so that neighbours in the array, and the last with the
            // first, form the edges Meets walks along.
            return [Center.XZ + x + z, Center.XZ + x - z, Center.XZ - x - z, Center.XZ - x + z];
        }
    }
}
