/*
 * Holds the id of the sound in the intro story.
 */
namespace Mirvex;

public static partial class SoundId
{
    public const int IntroRoar = 1100001;
}
