namespace Qor.Util;

/// <summary>Calls back once a period of game time, counted from the last due moment, and at most once a frame.</summary>
public sealed class TimeRepeat
{
    readonly string name;
    readonly float period;
    readonly Action? callback;
    float periodStart;

    /// <param name="firstdo">The first call comes after the delay alone, not a period later.</param>
    public TimeRepeat(string name, float updatetime, Action? callback, bool firstdo = false, float delaytime = 0)
    {
        (this.name, period, this.callback) = (name, updatetime, callback);
        periodStart = Updater.AliveTime + delaytime - (firstdo ? period : 0);
        Updater.AddUpdate(name, OnUpdate);
    }

    public void UnRegister() => Updater.RemoveUpdate(name, OnUpdate);

    void OnUpdate(float delta)
    {
        if (Updater.AliveTime - periodStart < period)
            return;
        periodStart += period;
        callback?.Invoke();
    }
}

/// <summary>Repeaters by id.</summary>
public static class TimeRegister
{
    static readonly Dictionary<int, TimeRepeat> repeaters = [];
    static int lastId;

    public static int Register(
        string name,
        float updatetime,
        Action? callback,
        bool firstdo = false,
        float delaytime = 0
    )
    {
        repeaters[++lastId] = new(name, updatetime, callback, firstdo, delaytime);
        return lastId;
    }

    public static void UnRegister(int id)
    {
        if (repeaters.Remove(id, out var repeater))
            repeater.UnRegister();
    }
}
