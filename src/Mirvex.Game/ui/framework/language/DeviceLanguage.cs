namespace Mirvex;

/// <summary>The languages that the game has texts for. The player's choice is stored by these numbers.</summary>
public enum DeviceLanguage
{
    Belarusian = 3,
    Chinese = 6,
    English = 10,
    French = 14,
    German = 15,
    Indonesian = 20,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}
