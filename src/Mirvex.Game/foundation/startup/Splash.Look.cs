using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed partial class Splash
{
    static Node Look() =>
        Make("Title", new Canvas())
            .With(
                Kit.Layers(
                    Kit.Backdrop(),
                    Column(
                            Space.Large,
                            Kit.Rays(Icon("backdrops/title_lantern").Floating(), 760),
                            Icon("backdrops/title").Popping()
                        )
                        .Padded(new Edges(Bottom: 160))
                )
            );
}
