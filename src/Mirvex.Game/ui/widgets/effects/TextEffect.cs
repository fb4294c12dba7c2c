namespace Qor.UI;

/// <summary>Dresses the node's label for as long as it is enabled.</summary>
public abstract class TextEffect : Component
{
    /// <summary>How far a dropped copy lies below the text, in font sizes.</summary>
    protected const float Drop = 0.12f;

    TextStyle? plain;

    public Label text => field ??= Node.Require<Label>();

    protected abstract TextStyle Dress(TextStyle style);

    protected override void Activated()
    {
        plain = text.Style;
        Refresh();
    }

    protected override void Deactivated()
    {
        text.Style = plain ?? text.Style;
        plain = null;
    }

    protected void Change(ref Color color, Color value)
    {
        color = value;
        Refresh();
    }

    void Refresh()
    {
        if (plain != null)
            text.Style = Dress(text.Style);
    }
}

/// <summary>A vertical gradient.</summary>
public class TextColorQor : TextEffect
{
    public Color topColor
    {
        get;
        set => Change(ref field, value);
    } = Color.Hex(0xf2fce3);

    public Color bottomColor
    {
        get;
        set => Change(ref field, value);
    } = Color.Hex(0xa3e167);

    protected override TextStyle Dress(TextStyle style) => style with { Gradient = (topColor, bottomColor) };
}

/// <summary>An outline that reaches further down.</summary>
public class OutLineQor : TextEffect
{
    public Color effectColor
    {
        get;
        set => Change(ref field, value);
    } = Theme.Ink;

    protected override TextStyle Dress(TextStyle style) =>
        style with
        {
            Outline = TextStyle.Outlined.Outline,
            OutlineColor = effectColor,
            Lip = Drop,
        };
}

/// <summary>A gradient in an outline with a lip, over a grey shadow.</summary>
public class TextColor3Qor : TextColorQor
{
    protected override TextStyle Dress(TextStyle style) =>
        base.Dress(style) with
        {
            Outline = TextStyle.Outlined.Outline,
            Lip = Drop,
            Shadow = new(0, -Drop),
            ShadowColor = Color.Hex(0x6f6f6f),
        };
}
