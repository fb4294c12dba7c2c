/*
 * Runs an iterator whose yielded waits say when to go on. Start runs the steps at once up to the
 * first yield, and keeps the routine only if it has not ended there. StepAll then resumes those
 * whose current wait is over and belongs to the phase it is called for.
 */
namespace Mirvex.Engine;

/// <summary>Steps spread over frames, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    static readonly List<Routine> running = [];

    readonly IEnumerator<Until> steps;

    internal Routine(IEnumerable<Until> steps) => this.steps = steps.GetEnumerator();

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static void StepAll(bool endOfFrame)
    {
        // The count is taken beforehand, so a routine started by a step here first resumes in a
        // later call.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { IsDone: false } routine && routine.steps.Current.AtEndOfFrame == endOfFrame)
                routine.Resume(first: false);
        }
        running.RemoveAll(static routine => routine.IsDone);
    }

    internal void Start()
    {
        Resume(first: true);
        if (!IsDone)
            running.Add(this);
    }

    void Resume(bool first)
    {
        try
        {
            if ((first || steps.Current.IsOver) && !steps.MoveNext())
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }
}
