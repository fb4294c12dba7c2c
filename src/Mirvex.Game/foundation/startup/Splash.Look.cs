/*
 * Composes the title picture, which Look sets on a canvas with the name popping; by default
 * TitleCard leaves the name still.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed partial class Splash
{
    /// <summary>The lantern and the game's name under the night sky.</summary>
    public static Node TitleCard(bool popping = false)
    {
        var name = Icon("backdrops/title");
        return Kit.Layers(
            Kit.Backdrop(),
            Column(
                    Space.Large,
                    Kit.Rays(Icon("backdrops/title_lantern").Floating(), 760),
                    popping ? name.Popping() : name
                )
                .Padded(new Edges(Bottom: 160))
        );
    }

    /// <summary>
    /// Build puts this node beside the splash's own, not under it.
    /// </summary>
    static Node Look() => Make("Title", new Canvas()).With(TitleCard(popping: true));
}
