/*
 * Builds triangle meshes from rings of points, moves them and finds where a line leaves them. Loft
 * makes the points, normals and indices in one pass; Transformed and Outermost rely on its
 * conventions, which are three indices per triangle, an outward winding and unit normals. Nothing
 * is changed in place: a moved surface is a new one, though it may share its index array with the
 * old.
 */
namespace Mirvex.Content.Models;

/// <summary><paramref name="Along"/> runs from 0 to 1 over the shape and picks the colour of a gradient.</summary>
readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal, float Along);

/// <summary>Triangles with shared corners; the cross product of a triangle's first two edges points outwards.</summary>
sealed record Surface(SurfacePoint[] Points, int[] Indices)
{
    /// <summary>
    /// The middle of the bounding box, not the mean of the points, so densely set points do not
    /// pull it. It throws when there are no points.
    /// </summary>
    public Vector3 Centre =>
        (Points.Select(p => p.Position).Aggregate(Vector3.Min) + Points.Select(p => p.Position).Aggregate(Vector3.Max))
        / 2;

    /// <summary>Joins rings of equally many points into a smooth skin. A ring of one point closes it there.</summary>
    public static Surface Loft(IReadOnlyList<(Vector3[] Points, float Along)> rings, bool closesOnItself = false)
    {
        SurfacePoint[] points =
        [
            .. rings.SelectMany(ring => ring.Points.Select(p => new SurfacePoint(p, default, ring.Along))),
        ];
        var normals = new Vector3[points.Length];
        // Each ring needs this many points or just one; the modulo in the loop below lets a single
        // point stand in for a whole ring.
        var sides = rings.Max(ring => ring.Points.Length);
        List<int> indices = [];
        var volume = 0f;

        for (int ring = 0, start = 0; ring < rings.Count - (closesOnItself ? 0 : 1); ring++)
        {
            var (count, nextCount) = (rings[ring].Points.Length, rings[(ring + 1) % rings.Count].Points.Length);
            // Wraps to 0 behind the last ring, which joins it to the first when the loft closes on
            // itself.
            var next = (start + count) % points.Length;
            for (var i = 0; i < sides; i++)
                AddFace(start + i % count, next + i % nextCount, next + (i + 1) % nextCount, start + (i + 1) % count);
            start = next;
        }

        // The rings may run either way round. A negative sum means that the faces point inwards,
        // so both winding and normals are turned; reversing the whole list turns each triangle, as
        // its length is a multiple of three.
        if (volume < 0)
            indices.Reverse();
        return new(
            [.. points.Select((p, i) => p with { Normal = Vector3.Normalize(volume < 0 ? -normals[i] : normals[i]) })],
            [.. indices]
        );

        void AddFace(int a, int b, int c, int d)
        {
            // The cross product of the diagonals is twice the face's area along its normal. Summed
            // unscaled, it lets large faces weigh more in a corner's normal, and its products with
            // the positions give the sign of the enclosed volume.
            var area = Vector3.Cross(points[c].Position - points[a].Position, points[d].Position - points[b].Position);
            volume += Vector3.Dot(points[a].Position + points[c].Position, area);
            foreach (var corner in new[] { a, b, c, d }.Distinct())
                normals[corner] += area;
            // At a ring of one point two corners coincide and one triangle is left out. Rings of
            // 1, 8 and 1 points thus give 8 + 8 triangles, not 32.
            if (b != c)
                indices.AddRange(a, b, c);
            if (a != d)
                indices.AddRange(a, c, d);
        }
    }

    public Surface Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        // The inverse transpose keeps normals upright on the surface under uneven scaling, where
        // the matrix itself would tilt them. A mirroring matrix also flips the winding, hence the
        // reversal below.
        var forNormals = Matrix4x4.Transpose(inverse);
        return new(
            [
                .. Points.Select(p => new SurfacePoint(
                    Vector3.Transform(p.Position, matrix),
                    Vector3.TransformNormal(p.Normal, forNormals).Normalized,
                    p.Along
                )),
            ],
            matrix.GetDeterminant() < 0 ? [.. Indices.Reverse()] : Indices
        );
    }

    /// <summary>The outermost point of the surface on the line through <paramref name="origin"/>.</summary>
    public SurfacePoint? Outermost(Vector3 origin, Vector3 outwards)
    {
        // Lets a line that runs exactly along a shared edge still hit one of its triangles despite
        // rounding.
        const float Seam = 1e-4f;
        SurfacePoint? found = null;
        var farthest = float.NegativeInfinity;
        for (var i = 0; i < Indices.Length; i += 3)
        {
            // Solves for the weights u and v of corners b and c and for the distance along the
            // line. A triangle parallel to the line divides by zero, and the infinities or NaN
            // that result fail the test below.
            var (a, b, c) = (Points[Indices[i]], Points[Indices[i + 1]], Points[Indices[i + 2]]);
            var (ab, ac, offset) = (b.Position - a.Position, c.Position - a.Position, origin - a.Position);
            var (p, q) = (Vector3.Cross(outwards, ac), Vector3.Cross(offset, ab));
            var facing = Vector3.Dot(ab, p);
            var (u, v, distance) = (
                Vector3.Dot(offset, p) / facing,
                Vector3.Dot(outwards, q) / facing,
                Vector3.Dot(ac, q) / facing
            );
            // Distances may be negative, so hits behind the origin count too. Null comes back only
            // when no triangle is met.
            if (u >= -Seam && v >= -Seam && u + v <= 1 + Seam && distance > farthest)
            {
                farthest = distance;
                found = new(
                    origin + outwards * distance,
                    (a.Normal * (1 - u - v) + b.Normal * u + c.Normal * v).Normalized,
                    0
                );
            }
        }
        return found;
    }
}
