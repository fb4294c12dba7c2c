/*
 * Shows one star attribute as a row of text and stars, and supplies the star strip that the
 * upgrade window uses for the hero himself. Build makes the full strip, and Init lights and trims
 * it for the attribute.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>An attribute that a hero gains with a star.</summary>
public sealed class HeroUnlockEvoAttItem : Component
{
    static readonly Color Locked = Color.Hex(0x989898);

    public Label attribute;
    public Node stars;
    public Image background;

    public void Init(string text, int index, bool unlocked)
    {
        attribute.Text = text;
        attribute.Color = unlocked ? Color.White : Locked;
        background.Color = unlocked ? Color.White : Locked;
        // For index 2, three stars show: all lit if unlocked, all empty if not. The places after
        // the index are hidden.
        LightStars(stars, unlocked ? index + 1 : 0);
        foreach (var (place, star) in stars.Children.Index())
            star.Active = place <= index;
    }

    /// <summary>
    /// Lights the first places up to the count, so 0 empties the whole strip.
    /// </summary>
    internal static void LightStars(Node stars, int lit)
    {
        foreach (var (place, star) in stars.Children.Index())
            star.Require<Image>().Sprite = Assets.Load<Sprite>(place < lit ? "kit/icon_star" : "kit/icon_star_empty");
    }

    internal static Node Stars(float size) =>
        Row([.. Enumerable.Range(0, LocalSave.HeroData.MaxStars).Select(_ => Kit.Glyph("star_empty", size))]);

    internal static Node Build()
    {
        var row = new HeroUnlockEvoAttItem();
        return Kit.ListRow(Kit.Heading(out row.attribute).FontSized(Theme.BodySize).Left(), Stars(30).As(out row.stars))
            .AtLeast(height: 78)
            .As(out row.background)
            .Having(row);
    }
}
