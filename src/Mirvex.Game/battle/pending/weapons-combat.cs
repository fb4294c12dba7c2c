/*
 * Adds the data a bullet carries, its critical rates and a second way of creating one.
 */
namespace Mirvex;

public partial class BulletBase
{
    public WeaponweaponInfo m_Data;
    public BulletTransmit mBulletTransmit;
    public bool bLight45;

    /// <summary>
    /// Passes an empty array, so check the length before reading an element.
    /// </summary>
    public float[] GetBuffArgs() => Pending.Report<float[]>([]);
}

public partial class BulletTransmit
{
    public float CritRate;
    public float CritSuperRate;

    public void SetAttack(long attack) => Pending.Report();
}

public partial class BulletManager
{
    /// <summary>
    /// Takes two points instead of an angle, and like CreateBullet may give null.
    /// </summary>
    public BulletBase? CreateSlopeBullet(EntityBase entity, int BulletID, Vector3 startpos, Vector3 endpos) =>
        Pending.Report<BulletBase?>(null);
}
