namespace Mirvex.Engine;

/// <summary>The margins of a sprite that keep their size when it is sliced, in screen units.</summary>
public readonly record struct Borders(float Left, float Bottom, float Right, float Top)
{
    public Borders(float all)
        : this(all, all, all, all) { }
}

/// <summary>A picture within a texture.</summary>
/// <param name="region">In the texture's pixels, from its top left corner.</param>
/// <param name="size">In screen units, of which the screen is 720 wide.</param>
public sealed partial class Sprite(Texture texture, Rect region, Vector2 size)
{
    public Sprite(Texture texture)
        : this(texture, new(0, 0, texture.Width, texture.Height), new(texture.Width, texture.Height)) { }

    public string Name { get; init; } = "";
    public Texture Texture => texture;
    public Rect Region => region;
    public Vector2 Size => size;

    /// <summary>The point that lies on the node: (0, 0) is the bottom left corner and (1, 1) the top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public Borders Borders { get; init; }

    /// <summary>Texture coordinates from the bottom left corner to the top right one, so the height is negative.</summary>
    public Rect Uv { get; } =
        new(
            region.X / texture.Width,
            (region.Y + region.Height) / texture.Height,
            region.Width / texture.Width,
            -region.Height / texture.Height
        );

    /// <summary>The texture coordinate of a point given like <see cref="Pivot"/>.</summary>
    public Vector2 UvAt(Vector2 point) => Uv.Min + point * Uv.Size;
}
