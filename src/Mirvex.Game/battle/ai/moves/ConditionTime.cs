namespace Mirvex;

/// <summary>Says when something is over.</summary>
public abstract class ConditionBase
{
    protected readonly float starttime = Updater.AliveTime;

    public abstract bool IsEnd();
}

/// <summary>Over some seconds of game time after it was made.</summary>
public sealed class ConditionTime(float time) : ConditionBase
{
    public override bool IsEnd() => Updater.AliveTime - starttime >= time;
}
