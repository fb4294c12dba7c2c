/*
 * Runs a monster from its table row to its teardown, with knock-back and contact damage as its two
 * small state machines. OnInit reads the row and registers the creature, and StartInit makes it
 * solid and prepares its drops. Triggers and collisions both end in TriggerEnter and TriggerExit,
 * which record who is touched; UpdateProcess then deals the damage at intervals. SetHitted starts
 * a push, and UpdateFixed plays it out through HittedV before the state returns to Normal.
 */
namespace Mirvex;

/// <summary>A soldier or a boss: it hurts to touch, is knocked back by hits and drops things when it dies.</summary>
public partial class EntityMonsterBase : EntityCallBase
{
    /// <summary>The speed of a knock-back of ratio 1, which dies away over <see cref="PushSteps"/> frames.</summary>
    const float HittedMax = 30;
    const int PushSteps = 3;
    const float SecondsBetweenBodyHits = 1.2f;
    const float SummonSeconds = 0.3f;

    readonly SequencePool mSequencePool = new();
    float pushSpeed;
    int pushStepsLeft;
    /// <summary>
    /// Stays set after contact ends, since isTouching alone tells whether the touch lasts. A newly
    /// touched enemy replaces the former one.
    /// </summary>
    EntityBase? touched;
    bool isTouching;
    /// <summary>
    /// Negative infinity lets the very first touch hurt at once.
    /// </summary>
    float lastBodyHit = float.NegativeInfinity;

    public SoldiersoldierInfo m_SoldierData { get; private set; }

    public override long GetBossHP() => m_EntityData.MaxHP;

    /// <summary>The bar of a summoned creature waits until it has appeared.</summary>
    public void StartCall()
    {
        ShowHP(false);
        mSequencePool.Add(Tween.After(SummonSeconds, () => ShowHP(true)));
    }

    /// <summary>Founds a family of split creatures.</summary>
    public void InitDivideID() => DivideID = $"{Node.Id}";

    public override bool SetHitted(HittedData data)
    {
        var moved = base.SetHitted(data);
        if (moved && data.backtatio > 0)
            StartHittedBack(data.backtatio);
        return moved;
    }

    /// <summary>Does nothing while another push runs.</summary>
    public void StartHittedBack(float backRatio)
    {
        // A push in progress is neither restarted nor strengthened by further hits.
        if (m_State != EntityState.Normal)
            return;
        m_State = EntityState.Hitted;
        pushStepsLeft = PushSteps;
        pushSpeed = backRatio * HittedMax;
    }

    public void TriggerEnter(Node other)
    {
        if (EnemyOf(other) is not { } enemy)
            return;
        touched = enemy;
        TriggerStart();
    }

    public void TriggerExit(Node other)
    {
        // Parting from something other than the enemy last touched must not end the touch.
        if (touched?.Node == other)
            TriggerEnd();
    }

    public void TriggerStart() => isTouching = true;

    public void TriggerEnd() => isTouching = false;

    public void HitEntity(EntityBase target)
    {
        if (GetIsDead() || (touched.Exists && touched.GetIsDead()) || !GetColliderEnable())
            return;
        // The damage is negated because the hit is passed on as a change of HP, where a loss is
        // negative.
        GameLogic.SendHit_Body(target, this, -m_EntityData.GetBodyHit(), m_SoldierData.BodyHitSoundID);
        OnHitEntity(target);
    }

    protected virtual void OnHitEntity(EntityBase target) { }

    protected override void OnInitBefore() => HPSliderName = IsElite ? "HPSlider_Elite" : "HPSlider_Monster";

    protected override void OnCreateModel()
    {
        base.OnCreateModel();
        ExcuteSoldierUp();
    }

    protected override void OnInit()
    {
        base.OnInit();
        var row = DictManager.Get<SoldiersoldierInfo>(ClassID);
        if (row == null)
            SdkManager.Bugly_Report(nameof(EntityMonsterBase), $"Soldier_soldier dont have {ClassID} monster");
        // A missing row is reported and replaced by a blank one, so that later reads of
        // m_SoldierData do not meet null.
        m_SoldierData = row ?? new();
        GameLogic.Release.Entity.Add(this);
        m_AttackCtrl.SetRotate(180);
        // Not solid until StartInit turns the collider on again; HitEntity also refuses to hurt
        // while it is off.
        SetCollider(false);
    }

    protected override void StartInit()
    {
        SetCollider(true);
        InitDrop();
    }

    protected override void UpdateProcess(float delta)
    {
        base.UpdateProcess(delta);
        if (GetIsDead())
            return;
        m_AttackCtrl.UpdateProgress();
        HurtWhatIsTouched();
    }

    protected override void UpdateFixed()
    {
        // Stands outside the test for death, so a creature killed by a hit still finishes its
        // push, while its own movement stops.
        if (m_State == EntityState.Hitted)
            UpdateHittedBack();
        if (!GetIsDead())
            m_MoveCtrl.UpdateProgress();
    }

    protected override void OnTriggerEnterExtra(Collider other)
    {
        // Filters trigger contacts only; solid collisions reach TriggerEnter directly.
        if (GetColliderTrigger())
            TriggerEnter(other.Node);
    }

    protected override void OnTriggerExitExtra(Collider other) => TriggerExit(other.Node);

    protected override void CollisionEnterExtra(Contact contact) => TriggerEnter(contact.Node);

    protected override void CollisionExitExtra(Contact contact) => TriggerExit(contact.Node);

    protected override void OnDeInitLogic()
    {
        // Stops a pending StartCall, which would otherwise show the HP bar after the teardown.
        mSequencePool.Clear();
        TriggerEnd();
        base.OnDeInitLogic();
    }

    /// <summary>Makes the creature as strong as its room; an elite has thrice the HP and twice the gain in damage.</summary>
    void ExcuteSoldierUp()
    {
        foreach (var text in GameLogic.Hold.BattleData.mModeData?.GetMonsterTmxAttributes() ?? [])
        {
            var gain = Goods_goods.GetGoodData(text);
            var value = (IsElite, gain.goodType) switch
            {
                (true, "HPMax%") => 3 * gain.value + 20000,
                (true, "Attack%" or "BodyHit%") => 2 * gain.value,
                _ => gain.value,
            };
            m_EntityData.ExcuteAttributes(gain.goodType, value);
        }
    }

    void UpdateHittedBack()
    {
        // At ratio 1 successive fixed updates give 30, 20, 10 and 0; the one after that resets the
        // body and frees the state. The decrement comes after the value is used, so the count ends
        // at -1.
        if (pushStepsLeft >= 0)
        {
            HittedV = pushSpeed * pushStepsLeft-- / PushSteps;
            return;
        }
        HittedV = 0;
        m_MoveCtrl.ResetRigidBody();
        m_State = EntityState.Normal;
    }

    void HurtWhatIsTouched()
    {
        if (!isTouching || !touched.Exists)
            return;
        // A dead target or a hidden mesh ends the touch, and a fresh contact is needed before
        // damage resumes.
        if (touched.GetIsDead() || !GetMeshShow())
            TriggerEnd();
        else if (Updater.AliveTime - lastBodyHit > SecondsBetweenBodyHits)
        {
            lastBodyHit = Updater.AliveTime;
            HitEntity(touched);
        }
    }
}
