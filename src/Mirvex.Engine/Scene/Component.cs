namespace Mirvex.Engine;

/// <summary>
/// Behaviour or looks attached to a node. An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract class Component : SceneObject
{
    bool created;
    bool started;
    bool destroyedHookRan;
    List<Routine>? routines;

    /// <summary>The component's place in each of the <see cref="TickList"/>s.</summary>
    internal TickList.Places TickPlaces;

    public Node Node { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Created, enabled, and on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Runs at once up to the first wait. It ends when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Until> steps)
    {
        var routine = new Routine(steps);
        if (IsGone || !Node.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static r => r.IsDone);
        routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    public sealed override void DestroyNow()
    {
        if (IsGone || IsGoing)
            return;
        IsGoing = true;
        RefreshRunning();
        RunDestroyedHook();
        Node.Remove(this);
        MarkGone();
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Once, when the template has set every field; parents before children, active or not.</summary>
    protected virtual void Created() { }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void Activated() { }

    /// <summary>Once, after the first activation and before the first tick.</summary>
    protected virtual void Started() { }

    /// <summary>Before each physics step; not while the time scale is 0.</summary>
    protected virtual void FixedTick() { }

    /// <summary>Every frame, also while the time scale is 0.</summary>
    protected virtual void Tick() { }

    /// <summary>Every frame, after routines, tweens and clips.</summary>
    protected virtual void LateTick() { }

    /// <summary>Each time the component stops running, also just before it is destroyed.</summary>
    protected virtual void Deactivated() { }

    protected virtual void Destroyed() { }

    /// <summary>At once when added to a node, before any hook; for engine components that wire themselves up.</summary>
    private protected virtual void Attached() { }

    internal virtual void Reparented(bool keptWorldPose) { }

    internal void AttachTo(Node node)
    {
        Node = node;
        Attached();
    }

    internal void RunCreatedHook()
    {
        if (created || IsGone)
            return;
        created = true;
        Run(Hook.Created);
    }

    internal void RunStartedHook()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Run(Hook.Started);
        if (IsRunning)
            TickList.Join(this);
    }

    internal void RunDestroyedHook()
    {
        if (destroyedHookRan || !created)
            return;
        destroyedHookRan = true;
        Run(Hook.Destroyed);
    }

    internal void MarkGone()
    {
        IsGone = true;
        StopRoutines();
    }

    internal void RefreshRunning()
    {
        var running = created && Enabled && !IsGoing && !IsGone && Node.IsActiveInScene;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (!running)
            TickList.Leave(this);
        else if (started)
            TickList.Join(this);
        else
            Scene.StartLater(this);
        Run(running ? Hook.Activated : Hook.Deactivated);
    }

    internal void Run(Hook hook)
    {
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case Hook.FixedTick: FixedTick(); break;
                case Hook.Tick: Tick(); break;
                case Hook.LateTick: LateTick(); break;
                case Hook.Created: Created(); break;
                case Hook.Activated: Activated(); break;
                case Hook.Started: Started(); break;
                case Hook.Deactivated: Deactivated(); break;
                case Hook.Destroyed: Destroyed(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }

    /// <summary>Named as the methods are. The three ticks come first and number the tick lists.</summary>
    internal enum Hook
    {
        FixedTick,
        Tick,
        LateTick,
        Created,
        Activated,
        Started,
        Deactivated,
        Destroyed,
    }
}
