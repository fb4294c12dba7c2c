/*
 * Sound numbers for moments of a run; ReleaseModeManager plays DropsScatter when it scatters
 * drops.
 */
namespace Mirvex;

public static partial class SoundId
{
    public const int RunStart = 1000003;
    public const int HeroLands = 5000005;
    public const int DoorOpens = 5000008;
    public const int DropsScatter = 5000009;
}
