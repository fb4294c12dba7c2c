namespace Mirvex.Engine;

/// <summary>Tweens, waits and callbacks on one timeline. Its own choice of clock holds for all that it contains.</summary>
public sealed class Sequence : Tween
{
    // By start time; entries of one time in the order in which they were added.
    readonly List<Entry> entries = [];
    float length;
    float lastStart;

    private protected override float LoopLength => length;

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(length, tween);

    /// <summary>Starts together with what was added last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>The tween must be complete by now: its duration is read here.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        tween.Owner = this;
        if (tween.Loops == Forever)
            tween.Loops = 1;
        return Add(new(time, tween, null), tween.Duration);
    }

    public Sequence Wait(float seconds)
    {
        lastStart = length;
        length += MathF.Max(seconds, 0);
        return this;
    }

    public Sequence Call(Action callback) => CallAt(length, callback);

    public Sequence CallAt(float time, Action callback) => Add(new(time, null, callback), 0);

    private protected override void Play(double position)
    {
        position = Warp(position);
        for (var i = 0; i < entries.Count && !IsHalted && entries[i].Start <= position + Tolerance; i++)
        {
            var entry = entries[i];
            if (entry.Tween != null)
            {
                // At the end, every tween completes whatever the rounding of the summed lengths.
                entry.Tween.Seek(position >= length ? entry.Tween.Duration + Tolerance : position - entry.Start);
            }
            else if (!entry.Called)
            {
                entry.Called = true;
                Log.Guard(entry.Callback);
            }
        }
    }

    private protected override void Show(double position)
    {
        position = Warp(position);
        // Those not reached yet step back to their starts, latest first, before the others take their poses.
        for (var i = entries.Count - 1; i >= 0 && entries[i].Start > position; i--)
            entries[i].Tween?.ShowAt(0);
        for (var i = 0; i < entries.Count && entries[i].Start <= position; i++)
            entries[i].Tween?.ShowAt(position - entries[i].Start);
    }

    private protected override void ForgetProgress()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            entries[i].Called = false;
            entries[i].Tween?.Rewind();
        }
    }

    double Warp(double position) => Ease == Ease.Linear && EaseCurve == null ? position : Progress(position) * length;

    Sequence Add(Entry entry, float duration)
    {
        entries.Insert(entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        lastStart = entry.Start;
        length = MathF.Max(length, entry.Start + duration);
        return this;
    }

    sealed record Entry(float Start, Tween? Tween, Action? Callback)
    {
        public bool Called { get; set; }
    }
}
