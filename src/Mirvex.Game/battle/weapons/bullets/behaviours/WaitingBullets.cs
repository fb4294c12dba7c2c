namespace Mirvex;

/// <summary>Hangs in the air, neither moving nor hitting, before it flies.</summary>
public class BulletWaitBase : BulletBase
{
    protected bool bStart;
    protected float waitTime = 0.5f;

    protected override void OnInit()
    {
        bStart = false;
        Prelude(mSeqPool.Get()).Wait(waitTime).Call(Launch);
    }

    /// <summary>What it does before the wait.</summary>
    protected virtual Sequence Prelude(Sequence sequence) => sequence;

    protected virtual void Launch() => bStart = true;

    protected override void UpdateProcess()
    {
        if (bStart)
            base.UpdateProcess();
    }
}

/// <summary>Waits, then flies back to its shooter.</summary>
public class BulletWaitFly2Self : BulletWaitBase
{
    protected override void UpdateProcess()
    {
        base.UpdateProcess();
        if (!bStart || !bInit || IsSpent)
            return;
        if (m_Entity.Exists)
            Face(m_Entity.position);
        if (!m_Entity.Exists || Vector2.Distance(Node.Position.XZ, m_Entity.position.XZ) < 0.5f)
            overDistance();
    }
}

/// <summary>Rises, waits, then flies.</summary>
public class BulletUpWaitBase : BulletWaitBase
{
    protected float upTime = 1;
    protected float upHeight = 1;

    protected override Sequence Prelude(Sequence sequence) => sequence.Append(Node.TweenMoveY(upHeight, upTime));
}

/// <summary>A blade that unfolds, waits, then flies.</summary>
public class BulletFlySwordBase : BulletWaitBase
{
    protected float scaleTime = 0.5f;

    public BulletFlySwordBase() => waitTime = 0.6f;

    protected override Sequence Prelude(Sequence sequence)
    {
        Node.LocalScale = new(0, 1, 1);
        return sequence.Append(Node.TweenScale(1, scaleTime));
    }

    protected override void OnSetBulletAttribute() => TrailShow(false);

    protected override void Launch()
    {
        TrailShow(true);
        base.Launch();
    }
}

/// <summary>Waits harmlessly, then flies off along one of the room's four axes.</summary>
public class BulletWaitMove4 : BulletBase
{
    protected float waitTime = 0.5f;

    bool started;

    protected override void OnInit()
    {
        started = false;
        BoxEnable(false);
        After(waitTime, Launch);
    }

    protected override void OnUpdate()
    {
        if (started)
            base.OnUpdate();
    }

    void Launch()
    {
        BoxEnable(true);
        bulletAngle = 90 * GameLogic.Random(0, 4);
        Node.Angles = new(0, bulletAngle, 0);
        UpdateMoveDirection();
        started = true;
    }
}
