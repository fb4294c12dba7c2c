/*
 * Adds the sound ids for combining, levelling, choosing and wearing gear to the shared SoundId
 * class.
 */
namespace Mirvex;

public static partial class SoundId
{
    public const int CombineCharges = 1000016;
    public const int GearLevelUp = 1000017;
    public const int CombineBursts = 1000018;
    public const int GearChosen = 1000023;
    public const int GearWorn = 1000024;
}
