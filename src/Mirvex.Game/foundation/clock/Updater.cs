namespace Qor.Util;

/// <summary>
/// Calls code that has no component of its own every frame, and reads the clocks. The end of a battle destroys it with
/// every registration, whoever made it. The names passed in are only labels for the reader.
/// </summary>
public sealed class Updater : Component
{
    static Updater? hub;

    readonly CallbackList<Action<float>> ignoringPause = new();
    readonly CallbackList<Action<float>> update = new();
    readonly CallbackList<Action<float>> updateUI = new();
    readonly CallbackList<Action> lateUpdate = new();
    readonly CallbackList<Action> fixedUpdate = new();

    /// <summary>Seconds of game time; stands still during a pause.</summary>
    public static float AliveTime => Clock.Time;
    public static float delta => Clock.Delta;
    public static float unscaleAliveTime => Clock.RealTime;
    public static float deltaIgnoreTime => Clock.RealDelta;

    /// <summary>How many callbacks are registered, for finding leaks.</summary>
    public static int CallbackCount =>
        hub.Exists
            ? hub.ignoringPause.Count
                + hub.update.Count
                + hub.updateUI.Count
                + hub.lateUpdate.Count
                + hub.fixedUpdate.Count
            : 0;

    public static Updater GetUpdater() =>
        hub.Exists ? hub : hub = new Node("updater") { SurvivesSceneLoad = true }.Add<Updater>();

    public static void UpdaterDeinit()
    {
        hub?.Node.DestroyNow();
        hub = null;
    }

    public static void AddUpdate(string name, Action<float> func, bool IgnoreTimeScale = false) =>
        (IgnoreTimeScale ? GetUpdater().ignoringPause : GetUpdater().update).Add(func);

    public static void RemoveUpdate(string name, Action<float> func)
    {
        hub?.update.Remove(func);
        hub?.ignoringPause.Remove(func);
    }

    public static void AddUpdateUI(Action<float> func) => GetUpdater().updateUI.Add(func);

    public static void RemoveUpdateUI(Action<float> func) => hub?.updateUI.Remove(func);

    public static void AddLateUpdate(Action func) => GetUpdater().lateUpdate.Add(func);

    public static void RemoveLateUpdate(Action func) => hub?.lateUpdate.Remove(func);

    public static void AddFixedUpdate(Action func) => GetUpdater().fixedUpdate.Add(func);

    public static void RemoveFixedUpdate(Action func) => hub?.fixedUpdate.Remove(func);

    protected override void Tick()
    {
        foreach (var callback in ignoringPause)
            callback(deltaIgnoreTime);
        Dispatch(update);
        Dispatch(updateUI);
    }

    protected override void LateTick() => Dispatch(lateUpdate);

    protected override void FixedTick() => Dispatch(fixedUpdate);

    void Dispatch(CallbackList<Action<float>> callbacks)
    {
        if (GameLogic.Paused || !IsRunning)
            return;
        foreach (var callback in callbacks)
            callback(delta);
    }

    static void Dispatch(CallbackList<Action> callbacks)
    {
        if (GameLogic.Paused)
            return;
        foreach (var callback in callbacks)
            callback();
    }
}
