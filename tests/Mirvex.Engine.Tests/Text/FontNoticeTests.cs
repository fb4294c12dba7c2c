namespace Mirvex.Engine.Tests;

public class FontNoticeTests
{
    [Fact]
    public void The_notice_without_fonts_has_strokes_for_every_letter_and_fits_the_screen()
    {
        var lines = FontNotice.Lines;
        Assert.All(lines, line => Assert.True(StrokeLetters.Covers(line), line));
        Assert.Equal(FontNotice.Sentence.ToUpperInvariant(), string.Join(' ', lines));
        Assert.InRange(lines.Max(StrokeLetters.Width) * FontNotice.Unit, App.ScreenWidth * 0.8f, App.ScreenWidth);
        // Large enough to read on the smallest window.
        Assert.True(StrokeLetters.CellHeight * FontNotice.Unit > 24);
    }

    [Fact]
    public void A_letter_is_drawn_as_its_strokes_and_a_dot_as_a_square()
    {
        var list = new DrawList();
        list.BeginPass(View.Screen, isInterface: true);
        StrokeLetters.Draw(list, "T.", new(100, 200), unit: 10, thickness: 4, Color.White);
        list.EndPass();
        var corners = list
            .Vertices.ToArray()
            .Select(vertex => new Vector2(vertex.Position.X, vertex.Position.Y))
            .ToArray();
        Assert.Equal(3 * 4, corners.Length);
        // The bar of the T runs along the top of its cell, half the thickness beyond each end.
        Assert.Equal(new Rect(98, 198, 44, 4), Bounds(corners[..4]));
        // The dot sits at the foot of the next cell.
        Assert.Equal(new Rect(178, 138, 4, 4), Bounds(corners[8..]));
    }

    static Rect Bounds(Vector2[] points) => Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
}
