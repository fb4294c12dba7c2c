namespace Mirvex;

/// <summary>A pooled bullet. Its creator places it, then calls <see cref="Init"/>, <see cref="Arm"/> and whatever aims it.</summary>
public partial class BulletBase : PauseObject
{
    /// <summary>Beyond this on either axis a bullet has left the room for good.</summary>
    const float FarAway = 30;

    /// <summary>Raised as it returns to its pool. Stays set from one flight to the next.</summary>
    public Action? OnBulletCache;

    /// <summary>Likewise, but for this flight only.</summary>
    public Action<BulletBase>? OnBulletCache2;

    public WeaponweaponInfo m_Data = null!;
    public BulletTransmit mBulletTransmit = null!;

    protected readonly SequencePool mSeqPool = new();
    protected float[] mArgs = [];
    protected bool bLight45;

    ActionBasic? queue;
    bool queueRuns;
    BulletTransmit? ownSnapshot;
    BulletLineCtrl? link;
    float endTime = float.PositiveInfinity;
    int team;

    public int BulletID { get; private set; }

    /// <summary>The serial number of this flight.</summary>
    public int bulletids { get; private set; }

    /// <summary>The shooter, which may be gone before the bullet is.</summary>
    public EntityBase m_Entity { get; private set; } = null!;

    /// <summary>Whether the flight is over and the bullet only waits to go back to its pool.</summary>
    public bool IsSpent { get; private set; }

    /// <summary>The side that it was fired for.</summary>
    public bool IsHostile => team != GameLogic.HeroTeam;

    /// <summary>The pool that has handed it out; null while it is idle.</summary>
    internal BulletManager? Issuer { get; set; }

    /// <summary>Where the issuer keeps it among the bullets that are out.</summary>
    internal int IssuedPlace { get; set; }

    /// <summary>It is being cleared away, as at a door, and must leave nothing behind.</summary>
    protected bool IsRecalled { get; private set; }

    protected bool bInit { get; private set; }

    /// <summary>A queue for this flight. It starts when first used, as most bullets never need one.</summary>
    protected ActionBasic action
    {
        get
        {
            queue ??= new();
            if (!queueRuns)
                queue.Init();
            queueRuns = true;
            return queue;
        }
    }

    public bool GetInit() => bInit;

    public EntityBase GetEntity() => m_Entity;

    public bool GetLight45() => bLight45;

    public float[] GetBuffArgs() => OnGetBuffArg();

    public void Init(EntityBase? entity, int BulletID)
    {
        this.BulletID = BulletID;
        m_Data = DictManager.Require<WeaponweaponInfo>(BulletID);
        m_Entity = entity!;
        team = GameLogic.GetTeam(entity);
        bulletids = GameLogic.GetBulletID();
        (bInit, IsSpent, IsRecalled) = (true, false, false);
        if (m_Data.AliveTime > 0 && m_Data.bCache)
            EndAfter(m_Data.AliveTime / 1000f);
        StopQueue();
        StartLook();
        StartHits();
        StartFlight();
        if (m_Data.CreateSoundID != 0)
            GameLogic.Hold.Sound.PlayBulletCreate(m_Data.CreateSoundID, Node.Position);
        CreateBulletEffect();
        OnInit();
    }

    /// <summary>Takes a snapshot of the shooter, in the one that this bullet keeps from flight to flight.</summary>
    public void Arm(bool clear, float attackRatio = 1)
    {
        ownSnapshot?.Init(m_Entity, BulletID, clear);
        ownSnapshot ??= new(m_Entity, BulletID, clear);
        ownSnapshot.AddAttackRatio(attackRatio);
        SetBulletAttribute(ownSnapshot);
    }

    public virtual void SetBulletAttribute(BulletTransmit bullet)
    {
        mBulletTransmit = bullet;
        foreach (var text in m_Data.Attributes)
        {
            if (text != "")
                bullet.attribute.Excute(text);
        }
        TrailShow(true);
        UpdateBulletAttribute();
        OnSetBulletAttribute();
    }

    public void SetArgs(params float[] args)
    {
        mArgs = args;
        OnSetArgs();
    }

    /// <summary>Ties it to the shooter's previous bullet, if the shooter has that skill.</summary>
    public void SetLastBullet(BulletBase? o)
    {
        if (m_Entity.Exists && m_Entity.m_EntityData.GetBulletLine() && o.Exists && o != this && o.bInit)
            Link(o);
    }

    public void DeInit()
    {
        bInit = false;
        Cache();
    }

    /// <param name="deaddelay">In milliseconds.</param>
    public void DeInitDelay(float deaddelay)
    {
        if (Issuer == null)
            return;
        TrailShow(false);
        IsSpent = true;
        if (deaddelay <= 0)
        {
            DeInit();
            return;
        }
        action.ActionClear();
        action.AddActionWaitDelegate(deaddelay / 1000, DeInit);
    }

    public void BulletCache()
    {
        IsRecalled = true;
        Cache();
    }

    public void BulletDestroy() => overDistance();

    public virtual void Cache()
    {
        if (!this.Exists || Issuer is not { } pool)
            return;
        pool.Forget(this);
        DeInitData();
        pool.Cache(BulletID, Node);
    }

    /// <summary>Ends the flight as if its range were used up.</summary>
    public virtual void overDistance()
    {
        if (Issuer == null)
            return;
        PlayDeadSound();
        OnOverDistance();
        ShowDeadEffect();
        HitHero(null);
    }

    /// <summary>Stops the bullet in an actor, or where it is when there is none.</summary>
    public void HitHero(EntityBase? entity)
    {
        if (Issuer == null)
            return;
        childMesh?.LocalPosition = childMeshHome;
        OnHitHero(entity);
        if (entity.Exists)
        {
            if (entity.GetKetNode(m_Data.DeadNode) is { Exists: true } wound)
            {
                Node.SetParent(wound);
                Node.LocalPosition = Vector3.Zero;
            }
            if (m_Data.bThroughEntity)
                return;
        }
        Halt();
        DeInitDelay(m_Data.DeadDelay);
    }

    protected void EndAfter(float seconds) => endTime = Updater.AliveTime + seconds;

    /// <summary>Runs a step later in this flight, if the flight lasts that long.</summary>
    protected void After(float seconds, Action step) => mSeqPool.Get().Wait(seconds).Call(step);

    /// <summary>Another bullet of the same shooter, without its bonuses.</summary>
    protected BulletBase Spawn(int bulletId, Vector3 position, float yaw, bool clear = true) =>
        GameLogic.Release.Bullet.CreateBulletInternal(m_Entity, bulletId, position, yaw, clear);

    protected void SpawnRing(int bulletId, int count, Vector3 position, float from = 0, bool clear = true)
    {
        for (var i = 0; i < count; i++)
            Spawn(bulletId, position, from + 360f / count * i, clear);
    }

    protected sealed override void Created()
    {
        GatherColliders();
        AwakeInit();
    }

    // A bullet that sticks in a body goes with it.
    protected sealed override void Destroyed()
    {
        Issuer?.Forget(this);
        mSeqPool.Clear();
        StopQueue();
        StopCatapult();
    }

    protected override void UpdateProcess()
    {
        if (!bInit)
            return;
        UpdateHiding();
        if (IsHostile && GameLogic.Self is { Exists: true } hero)
            mSpeedRatio = hero.m_EntityData.GetBulletSpeedRatio(this);
        UpdateScale();
        TriggerTest();
        if (!bInit || IsSpent)
            return;
        RotateDeal();
        if (HasLeftTheRoom() || Updater.AliveTime >= endTime)
        {
            endTime = float.PositiveInfinity;
            overDistance();
        }
    }

    protected virtual void AwakeInit() { }

    protected virtual void OnInit() { }

    protected virtual void OnSetBulletAttribute() { }

    protected virtual void OnSetArgs() { }

    protected virtual void OnOverDistance() { }

    protected virtual void OnHitHero(EntityBase? entity) { }

    protected virtual float[] OnGetBuffArg() => [];

    protected virtual void OnDeInit()
    {
        mSeqPool.Clear();
        OnBulletCache?.Invoke();
        OnBulletCache2?.Invoke(this);
    }

    bool HasLeftTheRoom()
    {
        var position = Node.Position;
        return MathF.Max(MathF.Abs(position.X), MathF.Abs(position.Z)) > FarAway
            && GameLogic.Release.Game.RoomState == RoomState.Runing;
    }

    void PlayDeadSound()
    {
        if (m_Data.DeadSoundID != 0)
            GameLogic.Hold.Sound.PlayBulletDead(m_Data.DeadSoundID, Node.Position);
    }

    void Link(BulletBase previous)
    {
        link = GameLogic.EffectGet(BulletLineCtrl.Path)?.Get<BulletLineCtrl>();
        link?.Init(this, previous);
        link?.mOverDistanceEvent = () => link = null;
    }

    void Halt()
    {
        BoxEnable(false);
        bMoveEnable = false;
        TrailShow(false);
        ShadowShow(false);
    }

    void StopQueue()
    {
        if (queueRuns)
            queue!.DeInit();
        queueRuns = false;
    }

    void DeInitData()
    {
        bInit = false;
        endTime = float.PositiveInfinity;
        link?.Cache();
        OnDeInit();
        StopQueue();
        Halt();
        OnBulletCache2 = null;
        StopCatapult();
    }
}
