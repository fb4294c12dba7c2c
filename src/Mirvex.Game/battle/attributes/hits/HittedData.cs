namespace Mirvex;

/// <summary>How an actor's body answers one hit.</summary>
public sealed class HittedData
{
    public EHittedType type = EHittedType.eNormal;

    /// <summary>Scales a bullet's damage before the formula.</summary>
    public float hitratio = 1;

    /// <summary>Scales the knock-back.</summary>
    public float backtatio = 1;
    public BulletBase? bullet;
    public HitType hittype;

    /// <summary>The bullet's heading.</summary>
    public float angle => bullet?.Node.Yaw ?? 0;

    public void SetBullet(BulletBase? bullet) => this.bullet = bullet;

    public void AddBackRatio(float back) => backtatio *= back;

    public bool GetCanHitted() => type != EHittedType.eInvincible;

    public bool GetPlayHitted() => type != EHittedType.eDefence;
}

/// <summary>Whether a hit lands; a defended one lands without the flinch.</summary>
public enum EHittedType
{
    eInvincible,
    eNormal,
    eDefence,
}
