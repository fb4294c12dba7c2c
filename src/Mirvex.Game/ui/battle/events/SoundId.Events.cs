/*
 * Holds the sound that event windows play through Chime.
 */
namespace Mirvex;

public static partial class SoundId
{
    public const int EventOpens = 1000004;
}
