namespace config;

/// <summary>A sound effect.</summary>
public sealed partial class SoundInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public string Notes = "";
    public string Path = ""; // below Sound/; death, pick-up and bullet sounds append their id
    public float Volumn;
}
