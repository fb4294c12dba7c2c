namespace Mirvex.Engine;

public static partial class Ui
{
    /// <summary>One centred line, outlined unless given another style.</summary>
    public static Node Text(string text, float size, Color? color = null, TextStyle? style = null) =>
        Make(
            "Text",
            new Label
            {
                Text = text,
                FontSize = size,
                Color = color ?? Color.White,
                Style = style ?? TextStyle.Outlined,
            }
        );

    /// <summary>Sentences, which wrap at the width that they are given.</summary>
    public static Node Paragraph(string text, float size, Color? color = null, Align align = Align.Center) =>
        Make(
            "Text",
            new Label
            {
                Text = text,
                FontSize = size,
                Color = color ?? Color.White,
                Style = TextStyle.Body,
                Wrap = true,
                Align = align,
            }
        );
}
