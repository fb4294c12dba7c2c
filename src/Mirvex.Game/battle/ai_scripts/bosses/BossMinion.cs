/*
 * Names creature ids as constants, usable in switch cases and other constant expressions. The
 * compiler copies their values into the code that uses them, so a changed id needs dependent
 * assemblies rebuilt.
 */
namespace Mirvex;

/// <summary>The creatures that bosses summon or split into.</summary>
[RefersTo(typeof(CharacterCharInfo))]
public static class BossMinion
{
    public const int Spitpod = 3003;
    public const int DuskMoth = 3005;
    public const int Stairclaw = 3025;
    public const int BarnacleClaw = 3027;
    public const int Gulper = 3033;
    public const int PitMole = 3044;
    public const int LiveCoal = 3058;
    public const int CairnTortoise = 3061;
    public const int FrostSnail = 3073;
    public const int NestBeetle = 3107;
    public const int CocoonMoth = 3109;
    public const int HiveBee = 3111;
}
