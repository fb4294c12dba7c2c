namespace Mirvex;

/// <summary>A weapon that flares in the hand as each wind-up begins.</summary>
public class Weapon1001 : WeaponBase
{
    protected override void OnInstall()
    {
        if (m_Entity.m_WeaponHand?.Find("child/effect")?.Get<EffectPlayer>() is { } flare)
            OnAttackStartStartAction = flare.Play;
    }

    protected override void OnUnInstall() => OnAttackStartStartAction = null;
}

/// <summary>The first staff.</summary>
public class Weapon1010101 : Weapon1001;
