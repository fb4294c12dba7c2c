namespace Mirvex.Engine;

/// <summary>
/// Something that plays over time. It starts by itself with the frame after its making, steps in creation order, and
/// belongs to no node: it runs on while its target is inactive, and ends silently when the target is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    // Keeps a length of a whole number of frames from lasting one more through rounding.
    private protected const double Tolerance = 1e-5;

    static readonly List<Tween> playing = [];

    readonly int bornFrame = Clock.Frame;
    double elapsed;
    int loopsDone;
    bool begun;

    private protected Tween() => playing.Add(this);

    public static int ActiveCount => playing.Count(tween => tween is { IsActive: true, Owner: null });

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>Seconds from start to completion, with delay and loops. Inside a sequence, endless counts as once.</summary>
    public float Duration => Delay + LoopLength * Math.Max(Loops, 1);

    internal Sequence? Owner { get; set; }
    internal object? Target { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool Yoyo { get; set; }
    internal bool RealTime { get; set; }
    internal Ease Ease { get; set; }
    internal Curve? EaseCurve { get; set; }
    internal Action? Stepped { get; set; }
    internal Action? LoopEnded { get; set; }
    internal Action? Completed { get; set; }

    private protected abstract float LoopLength { get; }

    /// <summary>A callback has paused or killed this tween or a sequence around it.</summary>
    private protected bool IsHalted => !IsActive || IsPaused || (Owner?.IsHalted ?? false);

    /// <summary>Tweens any number. The start value is read when the tween begins, not when it is made.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(get, set, _ => to, float.Lerp, seconds);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(get, set, _ => to, Vector3.Lerp, seconds);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(get, set, _ => to, Vector2.Lerp, seconds);

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(get, set, _ => to, Color.Lerp, seconds);

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        To(() => from, set, to, seconds);

    /// <summary>Calls back once, after a time.</summary>
    public static Sequence After(float seconds, Action callback) => new Sequence().Wait(seconds).Call(callback);

    /// <summary>Kills the tweens made for a node or component; those inside a sequence live and die with it.</summary>
    public static void KillAllOf(object target, bool complete = false)
    {
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (playing[i] is not { Owner: null } tween || tween.Target != target)
                continue;
            if (complete)
                tween.Complete();
            tween.Kill();
        }
    }

    /// <summary>Stops where it is, without callbacks. Harmless on a tween that has ended.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and runs the callbacks on the way. An endless tween has no end, and plays on.</summary>
    public void Complete()
    {
        if (!IsActive || Loops == Forever)
            return;
        IsPaused = false;
        Seek(elapsed = Duration + Tolerance);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    internal static void StepAll()
    {
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            var delta = tween.RealTime ? Clock.RealDelta : Clock.Delta;
            if (tween.Owner != null || tween.IsHalted || tween.bornFrame == Clock.Frame || delta == 0)
                continue;
            try
            {
                tween.Seek(tween.elapsed += delta);
            }
            catch (Exception error)
            {
                tween.Kill();
                Log.Exception(error, tween.Target);
            }
        }
        playing.RemoveAll(static tween => !tween.IsActive || tween.Owner != null);
    }

    /// <summary>Plays forward to a time since the start. Halted on the way, it goes on from there next time.</summary>
    internal void Seek(double time)
    {
        if (Target is SceneObject { IsGone: true })
            Kill();
        time -= Delay;
        if (!IsActive || time < -Tolerance)
            return;
        begun = true;

        while (!IsHalted)
        {
            var position = time - loopsDone * (double)LoopLength;
            var atEnd = position >= LoopLength - Tolerance;
            var shown = atEnd ? LoopLength : position;
            var backwards = Yoyo && loopsDone % 2 == 1;
            if (backwards)
                Show(LoopLength - shown);
            else
                Play(shown);
            Log.Guard(Stepped);
            if (!atEnd || IsHalted || !FinishLoop())
                return;
        }
    }

    /// <summary>Poses the tween at a time since its start, without callbacks.</summary>
    internal void ShowAt(double time)
    {
        if (begun && Target is not SceneObject { IsGone: true })
            Show(Math.Clamp(time - Delay, 0, LoopLength));
    }

    /// <summary>Makes it ready for the next loop of the sequence around it.</summary>
    internal void Rewind()
    {
        ShowAt(0);
        loopsDone = 0;
        IsActive = true;
        ForgetProgress();
    }

    private protected float Progress(double position)
    {
        var t = LoopLength > 0 ? (float)(position / LoopLength) : 1;
        return EaseCurve is { Keys: [.., var last] } curve ? curve.Evaluate(t * last.Time) : Ease.At(t);
    }

    /// <summary>Moves forward within one loop, with callbacks.</summary>
    private protected virtual void Play(double position) => Show(position);

    private protected abstract void Show(double position);

    private protected virtual void ForgetProgress() { }

    /// <summary>Whether another loop may follow within this frame.</summary>
    bool FinishLoop()
    {
        loopsDone++;
        Log.Guard(LoopEnded);
        if (!IsActive)
            return false;
        if (Loops != Forever && loopsDone >= Loops)
        {
            IsActive = false;
            Log.Guard(Completed);
            return false;
        }
        if (!Yoyo || loopsDone % 2 == 0)
            ForgetProgress();
        return LoopLength > 0 || Loops != Forever;
    }
}
