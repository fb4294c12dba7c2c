/*
 * Decides what a contact does to the bullet and to the actor it meets. TriggerEnter1 sorts
 * contacts by layer: walls go to MeetWall, which bounces the bullet or runs HitWallAction, and
 * actors to TriggerExtra, which strikes an enemy and then lets the bullet pierce, ricochet or end.
 * StartHits resets the state for a flight, and UpdateBulletAttribute draws the bounce counts from
 * mBulletTransmit, which must be set by then. currentHitRatio carries the damage factor from one
 * hit to the next.
 */
namespace Mirvex;

// What a bullet does to the walls and actors that it meets.
public partial class BulletBase
{
    [RefersTo(typeof(WeaponweaponInfo))]
    const int SplinterBullet = 3001;

    [RefersToResource]
    const string SplashEffect = "Effect/Attributes/Bullet_Crescent";
    const float SplashRange = 4;
    const float SplashShare = 0.5f;
    const string CatapultTag = "BulletBase_Skill.Catapult";

    /// <summary>Raised when it meets a part of its own shooter.</summary>
    public Action? OnHitSelf;

    protected Action<Collider>? HitWallAction;

    /// <summary>Those whom it will not hit, or not again.</summary>
    protected readonly List<EntityBase> mHitList = [];
    protected int mReboundWallCount;
    protected int mReboundWallMaxCount;

    /// <summary>Fades the model while the bullet is knocked away.</summary>
    protected Action<float>? meshAlphaAction;

    int mArrowEjectCount;
    int mArrowEjectMaxCount;
    float currentHitRatio;
    /// <summary>
    /// The wall of the last bounce. While rebounds are on, contacts with it are ignored, so that
    /// one bounce is not counted twice, until another wall takes its place.
    /// </summary>
    Node? lastWall;
    bool justRebounded;
    /// <summary>
    /// Keeps HitWall from being added again when StartHits runs for a later flight.
    /// </summary>
    bool hasWallAction;
    Action<float>? catapult;

    public void AddCantHit(EntityBase entity) => mHitList.Add(entity);

    /// <summary>Draws the rebounds and ricochets from the snapshot anew.</summary>
    public void UpdateBulletAttribute()
    {
        // One draw fills both fields; they must start equal, as that equality marks the first
        // bounce.
        mReboundWallCount = mReboundWallMaxCount = mBulletTransmit.attribute.ReboundWall.Value;
        mArrowEjectCount = mArrowEjectMaxCount = mBulletTransmit.attribute.ArrowEject.Value;
    }

    /// <summary>Makes it bounce off exactly so many walls.</summary>
    public void Rebounds(int count)
    {
        mBulletTransmit.attribute.SetRebounds(count);
        // This draws the ricochets again as well, whereas AddRebounds leaves them as they are.
        UpdateBulletAttribute();
    }

    /// <summary>Switches rebounds on, with so many more than the snapshot has.</summary>
    protected void AddRebounds(int count)
    {
        var rebounds = mBulletTransmit.attribute.ReboundWall;
        rebounds.UpdateCount(1);
        rebounds.UpdateMin(count);
        rebounds.UpdateMax(count);
        mReboundWallCount = mReboundWallMaxCount = rebounds.Value;
    }

    protected virtual void OnHitWall() { }

    protected virtual void OnArrowEject(EntityBase nextentity) { }

    protected virtual void TriggerExtra(Collider o)
    {
        if (o.Node.Layer is not (LayerManager.Player or LayerManager.Fly))
            return;
        if (GameLogic.Release.Entity.GetEntityByChild(o.Node) is not { Exists: true } entity)
            return;
        if (entity == m_Entity)
        {
            OnHitSelf?.Invoke();
            return;
        }
        if (GameLogic.GetTeam(entity) == team || mHitList.Contains(entity))
            return;

        var ricochets = mBulletTransmit.attribute.ArrowEject.Enable;
        var pierces = mBulletTransmit.GetThroughEnemy();
        // Cleared before the actor is added, so a ricochet may return to earlier victims but not
        // to the one just struck, unless bMoreHit keeps that one off the list.
        if (ricochets)
            mHitList.Clear();
        if (!m_Data.bMoreHit)
            mHitList.Add(entity);
        // An actor that cannot be hit now takes no damage, but still stops a bullet that neither
        // passes through nor pierces.
        if (!entity.GetHittedData(this).GetCanHitted())
        {
            if (!m_Data.bThroughEntity && !pierces)
                HitHero(entity);
            return;
        }

        Strike(entity);
        // Comes after Strike, so this hit still has the old ratio. A bullet that both ricochets
        // and pierces takes both factors and flies on.
        var ricocheted = ricochets && ExcuteArrowEject(entity);
        if (pierces)
            currentHitRatio *= mBulletTransmit.mThroughRatio;
        else if (!ricocheted)
            HitHero(entity);
        // After a ricochet bulletAngle already points at the next target, so splinters and splash
        // follow the new heading.
        HitCreate2(entity, bulletAngle);
        HitSputter(entity, bulletAngle);
    }

    protected void PlayHitWallSound()
    {
        if (m_Data.HitWallSoundID != 0)
            GameLogic.Hold.Sound.PlayBulletHitWall(m_Data.HitWallSoundID, Node.Position);
    }

    /// <summary>Flings the bullet back off a wall, shrinking and fading.</summary>
    protected void Catapult()
    {
        if (meshAlphaAction == null)
            SdkManager.Bugly_Report(CatapultTag, $"子弹ID:{BulletID} 弹飞效果 必须有meshAlphaAction");
        var velocity = Angle.Direction(GameLogic.Random(Node.Yaw + 120, Node.Yaw + 240)) * 6;
        var seconds = 0f;
        bMoveEnable = false;
        BoxEnable(false);
        StopCatapult();
        Updater.AddUpdate(CatapultTag, catapult = Tumble);

        void Tumble(float delta)
        {
            seconds += delta;
            Node.Position += velocity * delta;
            Node.LocalScale = new(1 - seconds * 0.6f);
            // Alpha falls below 0.4 after 0.15 seconds, when the scale is still about 0.91; DeInit
            // then ends the bullet.
            var alpha = 1 - seconds * 4;
            meshAlphaAction?.Invoke(alpha < 0.4f ? 0 : alpha);
            if (alpha < 0.4f)
                DeInit();
        }
    }

    void StopCatapult()
    {
        // Removal needs the delegate that was added, and Tumble belongs to a single call of
        // Catapult, so the field keeps it.
        if (catapult != null)
            Updater.RemoveUpdate(CatapultTag, catapult);
        catapult = null;
    }

    void StartHits()
    {
        if (!hasWallAction)
            HitWallAction += HitWall;
        (hasWallAction, hasSwept, currentHitRatio, lastWall) = (true, false, 1, null);
        contacts.Clear();
        mHitList.Clear();
        BoxEnable(!bFlyCantHit);
    }

    void TriggerEnter1(Collider o)
    {
        switch (o.Node.Layer)
        {
            case LayerManager.Bullet2Map or LayerManager.MapOutWall:
                MeetWall(o);
                break;
            // With bThroughEntity the contact falls to the default case, where TriggerExtra,
            // unless overridden, ignores this layer.
            case LayerManager.BulletResist when !m_Data.bThroughEntity:
                if (o.Node.Get<EntityParentBase>() is { } shield && shield.GetEntityParent() != m_Entity)
                    overDistance();
                break;
            default:
                TriggerExtra(o);
                break;
        }
    }

    void MeetWall(Collider wall)
    {
        var rebounds = mBulletTransmit.attribute.ReboundWall.Enable;
        if (m_Data.bThroughWall || (rebounds && wall.Node == lastWall))
            return;
        if (rebounds && mReboundWallCount > 0)
        {
            ExcuteReboundWall(wall);
            return;
        }
        PlayHitWallSound();
        HitWallAction?.Invoke(wall);
    }

    void HitWall(Collider wall)
    {
        // A bullet that has already been stopped must not be ended again by another wall.
        if (!bMoveEnable)
            return;
        // With bCache the bullet outlives the contact. An arc is not ended here either, as it ends
        // by landing.
        if (m_Data.bCache)
        {
            if (m_Data.Speed > 0)
                SdkManager.Bugly_Report(nameof(BulletBase), $"飞行子弹{m_Data.WeaponID} 使用了 1击中不回收子弹！！！");
        }
        else if (Ballistic != Ballistics.Arc)
        {
            bMoveEnable = false;
            ShowDeadEffect();
            OnHitWall();
            DeInitDelay(m_Data.DeadDelay);
        }
    }

    void ExcuteReboundWall(Collider wall)
    {
        if (m_Entity.Exists && m_Entity.IsSelf)
            currentHitRatio *= GameConfig.GetReboundHit();
        // Compares before it counts down: with 3 bounces, 3 equals 3 at the first but 2 does not
        // at the second. The speed so changes once, while the hero's hit ratio changes at every
        // bounce.
        if (mReboundWallCount-- == mReboundWallMaxCount)
            Speed *= GameConfig.GetReboundSpeed();
        // Actors struck before the bounce may be struck again after it.
        mHitList.Clear();
        lastWall = wall.Node;
        bulletAngle = Utils.ExcuteReboundWallSkill(bulletAngle, Node.Position, wall);
        if (Ballistic == Ballistics.Ray)
            Node.Position = raycastPoint;
        justRebounded = true;
        UpdateMoveDirection();
    }

    void Strike(EntityBase entity)
    {
        var hit = mBulletTransmit.GetAttackStruct();
        // Damage is negative, so Min makes it at least 1: -10 at a ratio of 0.04 is cut to 0 and
        // becomes -1.
        var amount = Math.Min((int)(hit.before_hit * currentHitRatio), -1);
        mBulletTransmit.AddDebuffsToTarget(entity);
        GameLogic.SendHit_Bullet(entity, m_Entity, amount, hit.type, new() { bullet = this, weapon = m_Data });
    }

    bool ExcuteArrowEject(EntityBase entity)
    {
        if (mArrowEjectCount <= 0 || GameLogic.Release.Entity.FindArrowEject(entity) is not { } next)
            return false;
        OnArrowEject(next);
        var factor = GameConfig.GetArrowEject();
        currentHitRatio *= factor;
        if (mArrowEjectCount-- == mArrowEjectMaxCount)
            Speed *= factor;
        mBulletTransmit.ArrowEjectAction(factor);
        // Moved first, as Face measures the new angle from here; the bullet keeps its own height.
        Node.Position = entity.position with { Y = Node.Position.Y };
        Face(next.position);
        return true;
    }

    void HitCreate2(EntityBase entity, float hittedAngle)
    {
        if (!mBulletTransmit.GetHitCreate2())
            return;
        // Runs for -90 and 90: at a hit angle of 30 the splinters leave at -60 and 120. They start
        // at the struck actor, so each is barred from hitting it.
        for (var side = -90; side <= 90; side += 180)
        {
            var splinter = Spawn(SplinterBullet, entity.position with { Y = 1 }, hittedAngle + side);
            splinter.AddCantHit(entity);
            splinter.mBulletTransmit.AddAttackRatio(mBulletTransmit.mHitCreate2Percent);
        }
    }

    void HitSputter(EntityBase entity, float hittedAngle)
    {
        if (!mBulletTransmit.GetHitSputter())
            return;
        mBulletTransmit.mHitSputter = 0;
        if (GameLogic.EffectGet(SplashEffect) is { } effect)
            (effect.Position, effect.Yaw) = (entity.position, hittedAngle);
        // Half of the full hit, without currentHitRatio; as damage is negative, -7.5 rounds up to
        // -7.
        var damage = MathQor.CeilToInt(SplashShare * mBulletTransmit.GetAttackStruct().before_hit);

        // A copy, as a hit may run queries of its own.
        using var targets = Scratch<EntityBase>.Rent();
        targets.Items.AddRange(GameLogic.Release.Entity.GetSectorEntities(entity, SplashRange, hittedAngle, 90, true));
        foreach (var target in targets.Items)
            GameLogic.SendHit_Skill(target, damage);
    }
}
