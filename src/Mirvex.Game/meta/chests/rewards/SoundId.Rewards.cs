/*
 * Adds the sound ids of the reward display and of a player's level-up to the shared SoundId class.
 */
namespace Mirvex;

public static partial class SoundId
{
    public const int RewardsShown = 1000015;
    public const int PlayerLevelUp = 1000022;
}
