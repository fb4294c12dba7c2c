namespace Mirvex;

/// <summary>An actor of a battle: the hero, a creature, a pet. Its template gives the class, <see cref="Init"/> the rest.</summary>
public partial class EntityBase : Component
{
    const string ReportTag = "EntityBase.cs";
    const string ModelFolder = "Game/Models/";

    /// <summary>Summoned by another creature. Set before <see cref="Init"/>, like the next.</summary>
    public bool bCall;

    /// <summary>Split off another creature.</summary>
    public bool bDivide;

    protected string HPSliderName = "HPSlider";

    readonly List<EntityCtrlBase> ctrlsList = [];
    EntityType m_Type;
    EntityBase? hatredTarget;

    /// <summary>The character id.</summary>
    public int ClassID { get; private set; }
    public CharacterCharInfo m_Data { get; private set; }
    public EntityData m_EntityData { get; } = new();
    public AnimatorBase m_AniCtrl { get; } = new();
    public AnimationCtrlBase mAniCtrlBase { get; set; }
    public MoveControl m_MoveCtrl { get; protected set; }
    public AttackControl m_AttackCtrl { get; protected set; }
    public BodyMask m_Body { get; private set; }
    public HitEdit m_HitEdit { get; private set; }
    public ActionBasic mAction { get; } = new();

    /// <summary>The model, which is what turns: the actor's own node never does.</summary>
    public Node? Child { get; private set; }

    /// <summary>None once it has gone back to its pool.</summary>
    public HpSlider? m_HPSlider { get; private set; }

    public bool IsElite { get; private set; }

    /// <summary>The actor's own clock, which stands still while it is stunned.</summary>
    public float AliveTime { get; protected set; }

    public bool IsSelf => GameLogic.Release.Exists && GameLogic.Release.Entity.Self == this;

    public EntityType Type
    {
        get
        {
            if (m_Type == EntityType.Invalid)
                SdkManager.Bugly_Report(ReportTag, $"EntityType Invalid {Node.Name}");
            return m_Type;
        }
    }

    /// <summary>Whom the actor is after. Reading it finds the nearest enemy if the last one is gone.</summary>
    public EntityBase? m_HatredTarget
    {
        get
        {
            // A fallen hero stays the target, as it may be revived.
            if (hatredTarget.Exists && (!hatredTarget.GetIsDead() || hatredTarget.IsSelf))
                return hatredTarget;
            // The hero goes after what the player can see, never after a foe beyond the screen.
            return hatredTarget = IsSelf ? GameLogic.Release.Entity.FindTargetInCamera() : GameLogic.FindTarget(this);
        }
        set
        {
            if (IsSelf || (value.Exists && !value.GetIsDead()))
                hatredTarget = value;
        }
    }

    public void Init(int id)
    {
        ClassID = id;
        m_Data = DictManager.Require<CharacterCharInfo>(id);
        rigid.IsFrozen = m_Data.Speed == 0;
        SetEntityType(m_Type == EntityType.Invalid ? (EntityType)m_Data.TypeID : m_Type);
        OnInitBefore();
        m_HitEdit = Node.Require<HitEdit>();
        mHitCtrl.Init(this);
        AddController<EntityLifeCtrl>();
        AddController<BuffCtrl>();
        mAction.Init();
        SetPosition(position);
        InitCharacter();
        CreateModel();
        OnInit();
        OnInitAfter();
        // The bar at the top of the screen stands in for a lone boss's own.
        if (Type == EntityType.Boss && m_Data.Divide == 0 && DivideID == "" && !bDivide)
            ShowHP(false);
    }

    public void SetEntityType(EntityType type)
    {
        m_Type = type;
        Node.Name = $"Entity_{type}_{ClassID}_{Rng.Ids.Range(1000, 9999)}";
    }

    public void SetElite(bool value) => IsElite = value;

    /// <summary>Whatever a boss room's map places is a boss.</summary>
    public void SetRoomType(RoomGenerateBase.RoomType type)
    {
        if (!bCall)
            SetEntityDivide(type);
    }

    public void AddController<T>()
        where T : EntityCtrlBase, new()
    {
        var controller = new T();
        controller.OnStart(controller.mActionsList);
        controller.SetEntity(this);
        if (controller.UseUpdate)
            Updater.AddUpdate(nameof(EntityCtrlBase), controller.OnUpdate);
        ctrlsList.Add(controller);
    }

    public void RemoveController<T>()
        where T : EntityCtrlBase
    {
        if (ctrlsList.FindLast(controller => controller is T) is { } found)
            Remove(found);
    }

    public void RemoveControllers()
    {
        while (ctrlsList is [.., var last])
            Remove(last);
    }

    /// <summary>Controllers that are added on the way do not get the command.</summary>
    public void ExcuteCommend(EBattleAction action, object data)
    {
        for (int i = 0, count = ctrlsList.Count; i < count && i < ctrlsList.Count; i++)
            ctrlsList[i].ExcuteCommend(action, data);
    }

    /// <summary>What a boss adds to the bar at the top of the screen.</summary>
    public virtual long GetBossHP() => throw new InvalidOperationException($"Entity {ClassID} not achieve [GetBossHP]");

    protected virtual void OnInitBefore() { }

    protected virtual void InitCharacter() => m_EntityData.Init(this, ClassID);

    protected virtual void OnCreateModel() { }

    /// <summary>The model exists; this is where the move and attack controls are made.</summary>
    protected virtual void OnInit() { }

    protected virtual void StartInit() { }

    protected void InitControls(MoveControl move, AttackControl attack)
    {
        m_MoveCtrl = move;
        m_AttackCtrl = attack;
        move.Init(this);
        attack.Init(this);
    }

    protected sealed override void Tick()
    {
        if (!GameLogic.Paused && m_Data != null)
            UpdateProcess(Updater.delta);
    }

    protected sealed override void FixedTick()
    {
        if (!GameLogic.Paused && m_Data != null)
            UpdateFixed();
    }

    protected virtual void UpdateProcess(float delta)
    {
        if (!m_EntityData.IsDizzy())
            AliveTime += delta;
        HideWhenFar();
    }

    protected virtual void UpdateFixed() { }

    void CreateModel()
    {
        var model = (IsSelf ? SelectedSkin() : null) ?? Assets.Require<Template>(ModelFolder + m_Data.ModelID);
        Child = model.Instantiate(Node);
        Child.ResetLocalPose();
        m_Body = Child.Require<BodyMask>();
        CreateHP();
        m_AniCtrl.Init(this);
        OnCreateModel();

        static Template? SelectedSkin() =>
            LocalSave.Instance.mHero.currentSelect is not 0 and var skin
                ? Assets.Load<Template>(ModelFolder + skin)
                : null;
    }

    void OnInitAfter()
    {
        m_MoveCtrl.Start();
        m_AttackCtrl.Start();
        m_HitEdit.Init(this);
        m_HPSlider?.Init(this);
        foreach (var skillId in m_Data.Skills)
            AddSkillAuto(skillId);
        AliveTime = Updater.AliveTime;
        if (Type == EntityType.Boss && !bDivide && !bCall)
            GameLogic.Hold.BattleData.AddBossMaxHP(GetBossHP());
        m_Body.SetEntity(this);
        m_EntityData.InitAfter();
        StartInit();
    }

    void Remove(EntityCtrlBase controller)
    {
        if (controller.UseUpdate)
            Updater.RemoveUpdate(nameof(EntityCtrlBase), controller.OnUpdate);
        controller.OnRemove();
        ctrlsList.Remove(controller);
    }
}
