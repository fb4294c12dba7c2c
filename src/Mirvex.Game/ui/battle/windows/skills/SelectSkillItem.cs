/*
 * Shows one skill with its icon, name and a mark for being picked. It holds no state of the
 * choice: a tap only passes the index to the callback, and DungeonSelectSkillUICtrl answers with
 * OnSetSelected.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A skill on offer before a dungeon, which a tap picks or puts back.</summary>
public sealed class SelectSkillItem : Component
{
    public Image skillIcon;
    public Node check;
    public ButtonCtrl btn;

    Label skillName;

    public void Init(int id, int index, Action<int> callback)
    {
        skillIcon.Sprite = SpriteManager.GetSkillIconByID(id);
        skillName.Text = GameLogic.Hold.Language.GetSkillName(id);
        // Assigned rather than added, so a pooled cell that is filled again drops its former index
        // and callback.
        btn.onClick = () => callback(index);
        // A reused cell may still bear the mark of its last use.
        OnSetSelected(false);
    }

    public void OnSetSelected(bool selected) => check.Active = selected;

    internal static Node Build()
    {
        var ui = new SelectSkillItem();
        var mark = Frame(
            "Check",
            Kit.Highlight(),
            Kit.Glyph("check", 56).Tinted(Theme.Gain).Pin(Anchor.TopRight, 6, 6)
        );
        var face = Column(
                Space.Small,
                Kit.Picture(out ui.skillIcon, 120),
                Kit.Small(out ui.skillName).Sized(164, 32),
                mark.Fill().As(out ui.check)
            )
            .Padded(10, 14)
            .Backed("kit/inset");
        return Kit.Tappable(out ui.btn, face).Having(ui);
    }
}
