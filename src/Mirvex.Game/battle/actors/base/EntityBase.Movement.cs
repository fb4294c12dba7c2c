namespace Mirvex;

public partial class EntityBase
{
    /// <summary>A sweep starts this far behind the creature, so that it sees what it already touches.</summary>
    const float SweepLead = 0.1f;

    /// <summary>The swept capsule is this much thinner than the body, and so slips along walls.</summary>
    const float SweepSlack = SweepLead + 0.02f;

    public Vector3 position => Node.Position;

    /// <summary>The model's angles; Y is the way the actor faces.</summary>
    public Vector3 eulerAngles { get; private set; }

    public bool bFlyWater { get; private set; }
    public bool bFlyStone { get; private set; }

    Body rigid => field ??= Node.Require<Body>();

    public void SetEulerAngles(Vector3 e) => eulerAngles = e;

    /// <summary>Puts the actor somewhere without crossing what lies between.</summary>
    public void SetPosition(Vector3 pos)
    {
        if (this.Exists)
            rigid.Teleport(pos);
    }

    /// <summary>A move of the actor's own will, which a stun prevents.</summary>
    public void SelfMoveBy(Vector3 pos)
    {
        if (!m_EntityData.IsDizzy())
            SetPositionBy(pos);
    }

    public void SetPositionBy(Vector3 pos)
    {
        if (this.Exists && GetCanPositionBy())
            SetPositionByInternal(GetMoveDistance(pos));
    }

    /// <summary>Moves without looking for obstacles first.</summary>
    public void SetPositionByInternal(Vector3 pos)
    {
        Node.Position += pos;
        Event_PositionBy?.Invoke(pos);
        OnSetPositionBy(pos);
    }

    /// <summary>
    /// Brings the actor back over the room's outermost cells when a move has carried it past them. The node is moved,
    /// not set down, so that its body retraces the whole move, this step back included: a move that went round a stone
    /// outside the room, where nothing of the map's stands in its way, ends at the stone and not inside it.
    /// </summary>
    public void KeepInRoom()
    {
        if (GameLogic.Release.MapCreatorCtrl is not { width: > 0 } map || !this.Exists)
            return;
        var (least, most) = (map.GetWorldPosition(0, map.height - 1), map.GetWorldPosition(map.width - 1, 0));
        var inside = Vector3.Clamp(position, least, most) with { Y = position.Y };
        if (inside != position)
            Node.Position = inside;
    }

    /// <summary>How much of a move stones and water allow: a walker slides along them, one knocked back stops short.</summary>
    public Vector3 GetMoveDistance(Vector3 pos)
    {
        if (bFlyStone || IsSelf)
            return pos;

        var direction = pos.Normalized;
        var centre = position - direction * SweepLead;
        var half = Vector3.UnitY * ((GetColliderHeight() - 1) / 2);
        var radius = Node.LocalScale.X * GetCollidersSize() - SweepSlack;
        using var hits = Physics.CastCapsule(
            centre + half,
            centre - half,
            radius,
            direction,
            pos.Length() + SweepLead,
            LayerManager.Move_Ground
        );
        foreach (var hit in hits)
        {
            if (m_State == EntityState.Hitted)
                return direction * (hit.Distance - SweepLead);

            var (facesX, facesZ) = (MathF.Abs(hit.Normal.X), MathF.Abs(hit.Normal.Z));
            if (facesX == facesZ ? MathF.Abs(pos.X) <= MathF.Abs(pos.Z) : facesX > facesZ)
                pos.X = 0;
            else
                pos.Z = 0;
        }
        return pos;
    }

    public bool GetFlying() => bFlyStone;

    public void SetFlying(bool fly)
    {
        SetFlyWater(fly);
        SetFlyStone(fly);
    }

    public void SetFlyWater(bool fly)
    {
        bFlyWater = fly;
        SetFlyOne(EntityHitCtrl.Entity2Water, fly);
    }

    public void SetFlyStone(bool fly)
    {
        bFlyStone = fly;
        PassStones(fly);
    }

    public void SetFlyOne(string layer, bool fly) => mHitCtrl.SetFlyOne(layer, fly);

    /// <summary>False lets the actor over stones and water, as for a jump; true goes back to what it can do by itself.</summary>
    public void SetObstacleCollider(bool value)
    {
        PassStones(!value || bFlyStone);
        SetFlyOne(EntityHitCtrl.Entity2Water, !value || bFlyWater);
    }

    protected virtual bool GetCanPositionBy() => true;

    protected virtual void OnSetPositionBy(Vector3 pos) { }

    protected virtual void OnSetFlying(bool fly) { }

    void PassStones(bool fly)
    {
        SetFlyOne(EntityHitCtrl.Entity2Stone, fly);
        m_Body?.SetFlyStone(fly);
        OnSetFlying(fly);
    }
}
