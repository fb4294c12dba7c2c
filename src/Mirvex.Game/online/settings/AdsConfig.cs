namespace Mirvex;

/// <summary>Which ads may appear, and how often.</summary>
public sealed record AdsConfig
{
    public bool enable { get; init; } = true;
    public bool interstitialEnable { get; init; } = true;
    public bool BannerEnable { get; init; } = true;
    public bool OpenAdEnable { get; init; } = true;

    // Both are counted from the profile's creation.
    public int interstitialStartMinutes { get; init; } = 3;
    public int openAdStartMinutes { get; init; } = 3;

    public bool interstitialShowForPayingUser { get; init; }
    public int interstitialShowForPayingUserAfterDay { get; init; } = 7;
    public int interstitialMinIntervalSec { get; init; } = 300;
}
