/*
 * Combines the stored columns of a weapon row with behaviour taken from the WeaponweaponInfo
 * record of the same id. The fields are filled from the sheet, while the trait properties and
 * GetLayer go through Traits, which looks the record up on first use and then keeps it. The
 * computed members are properties, not fields, so they add no columns.
 */
namespace TableTool;

/// <summary>The sheet form of <see cref="WeaponweaponInfo"/>.</summary>
public sealed partial class Weapon_weapon : LocalBean
{
    /// <summary>
    /// Has to be set before a trait is first read; a later change reaches WeaponInfo but not the
    /// record that Traits has kept.
    /// </summary>
    public int WeaponID;
    public int SpecialAttribute;
    public string ModelID = "";
    public float ModelScale;
    public string[] Attributes = [];
    public int DebuffID;
    public int LookCamera;
    public int Attack;
    public float Distance;
    public float Speed;
    public float AttackSpeed;
    public float RandomAngle;
    public int WeaponNode;
    public int CreateNode;
    public float RotateSpeed;
    public string AttackPrevString = "";
    public string AttackEndString = "";
    public int Ballistic;
    public float BackRatio;
    public string CreatePath = "";
    public int CreateSoundID;
    public int DeadSoundID;
    public int HitWallSoundID;
    public int HittedEffectID;
    public int AliveTime;
    public int DeadDelay;
    public int DeadEffectID;
    public int DeadNode;
    public string[] Args = [];

    /// <summary>
    /// Looks the record up again on each call, and gives null when there is none.
    /// </summary>
    public WeaponweaponInfo? WeaponInfo => DictManager.Get<WeaponweaponInfo>(WeaponID);
    public bool bCache => Traits.bCache;
    public bool bThroughWall => Traits.bThroughWall;
    public bool bThroughEntity => Traits.bThroughEntity;
    public bool bThroughInsideWall => Traits.bThroughInsideWall;
    public bool bMoreHit => Traits.bMoreHit;

    // The record decides, not this row's own column; without a record the bullet has no traits.
    WeaponweaponInfo Traits => field ??= WeaponInfo ?? new();

    public int GetLayer() => Traits.GetLayer();
}
