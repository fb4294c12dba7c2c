namespace Mirvex;

// The quality setting holds during battles; everything else is drawn at its best.
public static partial class GameLogic
{
    public const int LowQuality = 1;
    public const int MediumQuality = 2;
    public const int HighQuality = 3;

    const string QualityString = "SettingQuality";
    const float LowRenderWidth = 480;

    public static int QualityID
    {
        get
        {
            if (!PlayerPrefsEncrypt.HasKey(QualityString))
                QualityID = PlatformHelper.GetFlagShip() ? HighQuality : MediumQuality;
            return PlayerPrefsEncrypt.GetInt(QualityString, MediumQuality);
        }
        set => PlayerPrefsEncrypt.SetInt(QualityString, value);
    }

    public static void UpdateResolution() => ApplyQuality(QualityID);

    public static void ResetMaxResolution() => ApplyQuality(HighQuality);

    // The screen is no wider than the medium quality asks for, so only the low one saves anything.
    static void ApplyQuality(int quality)
    {
        var low = quality <= LowQuality;
        Display.RenderScale = low ? LowRenderWidth / ScreenWidth : 1;
        Display.Smoothing = Display.Shadows = !low;
    }
}
