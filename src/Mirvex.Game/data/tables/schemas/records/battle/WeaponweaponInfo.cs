namespace config;

/// <summary>A weapon and the bullet that it fires.</summary>
public sealed partial class WeaponweaponInfo : DictRecord
{
    [SameAsKey]
    public int WeaponID;

    public int SpecialAttribute; // sum of BulletTraits
    public string ModelID = ""; // the bullet's model; empty for none
    public float ModelScale;
    public string[] Attributes = []; // applied to the bullet
    public int Element;

    [RefersTo(typeof(BuffAloneInfo))]
    public int DebuffID; // sent to a target that the bullet hurts

    public int LookCamera; // not 0: the bullet faces the camera
    public int Attack;
    public float Distance; // range
    public float Speed;
    public float AttackSpeed; // pace of the owner's attack animation
    public float RandomAngle; // spread to either side, in degrees
    public int WeaponNode; // body node that carries the weapon
    public int CreateNode; // body node that bullets leave from
    public float RotateSpeed; // spin in degrees a frame
    public string AttackPrevString = ""; // this and the next five replace the owner's animations
    public string AttackEndString = "";
    public string IdleString = "";
    public string RunString = "";
    public string HittedString = "";
    public string DeadString = "";
    public int Ballistic; // 0 straight, 1 ray, 2 parabola, 3 horizontal
    public float BackRatio;

    [RefersToResource("Game/BulletCreate/BulletCreate_{0}")]
    public string CreatePath = ""; // muzzle effect

    [RefersTo(typeof(SoundInfo))]
    public int CreateSoundID;

    [RefersTo(typeof(SoundInfo))]
    public int DeadSoundID;

    [RefersTo(typeof(SoundInfo))]
    public int HitWallSoundID;

    public int HittedEffectID;
    public int AliveTime; // ms that a bullet lives when hits do not end it
    public int DeadDelay; // ms from the hit to the bullet's removal

    [RefersTo(typeof(FxfxInfo))]
    public int DeadEffectID;

    public int DeadNode; // body node of the target that the bullet sticks in
    public string[] Args = [];

    public bool bCache => Has(BulletTraits.Cache);
    public bool bThroughWall => Has(BulletTraits.ThroughWall);
    public bool bThroughEntity => Has(BulletTraits.ThroughEntity | BulletTraits.Cache);
    public bool bThroughInsideWall => Has(BulletTraits.ThroughInsideWall);
    public bool bMoreHit => Has(BulletTraits.MoreHit);

    /// <summary>The mask of the layers that the bullet collides with.</summary>
    public int GetLayer() =>
        LayerManager.GetBullet(
            bThroughWall ? LayerManager.BulletLayer.eNone
            : bThroughInsideWall ? LayerManager.BulletLayer.eOnlyOut
            : LayerManager.BulletLayer.eAll
        );

    // A sum beyond that of all traits has them all, and a negative one has none.
    bool Has(BulletTraits any) => (Math.Clamp(SpecialAttribute, 0, (int)BulletTraits.All) & (int)any) != 0;
}
