namespace Mirvex;

/// <summary>The plain attack: it winds up at once. Without a target nothing happens.</summary>
public sealed class EntityAttack : EntityAttackBase
{
    protected override void OnInit()
    {
        if (!m_Entity.Exists || !m_Entity.m_HatredTarget.Exists)
            return;
        m_Entity.ChangeWeapon(AttackID);
        if (bRotate)
            UpdateAttackAngle();
        else
            m_AttackData.UpdateDirectionByAngle(m_Entity.eulerAngles.Y);
        AttackStart();
        ReleaseTrigger();
    }
}
