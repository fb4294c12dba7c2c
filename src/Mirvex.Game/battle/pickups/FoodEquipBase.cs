namespace Mirvex;

/// <summary>A piece of gear or a material lying on the battle floor.</summary>
public class FoodEquipBase : FoodBase
{
    public LocalSave.EquipOne? equipone { get; set; }
}
