using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The pieces that the event windows share.</summary>
static class EventPanels
{
    /// <summary>A character who leans over a dialog's box.</summary>
    public static Node Audience(string portrait, Color light, Node box) =>
        Kit.Layers(
            Kit.Dim(),
            Column(Space.Large, Kit.Rays(Icon($"events/{portrait}").Sized(300).Floating(), 620, light), box).Popping()
        );

    /// <summary>A shopkeeper and what they say.</summary>
    public static Node Greeting(string portrait, string textId) =>
        Row(Space.Medium, Icon($"events/{portrait}").Sized(144), Kit.Inset(Kit.Body(textId))).GrowWide();

    /// <summary>A title, a wheel and its buttons, which leave their room behind when they hide.</summary>
    public static Node Fairground(string titleId, Node wheel, params ReadOnlySpan<Node> buttons) =>
        Column(Space.Huge, Kit.Ribbon(titleId), wheel, Row(Space.Large, buttons).Tall(120));
}
