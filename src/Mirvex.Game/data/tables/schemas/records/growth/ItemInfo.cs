namespace config;

/// <summary>The texts and frame of an item.</summary>
public sealed partial class ItemInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public int itemType; // unused
    public int quality; // numbers the frame; 0 keeps the default
    public int descParamsCount; // not 0: the description takes the text of param

    [RefersToText]
    public string param = "";

    [RefersToText]
    public string itemName = "";

    [RefersToText]
    public string itemDesc = "";
}
