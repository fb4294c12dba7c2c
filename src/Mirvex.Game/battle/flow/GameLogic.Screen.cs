namespace Mirvex;

public static partial class GameLogic
{
    public const int DesignWidth = 720;
    public const int DesignHeight = 1280;
    public const int ScreenWidth = App.ScreenWidth;
    public const int ScreenHeight = App.ScreenHeight;
    public const float ScreenRatio = (float)ScreenHeight / ScreenWidth;

    /// <summary>The screen, scaled to the design width.</summary>
    public const int Width = DesignWidth;
    public static int Height { get; private set; } = DesignHeight;

    public const float WidthScale = (float)Width / DesignWidth;
    public static float HeightScale => (float)Height / DesignHeight;

    /// <summary>The screen, scaled to the design height.</summary>
    public static Vector2 ScreenSize { get; private set; } = new(DesignWidth, DesignHeight);

    /// <summary>Fits an interface of the design size into a narrower screen.</summary>
    public static float WidthScaleAll => MathF.Min(WidthScale / HeightScale, 1);

    /// <summary>The usable width in design units.</summary>
    public static float WidthReal => MathF.Min((float)Width / Height * DesignHeight, DesignWidth);

    internal static void MeasureScreen(int width, int height)
    {
        Height = (int)((float)height * Width / width);
        ScreenSize = new(width * DesignHeight / (float)height, DesignHeight);
    }
}
