/*
 * Draws one badge, whose type decides its dot, its content and whether it hops. Build makes all
 * the parts once, and SetType then switches them on or off and swaps sprites. Counts and words go
 * through SetText, which works only for the two count types. A new badge is eInvalid, so it needs
 * SetType before it can show a number.
 */
using static Mirvex.Engine.Ui;
using static Mirvex.RedNodeType;

namespace Mirvex;

/// <summary>A badge: a red dot that hops, or a green one that keeps still, with a count, a word or an icon.</summary>
public class RedNodeOneCtrl : Component
{
    public const string Resource = "UIPanel/ACommon/RedNodeOne";

    [RefersToText]
    const string NewText = "red_new";

    /// <summary>
    /// Two hops, 7 and then 3 high, end at 0.48 seconds; the badge then rests until the loop
    /// restarts at 1.8. The path "child" must match the name given to the dot in Build.
    /// </summary>
    static readonly Clip Hop = new Clip("Hop", 1.8f, loops: true).Drive(
        "child",
        static (node, y) => node.Box.Y = y,
        (0, 0),
        (0.14f, 7),
        (0.28f, 0),
        (0.38f, 3),
        (0.48f, 0),
        (1.8f, 0)
    );

    public Label text_count;

    Box child;
    Image image;
    Image image_icon;
    Caption word;
    ClipPlayer ani;

    public RedNodeType mType { get; private set; }

    public bool CanSetText => mType is eRedCount or eGreenCount;

    public int Value
    {
        get;
        set
        {
            // The count is kept even when the type can't show it, so that SetType can write it
            // later.
            field = value;
            SetText(value < 1 ? "" : $"{value}");
        }
    }

    public void SetText(string text)
    {
        if (CanSetText)
            text_count.Text = text;
    }

    public void SetType(RedNodeType type)
    {
        if (mType == type)
            return;
        mType = type;
        // The type is stored, but the badge keeps its former look.
        if (type == eInvalid || !Enum.IsDefined(type))
            return;

        var green = type is eGreenCount or eGreenEmpty or eGreenUp;
        var icon = type switch
        {
            eRedWear => "UICommon_RedNode_Wear",
            eRedUp or eGreenUp => "UICommon_RedNode_Up",
            eWarning => "UICommon_RedNode_Combine",
            _ => null,
        };
        image.Sprite = SpriteManager.GetUICommon(green ? "UICommon_GreenNode" : "UICommon_RedNode");
        image_icon.Node.Active = icon != null;
        if (icon != null)
            image_icon.Sprite = SpriteManager.GetUICommon(icon);
        text_count.Node.Active = CanSetText;
        word.Node.Active = type == eRedNew;
        child.Node.LocalScale = new(type is eRedEmpty or eGreenEmpty ? 0.75f : 1);
        // Runs the setter again to write the kept count under the new type: 3, set while the badge
        // was a plain dot, appears on the change to eRedCount. It also replaces a text from
        // SetText, so set such a text after the type.
        Value = Value;
        SetAniEnable(!green);
    }

    public void SetAniEnable(bool on)
    {
        ani.Enabled = on;
        // The clip may stop in mid-hop, so the dot is put back at its resting place.
        if (!on)
            child.AnchoredPosition = default;
    }

    [Template(Resource)]
    static Node Build()
    {
        var ui = new RedNodeOneCtrl();
        var dot = Stack(
                Kit.Small(out ui.text_count).FontSized(20),
                Kit.Small(NewText).FontSized(16).As(out ui.word).Hidden(),
                Icon("uicommon/UICommon_RedNode_Up").Fill().As(out ui.image_icon).Hidden()
            )
            .Named("child")
            .Padded(new Edges(10, 0, 10, 2))
            .Tall(40)
            .AtLeast(40)
            .Backed("uicommon/UICommon_RedNode")
            .As(out ui.image)
            .As(out ui.child);
        // Keeps the dot from taking taps meant for the button under it.
        ui.image.HitTarget = false;
        // A wide badge grows inwards from its corner.
        return Stack(dot).Pin(Anchor.Right).Playing(Hop).As(out ui.ani).Having(ui);
    }
}
