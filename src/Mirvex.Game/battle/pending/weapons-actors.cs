/*
 * Declares weapon set-up, attack and removal, and the creation of bullets, through Pending.Report.
 */
namespace Mirvex;

public partial class WeaponBase
{
    public WeaponweaponInfo m_Data = null!;

    /// <summary>
    /// Passes the body's own node whatever the index, so body must not be null.
    /// </summary>
    public static Node GetWeaponNode(BodyMask body, int index) => Pending.Report(body.Node);

    public void Init(EntityBase entity, int weaponId) => Pending.Report();

    public void UnInstall() => Pending.Report();

    public void Attack(params object[] args) => Pending.Report();

    public void SetFlying(bool fly) => Pending.Report();
}

public partial class BulletManager
{
    /// <summary>
    /// May be null, so check the bullet before setting anything on it.
    /// </summary>
    public BulletBase? CreateBullet(EntityBase entity, int BulletID, Vector3 pos, float rota) =>
        Pending.Report<BulletBase?>(null);
}
