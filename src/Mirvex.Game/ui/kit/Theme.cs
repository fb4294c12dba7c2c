namespace Mirvex;

/// <summary>The colours and sizes of the interface.</summary>
public static class Theme
{
    public const float DisplaySize = 80;
    public const float TitleSize = 42;
    public const float HeadingSize = 30;
    public const float NumberSize = 30;
    public const float BodySize = 26;
    public const float QuietSize = 22;
    public const float TagSize = 22;

    public const float DialogWidth = 648;

    /// <summary>What the currency bar takes at the top of the screen.</summary>
    public const float TopBarHeight = 92;

    /// <summary>What the main screen's page tabs take at the bottom.</summary>
    public const float BottomBarHeight = 128;

    public static Color Ink => Color.Hex(0x14122b);
    public static Color Night => Color.Hex(0x1b1838);
    public static Color Panel => Color.Hex(0x282552);
    public static Color Line => Color.Hex(0x5a54a6);
    public static Color Text => Color.Hex(0xfff7e6);
    public static Color Quiet => Color.Hex(0xb9c4f5);
    public static Color Amber => Color.Hex(0xf5a623);
    public static Color Gold => Color.Hex(0xffd45e);
    public static Color Teal => Color.Hex(0x2fc4ad);
    public static Color Rose => Color.Hex(0xf0506e);
    public static Color Violet => Color.Hex(0xb47cf5);

    /// <summary>For numbers that have gone up.</summary>
    public static Color Gain => Color.Hex(0x8fe06f);

    public static Color Dim => Color.Hex(0x0b0920, 0.8f);

    public static TextStyle Gilded { get; } =
        TextStyle.Outlined with
        {
            Gradient = (Color.Hex(0xfff3b8), Color.Hex(0xf5991f)),
            Shadow = new(0, -0.08f),
        };
}
