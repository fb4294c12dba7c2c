namespace Mirvex;

/// <summary>An actor's weapon: while installed it sets the actor's attack clips and fires the bullet of its own id.</summary>
public partial class WeaponBase
{
    static readonly string[] States = ["AttackPrev", "AttackEnd", "Idle", "Run", "Hitted", "Dead"];

    /// <summary>The wind-up begins.</summary>
    public Action? OnAttackStartStartAction;

    /// <summary>The wind-up is over and the shot has left.</summary>
    public Action? OnAttackStartEndAction;

    /// <summary>The follow-through begins.</summary>
    public Action? OnAttackEndStartAction;

    /// <summary>The follow-through is over, or was cut short.</summary>
    public Action? OnAttackEndEndAction;
    public Action? OnAttackInterruptAction;

    /// <summary>For weapons that want to hear when their bullet is gone.</summary>
    public Action? OnBulletCache;

    /// <summary>Tells the attack pattern that both the animation and the weapon's own action have ended.</summary>
    public Action? Event_EntityAttack_AttackEnd;

    public WeaponweaponInfo m_Data = null!;
    public EntityBase m_Entity = null!;
    public int BulletID;
    public EntityBase? Target;

    /// <summary>Skills raise it for the volleys of one attack.</summary>
    public float attackRatio = 1;

    /// <summary>How many cells from its target a lob may land.</summary>
    protected int ParabolaSize = 1;

    /// <summary>Shots carry none of the shooter's bonuses.</summary>
    protected bool bClear;

    protected readonly ActionBasic action = new();
    protected readonly SequencePool mSeqPool = new();

    readonly string[] replacedClips = new string[States.Length];
    bool installed;
    bool animationEnded;
    bool bDizzyRemove = true;

    /// <summary>A weapon whose attack outlasts its animation keeps this false until it is done.</summary>
    public bool bAttackEndActionEnd
    {
        get;
        set
        {
            var justEnded = value && !field;
            field = value;
            if (justEnded)
                Event2EntityAttack();
        }
    } = true;

    public static Node? GetWeaponNode(BodyMask? body, int weaponnode) =>
        !body.Exists ? null
        : weaponnode == 1 ? body.RightWeapon
        : body.LeftWeapon;

    public static Node? GetPlayerWeaponNode(BodyMask? body, int weaponnode, int createnode) =>
        body.Exists && createnode >= 10
            ? body.WeaponList.ElementAtOrDefault(createnode - 10)
            : GetWeaponNode(body, weaponnode);

    public void Init(EntityBase entity, int weaponid)
    {
        m_Entity = entity;
        BulletID = weaponid;
        m_Data = DictManager.Require<WeaponweaponInfo>(weaponid);
        OnInit();
        Install();
    }

    public void Install()
    {
        if (installed)
            return;
        installed = true;
        m_Entity.OnDizzy += OnDizzy;
        m_Entity.WeaponHandUpdate();
        ReplaceClips();
        OnAttackEndEndAction += OnAttackEnd;
        m_Entity.mAniCtrlBase?.InitWeaponSpeed(m_Data.AttackSpeed);
        action.Init();
        OnInstall();
    }

    public void UnInstall()
    {
        mSeqPool.Clear();
        if (!installed)
            return;
        installed = false;
        if (m_Entity.Exists)
        {
            m_Entity.OnDizzy -= OnDizzy;
            RestoreClips();
        }
        action.DeInit();
        StopEveryFrame();
        OnUnInstall();
    }

    public void Attack() => OnAttack();

    public void SetTarget(EntityBase? target) => Target = target;

    public void SetDizzyCantRemove() => bDizzyRemove = false;

    public virtual void AttackJoyTouchDown() { }

    public virtual void AttackJoyTouchUp() { }

    protected virtual void OnInit() { }

    protected virtual void OnInstall() { }

    protected virtual void OnUnInstall() { }

    protected virtual void OnBulletCreate(BulletBase bullet) { }

    // A creature gets a new weapon for each attack; nothing would give the hero's back.
    void OnDizzy(bool dizzy)
    {
        if (bDizzyRemove && !m_Entity.IsSelf)
            UnInstall();
    }

    void OnAttackEnd()
    {
        animationEnded = true;
        if (bAttackEndActionEnd)
            Event2EntityAttack();
    }

    void Event2EntityAttack()
    {
        if (animationEnded)
            Event_EntityAttack_AttackEnd?.Invoke();
    }

    void ReplaceClips()
    {
        if (m_Entity.m_AniCtrl is not { } animator)
            return;
        // csharpier-ignore
        ReadOnlySpan<string> clips =
        [
            m_Data.AttackPrevString, m_Data.AttackEndString, m_Data.IdleString,
            m_Data.RunString, m_Data.HittedString, m_Data.DeadString,
        ];
        for (var i = 0; i < States.Length; i++)
        {
            replacedClips[i] = animator.GetString(States[i]);
            animator.SetString(States[i], clips[i]);
        }
    }

    void RestoreClips()
    {
        if (m_Entity.m_AniCtrl is not { } animator)
            return;
        for (var i = 0; i < States.Length; i++)
            animator.SetString(States[i], replacedClips[i]);
        m_Entity.mAniCtrlBase?.InitWeaponSpeed(1 / m_Data.AttackSpeed);
    }
}
