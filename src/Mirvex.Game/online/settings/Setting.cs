namespace Mirvex;

/// <summary>The build's switches for ads, the games service and feature unlocks.</summary>
public sealed record Setting
{
    public static Setting Instance => PlatformServices.Current.Setting;
    public static AdsConfig AdsSettings => Instance.Ads;
    public static GameServicesSettings GameServicesSettings => Instance.GameServices;
    public static UnlockConfig UnlockSettings => Instance.Unlock;

    public AdsConfig Ads { get; init; } = new();
    public GameServicesSettings GameServices { get; init; } = new();
    public UnlockConfig Unlock { get; init; } = new();
}
