namespace Mirvex;

/// <summary>A pool of bullets by id, which can recall all that it has handed out.</summary>
public sealed class BulletManager
{
    const int HeroPool = 1;
    const int HitBar = 5092;

    /// <summary>A recalled bullet may leave another behind, which is recalled in the next round.</summary>
    const int RecallRounds = 4;

    /// <summary>Idle bullets wait below it.</summary>
    public Node? parent;

    readonly List<BulletBase> issued = [];
    readonly NodePool<int> pool;
    readonly int keepCount;

    public BulletManager(int type)
    {
        keepCount = type == HeroPool ? 15 : 5;
        pool = new(capacity: 99, trimEvery: 3.9f, KeepAfter);
    }

    /// <summary>The bullets that are out, oldest first.</summary>
    public IReadOnlyList<BulletBase> Issued => issued;

    public Node Get(int bulletID)
    {
        var node = pool.Take(bulletID) ?? Assets.Require<Template>($"{BulletTemplates.Prefix}{bulletID}").Instantiate();
        var bullet = node.Require<BulletBase>();
        bullet.Issuer = this;
        issued.Add(bullet);
        node.Active = true;
        return node;
    }

    public void Cache(int bulletID, Node o)
    {
        var bullet = o.Require<BulletBase>();
        bullet.Issuer?.Forget(bullet);
        pool.Put(bulletID, o, parent);
    }

    public void CacheAll()
    {
        for (var round = 0; round < RecallRounds && issued.Count > 0; round++)
        {
            foreach (var bullet in issued.ToArray())
                bullet.BulletCache();
        }
    }

    public void Release()
    {
        CacheAll();
        pool.Release();
        parent?.DestroyChildren();
    }

    /// <summary>A started bullet without a place or a snapshot.</summary>
    public BulletBase CreateBullet(EntityBase? entity, int BulletID)
    {
        var bullet = GameLogic.Release.Bullet.Get(BulletID).Require<BulletBase>();
        bullet.Init(entity, BulletID);
        return bullet;
    }

    public BulletBase CreateBullet(EntityBase? entity, int BulletID, Vector3 pos, float rota) =>
        CreateBulletInternal(entity, BulletID, pos, rota, clear: true);

    public BulletBase CreateBulletInternal(EntityBase? entity, int BulletID, Vector3 pos, float rota, bool clear)
    {
        var bullet = GameLogic.Release.Bullet.Place(BulletID, pos, rota);
        bullet.Init(entity, BulletID);
        bullet.Arm(clear);
        return bullet;
    }

    public BulletSlopeBase CreateSlopeBullet(EntityBase? entity, int BulletID, Vector3 startpos, Vector3 endpos)
    {
        var bullet = (BulletSlopeBase)CreateBullet(entity, BulletID, startpos, 0);
        bullet.SetEndPos(endpos);
        return bullet;
    }

    public BulletBase CreateCallBullet(EntityBase entity, int BulletID, Vector3 startpos, Vector3 endpos)
    {
        var bullet = (BulletCallBase)CreateBullet(entity, BulletID, startpos, Utils.getAngle(endpos - startpos));
        bullet.SetTarget(null, 1);
        bullet.SetEndPos(endpos);
        return bullet;
    }

    internal BulletBase Place(int bulletID, Vector3 position, float yaw)
    {
        var node = Get(bulletID);
        node.SetParent(GameNode.m_PoolParent, keepWorldPose: false);
        (node.Position, node.Angles, node.LocalScale) = (position, new(0, yaw, 0), Vector3.One);
        return node.Require<BulletBase>();
    }

    internal void Forget(BulletBase bullet)
    {
        issued.RemoveSame(bullet);
        bullet.Issuer = null;
    }

    int KeepAfter(int id, float idle) =>
        idle <= 180 ? int.MaxValue : (id == HitBar ? 20 : keepCount) - (int)(MathF.Max(0, idle - 540) / 180);
}
