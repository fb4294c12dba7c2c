/*
 * Sets a required player level as a tag between two pieces of text; CardUpgradeCtrl builds the
 * line, fills it through Init and decides when it is visible.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The line that names the player level which the next talent draw needs.</summary>
public sealed class CardUILevelLimitCtrl : Component
{
    public Label Text_Level;

    public void Init(int level) => Text_Level.Text = $"{level}";

    internal static Node Build(out CardUILevelLimitCtrl line)
    {
        line = new();
        // The words before and after the number have separate text keys, so Init changes only the
        // tag.
        return Row(
                10,
                Kit.Heading("CardUI_UpgradeLevel1"),
                Kit.Tag(Tone.Main, out line.Text_Level).FontSized(26).AtLeast(56),
                Kit.Heading("CardUI_UpgradeLevel2")
            )
            .Padded(32, 20)
            .AtMost(Theme.DialogWidth)
            .Backed("kit/inset")
            .Having(line);
    }
}
