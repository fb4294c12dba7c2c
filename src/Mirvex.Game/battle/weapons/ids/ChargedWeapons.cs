namespace Mirvex;

/// <summary>Light gathers in the hand until the first shot.</summary>
public class Weapon1024 : WeaponBase
{
    protected string AttackEffect = "WeaponHand1024Effect";
    protected Node? effectparent;

    Node? effect;

    protected override void OnInstall()
    {
        effect = GameLogic.EffectGet("Game/WeaponHand/" + AttackEffect);
        effect?.SetParentNormal(effectparent ?? m_Entity.m_Body.LeftWeapon);
        OnAttackStartEndAction += RemoveEffect;
    }

    protected override void OnUnInstall()
    {
        RemoveEffect();
        OnAttackStartEndAction -= RemoveEffect;
    }

    void RemoveEffect()
    {
        GameLogic.EffectCache(effect);
        effect = null;
    }
}

/// <summary>One beam straight ahead.</summary>
public class Weapon1048 : Weapon1024;
