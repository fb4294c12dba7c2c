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
}
