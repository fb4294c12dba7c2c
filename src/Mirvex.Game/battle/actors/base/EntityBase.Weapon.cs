/*
 * Equips the actor with a weapon and the weapon's model. ChangeWeapon uninstalls the old weapon
 * before InitWeapon creates and initialises the next, and PlayAttack fires whichever is held.
 * WeaponHandUpdate builds the model from the current weapon's data row, so the weapon must be set
 * first.
 */
namespace Mirvex;

public partial class EntityBase
{
    public WeaponBase? m_Weapon { get; private set; }

    /// <summary>The weapon's model. A hero without one does not attack.</summary>
    public Node? m_WeaponHand { get; private set; }

    public virtual void InitWeapon(int WeaponID)
    {
        // An id for which no weapon is created falls back to a plain WeaponBase.
        m_Weapon = IdFamily.Create<WeaponBase>("Weapon", WeaponID) ?? new WeaponBase();
        m_Weapon.Init(this, WeaponID);
    }

    public void ChangeWeapon(int WeaponID)
    {
        UnInstallWeapon();
        InitWeapon(WeaponID);
    }

    /// <summary>The wind-up is over: the shot leaves.</summary>
    public void PlayAttack()
    {
        m_AniCtrl.SendEvent("AttackEnd");
        m_Weapon?.Attack();
    }

    public void WeaponHandUpdate()
    {
        // The old model goes first, so a weapon without a row or a template leaves none behind.
        m_WeaponHand?.Destroy();
        m_WeaponHand = null;
        if (m_Weapon?.m_Data is not { } row)
            return;
        // Most creatures' weapons have no model.
        var path = $"Game/WeaponHand/WeaponHand{row.WeaponID}";
        if (Assets.Load<Template>(path) is null)
            return;
        m_WeaponHand = GameLogic.EffectGet(path);
        m_WeaponHand?.SetParentNormal(WeaponBase.GetWeaponNode(m_Body, row.WeaponNode));
        m_WeaponHand?.SetLayerOfTree(LayerManager.Player);
    }

    public void WeaponHandShow(bool show) => m_WeaponHand?.Active = show;

    void UnInstallWeapon()
    {
        m_Weapon?.UnInstall();
        m_Weapon = null;
    }
}
