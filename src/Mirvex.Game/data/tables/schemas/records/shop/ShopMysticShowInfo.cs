namespace config;

/// <summary>When the mystic shop appears, keyed by chapter.</summary>
public sealed partial class ShopMysticShowInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public int ShowProb; // starting chance of 10000
    public int AddProb; // added for each room without it
    public int[] ShowRoom = []; // first and last room
    public int[] ShopTypeProb = []; // weights of the shop kinds from 1
}
