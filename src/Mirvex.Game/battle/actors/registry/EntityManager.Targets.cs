/*
 * Chooses targets from the registry's two side lists, m_HeroList for the hero's team and
 * m_EntityList for its enemies. A search walks one list, filters it through tests that build on
 * each other, from IsPresent through IsLive and IsTargetable to IsAttackable, and then keeps the
 * nearest through Nearest or picks at random. When nothing passes, the result is null.
 */
namespace Mirvex;

public sealed partial class EntityManager
{
    /// <summary>The hero does not aim at what has sunk below this.</summary>
    public const float Ground_Bottom_Y = -1;

    /// <summary>How far an arrow hops to a second target.</summary>
    public const float ArrowEjectDistance = 7.5f;

    /// <summary>
    /// Scratch lists, cleared by the search that fills them, so the draw must be made before
    /// another search refills them.
    /// </summary>
    readonly List<EntityBase> candidates = [];
    readonly List<EntityBase> candidatesInTheOpen = [];

    /// <summary>
    /// Teams other than the hero's count as one side: for an enemy, false == false gives m_HeroList
    /// and true == false gives m_EntityList. The caller gets the registry's own list, so it must
    /// not add or remove actors while walking it.
    /// </summary>
    public List<EntityBase> GetTargetList(EntityBase self, bool issameteam) =>
        issameteam == (GameLogic.GetTeam(self) == GameLogic.HeroTeam) ? m_HeroList : m_EntityList;

    /// <summary>The hero's aim: the nearest enemy in view with a clear line, else the nearest in view.</summary>
    public EntityBase? FindTargetInCamera()
    {
        Nearest inTheOpen = new(),
            overall = new();
        foreach (var entity in m_EntityList)
        {
            if (
                !IsAttackable(entity)
                || GameLogic.IsSameTeam(Self, entity)
                || entity.position.Y < Ground_Bottom_Y
                || !entity.GetIsInCamera()
            )
                continue;
            var distance = Distance(Self, entity);
            // The line test runs only for an enemy nearer than the best clear one. With A at 3
            // behind a wall and B at 5 in the open, overall holds A, inTheOpen holds B, and B is
            // returned.
            if (distance < inTheOpen.Distance && GameLogic.GetCanHit(Self, entity))
                inTheOpen.Offer(entity, distance);
            overall.Offer(entity, distance);
        }
        return inTheOpen.Entity ?? overall.Entity;
    }

    /// <summary>The next target of a homing shot: the enemy nearest to the hero that has a clear line.</summary>
    public EntityBase? FindTargetExclude(EntityBase? exclude)
    {
        var nearest = new Nearest();
        foreach (var entity in m_EntityList)
        {
            // Unlike in the hero's aim, a hidden mesh does not rule an enemy out, and if no line
            // is clear there is no fallback, just null.
            if (entity == exclude || !IsTargetable(entity) || GameLogic.IsSameTeam(Self, entity))
                continue;
            var distance = Distance(Self, entity);
            if (distance < nearest.Distance && GameLogic.GetCanHit(Self, entity))
                nearest.Offer(entity, distance);
        }
        return nearest.Entity;
    }

    /// <summary>An actor's default target: its nearest enemy above ground, in view or not.</summary>
    public EntityBase? GetNearTarget(EntityBase self)
    {
        var nearest = new Nearest();
        foreach (var entity in GetTargetList(self, issameteam: false))
        {
            // Stricter on height than the hero's aim: an enemy at Y -0.5 is passed over here, yet
            // FindTargetInCamera can still take it.
            if (entity != self && IsLive(entity) && entity.position.Y >= 0 && entity.GetMeshShow())
                nearest.Offer(entity, Distance(self, entity));
        }
        return nearest.Entity;
    }

    /// <summary>
    /// The range itself is out: NearestTo starts with it as the distance to beat, so at range 5 an
    /// actor exactly 5 away loses.
    /// </summary>
    public EntityBase? GetNearEntity(EntityBase self, float range, bool sameteam) =>
        NearestTo(self.position, GetTargetList(self, sameteam), range, except: self);

    /// <summary>
    /// Measures from the bullet but takes sides from its m_Entity. Nobody is excepted, so with
    /// sameteam true that actor can itself be the answer.
    /// </summary>
    public EntityBase? GetNearEntity(BulletBase bullet, bool sameteam) =>
        NearestTo(bullet.Node.Position, GetTargetList(bullet.m_Entity, sameteam), float.MaxValue, except: null);

    public EntityBase? FindCanAttackRandom(EntityBase self)
    {
        candidates.Clear();
        foreach (var entity in GetTargetList(self, issameteam: false))
        {
            if (IsAttackable(entity))
                candidates.Add(entity);
        }
        return Draw(candidates);
    }

    /// <summary>Where an arrow hops after hitting <paramref name="entity"/>: to one of its kind, in the open if it can.</summary>
    public EntityBase? FindArrowEject(EntityBase entity)
    {
        candidates.Clear();
        candidatesInTheOpen.Clear();
        foreach (var other in m_EntityList)
        {
            if (
                !IsOtherWithin(entity, other, ArrowEjectDistance)
                || other.Type != entity.Type
                || !other.GetIsInCamera()
            )
                continue;
            candidates.Add(other);
            if (GameLogic.GetCanHit(entity, other))
                candidatesInTheOpen.Add(other);
        }
        // An empty draw gives null, so blocked candidates count only when none is in the open.
        return Draw(candidatesInTheOpen) ?? Draw(candidates);
    }

    public EntityBase? GetRandomEntity(EntityBase self, float range, bool sameteam)
    {
        var side = GetTargetList(self, sameteam);
        var start = GameLogic.Random(0, side.Count);
        for (var i = 0; i < side.Count; i++)
        {
            // Goes round the list once from the random start: with 4 actors and start 2 the order
            // is 2, 3, 0, 1.
            var entity = side[(start + i) % side.Count];
            if (IsOtherWithin(self, entity, range))
                return entity;
        }
        return null;
    }

    static EntityBase? NearestTo(Vector3 point, List<EntityBase> side, float range, EntityBase? except)
    {
        var nearest = new Nearest { Distance = range };
        foreach (var entity in side)
        {
            if (entity != except && IsLive(entity))
                nearest.Offer(entity, Vector3.Distance(point, entity.position));
        }
        return nearest.Entity;
    }

    static EntityBase? Draw(List<EntityBase> list) => list.Count == 0 ? null : list[GameLogic.Random(0, list.Count)];

    static float Distance(EntityBase a, EntityBase b) => Vector3.Distance(a.position, b.position);

    static bool IsPresent(EntityBase entity) => entity.Exists && entity.Node.IsActiveInScene;

    static bool IsLive(EntityBase entity) => IsPresent(entity) && !entity.GetIsDead();

    static bool IsTargetable(EntityBase entity) =>
        IsLive(entity) && entity.GetIsInCamera() && entity.GetColliderEnable();

    static bool IsAttackable(EntityBase entity) => IsTargetable(entity) && entity.GetMeshShow();

    static bool IsOtherWithin(EntityBase self, EntityBase other, float range) =>
        other != self && IsLive(other) && Distance(self, other) < range;

    /// <summary>The winner of a search so far. Of two as near, the earlier stays.</summary>
    struct Nearest()
    {
        public EntityBase? Entity;
        /// <summary>
        /// Set by new Nearest(); a default(Nearest) would start at 0 and refuse every offer.
        /// </summary>
        public float Distance = float.MaxValue;

        public void Offer(EntityBase entity, float distance)
        {
            if (distance < Distance)
                (Entity, Distance) = (entity, distance);
        }
    }
}
