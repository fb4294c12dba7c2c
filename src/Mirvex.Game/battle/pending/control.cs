/*
 * Declares the entity manager's queries, the model cache and the joystick hooks of the move and
 * attack controls. Queries pass a fixed result to Pending.Report, and the other calls pass
 * nothing.
 */
namespace Mirvex;

public partial class EntityManager : Component
{
    /// <summary>
    /// The type promises a hero, but the value passed is null and null! hides that from the
    /// compiler.
    /// </summary>
    public EntityHero Self => Pending.Report<EntityHero>(null!);

    public void DeInit() => Pending.Report();

    public void MonstersClear() => Pending.Report();

    public int GetActiveEntityCount() => Pending.Report(0);

    /// <summary>
    /// May be null, so a caller must handle having no target.
    /// </summary>
    public EntityBase? GetNearTarget(EntityBase self) => Pending.Report<EntityBase?>(null);
}

public partial class EntityCacheManager
{
    /// <summary>
    /// May be null, so a caller needs its own way to get a node when the cache yields none.
    /// </summary>
    public Node? Get(string key) => Pending.Report<Node?>(null);

    public void Cache(Node model, int maxcount) => Pending.Report();

    public void Release() => Pending.Report();
}

public partial class BodyMask : PauseObject
{
    public Node LeftBullet;
}

public partial class MoveControl
{
    /// <summary>
    /// Pairs with RemoveJoyEvent; neither one touches the static joystick delegates.
    /// </summary>
    public void RegisterJoyEvent() => Pending.Report();

    public void RemoveJoyEvent() => Pending.Report();

    public void OnMoveEnd() => Pending.Report();
}

public partial class AttackControl
{
    public void RegisterJoyEvent() => Pending.Report();

    public void RemoveJoyEvent() => Pending.Report();

    public void OnMoveEnd() => Pending.Report();
}
