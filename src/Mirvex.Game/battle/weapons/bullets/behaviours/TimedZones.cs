namespace Mirvex;

/// <summary>Hits for an instant after 0.3 s, and ends after its wait.</summary>
public class BulletWaitOverBase : BulletBase
{
    protected float waitTime = 0.5f;

    protected override void OnInit()
    {
        SetBoxEnableOnce(0.3f);
        After(waitTime, overDistance);
    }
}

/// <summary>Stands still, and hits during one tenth of a second.</summary>
public class BulletHitOnceBase : BulletBase
{
    const float WindowSeconds = 0.1f;

    /// <summary>Milliseconds until it hits.</summary>
    protected int DelayTimeEnable = 100;

    float opensAt;

    protected override void OnInit()
    {
        BoxEnable(false);
        opensAt = Updater.AliveTime + DelayTimeEnable / 1000f;
    }

    protected override void OnUpdate()
    {
        var open = Updater.AliveTime - opensAt is >= 0 and < WindowSeconds;
        if (open == bBoxEnable)
            return;
        BoxEnable(open);
        if (open)
            OnStrike();
    }

    protected virtual void OnStrike() { }
}

/// <summary>Burns from its start until its time is up, and then only smoulders.</summary>
public class BulletGroundFire : BulletBase
{
    protected float end_hit_time = 1;

    float age;

    protected override void OnInit() => age = 0;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        age += Updater.delta;
        if (age >= end_hit_time && bBoxEnable)
            BoxEnable(false);
    }
}

/// <summary>A line of fire that shoots out, holds, and collapses.</summary>
public class BulletFireLineBase : BulletBase
{
    protected float maxtime = 0.3f;
    protected float endtime = 0.8f;
    protected float MaxLength = 7;

    float age;

    protected override void OnInit()
    {
        age = 0;
        SetBoxLength(0);
    }

    protected override void OnUpdate()
    {
        var burning = age < endtime;
        age += Updater.delta;
        SetBoxLength(burning ? MaxLength * float.Clamp01(age / maxtime) : 0);
    }
}
