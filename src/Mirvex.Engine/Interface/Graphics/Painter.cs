namespace Mirvex.Engine;

/// <summary>What a graphic paints with: it takes points of the node's own space, and applies tint, fade and grey.</summary>
/// <param name="Tint">The graphic's colour times the opacity of its groups.</param>
public readonly record struct Painter(DrawList List, Matrix4x4 Pose, Color Tint, bool Grey)
{
    /// <summary>The area's bottom left corner shows <c>uv.Min</c>.</summary>
    public void Quad(Paint paint, Rect area, Rect uv, Color color) =>
        List.Quad(paint with { Grey = Grey }, Pose, area, uv, color * Tint);

    /// <summary>Corners come from <see cref="Corner"/>, in order around the quad.</summary>
    public void Quad(Paint paint, in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        List.Quad(paint with { Grey = Grey }, a, b, c, d);

    public void Triangle(Paint paint, in Vertex a, in Vertex b, in Vertex c) => Quad(paint, a, b, c, c);

    public Vertex Corner(Vector2 point, Vector2 uv, Color color) =>
        new(Vector3.Transform(new Vector3(point, 0), Pose), uv, color * Tint);
}
