/*
 * Fires one plain attack as one or more volleys. OnAttack lets listeners change the attack, fires
 * the first volley at once and puts the others in the action queue; DoAttackEnd closes the attack
 * either way. A volley reads the shooter's counts anew and sends its shots through FireInVolley,
 * which places, arms and aims them. The volleys share attackRatio, so it is restored only after
 * the last one.
 */
namespace Mirvex;

// The plain attack, whose shots are counted by the shooter's attributes.
public partial class WeaponBase
{
    const float VolleyGap = 0.1f;
    const float ForwardSpacing = 0.5f;
    const float SideSpacing = 0.7f;

    protected virtual void OnAttack()
    {
        // Read before the listeners run, so that a ratio they set lasts for this attack and is
        // undone by DoAttackEnd.
        var oldAttackRatio = attackRatio;
        m_Entity.OnBeforeDoAttack?.Invoke(this);
        CreateBullets();
        var volleys = m_Entity.m_EntityData.attribute.Bullet_Continue.Value;
        if (volleys > 1)
            QueueVolleys(volleys - 1, oldAttackRatio);
        else
            DoAttackEnd(oldAttackRatio);
    }

    public void CreateBullets()
    {
        var attribute = m_Entity.m_EntityData.attribute;
        FireAbreast(attribute.Bullet_Forward.Value, 0);
        FireAbreast(attribute.Bullet_Backward.Value, 180);
        FireSlanted(attribute.Bullet_ForSide.Value);
        FireSideways(attribute.Bullet_Side.Value);
    }

    /// <summary>Places and starts a bullet, which still needs its snapshot and its target.</summary>
    public BulletBase CreateBullet(Vector3 offset = default, float rota = 0)
    {
        var pool = m_Entity.IsSelf ? GameLogic.Release.PlayerBullet : GameLogic.Release.Bullet;
        var muzzle = m_Entity.GetBulletCreateNode(m_Data.CreateNode) ?? m_Entity.Node;
        if (m_Entity.IsSelf)
        {
            muzzle = m_Entity.m_Body.GetWeaponNode(m_Data.CreateNode, muzzle);
            // Undoes the body's scale: at scale 2 an offset of 0.5 becomes 0.25 in the muzzle's
            // space.
            offset /= m_Entity.m_Body.GetBodyScale();
        }
        var bullet = pool.Place(BulletID, muzzle.ToWorldPoint(offset), Facing + rota);
        OnBulletCreate(bullet);
        bullet.Init(m_Entity, BulletID);
        // Linked to the previous bullet before mLastBullet is overwritten; the other way round,
        // the bullet would be linked to itself.
        bullet.SetLastBullet(m_Entity.m_EntityData.mLastBullet);
        m_Entity.m_EntityData.mLastBullet = bullet;
        return bullet;
    }

    /// <summary>One aimed shot, with the row's random spread and without <see cref="attackRatio"/>.</summary>
    public BulletBase CreateBulletOverride(Vector3 offset = default, float rota = 0)
    {
        var bullet = CreateBullet(offset, RandomSpread() + rota);
        bullet.Arm(bClear);
        bullet.SetTarget(Target, 1);
        return bullet;
    }

    public void DoAttackEnd(float oldAttackRatio)
    {
        m_Entity.OnAfterDoAttack?.Invoke(this);
        attackRatio = oldAttackRatio;
    }

    protected float RandomSpread() => GameLogic.Random(-m_Data.RandomAngle, m_Data.RandomAngle);

    void QueueVolleys(long count, float oldAttackRatio)
    {
        // With three volleys the count is 2: they follow after waits of 0.1 seconds each, and the
        // end is queued behind them.
        for (var i = 0; i < count; i++)
        {
            action.AddActionWait(VolleyGap);
            action.AddActionDelegate(CreateBullets);
        }
        action.AddActionDelegate(() => DoAttackEnd(oldAttackRatio));
    }

    void FireAbreast(long count, float angle)
    {
        // One spread for the whole row keeps its shots parallel. The offsets centre the row on the
        // muzzle: three shots stand at -0.5, 0 and 0.5, two at -0.25 and 0.25.
        angle += RandomSpread();
        for (var i = 0; i < count; i++)
            FireInVolley(new(ForwardSpacing * (i - (count - 1) / 2f), 0, 0), angle);
    }

    void FireSlanted(long count)
    {
        var spread = RandomSpread();
        // Two shots a side give a step of 30 degrees; with a spread of 5 they leave at -25 and
        // -55, then at 25 and 55. The spread changes sign so that the sides mirror each other.
        var step = 90f / (count + 1);
        for (var i = 1; i <= count; i++)
            FireInVolley(default, spread - step * i);
        for (var i = 1; i <= count; i++)
            FireInVolley(default, step * i - spread);
    }

    void FireSideways(long count)
    {
        var spread = RandomSpread();
        for (var side = 90; side >= -90; side -= 180)
        {
            for (var i = 0; i < count; i++)
                FireInVolley(new(0, 0, SideSpacing * (i - (count - 1) / 2f)), spread + side);
        }
    }

    void FireInVolley(Vector3 offset, float angle)
    {
        var bullet = CreateBullet(offset, angle);
        bullet.Arm(bClear, attackRatio);
        bullet.SetTarget(Target, ParabolaSize);
    }
}
