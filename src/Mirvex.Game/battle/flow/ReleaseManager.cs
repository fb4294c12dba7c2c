/*
 * Holds the managers of a running battle behind properties that build each one when it is first
 * read and keep it in one struct. Created registers this component with GameLogic, through which
 * other code reaches the managers. Release then shuts them down, destroys the battle's nodes,
 * empties the pool holders and clears the struct.
 */
namespace Mirvex;

/// <summary>Owns the managers of one battle, each made at its first use, and tears them down at its end.</summary>
public sealed class ReleaseManager : Component
{
    const int GeneralBullets = 0;
    const int HeroBullets = 1;

    Managers made;

    public GameManager Game => made.Game ??= new();
    public ReleaseModeManager Mode => made.Mode ??= new();
    /// <summary>
    /// A component on a node of its own, so the test is Exists and not a plain null check, and
    /// Release has to destroy that node itself.
    /// </summary>
    public EntityManager Entity =>
        made.Entity.Exists ? made.Entity : made.Entity = new Node(nameof(EntityManager)).Add<EntityManager>();
    public BulletManager Bullet => made.Bullet ??= new(GeneralBullets) { parent = GameNode.m_BulletParent };
    public BulletManager PlayerBullet => made.PlayerBullet ??= new(HeroBullets) { parent = GameNode.m_PlayerBullet };
    public EffectManager Effect => made.Effect ??= new();
    public MapEffectManager MapEffect => made.MapEffect ??= new();
    public EntityCacheManager EntityCache => made.EntityCache ??= new();
    public GameFormManager Form => made.Form ??= new();
    public MapCreator MapCreatorCtrl => made.MapCreator ??= new();
    public FindPath Path => made.Path ??= new();
    public GoodsCreateManager GoodsCreate => made.GoodsCreate ??= new();

    /// <summary>Ends the battle.</summary>
    public void Release()
    {
        // PauseObject skips its step at a time scale of 0, so a battle that ends while halted must
        // not leave its scale behind.
        Clock.TimeScale = 1;
        Bullet.Release();
        PlayerBullet.Release();
        Effect.Release();
        Form.Release();
        GoodsCreate.Release();
        // Read from the struct, since the property would build a path finder only to shut it down.
        // The map creator below is treated likewise.
        made.Path?.DeInit();
        EntityCache.Release();
        Entity.DeInit();
        Mode.DeInit();
        MapEffect.Release();
        LocalModelManager.Instance.Drop_Drop.ClearGoldDrop();
        TipsManager.Instance.Clear();
        Goods1151.ReleaseDoorData();
        GameNode.m_Battle.DestroyNow();
        GameNode.ForgetBattle();
        GameLogic.Hold.Sound.DeInit();
        made.MapCreator?.Deinit();
        Entity.Node.DestroyNow();
        Qor.Util.Timer.Unregister();
        TimeClock.Clear();
        Updater.UpdaterDeinit();

        // The actors, as they went, handed their models and effects to pools that had been emptied already.
        foreach (
            var holder in (ReadOnlySpan<Node>)
                [
                    GameNode.MapCacheNode,
                    GameNode.m_HP,
                    GameNode.m_PoolParent,
                    GameNode.m_PoolMapParent,
                    GameNode.m_BulletParent,
                    GameNode.m_PlayerBullet,
                ]
        )
            holder.DestroyChildren();

        // Has to follow the last use of a manager above. From here on, reading a property builds a
        // new manager for the next battle.
        made = default;
        FileUtils.KeepGoodCopies();
    }

    protected override void Created() => GameLogic.SetRelease(this);

    struct Managers
    {
        public GameManager? Game;
        public ReleaseModeManager? Mode;
        public EntityManager? Entity;
        public BulletManager? Bullet;
        public BulletManager? PlayerBullet;
        public EffectManager? Effect;
        public MapEffectManager? MapEffect;
        public EntityCacheManager? EntityCache;
        public GameFormManager? Form;
        public MapCreator? MapCreator;
        public FindPath? Path;
        public GoodsCreateManager? GoodsCreate;
    }
}
