namespace Mirvex;

/// <summary>What a row of the bag is: its prop type.</summary>
public enum EquipType
{
    eEquip = 0,
    eMaterial = 1,
}
