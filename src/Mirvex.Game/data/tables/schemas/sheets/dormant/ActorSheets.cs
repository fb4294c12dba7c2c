/*
 * Row layouts of the actor sheets, held as plain data with no logic. LocalBean.readFromBytes
 * passes over the stored row length, then the generated reader fills the public fields in the
 * order they are declared. Adding, removing, moving or retyping a field therefore shifts the
 * columns after it in the row, and with them the start of the next row.
 */
namespace TableTool;

/// <summary>The sheet form of <see cref="CharacterCharInfo"/>, which the game reads instead.</summary>
public sealed partial class Character_Char : LocalBean
{
    public int CharID;
    public int TypeID;
    public string ModelID = "";
    public float BodyScale;
    public string TextureID = "";
    public int WeaponID;
    public int Attackrangetype;
    public int Speed;
    public int HP;
    public int RotateSpeed;
    public int BodyAttack;
    public int Divide;
    public int[] Skills = [];
    public float BackRatio;
    public float[] ActionSpeed = [];
    public int HittedEffectID;
    public int DeadSoundID;
    public int Cache;
}

/// <summary>The sheet form of <see cref="SoldiersoldierInfo"/>, which the game reads instead.</summary>
public sealed partial class Soldier_soldier : LocalBean
{
    /// <summary>
    /// The first field is the row's key, so no other column may be placed above it.
    /// </summary>
    public int CharID;
    public string Notes = "";
    public int GoldDropLevel;
    public int ScrollDropLevel;
    public int GoldDropGold1;
    public int GoldDropGold2;
    public float EquipRate;
    public int Exp;
    public int DropRadius;
    public int HPDrop1;
    public int HPDrop2;
    public int HPDrop3;
    public int BodyHitSoundID;
}

/// <summary>Standard monster values by level.</summary>
public sealed partial class Soldier_standard : LocalBean
{
    public int Level;
    public int Integral_Up;
    public int Integral_Down;
    public int Standard_Attack;
    public int Standard_HpMax;
    public float Coins_Ratio;
    public float Exp_Ratio;
    public string[] ScrollRate = [];
    public string[] ScrollRateBoss = [];
}
