/*
 * Holds the sound ids for landing gear, igniting vents and teleports.
 */
namespace Mirvex;

public static partial class SoundId
{
    public const int ItemLands = 5000013;
    public const int VentIgnites = 5000041;
    public const int Teleport = 5000042;
}
