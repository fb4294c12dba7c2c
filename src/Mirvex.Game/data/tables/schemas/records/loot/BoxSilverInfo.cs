namespace config;

/// <summary>The large diamond box, keyed by the player's chapter.</summary>
public sealed partial class BoxSilverInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public int Type; // unused
    public int[] Price1 = []; // diamonds by openings so far; the last repeats
    public int Price10; // unused
    public int Time; // minutes between free openings

    [RefersTo(typeof(DropdropInfo))]
    public int SingleDrop;

    public int GiftDrop; // unused
    public int PurpleDrop; // unused
}
