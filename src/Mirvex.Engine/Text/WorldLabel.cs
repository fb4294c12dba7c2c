using System.Diagnostics.CodeAnalysis;

namespace Mirvex.Engine;

/// <summary>Text in the world, centred on its node. It lies as a sprite would, and its lengths are in world units.</summary>
public sealed class WorldLabel : Renderer
{
    const float ShrinkLimit = 0.5f;

    readonly TextBlock block = new();

    [AllowNull]
    public string Text
    {
        get => block.Text;
        set => block.SetText(value, value);
    }

    public TextStyle Style
    {
        get => block.Style;
        set => block.Style = value;
    }

    public Color Color { get; set; } = Color.White;
    public float FontSize { get; set; } = 0.5f;
    public SpriteFacing Facing { get; set; } = SpriteFacing.Camera;

    /// <summary>The room in which the text wraps and shrinks; null for as much as it wants.</summary>
    public Vector2? Size { get; set; }

    public bool HasMissingGlyphs => block.HasMissingGlyphs;

    public override void Draw(DrawList list)
    {
        var size = Size ?? Vector2.Zero;
        block.Place(
            new(
                size,
                FontSize,
                Size == null ? FontSize : FontSize * ShrinkLimit,
                Wrap: Size != null,
                Align.Center,
                Align.Center
            )
        );
        block.Draw(list, Matrix4x4.CreateTranslation(new(-size / 2, 0)) * Facing.PoseOf(Node, list.View), Color);
    }
}
