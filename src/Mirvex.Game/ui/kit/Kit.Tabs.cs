/*
 * Builds a row of tabs and wires it to a controller, with selection driven either from outside or
 * by toggles. Both public builders pass a new controller to TabStrip, which makes the tabs and
 * fills in the controller's ids, badges and pointer. They then give each tab its own click
 * component and attach the controller to the strip. At least one tab is needed, because the
 * pointer hangs on the first.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public static partial class Kit
{
    /// <summary>A strip of tabs that their owner selects. Each has a badge.</summary>
    public static Node Tabs(out TabBtnController bar, params ReadOnlySpan<(int Id, Node Caption)> tabs)
    {
        var strip = TabStrip(bar = new(), tabs);
        // A static button handles clicks but builds no press motion, so a tab neither shrinks nor
        // drops under the finger.
        foreach (var tab in strip.Children)
            tab.Add(new ButtonCtrl { mType = ButtonCtrl.ButtonType.ButtonCtrl_Static });
        return strip.Having(bar);
    }

    /// <summary>A strip of tabs that select themselves. Each has a badge.</summary>
    public static Node ToggleTabs(out TabController bar, params ReadOnlySpan<(int Id, Node Caption)> tabs)
    {
        var (strip, group) = (TabStrip(bar = new(), tabs), new ToggleGroup());
        foreach (var tab in strip.Children)
            tab.Add(new Toggle { Group = group, WhenOn = tab.Find(TabBar.Checkmark) });
        return strip.Having(bar);
    }

    /// <summary>The caption of a tab.</summary>
    public static Node TabText(out Label label) => Heading(out label).FontSized(Theme.BodySize);

    public static Node TabText(string textId) => TabText(out _).Says(textId);

    static Node TabStrip(TabBar bar, ReadOnlySpan<(int Id, Node Caption)> tabs)
    {
        var strip = Row(Space.Tiny).Named("Tabs").Padded(6).GrowWide().Backed("kit/inset");
        foreach (var (id, caption) in tabs)
        {
            strip.With(
                Stack(Plate("kit/button_small_teal").Named(TabBar.Checkmark).Fill().Hidden(), caption)
                    .Named("Tab")
                    .Padded(new Edges(12, 0, 12, 6))
                    .Tall(68)
                    .GrowWide()
                    .Having(new HitArea())
                    .Badged(out var badge, inset: 18)
            );
            // Both lists grow once per tab, so one index finds a tab's id and its badge.
            bar.ids.Add(id);
            bar.redNodeCtrls.Add(badge);
        }
        // The pointer goes into a tab, not the strip, so the strip's children stay the tabs alone,
        // as the callers' loops expect.
        strip.Children[0].With(Icon("kit/tab_pointer").Pin(Anchor.Bottom, y: -11).As(out bar.selectObj));
        return strip;
    }
}
