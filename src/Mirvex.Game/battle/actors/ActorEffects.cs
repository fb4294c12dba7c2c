namespace Mirvex;

/// <summary>The rows of the effect table that code names. Each feature adds its own beside its code.</summary>
[RefersTo(typeof(FxfxInfo))]
public static partial class FxId
{
    public const int GetExp = 1200001;
    public const int GetPotion = 1200002;
    public const int GetEquip = 1200003;
    public const int GetGold = 1200004;
    public const int Guard = 1300001;
    public const int LevelUp = 3000012;
    public const int Conjure = 3100008;
    public const int CreatureMotes = 3100020;
    public const int SplitterMotes = 3100021;
    public const int CreatureFlames = 3100022;
}

public static partial class SoundId
{
    public const int HeroFalls = 5000004;
    public const int ChainLightning = 5000010;
}
