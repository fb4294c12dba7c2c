namespace Mirvex;

/// <summary>A turret's shot, which flies the way it points: downwards too.</summary>
public class Bullet3004 : BulletBase
{
    const float Range = 100;

    protected override void OnUpdate()
    {
        var step = Speed * Updater.delta;
        bulletAngle = Node.Yaw;
        UpdateMoveDirection();
        Node.Position += Vector3.Transform(Vector3.UnitZ, Node.Rotation) * step;
        CurrentDistance += step;
        if (Node.Position.Y < 0 || CurrentDistance > Range)
            overDistance();
    }
}

/// <summary>Swings ever more sharply round to a point, and then flies straight.</summary>
public class Bullet3006 : BulletBase
{
    const float SpareDegrees = 60;

    Vector3 endpos;
    float perangle;
    float degreesLeft;

    public void SetEndPos(Vector3 position, float offsetangle) =>
        (endpos, degreesLeft) = (position, MathF.Abs(offsetangle) + SpareDegrees);

    protected override void OnInit() => (perangle, degreesLeft) = (-1, 0);

    protected override void OnUpdate()
    {
        perangle++;
        if (degreesLeft > 0)
        {
            var turned = TurnTowards(endpos, perangle);
            var onCourse = turned < perangle;
            degreesLeft = onCourse ? 0 : degreesLeft - turned;
        }
        MoveStretched(FrameDistance);
        EndAtRange();
    }
}

/// <summary>A link of a chain: one flash around whoever was hit.</summary>
public class Bullet3013 : BulletBase
{
    protected override void OnInit()
    {
        bLight45 = true;
        SetBoxEnableOnce(0.03f);
    }
}

/// <summary>A blade that takes a second to appear before it flies.</summary>
public class Bullet3014 : BulletBase
{
    const float FadeSeconds = 1;

    float flytime;

    protected override void OnInit()
    {
        flytime = FadeSeconds;
        SetModelAlpha(0);
    }

    protected override void OnUpdate()
    {
        if (flytime <= 0)
        {
            base.OnUpdate();
            return;
        }
        flytime -= Updater.delta;
        SetModelAlpha(float.Clamp01(1 - flytime / FadeSeconds));
    }
}

/// <summary>An unfolding blade whose debuff has its full strength.</summary>
public class Bullet3018 : BulletFlySwordBase
{
    protected override float[] OnGetBuffArg() => [1];
}

/// <summary>A pet's plain shot.</summary>
public class Bullet4001 : BulletBase;

/// <summary>A tower's arrow.</summary>
public class Bullet4003 : Bullet1001;

/// <summary>A pet's beam.</summary>
public class Bullet4004 : Bullet1024;

/// <summary>A pet's lob, which a pet skill breaks into three shards.</summary>
public class Bullet4011 : Bullet1003
{
    [RefersTo(typeof(WeaponweaponInfo))]
    const int Shard = 4017;
    const int ShatterSkill = 1720004;

    protected override void OnDeInit()
    {
        if (!IsRecalled && m_Entity.Exists && m_Entity.GetOverlyingSkillList().Contains(ShatterSkill))
            SpawnRing(Shard, 3, Node.Position, from: bulletAngle);
        base.OnDeInit();
    }
}
