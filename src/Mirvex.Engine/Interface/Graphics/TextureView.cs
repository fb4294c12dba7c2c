namespace Mirvex.Engine;

/// <summary>Shows a whole texture, such as the target of a <see cref="Camera"/>, or a part or repeats of it.</summary>
public class TextureView : Graphic, IContentSize
{
    public Texture? Texture
    {
        get;
        set => ChangeContent(ref field, value);
    }

    /// <summary>What the box shows, as fractions of the texture from its bottom left. Beyond 0 and 1 it repeats.</summary>
    public Rect Window { get; set; } = new(0, 0, 1, 1);

    float IContentSize.PreferredWidth => Texture?.Width ?? 0;

    float IContentSize.PreferredHeightAt(float width) => Texture?.Height ?? 0;

    protected internal override void Paint(Painter painter)
    {
        if (Texture == null || Window.IsEmpty)
            return;
        var area = Box.Rect;
        var tile = area.Size / Window.Size;
        for (var y = MathF.Floor(Window.Y); y < Window.Max.Y; y++)
        {
            for (var x = MathF.Floor(Window.X); x < Window.Max.X; x++)
            {
                var corner = area.Min + (new Vector2(x, y) - Window.Min) * tile;
                var patch = new SpritePatch(Rect.Between(corner, corner + tile), new(0, 1, 1, -1)).CutTo(area);
                painter.Quad(new(Texture), patch.Area, patch.Uv, Color.White);
            }
        }
    }
}
