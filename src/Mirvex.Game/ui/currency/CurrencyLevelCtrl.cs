/*
 * Builds the level crest of the currency bar and fills it from the save. Build makes the component
 * and its node tree together, and UpdateUI then writes the level, the experience bar and the
 * "have/needed" text. Build has to come first, because it is what assigns the labels and the bar.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The player's level on a crest, with the way to the next beside it.</summary>
public sealed class CurrencyLevelCtrl : Component
{
    public Label Text_Level;
    public Label Text_exp;
    public ProgressCtrl mProgressCtrl;

    public static Node Build(out CurrencyLevelCtrl level, out Image crest)
    {
        // Made before the tree, because the out arguments below write straight into its fields.
        level = new();
        return Frame(
                "Level",
                Kit.Bar(out level.mProgressCtrl, height: 26).Wide(100).Pin(Anchor.Right),
                Kit.Small(out level.Text_exp)
                    .FontSized(16)
                    .Colored(Theme.Quiet)
                    .Sized(84, 22)
                    .Pin(Anchor.Right, y: -24),
                Stack(Kit.Heading(out level.Text_Level))
                    .Padded(6)
                    .Sized(64, 68)
                    .Backed("currency/crest")
                    .As(out crest)
                    .Pin(Anchor.Left, x: 32, pivot: Anchor.Center)
            )
            .Sized(150, 68)
            .Having(level);
    }

    public void UpdateUI()
    {
        var save = LocalSave.Instance;
        var needed = save.GetExpByLevel(save.GetLevel());
        Text_Level.Text = $"{save.GetLevel()}";
        // The cast applies before the division, so 30 of 120 gives 0.25.
        mProgressCtrl.Value = (float)save.GetExp() / needed;
        Text_exp.Text = $"{save.GetExp()}/{needed}";
    }
}
