namespace config;

/// <summary>The battle settings of a chapter, keyed by its number plus 100.</summary>
public sealed partial class StageLevelStageChapterInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public string Notes = "";
    public int TiledID; // numbers the folder of its room maps
    public int GameType; // 1: monsters come in waves
    public int[] GameArgs = []; // waves and wave time of a normal room, then of a boss room
    public string[] StyleSequence = []; // room styles
    public string StageLevel = ""; // unused
    public string OpenCondition = ""; // unused
    public int ArgsOpen; // room to reach in the chapter before
    public float GoldRate; // unused

    [RefersTo(typeof(DropFakeInfo))]
    public int EquipDropID; // first link of its scripted drops

    public int EquipProb; // factor on a kill's equipment chance
    public float IntegralRate; // run gold for each point of experience
    public int ExpBase; // a run gives ExpBase + rooms reached × ExpAdd player experience
    public int ExpAdd;
    public KeyValue[] GoldTurn = []; // up to six wheel slots, kind:amount; kind 1 is gold, any other diamonds
    public int[] DropAddCond = []; // unused
    public int DropAddProb; // unused
    public int AdProb; // unused
    public KeyValue[] AdTurn = []; // the same for the advert wheel
    public string[] ScrollRate = []; // count_weight_lowest_highest of equipment experience
    public string[] ScrollRateBoss = [];
}
