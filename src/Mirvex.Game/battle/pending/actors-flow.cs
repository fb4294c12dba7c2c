/*
 * Hands a weapon change to Pending.Report, without reading WeaponID or touching the entity's
 * fields.
 */
namespace Mirvex;

public partial class EntityBase
{
    public void ChangeWeapon(int WeaponID) => Pending.Report();
}
