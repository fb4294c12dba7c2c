/*
 * Builds the kit's clickable controls as node trees and returns their controllers through out
 * parameters. Apart from Checkbox and TapArea, they end in Tappable, which wraps a visible face in
 * an outer node that holds the hit area and the controller. The Button overloads lead into the
 * generic one, which picks art, padding and least size. Retone later finds the face by the name
 * Tappable gave it, so that name and the sprite naming must stay in step.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public static partial class Kit
{
    /// <summary>
    /// The label starts empty; the caller writes its text or adds a caption.
    /// </summary>
    public static Node Button(Tone tone, out ButtonCtrl button, out Label label, ButtonSize size = ButtonSize.Medium) =>
        Button(tone, out button, ButtonText(out label, size), size);

    public static Node Button(Tone tone, out ButtonCtrl button, string textId, ButtonSize size = ButtonSize.Medium) =>
        Button(tone, out button, out _, size).Says(textId);

    /// <summary>A button around any content. It grows with it, and takes <c>Wide</c> and <c>GrowWide</c>.</summary>
    public static Node Button<T>(Tone tone, out T button, Node content, ButtonSize size = ButtonSize.Medium)
        where T : ButtonCtrl, new()
    {
        // Bottom padding exceeds top padding, which lifts the content above the middle: by 4.5 for
        // Medium, (19 - 10) / 2. Large shares Medium's art, so Retone needs to tell only Small
        // apart.
        var (art, least, padding) = size switch
        {
            ButtonSize.Small => ("button_small", new Vector2(128, 64), new Edges(16, 6, 16, 13)),
            ButtonSize.Medium => ("button", new Vector2(232, 92), new Edges(24, 10, 24, 19)),
            _ => ("button", new Vector2(336, 124), new Edges(32, 12, 32, 22)),
        };
        var face = Stack(content).Padded(padding).Backed($"kit/{art}_{ColorName(tone)}");
        // The least size goes on the outer node, and Tappable stretches the face to fill it.
        // Longer content can still make the button wider.
        var node = Tappable(out button, face).AtLeast(least.X, least.Y);
        // The other sizes keep the controller's own press type and sound.
        if (size == ButtonSize.Large)
            (button.mType, button.Button_ClickSound) = (
                ButtonCtrl.ButtonType.ButtonCtrl_ScaleDown10,
                SoundButtonType.eButton_Big
            );
        return node;
    }

    /// <summary>Gives a built button another colour.</summary>
    public static void Retone(ButtonCtrl button, Tone tone, ButtonSize size = ButtonSize.Medium) =>
        button.Node.Find(ButtonCtrl.FaceName)!.Require<Image>().Sprite = Assets.Require<Sprite>(
            $"kit/{(size == ButtonSize.Small ? "button_small" : "button")}_{ColorName(tone)}"
        );

    /// <summary>The label of a button, for content of your own.</summary>
    public static Node ButtonText(out Label label, ButtonSize size = ButtonSize.Medium) =>
        Text(
                "",
                size switch
                {
                    ButtonSize.Small => 26,
                    ButtonSize.Medium => 34,
                    _ => 48,
                },
                Theme.Text
            )
            .As(out label);

    /// <summary>A button that shows a price, below a caption if it is given one.</summary>
    public static Node PriceButton(
        Tone tone,
        out ButtonGoldCtrl button,
        Node? caption = null,
        ButtonSize size = ButtonSize.Medium
    )
    {
        // A caption takes up height, so the price shrinks to 26 even on a larger button. Price
        // scales its icon with the font: 26 gives 36.4, 34 gives 47.6.
        var price = Price(out var label, size == ButtonSize.Small || caption != null ? 26 : 34);
        var node = Button(tone, out button, caption == null ? price : Column(caption, price), size);
        // The controller exists only once Button has returned, so the price is attached
        // afterwards.
        button.mGoldCtrl = label;
        return node;
    }

    /// <summary>For a controller that keeps the button and the price apart.</summary>
    public static Node PriceButton(
        Tone tone,
        out ButtonCtrl button,
        out GoldTextCtrl price,
        Node? caption = null,
        ButtonSize size = ButtonSize.Medium
    )
    {
        // Same size rule as the other overload, but the button stays a plain ButtonCtrl and the
        // caller must write the price itself.
        var row = Price(out price, size == ButtonSize.Small || caption != null ? 26 : 34);
        return Button(tone, out button, caption == null ? row : Column(caption, row), size);
    }

    /// <summary>A button that plays an advert.</summary>
    public static Node AdButton(out ButtonCtrl button, out Label label, ButtonSize size = ButtonSize.Medium) =>
        Button(
            Tone.Other,
            out button,
            Row(Space.Small, Glyph("video", size == ButtonSize.Small ? 36 : 48), ButtonText(out label, size)),
            size
        );

    /// <summary>A square button with a <see cref="Glyph"/>.</summary>
    public static Node IconButton(Tone tone, out ButtonCtrl button, string glyph, float size = 72) =>
        Tappable(
                out button,
                Stack(Glyph(glyph, size * 0.6f))
                    .Padded(new Edges(Bottom: 6))
                    .Backed($"kit/button_small_{ColorName(tone)}")
            )
            .Sized(size);

    public static Node CloseButton(out ButtonCtrl button)
    {
        var face = Stack(Glyph("close", 38)).Padded(new Edges(Bottom: 5)).Backed("kit/button_round_rose");
        var node = Tappable(out button, face).Named("Button_Close").Sized(72);
        // Require finds the hit area because Tappable put it on this outer node, not on the face.
        node.Require<HitArea>().Margin = Space.Small;
        return node;
    }

    /// <summary>
    /// At size 80 the glyph comes out at 80 * 0.6 = 48.
    /// </summary>
    public static Node BackButton(out ButtonCtrl button) =>
        IconButton(Tone.Other, out button, "back", 80).Named("Button_Back");

    /// <summary>A captioned tile at the side of a screen. Add <c>Badged</c> for its badge.</summary>
    public static Node SideButton(out ButtonCtrl button, string spritePath, out Label label) =>
        Tappable(
                out button,
                Stack(Icon(spritePath).Sized(72), Small(out label).Wide(120).Pin(Anchor.Bottom, y: -12))
                    .Padded(new Edges(Bottom: 12))
                    .Backed("kit/card")
            )
            .Sized(100);

    public static Node SideButton(out ButtonCtrl button, string spritePath, string textId) =>
        SideButton(out button, spritePath, out _).Says(textId);

    /// <summary>An on/off switch with its state in words beside it.</summary>
    public static Node Switch(
        out ButtonSwitchCtrl button,
        string onTextId = "switch_on",
        string offTextId = "switch_off"
    )
    {
        // The icon is built with the off picture, which is read back below as Sprite_Close. The
        // state text stays empty here, so the owner calls SetSwitch to show the real state.
        var node = Tappable(
            out button,
            Row(Space.Medium, Small(out var state), Icon("uicommon/Setting_Off1").As(out Image icon))
        );
        (button.Image_Icon, button.Text_Value) = (icon, state);
        (button.Sprite_Open, button.Sprite_Close) = (Assets.Load<Sprite>("uicommon/Setting_On1"), icon.Sprite);
        (button.LanguageTID_Open, button.LanguageTID_Close) = (onTextId, offTextId);
        return node;
    }

    /// <summary>A tick box with a caption.</summary>
    public static Node Checkbox(out Toggle toggle, Node caption)
    {
        // The tick is 48 in a box of 56, which leaves 4 on each side. The hit area sits on the
        // whole row, so the caption can be tapped as well.
        var tick = Glyph("check", 48).Tinted(Theme.Gain).As(out var mark);
        var node = Row(Space.Medium, Stack(tick).Sized(56).Backed("kit/inset"), caption)
            .Having(new HitArea())
            .Having(out toggle)
            .Having(new ClipPlayer(ToggleCtrl.Pulse()))
            .Having(new ToggleCtrl());
        // Links the tick to the toggle, which Having has created by now.
        toggle.WhenOn = mark;
        return node;
    }

    /// <summary>Makes a button of anything: a card, a row, a cell. The face moves when pressed; what is hit stays put.</summary>
    public static Node Tappable<T>(out T button, Node face)
        where T : ButtonCtrl, new()
    {
        var node = Stack(face.Named(ButtonCtrl.FaceName)).Aligned(Align.Stretch).Named("Button");
        // The parent lays out the outer node, not the face, so a face that should grow must pass
        // its Grow on.
        node.Box.Grow = face.Box.Grow;
        return node.Having(new HitArea()).Having(out button);
    }

    /// <summary>An invisible button that covers its parent.</summary>
    public static Node TapArea(out ButtonCtrl button)
    {
        // There is no face here to move, hence the static type. Order among siblings matters
        // because it covers the whole parent: TapToClose adds it before its text, the settings
        // panel after the version label.
        button = new() { mType = ButtonCtrl.ButtonType.ButtonCtrl_Static };
        return Make("TapArea", button).Having(new HitArea()).Fill();
    }
}
