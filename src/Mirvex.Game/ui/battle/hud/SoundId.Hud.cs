/*
 * Adds the sound that the heads-up display plays at a level-up.
 */
namespace Mirvex;

public static partial class SoundId
{
    public const int HeroLevelUp = 5000007;
}
