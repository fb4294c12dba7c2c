namespace config;

/// <summary>A visual effect and where it sits on an actor.</summary>
public sealed partial class FxfxInfo : DictRecord
{
    [SameAsKey]
    public int FxID;

    public string Notes = "";

    [RefersToResource]
    public string Path = "";

    public int Node; // 1 body, 2 and 8 effect, 3 health, 4 foot, 5 head, 6 bullet hit, 7 health bar, 9 the actor
}
