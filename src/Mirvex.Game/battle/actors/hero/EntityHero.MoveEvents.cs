/*
 * Tells registered callbacks that the stick has begun to move, is moving or has stopped. Each of
 * the three events has a list of its own, which the matching Do method walks in order of
 * registration. A listener without a delay runs inside that call. Tell queues a delayed one in
 * delayedMoveEvents, which is emptied on the way to the next room and when the hero's logic is
 * torn down.
 */
namespace Mirvex;

// Listeners to the stick, each of which may ask to be told some seconds late.
public partial class EntityHero
{
    readonly List<EventMoveStartData> mMoveStartList = [];
    readonly List<EventMovingData> mMovingList = [];
    readonly List<EventMoveEndData> mMoveEndList = [];
    readonly SequencePool delayedMoveEvents = new();

    public sealed record EventMoveStartData(Action mEvent, float delay = 0);

    public sealed record EventMovingData(Action<JoyData> mEvent, float delay = 0);

    public sealed record EventMoveEndData(Action mEvent, float delay = 0);

    public void AddMoveStart(EventMoveStartData data) => AddOnce(mMoveStartList, data);

    public void AddMoving(EventMovingData data) => AddOnce(mMovingList, data);

    public void AddMoveEnd(EventMoveEndData data) => AddOnce(mMoveEndList, data);

    public void RemoveMoveStart(Action callback) => RemoveFirst(mMoveStartList, data => data.mEvent == callback);

    public void RemoveMoving(Action<JoyData> callback) => RemoveFirst(mMovingList, data => data.mEvent == callback);

    public void RemoveMoveEnd(Action callback) => RemoveFirst(mMoveEndList, data => data.mEvent == callback);

    public void DoMoveStart()
    {
        // Count is read anew on each pass, so a listener may register another from within its
        // call, where a foreach would throw; the newcomer is reached in this same walk.
        for (var i = 0; i < mMoveStartList.Count; i++)
            Tell(mMoveStartList[i].mEvent, mMoveStartList[i].delay);
    }

    public void DoMoving(JoyData data)
    {
        for (var i = 0; i < mMovingList.Count; i++)
        {
            var (listener, delay) = mMovingList[i];
            if (delay > 0)
                Tell(Bind(listener, data), delay);
            else
                listener(data);
        }

        // Kept apart from the loop so that the closure is made for delayed listeners alone. A
        // lambda written in the loop would capture the parameter and cost an allocation on each
        // call of DoMoving.
        static Action Bind(Action<JoyData> listener, JoyData sample) => () => listener(sample);
    }

    public void DoMoveEnd()
    {
        for (var i = 0; i < mMoveEndList.Count; i++)
            Tell(mMoveEndList[i].mEvent, mMoveEndList[i].delay);
    }

    /// <summary>What was yet to be told of the last room never is.</summary>
    public void OnGotoNextRoom() => delayedMoveEvents.Clear();

    static void AddOnce<T>(List<T> list, T data)
    {
        // Records compare by value: the same callback with the same delay is dropped, but with
        // delays 0 and 0.5 it is held, and told, twice.
        if (!list.Contains(data))
            list.Add(data);
    }

    static void RemoveFirst<T>(List<T> list, Predicate<T> match)
    {
        // FindIndex gives -1 for an unknown callback, and nothing happens. A callback held with
        // two delays takes two removals.
        if (list.FindIndex(match) is >= 0 and var index)
            list.RemoveAt(index);
    }

    void Tell(Action listener, float delay)
    {
        if (delay > 0)
            delayedMoveEvents.Add(Tween.After(delay, listener));
        else
            listener();
    }
}
