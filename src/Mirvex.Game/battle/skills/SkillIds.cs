/*
 * Names the table ids that skill code passes when it fires a bullet or sends a buff. The two
 * classes number different tables, so a value has meaning only within its own: 1001 is Arrow among
 * the bullets and Untouchable among the buffs. Changing a number makes the skill use another row.
 */
namespace Mirvex;

/// <summary>The bullets that skills fire.</summary>
[RefersTo(typeof(WeaponweaponInfo))]
public static class SkillShot
{
    public const int Arrow = 1001;
    public const int Splinter = 3001;
    public const int BowWave = 3003;
    public const int TurretSpark = 3004;
    public const int Seeker = 3006;
    public const int Retort = 3009;
    public const int Riposte = 3010;
    public const int Flare = 3012;
    public const int Chain = 3013;
    public const int Blade = 3014;
    public const int SuperArrow = 8901;
    public const int SuperHoop = 8902;
}

/// <summary>The buffs that skills send whatever their rows say.</summary>
[RefersTo(typeof(BuffAloneInfo))]
public static class SkillBuff
{
    public const int Untouchable = 1001;
    public const int Slowed = 1017;
    public const int AttackerChilled = 1022;
    public const int Scorched = 1023;
    public const int StunnedByShout = 1024;
    public const int Frenzy = 1025;
    public const int Might = 1026;
    public const int Swiftness = 1027;
    public const int Renewal = 1028;
    public const int StunnedByShot = 1029;
}
