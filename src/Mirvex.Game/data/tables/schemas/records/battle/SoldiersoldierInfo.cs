namespace config;

/// <summary>What a monster drops, keyed by its character id.</summary>
public sealed partial class SoldiersoldierInfo : DictRecord
{
    [SameAsKey]
    public int id;

    [SameAsKey, RefersTo(typeof(CharacterCharInfo))]
    public int CharID;

    public string Notes = "";
    public int GoldDropLevel; // unused
    public int ScrollDropLevel; // unused

    [RefersTo(typeof(Drop_Gold))]
    public int GoldDropGold1; // paid out as it takes damage in a gold run

    public int GoldDropGold2; // unused
    public float EquipRate; // factor on the stage's equipment chance
    public int Exp;
    public int DropRadius;
    public int HPDrop1; // percent chance of a first potion; the next two likewise
    public int HPDrop2;
    public int HPDrop3;

    [RefersTo(typeof(SoundInfo))]
    public int BodyHitSoundID;
}
