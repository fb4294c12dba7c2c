namespace Mirvex;

/// <summary>A beam to the nearest wall, which widens as it lights and narrows as it dies.</summary>
public class Bullet1024 : BulletBase
{
    const float Reach = 100;
    const float FadeSeconds = 0.2f;

    List<Beam> beams;
    float litAt;

    protected override void OnInit()
    {
        beams ??= Node.GetAllInChildren<Beam>();
        litAt = Updater.AliveTime;
        CheckBulletLength();
        UpdateLineWidth();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        UpdateLineWidth();
    }

    protected void CheckBulletLength()
    {
        var stones = m_Data.bThroughInsideWall || m_Data.bThroughWall ? 0 : 1 << LayerManager.Stone;
        var (start, direction) = (Node.Position, Angle.Direction(bulletAngle));
        using var walls = Physics.CastRay(start, direction, Reach, 1 << LayerManager.MapOutWall | stones);
        var length = walls.Count > 0 ? walls[0].Distance : Reach;
        var end = start + direction * length;
        foreach (var beam in beams)
            beam.SetEnds(start, end);
        mBulletModel?.Find("FireBeamEnd")?.Position = end;
        SetBoxLength(length);
    }

    void UpdateLineWidth()
    {
        var age = Updater.AliveTime - litAt;
        var width = float.Clamp01(MathF.Min(age, m_Data.AliveTime / 1000f - age) / FadeSeconds);
        foreach (var beam in beams)
            beam.SizeFactor = MathF.Max(width, 0.05f);
    }
}

public class Bullet1048 : Bullet1024;
