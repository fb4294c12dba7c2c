/*
 * Builds the node trees for the health bars of the hero, monsters and elites, and for a single
 * tick. The three bars share Build, which creates the HpSlider and hands it the nodes that the
 * rest of the class scales and resizes. Ticks are not part of a new bar: LayOut adds them under
 * LineParent.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed partial class HpSlider
{
    const string TickResource = "Game/UI/HPLine";

    [Template("Game/UI/HPSlider")]
    static Node Hero()
    {
        var bar = Build(Theme.Gain, width: 120, height: 18);
        bar.child.With(Kit.Small(out var number).Sized(120, 30).Pin(Anchor.Top, y: 23));
        // Only the hero's bar gets a number; on the others Text_HP stays null and UpdateHP skips
        // it.
        bar.Text_HP = number;
        return bar.Node;
    }

    [Template("Game/UI/HPSlider_Monster")]
    static Node Monster() => Build(Color.Hex(0xff7a45), width: 68, height: 14).Node;

    [Template("Game/UI/HPSlider_Elite")]
    static Node Elite()
    {
        var bar = Build(Theme.Violet, width: 96, height: 16);
        bar.child.With(Icon("battleuis/elite").Pin(Anchor.Left, x: -22));
        return bar.Node;
    }

    [Template(TickResource)]
    static Node TickLine() =>
        Plate("battleuis/hp_fill", Theme.Ink with { A = 0.55f }).Sized(1.5f, 7).Pin(Anchor.Top, y: -2).Untouchable();

    static HpSlider Build(Color color, float width, float height)
    {
        // A strip is inset by the border on both sides: a bar 120 wide has strips of 114.
        Node Strip(string name, Color tint) =>
            Plate("battleuis/hp_fill", tint)
                .Named(name)
                .Sized(width - 2 * Border, height - 2 * Border)
                .Pin(Anchor.Left, x: Border);

        var bar = new HpSlider();
        // The trail comes before the fill, so that the fill covers it and only the health just
        // lost shows.
        bar.child = Frame(
                "HPSlider",
                Strip("HP_FG_Reduce", Theme.Text).As(out bar.Image_Fg_Reduce),
                Strip("HP_FG", color).As(out bar.Image_Fg),
                Strip("HP_FG_Blue", Color.Hex(0x7fd0ff)).As(out bar.Image_Fg_Blue),
                Frame("Ticks").Fill().As(out bar.LineParent),
                Plate("battleuis/hp_fill", Color.White with { A = 0 })
                    .Sized(2, height / 5)
                    .Pin(Anchor.Center)
                    .As(out Image line)
            )
            .Sized(width, height)
            .Pin(Anchor.Center)
            .Backed("battleuis/hp_back");
        // The line starts transparent and appears when StartLine raises its alpha.
        bar.Line = line;
        // The component sits on the outer node, which LateTick moves, while ShowHP switches only
        // the inner one.
        Frame("HpBar", bar.child).Untouchable().Having(bar);
        return bar;
    }
}
