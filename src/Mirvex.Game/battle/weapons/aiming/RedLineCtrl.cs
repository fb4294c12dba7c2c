namespace Mirvex;

/// <summary>A warning line that follows an attacker's target, and bends where the shot would bounce.</summary>
public sealed class RedLineCtrl
{
    readonly List<BulletRedLineCtrl> pieces = [];
    EntityBase attacker = null!;
    bool throughWall;
    float offset;

    public void Init(EntityBase entity, bool throughwall, int ReboundCount, float offsetangle)
    {
        (attacker, throughWall, offset) = (entity, throughwall, offsetangle);
        while (pieces.Count <= ReboundCount)
        {
            var piece = GameLogic.EffectGet(BulletRedLineCtrl.ThinPath)!;
            piece.SetParentNormal(GameNode.m_PoolParent);
            pieces.Add(piece.Require<BulletRedLineCtrl>());
        }
        Lay(entity.m_HatredTarget.Exists ? YawToTarget : entity.eulerAngles.Y);
    }

    public void Update()
    {
        if (attacker.Exists && attacker.m_HatredTarget.Exists)
            Lay(YawToTarget);
    }

    public void DeInit()
    {
        foreach (var piece in pieces)
            GameLogic.EffectCache(piece.Node);
        pieces.Clear();
    }

    float YawToTarget => Utils.getAngle(attacker.m_HatredTarget!.position - attacker.position);

    void Lay(float yaw)
    {
        yaw += offset;
        var start = attacker.m_Body.LeftBullet.Position;
        var ahead = attacker.position + Angle.Direction(yaw) * RayCastManager.Reach;
        var direction = ((ahead - start) with { Y = 0 }).Normalized;
        foreach (var piece in pieces)
        {
            // The muzzle is off the body's middle, so the first piece runs along its own way, not the body's yaw.
            (piece.Node.Position, piece.Node.Angles) = (start, Angle.Facing(direction));

            // A piece that starts on a wall must not meet that same wall; its length still counts from its start.
            var clearance = piece == pieces[0] ? 0 : 0.01f;
            RayCastManager.CastMinDistance(
                start + direction * clearance,
                direction,
                throughWall,
                out var length,
                out var end,
                out var wall
            );
            length += clearance;
            piece.SetLine(piece == pieces[^1], length);
            if (wall == null)
                continue;
            yaw = Utils.ExcuteReboundWallRedLine(piece.Node, wall);
            (start, direction) = (end with { Y = start.Y }, Angle.Direction(yaw));
        }
    }
}

/// <summary>A fan of <see cref="RedLineCtrl"/>s around the way to the target.</summary>
public sealed class RedLinesCtrl
{
    readonly List<RedLineCtrl> list = [];

    public void Init(EntityBase entity, bool throughwall, int ReboundCount, int count, float perangle)
    {
        DeInit();
        for (var i = 0; i < count; i++)
        {
            list.Add(new());
            list[i].Init(entity, throughwall, ReboundCount, ((count - 1) / 2f - i) * perangle);
        }
    }

    public void Update() => list.ForEach(static line => line.Update());

    public void DeInit()
    {
        list.ForEach(static line => line.DeInit());
        list.Clear();
    }
}
