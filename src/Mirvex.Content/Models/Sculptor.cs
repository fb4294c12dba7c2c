/*
 * Turns the lines of one group into placed pieces, with their rings, mirror images and seats on
 * earlier parts. Sculpt joins a part's own transform with Orbit if it stands free or Perch if it
 * sits on another, and leaves spots and eyes to a Painter and solids to Shapes. The last
 * free-standing piece is kept as host, together with a painter for it, so parts must be passed in
 * the order of their lines.
 */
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

    public Piece[] Sculpt(Part part)
    {
        if (part.IsPaint && !part.IsPerched)
            throw part.Line.Fault($"A {part.Shape} needs 'on' or 'over'.");
        // The left matrix acts first: scale, then turn, then move, and only after these the orbit
        // or perch. In a ring 'at' therefore sets the distance from the axis.
        var local =
            Matrix4x4.CreateScale(part.Vector("scale") ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Angle.ToRotation(part.Vector("turn") ?? default))
            * Matrix4x4.CreateTranslation(part.Vector("at") ?? default);
        if (local.GetDeterminant() == 0)
            throw part.Line.Fault("A scale of 0 leaves nothing.");

        // 'ring 6' puts copies 60 degrees apart; 'ring 3 20' puts them at 0, 20 and 40.
        var count = Math.Max((int)part.Number("ring", 1), 1);
        var step = part.Number("ring", 360f / count, index: 1);
        var frames = Enumerable
            .Range(0, count)
            .Select(i => local * (part.IsPerched ? Perch(part, i * step) : Orbit(part, i * step)));
        // Frames are computed as they are drawn, so Perch faults on a missing host before the
        // painter is touched. Solid runs once, and its piece is reused for each copy.
        Piece[] pieces = part.IsPaint
            ? [.. frames.SelectMany(frame => painter!.Paint(part, frame))]
            : [.. frames.Select(Solid(part).Transformed)];

        // Perched parts leave the host alone, so several can share it. Of a ring or a mirrored
        // pair only the first copy becomes the host.
        if (!part.IsPerched)
            (host, painter) = (pieces[0].Surface, new(pieces[0].Surface, detail, isDraft));
        return part.Has("mirror") ? [.. pieces, .. pieces.Select(piece => piece.Mirrored())] : pieces;
    }

    /// <summary>Turns about the y axis; "tilt" then pitches and moves the whole ring.</summary>
    static Matrix4x4 Orbit(Part part, float yaw) =>
        Matrix4x4.CreateRotationY(yaw * Angle.ToRadians)
        * Matrix4x4.CreateRotationX(part.Number("tilt", 0) * Angle.ToRadians)
        * Matrix4x4.CreateTranslation(part.Number("tilt", 0, 1), part.Number("tilt", 0, 2), part.Number("tilt", 0, 3));

    Piece Solid(Part part) =>
        new(new Shapes(part, detail).Build(), part.StartColor, part.EndColor, part.Glow, !part.Has("bare"));

    /// <summary>A frame on the host: y points out of it, and z down its slope (forwards on its very top).</summary>
    Matrix4x4 Perch(Part part, float turn)
    {
        if (host == null)
            throw part.Line.Fault("There is no part before this one to sit on.");
        var yaw = part.Number("on", 0) + turn;
        var heading = Angle.ToRotation(-part.Number("on", 0, 1), yaw, 0);
        var centre = host.Centre;
        // 'on' looks outwards from the host's centre, 'over' looks along y at a given x and z. In
        // a ring the turn swings that point about the host's centre.
        var hit = part.Has("on")
            ? host.Outermost(centre, Vector3.Transform(Vector3.UnitZ, heading))
            : host.Outermost(
                centre
                    + Vector3.Transform(
                        new Vector3(part.Number("over", 0), 0, part.Number("over", 0, 1)) - centre,
                        heading
                    ),
                Vector3.UnitY
            );
        if (hit is not { Normal: var normal, Position: var position })
            throw part.Line.Fault("This misses the part that it should sit on.");

        var down = Vector3.Cross(Angle.Direction(yaw + 90), normal).Normalized;
        // CreateWorld takes its forward as -z, so passing -down makes z run down the slope.
        return Matrix4x4.CreateWorld(position, -down, normal);
    }
}
