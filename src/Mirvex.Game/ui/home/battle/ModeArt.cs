namespace Mirvex;

/// <summary>Pieces that look one way in the normal mode and another in the hero mode.</summary>
public static class ModeArt
{
    /// <summary>Shows the sprite NAME_normal until it is switched to NAME_hero.</summary>
    public static Node Icon(out SpriteHold hold, string name) => Holding(Ui.Icon($"{name}_normal"), out hold, name);

    /// <summary>The button that switches the mode.</summary>
    public static Node Button(out ButtonCtrl button, out SpriteHold plate, out SpriteHold icon, out Label label)
    {
        var face = Ui.Stack(
                Icon(out icon, "home/mode").Sized(84),
                Kit.Small(out label).Wide(132).Pin(Anchor.Bottom, y: -12)
            )
            .Padded(new Edges(Bottom: 12))
            .Backed("home/tile_normal");
        return Kit.Tappable(out button, Holding(face, out plate, "home/tile")).Sized(116);
    }

    static Node Holding(Node node, out SpriteHold hold, string name) =>
        node.Having(
            hold = new()
            {
                img = node.Require<Image>(),
                sprites = [Assets.Load<Sprite>($"{name}_normal"), Assets.Load<Sprite>($"{name}_hero")],
            }
        );
}
