namespace Mirvex.Content.Models;

/// <summary>A finished part, or one copy of it, in the model's space.</summary>
sealed record Piece(Surface Surface, Color Start, Color End, float Glow, bool Outlined)
{
    public int Triangles => Surface.Indices.Length / 3 * (Outlined ? 2 : 1);

    public Piece Transformed(Matrix4x4 matrix) => this with { Surface = Surface.Transformed(matrix) };

    public Piece Mirrored() => Transformed(Matrix4x4.CreateScale(-1, 1, 1));
}

/// <summary>Shapes, places and repeats the parts of one joint, in order. A draft is only good for counting.</summary>
sealed class Sculptor(float detail, bool isDraft)
{
    Surface? host;
    Painter? painter;

    public IEnumerable<Piece> Sculpt(Part part)
    {
        if (part.IsPaint && !part.IsPerched)
            throw part.Line.Fault($"A {part.Shape} needs 'on' or 'over'.");
        var local =
            Matrix4x4.CreateScale(part.Vector("scale") ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Angle.ToRotation(part.Vector("turn") ?? default))
            * Matrix4x4.CreateTranslation(part.Vector("at") ?? default);
        if (local.GetDeterminant() == 0)
            throw part.Line.Fault("A scale of 0 leaves nothing.");
        var frame = part.IsPerched ? local * Perch(part) : local;
        var axis = part.IsPerched ? host!.Centre : Vector3.Zero;

        Piece[] pieces = part.IsPaint
            ? painter!.Paint(part, frame)
            :
            [
                new(
                    new Shapes(part, detail).Build().Transformed(frame),
                    part.StartColor,
                    part.EndColor,
                    part.Glow,
                    !part.Has("bare")
                ),
            ];

        var count = Math.Max((int)part.Number("ring", 1), 1);
        var step = part.Number("ring", 360f / count, index: 1) * Angle.ToRadians;
        var tilt = Matrix4x4.CreateRotationX(part.Number("tilt", 0) * Angle.ToRadians);
        tilt.Translation = new(part.Number("tilt", 0, 1), part.Number("tilt", 0, 2), part.Number("tilt", 0, 3));
        Piece[] copies =
        [
            .. from i in Enumerable.Range(0, count)
            from piece in pieces
            select piece.Transformed(Matrix4x4.CreateRotationY(i * step, axis) * tilt),
        ];
        if (!part.IsPerched)
            (host, painter) = (copies[0].Surface, new(copies[0].Surface, detail, isDraft));
        return part.Has("mirror") ? [.. copies, .. copies.Select(piece => piece.Mirrored())] : copies;
    }

    /// <summary>A frame on the host: y points out of it, and z down its slope (forwards on its very top).</summary>
    Matrix4x4 Perch(Part part)
    {
        if (host == null)
            throw part.Line.Fault("There is no part before this one to sit on.");
        var hit = part.Has("on")
            ? host.Outermost(
                host.Centre,
                Vector3.Transform(Vector3.UnitZ, Angle.ToRotation(-part.Number("on", 0, 1), part.Number("on", 0), 0))
            )
            : host.Outermost(new(part.Number("over", 0), 0, part.Number("over", 0, 1)), Vector3.UnitY);
        if (hit is not { Normal: var normal, Position: var position })
            throw part.Line.Fault("This misses the part that it should sit on.");

        var across = part.Has("on") ? Angle.Direction(part.Number("on", 0) + 90) : Vector3.UnitX;
        var down = Vector3.Cross(across, normal).Normalized;
        return Matrix4x4.CreateWorld(position, -down, normal);
    }
}
