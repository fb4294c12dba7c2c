namespace config;

/// <summary>An actor of a battle: hero, monster, boss, pet, part body or tower.</summary>
public sealed partial class CharacterCharInfo : DictRecord
{
    [SameAsKey]
    public int CharID;

    public int TypeID; // 1 hero, 11 soldier, 12 elite, 21 boss, 31 pet, 32 part body, 33 tower, 51 ornament

    [RefersToResource("Game/Models/{0}")]
    public string ModelID = "";

    public float BodyScale;
    public string TextureID = "";

    [RefersTo(typeof(WeaponweaponInfo))]
    public int WeaponID;

    public int Attackrangetype; // 1 near, 2 far
    public int Speed; // 0 never moves
    public int HP;
    public int RotateSpeed;
    public int BodyAttack; // contact damage
    public int Divide; // not 0: splits, and drops nothing itself

    [RefersTo(typeof(SkillskillInfo))]
    public int[] Skills = [];

    public float BackRatio;
    public float[] ActionSpeed = []; // unused

    [RefersTo(typeof(SoundInfo))]
    public int HittedEffectID; // a sound, despite the name

    [RefersTo(typeof(SoundInfo))]
    public int DeadSoundID;

    public int Cache; // handed to the body cache with a released body
}
