/*
 * Adds sound ids for the windows, such as the two that Announce plays.
 */
namespace Mirvex;

public static partial class SoundId
{
    public const int ReelTick = 1000005;
    public const int ReelStop = 1000006;
    public const int RunWon = 1000020;
    public const int RunLost = 1000021;
}
