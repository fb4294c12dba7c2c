/*
 * Fills and animates the reveal of one equipment drop. Init sets the texts, sprites and colours,
 * puts the parts back to their hidden start and returns a sequence that the caller must run. The
 * part can be used again, since Init resets what the last run changed.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The reveal of a piece of gear or a stack of materials: the larger the stack, the louder its title.</summary>
public sealed class BoxOpenOneEquipCtrl : Component
{
    const float CellSize = 216;
    const float Beat = 0.3f;

    Label title;
    Label nameText;
    Label info;
    Label countText;
    Node cell;
    Node effect;
    Image frame;
    Image icon;
    Image cover;

    public static Node Build(out BoxOpenOneEquipCtrl part)
    {
        part = new();
        var cell = Frame(
            "Cell",
            Kit.CellFrame(out part.frame),
            Kit.CellIcon(out part.icon, CellSize),
            Kit.CellAmount(out part.countText, CellSize),
            Plate("kit/rounded").Fill(4).As(out part.cover)
        );
        return Column(
                Space.Huge,
                Kit.Title(out part.title).FontSized(56),
                Stack(BoxEffects.Build("ui-glow", 1.3f).As(out part.effect), cell.Sized(CellSize).As(out part.cell)),
                Kit.Title(out part.nameText),
                Kit.Body(out part.info)
            )
            .Wide(600)
            .Having(part);
    }

    public Sequence Init(LocalSave.EquipOne item, int count)
    {
        // Chooses both the title text and its colour: 5 gives tier 1, 6 and 10 give tier 2, and 11
        // gives tier 3.
        var tier = count switch
        {
            < 6 => 1,
            <= 10 => 2,
            _ => 3,
        };
        title.Text = GameLogic.Hold.Language.GetLanguageByTID($"BoxOpenOne_EquipTitle{tier}") + "!";
        title.Color = countText.Color = LocalSave.QualityColors[tier];
        (nameText.Text, info.Text, countText.Text) = (item.NameString, item.InfoString, $"x{count}");
        // With the flag set, the name keeps the colour that the label already has.
        if (!GameLogic.Hold.Language.NamesQuality)
            nameText.Color = item.qualityColor;
        (frame.Sprite, icon.Sprite) = (SpriteManager.GetCharUI($"ty_wpk{item.Quality}"), item.Icon);
        // Back to a white veil, as the last reveal faded it out.
        cover.Color = Color.White with { A = 0.7f };
        effect.Active = false;
        title.Node.LocalScale = nameText.Node.LocalScale = info.Node.LocalScale = cell.LocalScale = Vector3.Zero;
        // The title comes first, then the name, the description and the cell, whose veil fades
        // last. Seven steps of 0.3 seconds make 2.1 in all.
        return new Sequence()
            .Append(Spring(title))
            .Wait(Beat)
            .Append(Spring(nameText))
            .Append(Spring(info))
            .Call(() => effect.Active = true)
            .Append(cell.TweenScale(1, Beat))
            .Wait(Beat)
            .Append(cover.TweenFade(0, Beat));
    }

    static Tween Spring(Label label) => label.Node.TweenScale(1, Beat).Eased(Ease.OutBack);
}
