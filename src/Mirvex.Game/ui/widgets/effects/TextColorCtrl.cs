/*
 * Stacks three labels with the same text to make a raised title. Build creates the labels and
 * picks their colours, and Created applies the colour fields. The text and FontSize setters write
 * to all the layers, which keeps them in step, so the getters need to read only the top one.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A title in relief: a gradient layer over a darker one and a shadow.</summary>
public class TextColorCtrl : Component
{
    public Color topColor1 = Color.Hex(0xf2fce3);
    public Color topColor2 = Color.Hex(0xa3e167);
    public Color topoutlineColor = Theme.Ink;
    public Color middleoutlineColor = Theme.Ink;
    public Color shadowColor = Color.Hex(0x6f6f6f);

    public Label text_top;
    public Label text_middle;
    public Label text_shadow;

    public string text
    {
        get => text_top.Text;
        set => text_top.Text = text_middle.Text = text_shadow.Text = value;
    }

    public int FontSize
    {
        get => (int)text_top.FontSize;
        set
        {
            text_top.FontSize = text_middle.FontSize = text_shadow.FontSize = value;
            // The offsets grow with the font to keep the relief in proportion: at size 64 the
            // middle layer sits at -6.4 and the shadow at -12.8.
            text_middle.Box.Y = -value / 10f;
            text_shadow.Box.Y = -value / 5f;
        }
    }

    /// <summary>The three layers, in the colours of lantern light.</summary>
    public static Node Build(out TextColorCtrl title, int size = 64)
    {
        title = new()
        {
            topColor1 = Theme.Text,
            topColor2 = Theme.Amber,
            shadowColor = Theme.Ink with { A = 0.5f },
        };
        var node = Stack(
            Text("", size, style: TextStyle.Heavy).Named("Text_Shadow").As(out title.text_shadow),
            Text("", size, Color.Hex(0xb8600f)).Named("Text_Middle").As(out title.text_middle),
            Text("", size).Named("Text_Top").As(out title.text_top)
        );
        // The labels already have this size, but only the setter also moves the two lower layers
        // down. It needs all three labels, so it must come after the stack is built.
        title.FontSize = size;
        return node.Having(title);
    }

    /// <summary>
    /// The colour fields are read only here, so a later change to one of them does not reach the
    /// labels.
    /// </summary>
    protected override void Created()
    {
        text_top.Style = text_top.Style with
        {
            Gradient = (topColor1, topColor2),
            Outline = 0.04f,
            Lip = 0,
            OutlineColor = topoutlineColor,
        };
        text_middle.Style = text_middle.Style with { OutlineColor = middleoutlineColor };
        text_shadow.Color = shadowColor;
    }
}
