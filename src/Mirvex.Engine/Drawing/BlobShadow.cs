/*
 * Draws one flat quad on the floor under its node, textured with a generated disc that all shadows
 * share. Height above the floor gives one factor that scales both radius and opacity.
 */
namespace Mirvex.Engine;

/// <summary>A soft round shadow on the floor below its node, smaller and fainter the higher the node flies.</summary>
public sealed class BlobShadow : Renderer
{
    const float ShrinkPerUnitOfHeight = 0.12f;

    public BlobShadow() => SortingLayer = SortingLayer.Shadow;

    /// <summary>In world units, before the node's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.Hex(0x14122b, 0.38f);

    /// <summary>The height of the floor.</summary>
    public float Floor { get; set; }

    Vector3 Centre => Node.Position with { Y = Floor };
    /// <summary>
    /// Only the length of the node's world x axis counts, so uneven scaling still gives a round
    /// shadow.
    /// </summary>
    float WorldRadius => Radius * Node.WorldMatrix.X.Length();

    /// <summary>
    /// Tests the unshrunk radius, which is never smaller than the drawn one.
    /// </summary>
    public override bool IsSeenIn(in View view) => Display.Shadows && view.Sees(Centre, WorldRadius);

    public override void Draw(DrawList list)
    {
        // At height 5 this is 1 / 1.6 = 0.625; at or below the floor it stays 1.
        var nearness = 1 / (1 + MathF.Max(Node.Position.Y - Floor, 0) * ShrinkPerUnitOfHeight);
        var radius = WorldRadius * nearness;
        list.Quad(
            new Paint(Disc.Texture),
            Centre - new Vector3(radius, 0, radius),
            Vector3.UnitX * (2 * radius),
            Vector3.UnitZ * (2 * radius),
            new Rect(0, 0, 1, 1),
            Color with
            {
                A = Color.A * nearness,
            }
        );
    }

    [ProcessWide]
    static class Disc
    {
        public static readonly Texture Texture = Texture.Generate(
            64,
            64,
            uv =>
            {
                // Falls from 1 at distance 0.3 to 0 at 0.49, just inside the texture's edge; 0.395
                // gives 0.5.
                var t = float.InverseLerp(0.49f, 0.3f, Vector2.Distance(uv, new(0.5f)));
                return Color.White with { A = t * t * (3 - 2 * t) };
            }
        );
    }
}
