/*
 * Draws the letters that Place has left in placed, as textured quads added back to front: shadow,
 * lip, outline, then the letters themselves. The silhouettes reuse each glyph's distance field
 * with a lower edge, so that one image serves for both ink and letter. Place must have run first,
 * since the pens, FittedFontSize and capHeight are used here as they stand.
 */
using System.Runtime.InteropServices;

namespace Mirvex.Engine;

sealed partial class TextBlock
{
    /// <summary>Closer to the end of the field than this, an outline would show the glyph's quad.</summary>
    const float LowestEdge = 0.07f;

    /// <summary>Draws the text as last placed, its frame's bottom left corner at the origin of the pose.</summary>
    public void Draw(DrawList list, in Matrix4x4 pose, Color color, bool grey = false)
    {
        var style = Style;
        // The ink lies under the letters too. Fading it faster keeps a fading text from turning dark.
        var inkFade = new Color(1, 1, 1, color.A * color.A);
        // An edge of 0.5 is the glyph's own contour, and lower values lie further out: an outline
        // of half of Reach gives 0.25, and from 0.86 of Reach on LowestEdge holds.
        var ink = new Paint(null) { Edge = Math.Max(0.5f - style.Outline / GlyphCache.Reach / 2, LowestEdge) };
        // The shadow is lowered by the lip as well, so that it falls from the bottom of the raised
        // letter.
        if (style.Shadow != Vector2.Zero)
            DrawSilhouette(list, pose, ink, style.Shadow - new Vector2(0, style.Lip), style.ShadowColor * inkFade);
        if (style.Lip > 0)
            DrawSilhouette(list, pose, ink, new(0, -style.Lip), style.OutlineColor * inkFade);
        if (style.Outline > 0)
            DrawSilhouette(list, pose, ink, Vector2.Zero, style.OutlineColor * inkFade);
        DrawLetters(list, pose, color, grey);
    }

    /// <summary>
    /// A colour tag lends the ink only its alpha, so a faded word fades its outline too.
    /// </summary>
    void DrawSilhouette(DrawList list, in Matrix4x4 pose, Paint paint, Vector2 offset, Color color)
    {
        foreach (ref readonly var letter in CollectionsMarshal.AsSpan(placed))
        {
            if (letter.Glyph.Image is { Texture: { } texture } image)
                list.Quad(
                    paint with
                    {
                        Texture = texture,
                    },
                    pose,
                    AreaOf(letter, offset),
                    image.Uv,
                    color with
                    {
                        A = color.A * (letter.Color?.A ?? 1),
                    }
                );
        }
    }

    void DrawLetters(DrawList list, in Matrix4x4 pose, Color color, bool grey)
    {
        foreach (ref readonly var letter in CollectionsMarshal.AsSpan(placed))
        {
            if (letter.Glyph.Image is not { Texture: { } texture } image)
                continue;
            var paint = new Paint(texture);
            var area = AreaOf(letter, Vector2.Zero);
            // A tagged colour replaces both the plain colour and the gradient, taking only the
            // alpha of the text's colour.
            if (letter.Color is { } tagged)
                list.Quad(paint, pose, area, image.Uv, Shown(tagged with { A = tagged.A * color.A }));
            else if (Style.Gradient is var (top, bottom))
                DrawShaded(list, pose, paint, area, image, Shown(top * color), Shown(bottom * color));
            else
                list.Quad(paint, pose, area, image.Uv, Shown(color));
        }

        Color Shown(Color plain)
        {
            // The weights add up to 1, so white stays white, while pure red becomes a grey of 0.3.
            var light = plain.R * 0.3f + plain.G * 0.59f + plain.B * 0.11f;
            return grey ? new(light, light, light, plain.A) : plain;
        }
    }

    void DrawShaded(
        DrawList list,
        in Matrix4x4 pose,
        in Paint paint,
        Rect area,
        GlyphImage image,
        Color top,
        Color bottom
    )
    {
        // The gradient runs from the baseline to the height of capitals, not over each glyph's
        // quad. With a capHeight of 0.7, an area from -0.14 to 0.84 asks for shares of -0.2 and
        // 1.2.
        var low = Color.Lerp(bottom, top, image.Area.Y / capHeight);
        var high = Color.Lerp(bottom, top, image.Area.Max.Y / capHeight);
        list.Quad(
            paint,
            Corner(pose, new(0, 0), low),
            Corner(pose, new(1, 0), low),
            Corner(pose, new(1, 1), high),
            Corner(pose, new(0, 1), high)
        );

        Vertex Corner(in Matrix4x4 pose, Vector2 at, Color color) =>
            new(
                Vector3.Transform(new Vector3(area.Min + area.Size * at, 0), pose),
                image.Uv.Min + image.Uv.Size * at,
                color
            );
    }

    /// <summary>
    /// The offset is in ems, like the glyph's area, and grows with the font size: at size 28, a
    /// left edge of -0.1 with an offset of 0.05 lies 1.4 left of the pen.
    /// </summary>
    Rect AreaOf(in Placed letter, Vector2 offset)
    {
        var area = letter.Glyph.Image.Area;
        return Rect.Between(
            letter.Pen + (area.Min + offset) * FittedFontSize,
            letter.Pen + (area.Max + offset) * FittedFontSize
        );
    }
}
