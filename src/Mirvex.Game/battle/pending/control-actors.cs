/*
 * Declares the parts that make up a moving, fighting actor: movement, attack, animation, body
 * nodes and the manager that tracks entities. Several parts share an Init and DeInit pair, with
 * Init taking the owning entity. Their methods store nothing and go to Pending.Report, so neither
 * repeated nor out-of-order calls are checked here.
 */
namespace Mirvex;

public partial struct JoyData;

public partial class HitEdit : Component
{
    /// <summary>
    /// Does not keep the entity, so nothing in this class can reach it afterwards.
    /// </summary>
    public void Init(EntityBase entity) => Pending.Report();

    public void DeInit() => Pending.Report();
}

public partial class MoveControlHero : MoveControl;

public partial class HeroAttackControl : AttackControl;

public partial class MoveControl
{
    public void Init(EntityBase entity) => Pending.Report();

    public void Start() => Pending.Report();

    public void DeInit() => Pending.Report();

    public void ResetRigidBody() => Pending.Report();

    public void UpdateProgress() => Pending.Report();

    /// <summary>
    /// Reads no movement state; false is what it passes on.
    /// </summary>
    public bool GetMoving() => Pending.Report(false);
}

public partial class AttackControl
{
    public void Init(EntityBase entity) => Pending.Report();

    public void Start() => Pending.Report();

    public void DeInit() => Pending.Report();

    public void Reset() => Pending.Report();

    public void UpdateProgress() => Pending.Report();

    public void SetRotate(float angle) => Pending.Report();
}

public partial class AnimatorBase
{
    public void Init(EntityBase entity) => Pending.Report();

    public void DeInit() => Pending.Report();

    public void DeadDown() => Pending.Report();

    public void Reborn() => Pending.Report();

    public void ClearString(string name) => Pending.Report();

    /// <summary>
    /// Passes 1 for any name, so an unknown animation is not told apart from a known one.
    /// </summary>
    public float GetAnimationTime(string name) => Pending.Report(1f);
}

public partial class AnimationCtrlBase
{
    public bool GetPlayHittedCallback() => Pending.Report(false);
}

public partial class BodyMask
{
    /// <summary>
    /// None of these nodes has an initialiser and none is marked nullable, so they must be assigned
    /// before use without help from the compiler.
    /// </summary>
    public Node Body,
        FootMask,
        HeadMask,
        BulletHitMask,
        AnimatorBodyObj,
        DeadNode;
    /// <summary>
    /// The one node here that may rightly be absent, so check for null before using it.
    /// </summary>
    public Node? SpecialHitMask;

    /// <summary>
    /// Passes LeftBullet whatever the index: 0, 5 and -1 are treated alike, and no range check is
    /// made.
    /// </summary>
    public Node GetBullet(int index) => Pending.Report(LeftBullet);

    public void SetEntity(EntityBase entity) => Pending.Report();

    public void DeInit() => Pending.Report();

    public void CacheEffect() => Pending.Report();

    public void SetStrengh() => Pending.Report();

    public void SetFlyStone(bool fly) => Pending.Report();

    public void SetBodyScale(float value) => Pending.Report();

    public void SetLocalPosition(float x, float z) => Pending.Report();

    public void AddElement(EElementType type) => Pending.Report();

    public void Hitted(Vector3 direction, HitType type) => Pending.Report();

    /// <summary>
    /// Passes true without looking at the camera or the node's position.
    /// </summary>
    public bool GetIsInCamera() => Pending.Report(true);
}

public partial class EntityManager
{
    /// <summary>
    /// Compared by value: two transfers with the same id, character and type are equal even when
    /// they are separate objects.
    /// </summary>
    public sealed record DivideTransfer(string divedeid, int charid, EntityType entitytype);

    public void SetSelf(EntityHero hero) => Pending.Report();

    public void Add(EntityBase entity) => Pending.Report();

    /// <summary>
    /// Changes no list here, so removing an entity twice, or one that was never added, raises no
    /// error of its own.
    /// </summary>
    public void RemoveLogic(EntityBase entity) => Pending.Report();

    public void AddTower(EntityTowerBase tower) => Pending.Report();

    public void SetBaby(EntityBabyBase baby) => Pending.Report();

    public void SetPartBody(EntityPartBodyBase part) => Pending.Report();

    /// <summary>
    /// The gotonextroom flag has no effect on this path.
    /// </summary>
    public void RemovePartBody(EntityPartBodyBase part, bool gotonextroom) => Pending.Report();

    public void AddDivide(string divideid, DivideTransfer transfer) => Pending.Report();

    public void RemoveDivide(string divideid) => Pending.Report();

    /// <summary>
    /// Passes a new empty list on each call, not null; entity, range and haveself do not filter
    /// anything.
    /// </summary>
    public List<EntityBase> GetRoundEntities(EntityBase entity, float range, bool haveself) =>
        Pending.Report<List<EntityBase>>([]);
}
