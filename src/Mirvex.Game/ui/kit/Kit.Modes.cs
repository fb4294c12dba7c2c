using static Mirvex.Engine.Ui;

namespace Mirvex;

// What tells the hero mode from the normal one.
public static partial class Kit
{
    /// <summary>A ribbon whose state 0 is the normal mode and 1 the hero mode.</summary>
    public static Node ModeRibbon(out Label title, out SpriteHold look)
    {
        var ribbon = Ribbon(out title).Having(out look);
        look.img = ribbon.Require<Image>();
        look.sprites = [look.img.Sprite, Assets.Load<Sprite>("kit/ribbon_rose")];
        return ribbon;
    }

    /// <summary>Reddens the backdrop.</summary>
    public static Node HeroModeHaze() =>
        Icon("kit/glow").Tinted(Theme.Rose with { A = 0.4f }).Sized(1600).Pin(Anchor.Center);
}
