/*
 * Lays flat discs against one host part and pushes their points outwards until they cover it.
 * Paint turns a spot into one disc and an eye into a disc with a glint; Disc builds the flat
 * ellipse and Drape fits it to the host. Each draped disc is added to 'painted', so the order of
 * calls decides which coat lies on top. A draft skips the draping, which moves points but leaves
 * the triangle count alone.
 */
namespace Mirvex.Content.Models;

/// <summary>Drapes spots and eyes over one part, each coat over the ones before.</summary>
sealed class Painter(Surface host, float detail, bool isDraft)
{
    const float CoatThickness = 0.004f;

    /// <summary>A wider spot gets an inner ring of points, to follow the curve of its host.</summary>
    const float WideRadius = 0.135f;

    Surface painted = host;

    public Piece[] Paint(Part part, Matrix4x4 frame)
    {
        Vector2 radii = new(part.Sizes[0], part.Sizes[^1]);
        // A lid of 0 degrees still cuts, so a missing one has to be null and not 0.
        var lid = part.Has("lid") ? part.Number("lid", 0) : (float?)null;
        // At detail 1 a round spot of radius 0.1 gets 7 + 32 * 0.141 = 11.5, so 12 sides. An
        // explicit 'sides' overrides this, and then only the floor of 3 holds.
        var sides = Math.Max(
            (int)part.Number("sides", Math.Clamp(MathF.Round(detail * (7 + 32 * radii.Length())), 7, 16)),
            3
        );
        Piece disc = new(Disc(frame, default, radii, sides, lid), part.StartColor, part.EndColor, part.Glow, false);
        if (part.Shape != "eye")
            return [disc];
        // A level lid cuts at 0.35 of the height. In a round eye the glint then sits at -0.15 and
        // reaches up to 0.23, which keeps it below the cut.
        var glint = Disc(
            frame,
            radii * new Vector2(-0.15f, lid == null ? 0.35f : -0.15f),
            new(radii.X * 0.38f),
            7,
            null
        );
        return [disc, new(glint, Color.White, Color.White, 1, false)];
    }

    /// <summary>An ellipse. A lid cuts off its top, sloping by that many degrees.</summary>
    Surface Disc(Matrix4x4 frame, Vector2 centre, Vector2 radii, int sides, float? lid)
    {
        var rings = MathF.Max(radii.X, radii.Y) > WideRadius ? 2 : 1;
        var outwards = frame.Y.AsVector3().Normalized;
        List<SurfacePoint> points = [Place(default, 0)];
        List<int> indices = [];
        for (var ring = 1; ring <= rings; ring++)
        {
            // For ring 2 with 12 sides, first is 13 and inner is 1, where ring 1 began. For ring 1
            // inner is not used, as its triangles meet in point 0, the centre.
            var (first, inner) = (points.Count, points.Count - sides);
            for (var i = 0; i < sides; i++)
            {
                var point = Angle.Direction(360f * i / sides).XZ * radii;
                if (lid is { } slope)
                    point.Y = MathF.Min(point.Y, radii.Y * 0.35f + point.X * MathF.Tan(slope * Angle.ToRadians));
                points.Add(Place(point * ring / rings, (float)ring / rings));
                var next = (i + 1) % sides;
                indices.AddRange(ring == 1 ? 0 : inner + i, first + next, first + i);
                if (ring > 1)
                    indices.AddRange(inner + i, inner + next, first + next);
            }
        }
        Surface flat = new([.. points], [.. indices]);
        return isDraft ? flat : Drape(flat, outwards);

        SurfacePoint Place(Vector2 point, float along) =>
            new(Vector3.Transform(new(centre.X + point.X, 0, -centre.Y - point.Y), frame), outwards, along);
    }

    Surface Drape(Surface flat, Vector3 outwards)
    {
        // A point that finds no host beneath it stays in the flat plane. Along is kept from the
        // disc, so that its gradient runs from its own centre to its rim and not along the host.
        SurfacePoint[] points =
        [
            .. flat.Points.Select(point =>
                (painted.Outermost(point.Position, outwards) ?? point) with
                {
                    Along = point.Along,
                }
            ),
        ];

        // A flat triangle sags into a round host between its corners, which must rise by as much.
        var lifts = new float[points.Length];
        foreach (var corners in flat.Indices.Chunk(3))
        {
            var (a, b, c) = (points[corners[0]].Position, points[corners[1]].Position, points[corners[2]].Position);
            var sag = new[] { (a + b) / 2, (b + c) / 2, (c + a) / 2, (a + b + c) / 3 }.Max(DepthOf);
            foreach (var corner in corners)
                lifts[corner] = MathF.Max(lifts[corner], sag * 1.4f);
        }
        // A sag of 0.01 lifts its corners by 0.014, and 0.004 more keeps the coat clear of what
        // lies beneath.
        for (var i = 0; i < points.Length; i++)
            points[i] = points[i] with { Position = points[i].Position + outwards * (lifts[i] + CoatThickness) };

        painted = new(
            [.. painted.Points, .. points],
            [.. painted.Indices, .. flat.Indices.Select(index => index + painted.Points.Length)]
        );
        return flat with { Points = points };

        float DepthOf(Vector3 point) =>
            painted.Outermost(point, outwards) is { } top ? Vector3.Dot(top.Position - point, outwards) : 0;
    }
}
