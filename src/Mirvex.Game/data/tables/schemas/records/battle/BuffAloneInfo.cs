namespace config;

/// <summary>A buff or debuff.</summary>
public sealed partial class BuffAloneInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public string Notes = "";

    [RefersTo(typeof(FxfxInfo))]
    public int FxId;

    public int OverType; // 0: one on an actor, restarted when added again; else they stack
    public int BuffType; // 1 stuns
    public int DizzyChance; // percent chance that a stun takes hold
    public string Attribute = ""; // Att_Fire, Att_Ice, Att_Thunder, Att_Poison or Att_Black
    public string[] FirstEffects = []; // applied once, at the start
    public string[] Effects = []; // applied repeatedly
    public string[] Attributes = []; // held while it lasts
    public float[] Args = [];
    public string ArgsContent = ""; // unused
    public int Time; // ms; 0 never runs out
    public int Delay_time; // added to its start time
}
