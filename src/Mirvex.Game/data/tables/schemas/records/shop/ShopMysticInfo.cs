namespace config;

/// <summary>An offer of the mystic shop.</summary>
public sealed partial class ShopMysticInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public int[] Stage = []; // chapters that sell it
    public int ShopType;
    public int[] Position = []; // slots that it can fill, from 1
    public int ProductType; // unused

    [RefersTo(typeof(EquipequipInfo))]
    public int ProductId;

    public int ProductNum;
    public int PriceType; // 1 gold, 2 diamonds
    public int Price;
    public int Weights;
    public int AdProb; // unused
}
