/*
 * Names creature ids for calls such as Divide, numbered like the AI classes: Gulper, 3033, goes
 * with AI3033.
 */
namespace Mirvex;

// The young of the later lands.
public static partial class CreatureId
{
    public const int AcornArcher = 3006;
    public const int Gulper = 3033;
    /// <summary>
    /// AI3058 divides into two of these, and each into two Cinders, four in all.
    /// </summary>
    public const int HalfCoal = 3059;
    public const int Cinder = 3060;
    public const int PebbleTortoise = 3062;
    public const int FrostSlug = 3074;
    public const int Snowball = 3103;
    public const int NestBeetle = 3107;
    public const int CocoonMoth = 3109;
    public const int HiveBee = 3111;
}
