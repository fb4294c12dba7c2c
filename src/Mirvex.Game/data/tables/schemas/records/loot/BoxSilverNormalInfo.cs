namespace config;

/// <summary>The normal diamond box, keyed by the player's chapter.</summary>
public sealed partial class BoxSilverNormalInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public int Type; // unused
    public int[] Price1 = []; // diamonds by openings so far; the last repeats
    public int Time; // minutes between free openings

    [RefersTo(typeof(DropdropInfo))]
    public int SingleDrop;
}
