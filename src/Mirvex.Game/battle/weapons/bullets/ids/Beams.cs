/*
 * Lays beams from the bullet's node to a measured end. For the beams built on MeasureLength, one
 * pass sets the visible lines, the end flame and the hit box from the same length, so what is seen
 * and what hurts agree. The plain beam measures in OnInit and afterwards only changes width, while
 * the sweeping ones measure again after each turn. The line across the room stands apart: a curve
 * drives its opacity and a timer wakes its box.
 */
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

    protected virtual float MeasureLength()
    {
        // Either through flag drops stones from the mask, but the outer wall stays in it and still
        // stops the beam.
        var stones = m_Data.bThroughInsideWall || m_Data.bThroughWall ? 0 : 1 << LayerManager.Stone;
        using var walls = Physics.CastRay(
            Node.Position,
            Angle.Direction(bulletAngle),
            Reach,
            1 << LayerManager.MapOutWall | stones
        );
        return walls.Count > 0 ? walls[0].Distance : Reach;
    }

    protected void CheckBulletLength()
    {
        var (start, length) = (Node.Position, MeasureLength());
        var end = start + Angle.Direction(bulletAngle) * length;
        foreach (var beam in beams)
            beam.SetEnds(start, end);
        mBulletModel?.Find("FireBeamEnd")?.Position = end;
        SetBoxLength(length);
    }

    protected void UpdateLineWidth()
    {
        var age = Updater.AliveTime - litAt;
        // AliveTime is in milliseconds. With a life of 1000, age 0.1 gives 0.1 / 0.2 = 0.5, age
        // 0.9 gives 0.5 again, and between 0.2 and 0.8 the width is full. A life under 0.4 seconds
        // never reaches full width.
        var width = float.Clamp01(MathF.Min(age, m_Data.AliveTime / 1000f - age) / FadeSeconds);
        foreach (var beam in beams)
            beam.SizeFactor = MathF.Max(width, 0.05f);
    }
}

public class Bullet1048 : Bullet1024;

public class Bullet1025 : Bullet1024;

public class Bullet1026 : Bullet1024;

/// <summary>A beam that sweeps slowly clockwise.</summary>
public class Bullet1027 : Bullet1024
{
    protected virtual float RotateAngle => 0.5f;

    protected override void OnUpdate()
    {
        // MeasureLength casts along bulletAngle, so the turn comes before the measuring.
        Turn(RotateAngle);
        CheckBulletLength();
        UpdateLineWidth();
    }
}

/// <summary>A short beam that whirls round, through walls and all.</summary>
public class Bullet1056 : Bullet1027
{
    float range = 3;

    protected override float RotateAngle => 5;

    public void InitData(float range, float hitratio)
    {
        this.range = range;
        mBulletTransmit.SetAttack((long)(m_Entity.m_EntityData.GetAttackBase() * hitratio));
        // Lays the lines and box again at the new range without waiting for an update. It walks
        // the beams list, so OnInit must have filled that first.
        CheckBulletLength();
    }

    protected override float MeasureLength() => range;
}

/// <summary>A line across the room: a faint warning at first, then it burns and fades.</summary>
public class Bullet1069 : BulletBase
{
    [RefersTo(typeof(CurveInfo))]
    const int OpacityCurve = 100024;
    const float Seconds = 1;

    List<Beam> lines;
    Curve opacity;
    float litAt;

    protected override void OnInit()
    {
        lines ??= Node.GetAllInChildren<Beam>();
        (opacity, litAt) = (GetCurve(OpacityCurve), Updater.AliveTime);
        BoxEnable(false);
        After(Seconds * 0.2f, () => BoxEnable(true));
        // Sets the opacity for age zero, so the line does not show a stale tint before its first
        // update.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        foreach (var line in lines)
            line.Tint = line.Tint with { A = opacity.Evaluate((Updater.AliveTime - litAt) / Seconds) };
    }
}
