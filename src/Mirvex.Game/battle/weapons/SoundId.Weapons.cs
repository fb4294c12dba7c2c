/*
 * Adds weapon sound ids to the partial SoundId class as compile-time constants.
 */
namespace Mirvex;

public static partial class SoundId
{
    public const int BossSpray = 2003004;
    public const int BossVolley = 2005001;
    public const int BombBurst = 2301003;
    public const int JumpingDash = 5100004;
}
