/*
 * Fixes creature ids as compile-time integers, which the attribute ties to CharacterCharInfo. A
 * const is copied into the code that uses it, so another assembly sees a changed number only after
 * it is rebuilt.
 */
namespace Mirvex;

/// <summary>The creatures that scripts summon or split into.</summary>
[RefersTo(typeof(CharacterCharInfo))]
public static partial class CreatureId
{
    public const int Dewslug = 3002;
    public const int Glarebloom = 3004;
    public const int MarshWisp = 3008;
    public const int HalfWisp = 3009;
    public const int WispSpark = 3010;
    public const int Stomper = 3011;
    public const int PebbleSentry = 3021;
    public const int Spitpod = 3003;
    public const int DuskMoth = 3005;
    public const int Stairclaw = 3025;
    public const int BarnacleClaw = 3027;
    public const int PitMole = 3044;
    public const int LiveCoal = 3058;
    public const int CairnTortoise = 3061;
    public const int FrostSnail = 3073;
}
