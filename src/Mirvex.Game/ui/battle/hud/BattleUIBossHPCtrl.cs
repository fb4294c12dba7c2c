namespace Mirvex;

/// <summary>The pale trail of the boss bar: after the first hit of a burst it waits, then slides down to the fill.</summary>
public sealed class BattleUIBossHPCtrl(Box trail)
{
    const float Speed = 70;
    const float Delay = 0.2f;

    bool joined;
    bool bStart;
    float starttime;
    float mEndX;

    public void Reduce(float endx)
    {
        if (!bStart)
            starttime = Updater.AliveTime;
        (bStart, mEndX) = (true, endx);
        if (!joined)
            Updater.AddUpdate(nameof(BattleUIBossHPCtrl), Step);
        joined = true;
    }

    public void DeInit()
    {
        Updater.RemoveUpdate(nameof(BattleUIBossHPCtrl), Step);
        joined = bStart = false;
    }

    void Step(float delta)
    {
        if (!bStart || Updater.AliveTime - starttime < Delay)
            return;
        var width = trail.Width - delta * Speed;
        bStart = width >= mEndX;
        trail.Width = MathF.Max(width, mEndX);
    }
}
