namespace Mirvex;

/// <summary>The rows of the sound table that code names. Each feature adds its own beside its code.</summary>
[RefersTo(typeof(SoundInfo))]
public static partial class SoundId
{
    public const int PopUp = 1000013;
    public const int ReviveCountdown = 1000014;
}
