/*
 * Builds the surface of one solid part around its own origin, from rings of points that
 * Surface.Loft joins. Round shapes turn a profile in Lathe, a box stacks its own rounded rings,
 * and limbs, horns, leaves and wings go through Sweep, which moves a ring along a curve. A ring
 * that would shrink to nothing becomes a single point, which closes the shape. Each ring also
 * carries how far along the shape it lies, from 0 to 1, for the colour gradient.
 */
namespace Mirvex.Content.Models;

/// <summary>The solid shapes. Small ones get fewer sides than large ones; <paramref name="detail"/> scales all.</summary>
sealed class Shapes(Part part, float detail)
{
    public Surface Build()
    {
        var sizes = part.Sizes;
        var (radius, second) = (sizes[0], sizes[^1]);
        // Only a wing reaches the last arm, as Sculptor sends spots and eyes to Painter. A leaf is
        // widest about 0.42 of the way along, where t to the power of 0.8 is 0.5.
        return part.Shape switch
        {
            "ball" => Ball(Part.ToVector(sizes), from: -90),
            "dome" => Ball(Part.ToVector(sizes), from: 0),
            "box" => Box(Part.ToVector(sizes)),
            "drum" => Drum(radius, second),
            "cone" => Lathe([new(0, 0), new(radius, 0), new(radius * 0.9f, second * 0.15f), new(0, second)]),
            "gem" => Lathe(
                [new(0, -second), new(radius * 0.7f, -second * 0.5f), new(radius, second * 0.35f), new(0, second)],
                sides: 5
            ),
            "torus" => Torus(radius, second),
            "lathe" => Lathe([.. sizes.Chunk(2).Select(point => new Vector2(point))]),
            "limb" => Sweep(t => float.Lerp(radius, second, t), thickness: 1, roundEnds: true),
            "horn" => Sweep(t => radius * MathF.Pow(1 - t, 0.7f), thickness: 1, roundEnds: false),
            "leaf" => Blade(t => MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f))),
            _ => Blade(t => MathF.Sqrt(MathF.Max(4 * t * (1 - t), 0)) * float.Lerp(0.6f, 1.25f, t)),
        };
    }

    /// <summary>
    /// At detail 1 a radius of 0.25 gives 1 + 20 * 0.5 = 11 sides, and 0.04 gives 5. An explicit
    /// 'sides' ignores the detail and the cap of 24, but not the floor of 3.
    /// </summary>
    int Sides(float radius) =>
        Math.Max((int)part.Number("sides", Math.Clamp(MathF.Round(detail * (1 + 20 * MathF.Sqrt(radius))), 4, 24)), 3);

    static Vector2 OnCircle(float degrees) =>
        new(MathF.Cos(degrees * Angle.ToRadians), MathF.Sin(degrees * Angle.ToRadians));

    static IEnumerable<float> Steps(float from, float to, int count) =>
        Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count));

    /// <summary>
    /// Steps includes both ends, and 360 degrees would repeat the point at 0, so the last is
    /// dropped.
    /// </summary>
    static Vector3[] Ring(int sides, Func<Vector2, Vector3> place) =>
        [.. Steps(0, 360, sides).SkipLast(1).Select(angle => place(OnCircle(angle)))];

    Surface Ball(Vector3 radii, float from)
    {
        var sides = Sides((radii.X + radii.Y + radii.Z) / 3);
        // With 11 sides a ball gets round(11 * 180 / 310) = 6 rows and a dome 3.
        var rows = Math.Max((int)MathF.Round(sides * (90 - from) / 310), from == 0 ? 2 : 3);
        Vector2[] profile = [.. Steps(from, 90, rows).Select(OnCircle)];
        // The profile has radius 1 and is stretched afterwards, so the sides are passed in; Lathe
        // would count them for a radius of 1. The leading zero point closes the floor of a dome.
        return Lathe(from == 0 ? [Vector2.Zero, .. profile] : profile, sides).Transformed(Matrix4x4.CreateScale(radii));
    }

    Surface Drum(float radius, float height)
    {
        var edge = MathF.Min(radius, height) * part.Number("round", 0.4f);
        return Lathe([
            new(0, -height),
            new(radius - edge, -height),
            new(radius, edge - height),
            new(radius, height - edge),
            new(radius - edge, height),
            new(0, height),
        ]);
    }

    Surface Torus(float radius, float thickness) =>
        Lathe(
            [
                .. Steps(0, 360, Math.Clamp(Sides(thickness) - 2, 4, 7))
                    .SkipLast(1)
                    .Select(angle => new Vector2(radius, 0) + OnCircle(angle) * thickness),
            ],
            closes: true
        );

    /// <summary>Turns a profile of (radius, height) about the y axis.</summary>
    Surface Lathe(Vector2[] profile, int? sides = null, bool closes = false)
    {
        var count = sides is { } given && !part.Has("sides") ? given : Sides(profile.Max(point => point.X));
        var (bottom, top) = (profile.Min(point => point.Y), profile.Max(point => point.Y));
        return Surface.Loft([.. profile.Select(RingAt)], closes);

        (Vector3[], float) RingAt(Vector2 point)
        {
            var along = float.InverseLerp(bottom, top, point.Y);
            var radius = point.X * Taper(along);
            // At the pole of a ball the cosine is not exactly 0, hence the small margin below
            // which a ring becomes one point.
            return (Ring(radius < 1e-4f ? 1 : count, p => new(p.Y * radius, point.Y, p.X * radius)), along);
        }
    }

    float Taper(float along) => float.Lerp(1, part.Number("taper", 1), along);

    /// <summary>A ball whose eighths are drawn apart.</summary>
    Surface Box(Vector3 half)
    {
        // The clamp keeps both the rounding and the core from vanishing. Halves of 0.2, 0.3 and
        // 0.4 give an edge of 0.1 and a core of 0.1, 0.2 and 0.3.
        var edge = MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * Math.Clamp(part.Number("round", 0.5f), 0.05f, 0.95f);
        var inner = half - new Vector3(edge);
        var steps = Sides(edge) > 7 ? 2 : 1;
        List<(Vector3[], float)> rings = [([new(0, -half.Y, 0)], 0)];
        foreach (var side in (int[])[-1, 1])
        {
            // The rim of each cap stops short of its pole, where the points of a corner would fall together.
            foreach (var latitude in side < 0 ? Steps(-80, 0, 1) : Steps(0, 80, steps))
            {
                var slope = OnCircle(latitude) * edge;
                var y = side * inner.Y + slope.Y;
                var along = float.InverseLerp(-half.Y, half.Y, y);
                // Each quarter circle is pushed out to its own corner. Both of its ends are kept,
                // since neighbouring quarters share an angle but not a corner, and the straight
                // side spans the gap.
                var corners =
                    from quarter in Enumerable.Range(0, 4)
                    let signs = Vector2.CopySign(Vector2.One, OnCircle(quarter * 90 + 45))
                    from angle in Steps(quarter * 90, quarter * 90 + 90, steps)
                    select (signs * inner.XZ + OnCircle(angle) * slope.X) * Taper(along);
                rings.Add(([.. corners.Select(p => new Vector3(p.X, y, p.Y))], along));
            }
        }
        rings.Add(([new(0, half.Y, 0)], 1));
        return Surface.Loft(rings);
    }

    /// <summary>
    /// Sweep wants the thickness as a share of the width: 0.3 wide and 0.03 thick gives 0.1.
    /// </summary>
    Surface Blade(Func<float, float> outline) =>
        Sweep(
            t => part.Sizes[0] * outline(t),
            part.Sizes is [var width, var thick] ? thick / width : 0.2f,
            roundEnds: false,
            isBlade: true
        );

    /// <summary>A tube from the origin to "to", bent towards "via".</summary>
    Surface Sweep(Func<float, float> radiusAt, float thickness, bool roundEnds, bool isBlade = false)
    {
        // Sculptor adds 'at' when it places the part, so 'to' and 'via' are made relative to it
        // here.
        var start = part.Vector("at") ?? default;
        var end = (part.Vector("to") ?? throw part.Line.Fault($"A {part.Shape} needs 'to'.")) - start;
        // A missing 'via' stays null through the subtraction. The midpoint then makes the curve
        // below a straight line, t * end.
        var bend = part.Vector("via") - start ?? end / 2;
        if (end.Length() < 0.001f)
            throw part.Line.Fault("'to' is where the part begins.");

        var sides = isBlade ? 4 : Math.Max(Sides(part.Sizes.Max()) - 1, 4);
        // A limb's radius changes evenly, so a straight one needs no ring between its ends; a
        // horn's does not, so it gets one halfway.
        var steps =
            isBlade ? Math.Max(Sides(part.Sizes[0]) * 3 / 4, 4)
            : part.Has("via") ? Math.Max(Sides(end.Length() / 8) * 2 / 3, 3)
            : roundEnds ? 1
            : 2;
        var up = part.Vector("flat") ?? Vector3.UnitY;
        List<(Vector3[], float)> rings = [];
        foreach (var even in Steps(0, 1, steps))
        {
            // A blade's outline curves most at its ends.
            var t = isBlade ? (1 - MathF.Cos(even * MathF.PI)) / 2 : even;
            var centre = 2 * t * (1 - t) * bend + t * t * end;
            var ahead = ((1 - t) * bend + t * (end - bend)).Normalized;
            // 'up' is carried on from ring to ring, so the tube does not twist along a bend. In an
            // upright limb it starts parallel to the way ahead, the cross product vanishes and
            // UnitX stands in.
            var across =
                Vector3.Cross(up, ahead) is var cross && cross.Length() > 0.01f ? cross.Normalized : Vector3.UnitX;
            up = Vector3.Cross(ahead, across);
            var radius = radiusAt(t);

            // A blade narrows to a point at both ends and a horn at its tip, so they need no cap
            // there.
            if (even == 0 && !isBlade)
                AddCap(-1);
            AddRing(centre, radius);
            if (even == 1 && roundEnds)
                AddCap(1);

            void AddRing(Vector3 middle, float size) =>
                rings.Add(
                    (
                        size > 1e-3f
                            ? Ring(sides, p => middle + (across * p.X + up * p.Y * thickness) * size)
                            : [middle],
                        t
                    )
                );

            void AddCap(int direction)
            {
                // Before the start the order is reversed, pole first, so that the rings run on
                // from one end to the other.
                float[] latitudes = roundEnds && sides > 5 ? [45, 90] : [90];
                foreach (var slope in (direction < 0 ? latitudes.Reverse() : latitudes).Select(OnCircle))
                    AddRing(centre + ahead * direction * radius * slope.Y * 0.9f, radius * slope.X);
            }
        }
        return Surface.Loft(rings);
    }
}
