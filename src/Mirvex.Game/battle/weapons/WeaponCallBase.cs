namespace Mirvex;

/// <summary>Throws a seed from which a creature is summoned.</summary>
public class WeaponCallBase : WeaponBase
{
    protected override void OnAttack()
    {
        var seed = (BulletCallBase)Shoot();
        seed.SetTarget(null, 1);
        seed.SetEndPos(m_Entity.CallEndPos);
    }
}
