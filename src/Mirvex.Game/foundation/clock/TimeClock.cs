/*
 * Each registration is a closure with its own sum of frame times, hooked into Updater and stored
 * by id so that the same delegate can be removed later.
 */
namespace Qor.Util;

/// <summary>Periodic callbacks that add up the frames' game time. Each fires at most once a frame.</summary>
public static class TimeClock
{
    static readonly Dictionary<long, Action<float>> clocks = [];
    static long lastId;

    public static long Register(string name, float period, Action action)
    {
        var gathered = 0f;
        Updater.AddUpdate(name, clocks[++lastId] = Gather);
        return lastId;

        void Gather(float delta)
        {
            gathered += delta;
            if (gathered < period)
                return;
            // Keeps the excess: with a period of 0.5, a frame of 1.2 fires once and leaves 0.7, so
            // the next frame fires again.
            gathered -= period;
            action();
        }
    }

    public static void Unregister(long id)
    {
        if (clocks.Remove(id, out var clock))
            Updater.RemoveUpdate(nameof(TimeClock), clock);
    }

    public static void Clear()
    {
        foreach (var clock in clocks.Values)
            Updater.RemoveUpdate(nameof(TimeClock), clock);
        clocks.Clear();
        lastId = 0;
    }
}
