/*
 * Builds the battle panel that the modes share. Hud lays out the top bar with pause button,
 * experience and boss bars, stage label, gold, achievement and challenge readouts, stores the
 * widgets in the given controller, and then adds the mode's own nodes. The plain level panel is
 * Hud with no extras.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public partial class BattleLevelUICtrl
{
    /// <summary>The panel of any mode: the usual widgets, and over them the mode's own.</summary>
    protected static Node Hud(BattleLevelUICtrl ui, params ReadOnlySpan<Node> extras)
    {
        // The experience and boss bars are pinned to the same spot, so they overlap if both are
        // shown.
        var top = Frame(
            "Top",
            Plate("battleuis/top_shade").Tall(TopBarHeight).Dock(Anchor.Top),
            Kit.IconButton(Tone.Other, out var pause, "pause").Named("Button_Pause").Pin(Anchor.TopLeft, 16, -20),
            Frame(
                    "Bars",
                    BattleExpCtrl.Build(out var exp).Pin(Anchor.Top),
                    BattleBossHPCtrl.Build(out var boss).Pin(Anchor.Top)
                )
                .Sized(BattleExpCtrl.Width, 204)
                .Pin(Anchor.Top, -8, -20),
            Kit.Small(out ui.StageLevel).FontSized(Theme.BodySize).Sized(300, 36).Pin(Anchor.Top, y: -74),
            BattleGoldCtrl.Build(out var gold, out ui.Image_Gold).Pin(Anchor.TopRight, -12, -30),
            BattleLevelAchieveCtrl.Build(out ui.mAchieveCtrl).Pin(Anchor.TopRight, -12, -96),
            ChallengeReadouts().Pin(Anchor.TopLeft, 24, -104).As(out ui.challenge_parent),
            Template.Build(MainUIGoldAddCtrl.Build).Hidden().As(out Node goldLabel)
        );
        (ui.Button_Pause, ui.mExpCtrl, ui.mHPCtrl, ui.mGoldCtrl, ui.copyGold) = (pause, exp, boss, gold, goldLabel);
        // The extras are added after the top bar, which places them over it.
        return Frame("Hud", top.Fill()).With(extras).Fill().Untouchable().Having(ui);
    }

    // A challenge finds its readouts by these names, and shows those that it writes.
    static Node ChallengeReadouts()
    {
        // All three labels are named Text_Value, so only the parent tells them apart: the first
        // sits directly in the column, the others under Condition1 and Condition2. Renaming or
        // nesting them breaks the lookup.
        return Column(
                0,
                Value().With(Icon("kit/icon_clock").Sized(48).Pin(Anchor.Left, -56)),
                Row(Space.Small, Kit.Glyph("clock", 48), Value()).Named("Condition1"),
                Row(Space.Small, Icon("battleuis/GameTurn_Monster").Sized(48), Value()).Named("Condition2")
            )
            .Aligned(Align.End)
            .Wide(196)
            .Named("Challenge");

        static Node Value()
        {
            var node = Kit.Title(out var label).Named("Text_Value").Sized(140, 56);
            label.Align = Align.Start;
            return node;
        }
    }

    [Template("UIPanel/BattleUI/BattleLevelPanel")]
    static Node Build() => Hud(new());
}
