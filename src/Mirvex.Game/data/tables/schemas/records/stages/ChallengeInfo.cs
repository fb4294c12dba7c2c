namespace config;

/// <summary>A dungeon of the challenge list, keyed by stageId minus 100.</summary>
public sealed partial class ChallengeInfo : DictRecord
{
    [SameAsKey]
    public int id; // keys the daily entry counter

    public int mapIndex; // from 1: picks the player level needed

    [RefersToText]
    public string title = "";

    [RefersToText]
    public string difficulty = "";

    public int stageId;
    public int[] randMonster = []; // dungeon chapters, one of which gives a run its rooms
    public int key; // keys spent
    public int enterTime; // entries a day
    public KeyValue[] rewards = [];
}
