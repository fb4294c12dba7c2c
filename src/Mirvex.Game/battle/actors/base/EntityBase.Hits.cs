namespace Mirvex;

public partial class EntityBase
{
    /// <summary>What a guard lets through.</summary>
    protected const float GuardedRatio = 0.4f;

    /// <summary>Markers that a template may have, to show whether the line of fire to the actor is clear.</summary>
    public Node? HitTarget,
        CantHitTarget;

    int mSuperArmor;
    bool bCanHit = true;

    public EntityState m_State { get; protected set; }

    public float HittedLastTime { get; private set; } = float.NegativeInfinity;

    /// <summary>The way that the last hit pushed, as long as its knock-back ratio.</summary>
    public Vector3 HittedDirection { get; private set; }
    public float HittedAngle { get; private set; }

    /// <summary>The speed of the running knock-back.</summary>
    public float HittedV { get; protected set; }

    public Vector3 GetHittedDirection() => HittedDirection;

    public bool GetCanHitted() =>
        Updater.AliveTime - HittedLastTime >= m_EntityData.HittedInterval && !m_EntityData.GetInvincible();

    public HittedData GetHittedData(BulletBase bullet) => GetHittedData(bullet.m_Data.bThroughWall, bullet.Node.Yaw);

    /// <summary>How the actor would take a hit now.</summary>
    public HittedData GetHittedData(bool bulletthrough, float bulletangle) =>
        GetCanHitted() ? OnHittedData(new(), bulletthrough, bulletangle) : new() { type = EHittedType.eInvincible };

    /// <summary>Reacts to a hit; false if it does not move the actor.</summary>
    public virtual bool SetHitted(HittedData data)
    {
        if (GetSuperArmor())
            return false;
        HittedAngle = data.angle;
        HittedDirection = Angle.Direction(HittedAngle) * data.backtatio;
        if (data.GetPlayHitted())
        {
            m_AniCtrl.SendEvent("Hitted");
            if (!IsSelf)
                m_Body.Hitted();
        }
        return true;
    }

    /// <summary>Counted. An actor with super armour neither flinches nor is pushed.</summary>
    public void SetSuperArmor(bool value) => mSuperArmor += value ? 1 : -1;

    public bool GetSuperArmor() => mSuperArmor > 0;

    public void SetCanHit(bool value)
    {
        if (value == bCanHit)
            return;
        bCanHit = value;
        CantTitTargetShow(!value);
    }

    public void CantTitTargetShow(bool show)
    {
        CantHitTarget?.Active = show;
        HitTarget?.Active = !show;
    }

    public virtual void UpdateHittedTime() => HittedLastTime = Updater.AliveTime;

    protected virtual HittedData OnHittedData(HittedData data, bool bulletthrough, float bulletangle) => data;

    /// <summary>Whether a bullet that flies at this angle meets the actor's front.</summary>
    protected bool FacesBullet(float bulletangle) => MathF.Abs(Angle.Delta(eulerAngles.Y, bulletangle)) >= 90;
}
