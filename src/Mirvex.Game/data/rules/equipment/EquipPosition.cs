namespace Mirvex;

/// <summary>Where a piece of gear is worn.</summary>
public static class EquipPosition
{
    public const int Weapon = 1;
    public const int Armor = 2;
    public const int Ring = 5;
    public const int Pet = 6;
}
