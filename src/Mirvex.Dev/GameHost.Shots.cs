namespace Mirvex.Dev;

// Firing weapons by hand.
public sealed partial class GameHost
{
    const int DummyId = 3003;

    /// <summary>What a summoning shot brings: it only walks about.</summary>
    const int SeedlingId = 3002;

    /// <summary>The bullets that are out: the hero's, then all others, each in the order fired.</summary>
    public List<BulletBase> Bullets => [.. GameLogic.Release.PlayerBullet.Issued, .. GameLogic.Release.Bullet.Issued];

    /// <summary>A creature that does nothing by itself and takes a great deal of killing.</summary>
    public EntityBase Dummy(float x = 0, float z = 3, bool elite = false)
    {
        var dummy = (EntityMonsterBase)Spawn(DummyId, x, z, elite);
        Step(2);
        dummy.m_AIBase?.DeInit();
        dummy.m_EntityData.ExcuteAttributes(ConstString.GoodsType.HPMax, 1_000_000);
        return dummy;
    }

    /// <summary>The hero holds its fire when its hand is empty, so that only staged shots fly.</summary>
    public GameHost Disarm()
    {
        Hero.m_WeaponHand?.DestroyNow();
        return this;
    }

    /// <summary>One attack along the shooter's facing, without a wind-up. Lobs are aimed at the hero.</summary>
    public GameHost Fire(EntityBase shooter, int weapon)
    {
        shooter.ChangeWeapon(weapon);
        shooter.SetCallID(SeedlingId, shooter.position + new Vector3(-2, 0, -4));
        shooter.m_Weapon!.SetTarget(Hero);
        shooter.m_Weapon.Attack();
        return this;
    }
}
