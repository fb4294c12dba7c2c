/*
 * Gives a bullet its model, trails, shadow and effects, and keeps them right through a pooled
 * life. Init calls StartLook, which builds the model once and resets it for each flight, and later
 * CreateBulletEffect for the muzzle flash. SetBulletAttribute then turns the trail on, and Halt or
 * DeInitDelay turns it off again. In each update, UpdateHiding and UpdateScale run before the
 * sweep, so the sweep casts with the new scale, and RotateDeal runs after it.
 */
namespace Mirvex;

// The model, its trails and its effects.
public partial class BulletBase
{
    const float MuzzleGrowth = 0.5f;
    const float ShrinkDistance = 5;

    /// <summary>Told whenever the plain trail is shown or hidden.</summary>
    protected Action<bool>? OnTrailShowEvent;

    protected Node? mBulletModel;
    protected Node? childMesh;
    protected Node? shadow;
    protected TrailCtrl mTrailCtrl = new(null);

    Node? rotateTran;
    /// <summary>
    /// The child's local position as built. StartLook and HitHero put the child back here, undoing
    /// any offset given to it in flight.
    /// </summary>
    Vector3 childMeshHome;
    Node? elementTrail;
    Node? elementHead;
    /// <summary>
    /// The last state that TrailShow accepted. Ending a flight asks for the trail to be hidden more
    /// than once, and this makes the repeats harmless.
    /// </summary>
    bool showsTrail;
    bool isHidden;

    public void BulletModelShow(bool value) => mBulletModel?.Active = value;

    /// <summary>
    /// Sets the scale from the row's ModelScale each time, so calls do not add up and 0 restores
    /// the normal size.
    /// </summary>
    public void UpdateModelScale(float deltaScale) => mBulletModel?.LocalScale = new(m_Data.ModelScale + deltaScale);

    public Node? PlayEffect(int fxId, Vector3 position, Quaternion rotation)
    {
        // An unknown id is reported and gives null, so a caller that uses the result must allow
        // for that.
        if (DictManager.Get<FxfxInfo>(fxId) is not { } row)
        {
            SdkManager.Bugly_Report(nameof(BulletBase), $"PlayEffect[{fxId}] is null.");
            return null;
        }
        var effect = GameLogic.Release.MapEffect.Get(row.Path);
        effect?.SetParent(GameNode.m_PoolParent);
        effect?.Position = position;
        effect?.Rotation = rotation;
        return effect;
    }

    protected void ShowDeadEffect()
    {
        if (m_Data.DeadEffectID != 0)
            PlayEffect(m_Data.DeadEffectID, Node.Position, Node.Rotation);
    }

    protected void ShadowShow(bool show) => shadow?.Active = show;

    /// <summary>For something that falls from <paramref name="height"/>: its shadow grows as it nears the ground.</summary>
    protected void GrowShadow(float height) =>
        shadow?.LocalScale = new(height > 0 ? 0.3f + 0.7f * (1 - Node.Position.Y / height) : 1);

    protected void SetModelAlpha(float alpha)
    {
        if (childMesh?.Get<SpriteRenderer>() is { } sprite)
            sprite.Color = sprite.Color with { A = alpha };
        else if (childMesh?.GetInChildren<MeshRenderer>() is { } mesh)
            mesh.Tint = mesh.Tint with { A = alpha };
    }

    protected virtual Node GetTrailAttParent() => Node;

    protected virtual void OnThroughTrailShow(bool show) { }

    /// <summary>An element's trail or head takes the place of the model's plain trail.</summary>
    protected void TrailShow(bool show)
    {
        // Before the first SetBulletAttribute there is no snapshot to tell which trail to use, so
        // the call is dropped and showsTrail stays as it was.
        if (mBulletTransmit is not { } shot || show == showsTrail)
            return;
        showsTrail = show;
        if (shot.GetThroughEnemy())
            OnThroughTrailShow(show);
        // Old element effects go back to the effect cache on showing as well as hiding, so a
        // flight never holds two of a kind.
        Detach(ref elementTrail);
        Detach(ref elementHead);
        if (show && shot.trailType != EElementType.eNone)
            elementTrail = Attach(
                EntityData.ElementData[shot.trailType].TrailPath,
                GetTrailAttParent(),
                ElementTrailScale()
            );
        if (show && shot.headType != EElementType.eNone)
            elementHead = Attach(EntityData.ElementData[shot.headType].HeadPath, Node, Vector3.One);
        // One element is enough to suppress the plain trail: with a headType set and trailType
        // eNone, plain is false. Listeners get this value too, not show.
        var plain = show && shot is { trailType: EElementType.eNone, headType: EElementType.eNone };
        mTrailCtrl.TrailShow(plain);
        OnTrailShowEvent?.Invoke(plain);
    }

    static Node? Attach(string path, Node parent, Vector3 scale)
    {
        var effect = GameLogic.EffectGet(path);
        effect?.SetParentNormal(parent);
        effect?.LocalScale = scale;
        return effect;
    }

    /// <summary>
    /// Clears the caller's field as well, so the same effect cannot be handed back to the cache
    /// twice.
    /// </summary>
    static void Detach(ref Node? effect)
    {
        if (effect != null)
            GameLogic.EffectCache(effect);
        effect = null;
    }

    /// <summary>Broad blades leave a broad, short trail.</summary>
    Vector3 ElementTrailScale() =>
        (BulletID, BulletID >= 1010101 ? DictManager.Get<EquipequipInfo>(BulletID)?.Type : null) switch
        {
            (8001, _) or (_, 104) => new(2, 1, 0.4f),
            (8002, _) or (_, 103) => new(1.5f, 1, 0.4f),
            _ => Vector3.One,
        };

    void StartLook()
    {
        // A bullet keeps its model when it returns to the pool, so only its first flight pays for
        // building one.
        if (mBulletModel == null && m_Data.ModelID != "")
            BuildModel();
        BulletModelShow(true);
        UpdateModelScale(0);
        childMesh?.Active = true;
        childMesh?.LocalPosition = childMeshHome;
        ShadowShow(true);
    }

    void BuildModel()
    {
        var path = BulletTemplates.ModelPrefix + m_Data.ModelID;
        if (Assets.Load<Template>(path) is not { } template)
        {
            SdkManager.Bugly_Report(
                "BulletBase_Model",
                $"Init_Model BulletID:{m_Data.WeaponID} path:{path} model:{m_Data.ModelID} is not found!!!"
            );
            template = Assets.Require<Template>(BulletTemplates.ModelPrefix + "Empty");
        }
        mBulletModel = template.Instantiate(Node);
        mBulletModel.Name = m_Data.ModelID;
        mBulletModel.ResetLocalPose();
        (shadow, childMesh) = (mBulletModel.Find("shadow"), mBulletModel.Find("child"));
        // Without a "rotate" part the whole child spins, and without a child nothing does.
        rotateTran = childMesh?.Find("rotate") ?? childMesh;
        childMeshHome = childMesh?.LocalPosition ?? default;
        mTrailCtrl = new(mBulletModel.Find("trail"));
        if (m_Data.LookCamera != 0)
            childMesh?.Get<SpriteRenderer>()?.Facing = SpriteFacing.Camera;
    }

    void CreateBulletEffect()
    {
        if (m_Data.CreatePath != "" && GameLogic.EffectGet(MuzzlePath) is { } flash)
            (flash.Position, flash.Rotation, flash.LocalScale) = (Node.Position, Node.Rotation, Vector3.One);
    }

    /// <summary>
    /// Built on first use and then kept, so it relies on the bullet having the same CreatePath in
    /// later flights.
    /// </summary>
    string MuzzlePath => field ??= "Game/BulletCreate/BulletCreate_" + m_Data.CreatePath;

    void RotateDeal()
    {
        // RotateSpeed is the turn per call, not per second. A model that faces the camera spins
        // about Z, in its own plane; others spin about Y.
        if (bMoveEnable && m_Data.RotateSpeed > 0)
            rotateTran?.Rotate(m_Data.LookCamera != 0 ? new(0, 0, m_Data.RotateSpeed) : new(0, m_Data.RotateSpeed, 0));
    }

    /// <summary>With that skill a shot leaves the muzzle larger and stronger, and shrinks to normal.</summary>
    void UpdateScale()
    {
        // The factor is 1.5 at distance 0, 1.3 at 2 and 1 from 5 on. Going on to 7 leaves room for
        // an update that sets exactly 1 after the shrinking ends.
        if (CurrentDistance > 7 || !m_Entity.Exists || !m_Entity.m_EntityData.GetBulletScale())
            return;
        var factor = 1 + MuzzleGrowth * float.Clamp01(1 - CurrentDistance / ShrinkDistance);
        Node.LocalScale = new(factor);
        mBulletTransmit?.SizeRatio = factor;
    }

    /// <summary>In the challenge that hides monsters, their shots show only near the hero.</summary>
    void UpdateHiding()
    {
        var battle = GameLogic.Hold.BattleData;
        var hide =
            battle.Challenge_MonsterHide()
            && GameLogic.Self is { Exists: true } hero
            && m_Entity != hero
            && Vector3.Distance(Node.Position with { Y = 0 }, hero.position) > battle.Challenge_MonsterHideRange();
        // The layer is changed only when the answer changes, and this also brings the bullet back
        // once the challenge or the hero is gone.
        if (hide != isHidden)
            Node.SetLayerOfTree(hide ? LayerManager.Hide : LayerManager.Bullet);
        isHidden = hide;
    }

    /// <summary>The parts below a model's child "trail".</summary>
    protected sealed class TrailCtrl
    {
        readonly Node? root;
        /// <summary>
        /// Each trail with its length as built. SetTrailTime multiplies that length, so ratios do
        /// not compound: 0.4 at ratio 0.5 gives 0.2, and ratio 1 gives 0.4 again.
        /// </summary>
        readonly (Trail Trail, float Seconds)[] trails;

        public TrailCtrl(Node? root)
        {
            this.root = root;
            trails =
                root == null ? [] : [.. root.GetAllInChildren<Trail>(true).Select(trail => (trail, trail.Seconds))];
            TrailShow(false);
        }

        public void TrailShow(bool show) => root?.Active = show;

        public void SetTrailTime(float ratio)
        {
            foreach (var (trail, seconds) in trails)
                trail.Seconds = seconds * ratio;
        }
    }
}
