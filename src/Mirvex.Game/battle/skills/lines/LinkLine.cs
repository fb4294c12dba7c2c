namespace Mirvex;

/// <summary>A beam effect stretched between two points.</summary>
public abstract class LinkLine : Component
{
    List<Beam> beams;

    public void UpdateLine(Vector3 start, Vector3 end)
    {
        foreach (var beam in beams)
            beam.SetEnds(start, end);
    }

    /// <param name="seconds">After which it returns to its pool; without, whoever took it gives it back.</param>
    protected static Node Build(LinkLine line, string effect, float? seconds = null)
    {
        var node = Effect.Build(effect);
        line.beams = node.GetAllInChildren<Beam>();
        node.Add(line);
        if (seconds is { } life)
            node.Add(new AutoDespawn { DespawnTime = life });
        return node;
    }
}

/// <summary>A ray that its user aims every frame.</summary>
public sealed class FireLineCtrl : LinkLine
{
    public const string Path = SkillLooks.PrefabFolder + "SkillAlone1043_One";

    [Template(Path)]
    static Node Build() => Build(new FireLineCtrl(), "beam");
}

/// <summary>A short bolt from a node to an actor.</summary>
public sealed class LightingLineCtrl : LinkLine
{
    public const string Path = SkillLooks.PrefabFolder + "SkillAlone1042_One";

    Node? ball_child;
    EntityBase? target;

    public void Init(Node start, EntityBase end)
    {
        (ball_child, target) = (start, end);
        LateTick();
    }

    protected override void LateTick()
    {
        if (ball_child.Exists && target.Exists && target.m_Body.Exists)
            UpdateLine(ball_child.Position, target.m_Body.EffectMask.Position);
    }

    [Template(Path)]
    static Node Build() => Build(new LightingLineCtrl(), "lightning", seconds: 0.25f);
}

/// <summary>A short bolt that leaps from one actor to another.</summary>
public sealed class ThunderLineCtrl : LinkLine
{
    public const string Path = "Effect/Attributes/ThunderLine";

    EntityBase? from;
    EntityBase? to;

    public void UpdateEntity(EntityBase from, EntityBase to)
    {
        (this.from, this.to) = (from, to);
        LateTick();
    }

    protected override void LateTick()
    {
        if (from.Exists && to.Exists && from.m_Body.Exists && to.m_Body.Exists)
            UpdateLine(from.m_Body.DeadNode.Position, to.m_Body.DeadNode.Position);
    }

    [Template(Path)]
    static Node Build() => Build(new ThunderLineCtrl(), "lightning", seconds: 0.2f);
}

/// <summary>A tether between two actors, which ends when either dies.</summary>
public sealed class LifeLineCtrl : LinkLine
{
    public const string Path = "Effect/Attributes/LifeLine";

    /// <summary>Raised when the tether ends itself.</summary>
    public Action? mCacheEvent;

    EntityBase? m_Entity;
    EntityBase? entity;
    bool bStart;

    public void UpdateEntity(EntityBase start, EntityBase end)
    {
        (m_Entity, entity, bStart) = (start, end, true);
        UpdateLine(start.m_Body.EffectMask.Position, end.m_Body.EffectMask.Position);
    }

    public void Cache()
    {
        (bStart, mCacheEvent) = (false, null);
        GameLogic.EffectCache(Node);
    }

    protected override void LateTick()
    {
        if (!bStart)
            return;
        if (m_Entity.Exists && entity.Exists && !m_Entity.GetIsDead() && !entity.GetIsDead())
        {
            UpdateEntity(m_Entity, entity);
            return;
        }
        mCacheEvent?.Invoke();
        Cache();
    }

    [Template(Path)]
    static Node Build() => Build(new LifeLineCtrl(), "tether");
}
