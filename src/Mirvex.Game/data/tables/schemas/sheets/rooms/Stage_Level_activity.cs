namespace TableTool;

/// <summary>A difficulty of an activity (below 2000) or a challenge (from 2101).</summary>
public sealed partial class Stage_Level_activity : LocalBean
{
    public int ID;
    public int Type; // the game mode

    [RefersToText]
    public string Notes = ""; // the text id of the activity's shown name
    public int Difficult; // from 1
    public string StageLevel = ""; // key prefix of its layers
    public int MaxLayer; // rooms of a challenge
    public string[] StyleSequence = [];
    public int LevelCondition; // player level needed
    public int[] TimeCondition = [];
    public int Number; // plays that a new profile gets
    public int[] Power = [];
    public int[] Price = [];
    public float GoldRate;
    public int EquipDropID;
    public int EquipProb;
    public float IntegralRate;
    public int[] Reward = []; // type, id and count
    public string[] Args = []; // the challenge's mode, then its conditions, each id or id:argument
    public string StandardRoom = "";
    public float Integral_Ratio;
    public int ExpBase;
    public int ExpAdd;

    public bool Unlock => LocalSave.Instance.GetLevel() >= LevelCondition;

    public GameMode GetMode() => (GameMode)Type;
}
