namespace Mirvex;

/// <summary>Throws what it holds to somewhere near its target, and has another a second later.</summary>
public class Weapon1003 : WeaponBase
{
    protected override void OnInstall()
    {
        ParabolaSize = 2;
        ThrowFromHand(backAfter: 1);
    }

    protected override void OnUnInstall() => OnAttackStartEndAction = null;
}
