/*
 * Shows one piece of a ten-piece opening. Build nests the moving piece in a fixed slot, and Show
 * fills it, puts it at the box and flies it home with a sequence from the caller's pool.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>One of ten pieces, which flies from the box into its slot.</summary>
public sealed class BoxOpenTenItem : Component
{
    const float Size = 136;

    FadeGroup fade;
    Image frame;
    Image icon;
    Label nameText;
    Node effect;

    /// <summary>Returns the slot.</summary>
    public static Node Build(out BoxOpenTenItem item)
    {
        item = new();
        var piece = Frame(
            "Item",
            BoxEffects.Build("box-quality", 0.55f).As(out item.effect),
            Kit.CellFrame(out item.frame),
            Kit.CellIcon(out item.icon, Size),
            Kit.Small(out item.nameText).Wrapped().Sized(160, 60).Pin(Anchor.Bottom, y: -62)
        );
        // The component sits on the inner piece, so moving or hiding Node leaves the slot's room
        // in the row untouched.
        return Frame("Slot", piece.Sized(Size).Pin(Anchor.Center).Having(out item.fade).Having(item)).Sized(164, Size);
    }

    public void Show(Vector3 from, int equipId, SequencePool owner)
    {
        // A temporary item, made just to look up the sprites, name and colour by ID.
        var item = new LocalSave.EquipOne { EquipID = equipId };
        (frame.Sprite, icon.Sprite) = (SpriteManager.GetCharUI($"ty_wpk{item.Quality}"), item.Icon);
        (nameText.Text, nameText.Color) = (item.NameOnlyString, item.qualityColor);
        BoxEffects.Tint(effect, item.qualityColor);
        (effect.Active, fade.Alpha, Node.Active) = (false, 0, true);
        (Node.Position, Node.LocalScale) = (from, new(2));
        GameLogic.Hold.Sound.PlayUI(SoundId.DropRevealed);
        // Anchored zero is the centre of the slot. The flight of 0.2, the wait of 0.1 and the
        // shrinking of 0.05 add up to 0.35 seconds, the interval at which the window sends the
        // pieces.
        owner
            .Get()
            .InRealTime()
            .Append(Node.TweenAnchored(Vector2.Zero, 0.2f))
            .Join(fade.TweenFade(1, 0.2f))
            .Wait(0.1f)
            .Append(Node.TweenScale(1, 0.05f))
            .Call(() => effect.Active = true);
    }
}
