/*
 * Keeps shields, balls and swords turning around an actor, and works out moving places for its
 * followers. Each kind of carried object gets a pivot node under the actor, created on the first
 * add, and the objects are children of that pivot. Followers are not attached to anything: a group
 * per ClassID only advances an angle, from which a follower's place is computed when asked for.
 * Pivots and groups register their own Turn with the Updater, and StopOrbits, called from
 * DeInitLogic, takes them out again.
 */
namespace Mirvex;

// What circles an actor. Speeds are in degrees a frame.
public partial class EntityBase
{
    const float ShieldSpeed = 1;

    Dictionary<int, RotateFollowData>? mRotateFollowList;
    RotateClass? mRotateShield;
    RotateClass? mRotateAttribute;
    RotateClass? mRotateSword;
    /// <summary>
    /// Kept apart from the pivot, so that a change made before the first shield exists still counts
    /// when the pivot is created.
    /// </summary>
    float RotateShieldSpeedDelta;

    public void AddNewRotateShield(Node o) =>
        (mRotateShield ??= new(this, "RotateShield", ShieldSpeed + RotateShieldSpeedDelta, 360)).Add(o);

    public void RemoveRotateShield(Node? o)
    {
        mRotateShield?.Remove(o);
        RotateShieldSpeedDelta = 0;
    }

    public void ChangeShieldRotateSpeed(float delta)
    {
        RotateShieldSpeedDelta = delta;
        mRotateShield?.Speed = ShieldSpeed + delta;
    }

    // Balls and swords come in opposite pairs, so half a turn holds them all.
    public void AddNewRotateAttribute(Node o) => (mRotateAttribute ??= new(this, "RotateAttribute", -5, 180)).Add(o);

    public void RemoveRotateAttribute(Node? o) => mRotateAttribute?.Remove(o);

    public void AddNewRotateSword(Node o) => (mRotateSword ??= new(this, "RotateSword", 4, 180)).Add(o);

    public void RemoveRotateSword(Node? o) => mRotateSword?.Remove(o);

    public void AddRotateFollow(EntityBase entity)
    {
        mRotateFollowList ??= [];
        if (!mRotateFollowList.TryGetValue(entity.ClassID, out var group))
            mRotateFollowList[entity.ClassID] = group = new(this);
        group.Add(entity);
    }

    public void RemoveRotateFollow(EntityBase entity) =>
        mRotateFollowList?.GetValueOrDefault(entity.ClassID)?.Remove(entity);

    /// <summary>Where a follower should be now; it is for its brain to go there.</summary>
    public Vector3 GetRotateFollowPosition(EntityBase entity) =>
        mRotateFollowList?.GetValueOrDefault(entity.ClassID)?.GetPosition(entity) ?? position;

    /// <summary>
    /// Stops the turning but keeps the fields, because DeInitLogic uninstalls the skills only
    /// afterwards and objects can still be removed then.
    /// </summary>
    void StopOrbits()
    {
        mRotateAttribute?.DeInit();
        mRotateSword?.DeInit();
        mRotateShield?.DeInit();
        if (mRotateFollowList == null)
            return;
        foreach (var group in mRotateFollowList.Values)
            group.DeInit();
    }

    /// <summary>A turning pivot, with objects spread evenly over an arc.</summary>
    sealed class RotateClass
    {
        readonly List<Node> objects = [];
        readonly Node pivot;
        readonly float arc;
        float angle;

        public RotateClass(EntityBase parent, string name, float speed, float arc)
        {
            pivot = new(name, parent.Node);
            Speed = speed;
            this.arc = arc;
            Updater.AddUpdate(nameof(RotateClass), Turn);
        }

        public float Speed { get; set; }

        public void Add(Node o)
        {
            objects.Add(o);
            o.SetParentNormal(pivot);
            Spread();
        }

        public void Remove(Node? o)
        {
            // A null or already destroyed node is ignored; any other goes back to the effect
            // cache, and those left close the gap.
            if (!o.Exists)
                return;
            objects.Remove(o);
            GameLogic.EffectCache(o);
            Spread();
        }

        public void DeInit() => Updater.RemoveUpdate(nameof(RotateClass), Turn);

        void Turn(float delta)
        {
            // The remainder keeps the sign of the speed, so at -5 the angle runs from 0 down to
            // -355 and then back to 0.
            angle = (angle + Speed) % 360;
            pivot.LocalAngles = new(0, angle, 0);
        }

        void Spread()
        {
            // Three objects on an arc of 360 stand at 0, 120 and 240 degrees; two on an arc of 180
            // at 0 and 90.
            for (var i = 0; i < objects.Count; i++)
                objects[i].LocalAngles = new(0, arc / objects.Count * i, 0);
        }
    }

    /// <summary>The places of one kind of follower, evenly spread on a turning circle.</summary>
    sealed class RotateFollowData
    {
        const float Speed = 3;
        const float Range = 3;

        readonly List<EntityBase> members = [];
        readonly EntityBase parent;
        float angle;

        public RotateFollowData(EntityBase parent)
        {
            this.parent = parent;
            Updater.AddUpdate(nameof(RotateFollowData), Turn);
        }

        public void Add(EntityBase entity)
        {
            if (!members.Contains(entity))
                members.Add(entity);
        }

        public void Remove(EntityBase entity) => members.Remove(entity);

        public Vector3 GetPosition(EntityBase entity)
        {
            // The first member and an entity that is not in the list (index -1) both get offset 0.
            // With three members, the second is 120 degrees on and the third 240.
            var offset = members.IndexOf(entity) is > 0 and var index ? 360f / members.Count * index : 0;
            return parent.position + Angle.Direction(angle + offset) * Range;
        }

        public void DeInit() => Updater.RemoveUpdate(nameof(RotateFollowData), Turn);

        void Turn(float delta) => angle = (angle + Speed) % 360;
    }
}
