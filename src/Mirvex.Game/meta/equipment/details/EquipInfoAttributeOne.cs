using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>One line of what an item gives. A locked line tells what a higher quality would add.</summary>
public sealed class EquipInfoAttributeOne : Component
{
    static readonly Color Locked = new(0.5f, 0.5f, 0.5f, 1);

    public Label Text_Attr;

    Node bullet;
    Node padlock;

    /// <summary>A line for a column.</summary>
    public static Node Build()
    {
        var line = new EquipInfoAttributeOne();
        var mark = Stack(
            Icon("kit/sparkle").Tinted(Theme.Gold).Sized(22).As(out line.bullet),
            Kit.Glyph("lock", 30).Hidden().As(out line.padlock)
        );
        return Row(Space.Small, mark.Sized(30).AlignSelf(Align.Start), Kit.Body(out line.Text_Attr).Left())
            .GrowWide()
            .Having(line);
    }

    /// <summary>The base attributes, each with its next level's gain once the player has the material for that.</summary>
    public static IEnumerable<string> BaseTexts(LocalSave.EquipOne item)
    {
        var rules = LocalModelManager.Instance.Equip_equip;
        var texts = rules.GetEquipShowAttrs(item).Select(attribute => attribute.ToString());
        return !item.Overlying && !item.IsMax && item.CountEnough
            ? texts.Zip(rules.GetEquipAttributesNext(item), (text, gain) => $"{text} (<color=#00ff00ff>{gain}</color>)")
            : texts;
    }

    public void SetText(string text)
    {
        Text_Attr.Text = text;
        SetUnlock(true);
    }

    public void SetUnlock(bool unlocked)
    {
        Text_Attr.Color = unlocked ? Theme.Text : Locked;
        bullet.Active = unlocked;
        padlock.Active = !unlocked;
    }
}
