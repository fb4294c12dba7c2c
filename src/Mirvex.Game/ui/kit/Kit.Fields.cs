/*
 * Builds a text input from a label and a thin caret side by side, and gives both to the TextField
 * on the outer node.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public static partial class Kit
{
    /// <summary>A line to type into.</summary>
    public static Node Field(out TextField field, float width = 280)
    {
        var line = Row(2, Heading(out var label), Plate(Theme.Text).Sized(3, 36).As(out Node caret));
        field = new() { Label = label, Caret = caret };
        return Stack(Inset(line.Tall(40))).Named("InputField").Wide(width).Having(field);
    }
}
