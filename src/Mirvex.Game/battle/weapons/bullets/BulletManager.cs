using System.Runtime.InteropServices;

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

    // A bullet that comes back leaves a gap at its place, so that a crowd of them costs no search; the gaps close
    // before anyone reads the list.
    readonly List<BulletBase> issued = [];
    int gaps;
    readonly NodePool<int> pool;
    readonly int keepCount;

    public BulletManager(int type)
    {
        keepCount = type == HeroPool ? 15 : 5;
        pool = new(capacity: 99, trimEvery: 3.9f, KeepAfter);
    }

    /// <summary>The bullets that are out, oldest first.</summary>
    public IReadOnlyList<BulletBase> Issued
    {
        get
        {
            CloseGaps();
            return issued;
        }
    }

    public Node Get(int bulletID)
    {
        var node = pool.Take(bulletID) ?? Assets.Require<Template>($"{BulletTemplates.Prefix}{bulletID}").Instantiate();
        var bullet = node.Require<BulletBase>();
        bullet.Issuer = this;
        bullet.IssuedPlace = issued.Count;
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
        for (var round = 0; round < RecallRounds && Issued.Count > 0; round++)
        {
            foreach (var bullet in Issued.ToArray())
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
        var place = bullet.IssuedPlace;
        if (place < issued.Count && issued[place] == bullet)
        {
            issued[place] = null!;
            gaps++;
        }
        bullet.Issuer = null;
        // Nobody may read the list for a while, but it must not grow without end.
        if (gaps > 64 && gaps * 2 > issued.Count)
            CloseGaps();
    }

    /// <summary>Keeps the order of those that are out.</summary>
    void CloseGaps()
    {
        if (gaps == 0)
            return;
        var kept = 0;
        var bullets = CollectionsMarshal.AsSpan(issued);
        foreach (var bullet in bullets)
        {
            if (bullet == null)
                continue;
            bullet.IssuedPlace = kept;
            bullets[kept++] = bullet;
        }
        issued.RemoveRange(kept, issued.Count - kept);
        gaps = 0;
    }

    int KeepAfter(int id, float idle) =>
        idle <= 180 ? int.MaxValue : (id == HitBar ? 20 : keepCount) - (int)(MathF.Max(0, idle - 540) / 180);
}
