namespace TableTool;

/// <summary>What to create ahead of a room, keyed by its number in the run.</summary>
public sealed partial class Preload_load : LocalBean
{
    public int RoomID;
    public string Notes = "";
    public string[] PlayerBulletsPath = []; // id,count
    public string[] BulletsPath = []; // id,count
    public string[] EffectsPath = []; // path,count
    public string[] MapEffectsPath = []; // path,count
    public string[] GoodsPath = []; // id,count

    [RefersTo(typeof(SoundInfo))]
    public int[] SoundPath = [];
}
