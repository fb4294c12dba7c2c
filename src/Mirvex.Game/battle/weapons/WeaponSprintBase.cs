namespace Mirvex;

/// <summary>A weapon whose owner dashes forward during the wind-up.</summary>
public class WeaponSprintBase : WeaponBase
{
    protected float distance = 2;

    /// <summary>From the start of the wind-up to the dash. A shorter wind-up gives no dash.</summary>
    protected float delaytime = 0.4f;

    /// <summary>How long the dash takes.</summary>
    protected float updatetime = 0.1f;

    bool dashing;
    float startTime;
    Vector3 way;

    /// <summary>How much of the dash is done, from 0 to 1.</summary>
    protected float percent { get; private set; }

    protected override void OnInstall()
    {
        EveryFrame(_ => Dash());
        OnAttackStartStartAction = WindUp;
        OnAttackStartEndAction = () => dashing = false;
    }

    protected override void OnUnInstall() => OnAttackStartStartAction = OnAttackStartEndAction = null;

    protected virtual void OnUpdateMove(float currentdis) { }

    void WindUp()
    {
        (dashing, percent) = (true, 0);
        startTime = Updater.AliveTime + delaytime;
        way = Angle.Direction(Facing) * distance;
    }

    void Dash()
    {
        if (!dashing || Updater.AliveTime < startTime)
            return;
        var before = percent;
        percent = float.Clamp01((Updater.AliveTime - startTime) / updatetime);
        var step = way * (percent - before);
        m_Entity.SetPositionBy(step);
        // A long dash that slides along one wall would pass through the next.
        m_Entity.KeepInRoom();
        OnUpdateMove(step.Length());
        if (percent >= 1)
            dashing = false;
    }
}
