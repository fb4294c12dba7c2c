/*
 * Shows one level attribute as a row of text with a lock and the level it needs, filled by Init
 * after Build has made the widgets.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>An attribute that a hero gains at a level.</summary>
public sealed class HeroUnlockAttItem : Component
{
    public Label attribute;
    public Label lockLevel;
    public Node lockNode;

    public void Init(string text, int level, bool reached)
    {
        // Rows come from a pool and are used again, so Init sets every part that depends on the
        // attribute.
        attribute.Text = text;
        attribute.Color = reached ? Theme.Gain : Theme.Quiet;
        lockLevel.Text = GameLogic.Hold.Language.LevelOf(level);
        lockNode.Active = !reached;
    }

    internal static Node Build()
    {
        var row = new HeroUnlockAttItem();
        return Kit.ListRow(
                Kit.Heading(out row.attribute).FontSized(Theme.BodySize).Left(),
                Row(Space.Small, Kit.Glyph("lock", 32), Kit.Small(out row.lockLevel)).As(out row.lockNode)
            )
            .AtLeast(height: 78)
            .Having(row);
    }
}
