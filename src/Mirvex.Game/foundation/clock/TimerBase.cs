using Qor.Collections;

namespace Qor.Util;

/// <summary>Timers that run only during a battle and end with it.</summary>
public sealed class Timer : TimerBase<Timer>;

/// <summary>Timers that also run outside a battle. They follow game time all the same.</summary>
public sealed class TimerUI : TimerBase<TimerUI>
{
    protected override bool InGameUpdate => false;
}

/// <summary>One-shot and repeating timers in game time, by id or under a key that replaces the pending one.</summary>
public abstract class TimerBase<T> : Component
    where T : TimerBase<T>, new()
{
    readonly KeyedPriorityQueue<ulong, TimerData, double> queue = new();
    readonly Dictionary<string, ulong> idsByKey = [];
    ulong lastId;

    public event Action? onTimerChanged;

    protected virtual bool InGameUpdate => true;

    public static T GetInstance()
    {
        if (Singletons.Find<T>() is { Exists: true } known)
            return known;
        var service = Singletons.Keep(new T());
        return new Node(typeof(T).Name, service.InGameUpdate ? GameNode.m_Battle : null).Add(service);
    }

    public static int GetTimers() => GetInstance().queue.Count;

    public static float GetCurrentTime() => Updater.AliveTime;

    /// <param name="onTimer">Takes the lateness in seconds.</param>
    /// <param name="times">0 or less repeats without end.</param>
    /// <param name="interval">Between repeats; the delay again when left out.</param>
    public static ulong Register(float delay, Action<float> onTimer, int times = 1, float? interval = null) =>
        GetInstance().Add(delay, new(null, interval ?? delay, onTimer, null, times));

    public static ulong Register(float delay, Action onTimer, int times = 1, float? interval = null) =>
        Register(delay, _ => onTimer(), times, interval);

    /// <param name="onCanceled">Called when a later timer takes over the key.</param>
    public static void Register(
        string key,
        float delay,
        Action<float> onTimer,
        int times = 1,
        float? interval = null,
        Action? onCanceled = null
    )
    {
        ArgumentNullException.ThrowIfNull(key);
        GetInstance().Add(delay, new(key, interval ?? delay, onTimer, onCanceled, times));
    }

    public static void Register(
        string key,
        float delay,
        Action onTimer,
        int times = 1,
        float? interval = null,
        Action? onCanceled = null
    ) => Register(key, delay, _ => onTimer(), times, interval, onCanceled);

    public static bool Unregister(string key) => GetInstance().idsByKey.TryGetValue(key, out var id) && Unregister(id);

    public static bool Unregister(ulong id)
    {
        var service = GetInstance();
        if (service.Take(id) == null)
            return false;
        service.Changed();
        return true;
    }

    /// <summary>Removes the service itself, dropping its timers without a callback.</summary>
    public static void Unregister() => Singletons.Find<T>()?.Node.DestroyNow();

    protected override void Tick()
    {
        if (InGameUpdate && !GameLogic.InGame)
            return;
        var now = GetCurrentTime();
        while (IsRunning && queue.Count > 0 && queue.Peek(out var id, out var due) is var timer && due <= now)
        {
            Take(id);
            // The repeat goes in first, so that the callback can cancel it.
            if (timer.Times != 1)
                Put(id, timer with { Times = Math.Max(timer.Times - 1, 0) }, due + timer.Interval);
            Log.Guard(timer.OnTimer, (float)(now - due));
            Changed();
        }
    }

    ulong Add(float delay, TimerData timer)
    {
        if (timer.Times <= 0 && !(timer.Interval > 0))
            throw new ArgumentException("An endless timer needs an interval above 0.");
        if (timer.Key != null && idsByKey.TryGetValue(timer.Key, out var replaced))
        {
            Log.Guard(Take(replaced)?.OnCanceled);
            // The callback may itself have taken the key.
            if (idsByKey.TryGetValue(timer.Key, out replaced))
                Take(replaced);
        }
        var id = ++lastId;
        Put(id, timer, GetCurrentTime() + delay);
        Changed();
        return id;
    }

    void Put(ulong id, TimerData timer, double due)
    {
        queue.Enqueue(id, timer, due);
        if (timer.Key != null)
            idsByKey[timer.Key] = id;
    }

    TimerData? Take(ulong id)
    {
        if (!queue.TryGetItem(id, out var timer))
            return null;
        queue.RemoveFromQueue(id);
        if (timer.Key != null)
            idsByKey.Remove(timer.Key);
        return timer;
    }

    void Changed()
    {
        Enabled = queue.Count > 0;
        onTimerChanged?.Invoke();
    }

    readonly record struct TimerData(string? Key, float Interval, Action<float> OnTimer, Action? OnCanceled, int Times);
}
