using System.Runtime.InteropServices;

namespace Mirvex.Engine;

public enum Blend
{
    Normal,

    /// <summary>Adds light. It batches together with normal quads of the same texture.</summary>
    Additive,
}

/// <summary>How quads are coloured. Without a texture they are plain; a distance texture draws crisp shapes at any size.</summary>
public readonly record struct Paint(Texture? Texture, Blend Blend = Blend.Normal, bool Grey = false)
{
    /// <summary>
    /// With a distance texture, the value from 0 to 1 at which the shape ends. For an outline draw all the glyphs with
    /// a lower edge first, then again with 0.5; both go into one batch.
    /// </summary>
    public float Edge { get; init; } = 0.5f;

    /// <summary>Above 0, the quads show what was drawn before them, smeared by this many screen units to each side.</summary>
    public float Blur { get; init; }
}

/// <summary>A corner of a quad.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector2 Uv, uint PackedColor)
{
    public Vertex(Vector3 position, Vector2 uv, Color color)
        : this(position, uv, color.Pack()) { }

    /// <summary>A white corner for a quad that is drawn without a list.</summary>
    public static Vertex Covering(Vector3 position, Vector2 uv) => new(position, uv, Color.White) { Mode = 1 };

    /// <summary>Set by the list from the paint: a distance texture's edge, else 1 to cover and 0 to add light.</summary>
    internal float Mode;

    /// <summary>Whether a plain quad's corner hides what was drawn below it: of full colour, and not adding light.</summary>
    public readonly bool IsOpaque => Mode == 1 && PackedColor >> 24 == 255;
}
