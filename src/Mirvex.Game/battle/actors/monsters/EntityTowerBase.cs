namespace Mirvex;

/// <summary>A fixture of a room that shoots and cannot be shot. The kinds differ only in their brains.</summary>
public class EntityTowerBase : EntityCallBase
{
    public override long GetBossHP() => m_EntityData.MaxHP;

    protected override void OnCreateModel()
    {
        base.OnCreateModel();
        ShowHP(false);
    }

    protected override void OnInit()
    {
        base.OnInit();
        GameLogic.Release.Entity.AddTower(this);
        SetCollider(false);
        m_AttackCtrl.SetRotate(0);
    }
}
