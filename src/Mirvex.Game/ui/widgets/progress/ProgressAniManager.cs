namespace Mirvex;

/// <summary>
/// Animates a gain of experience across levels and reports each step to one listener. Values are in hundredths.
/// </summary>
/// <param name="maxLevel">The hero's highest level, which skills may raise. There the bar stays full.</param>
public class ProgressAniManager(Func<int> maxLevel)
{
    const float Hundredths = 100;

    public readonly ProgressTransfer mTransfer = new(maxLevel);

    /// <summary>After <see cref="Play"/>, the level that the animation will reach.</summary>
    public int currentlevel;

    /// <summary>After <see cref="Play"/>, the value at which its last fill starts.</summary>
    public float currentvalue;

    /// <summary>After <see cref="Play"/>, what its last fill adds.</summary>
    public float addvalue;

    /// <summary>Seconds for one full bar.</summary>
    public float progresstime = 1;

    public Action<ProgressTransfer>? updatecallback;

    float currentaddvalue;
    Sequence? seq;

    public void Init(int level, float value, IReadOnlyDictionary<int, float> levellist)
    {
        KillSequence();
        (currentlevel, currentvalue, currentaddvalue) = (level, value, 0);
        mTransfer.levellist = levellist;
        mTransfer.init(level, value);
    }

    public void SetUpdate(Action<ProgressTransfer> callback) => updatecallback = callback;

    /// <summary>Starts from what is on screen, and carries over what the last gain has not shown yet.</summary>
    public Sequence Play(float add)
    {
        addvalue = currentaddvalue = add * Hundredths + (currentaddvalue - mTransfer.changevalue);
        (currentlevel, currentvalue) = (mTransfer.currentlevel, mTransfer.currentvalue);
        mTransfer.clear();
        KillSequence();
        seq = new();

        var max = getcurrentmax();
        for (; max > 0 && max <= currentvalue + addvalue; max = getcurrentmax())
        {
            seq.Append(Fill(max, max)).Call(LevelUp);
            addvalue -= max - currentvalue;
            currentvalue = 0;
            currentlevel++;
        }
        return max > 0
            ? seq.Append(Fill(currentvalue + addvalue, max)).Call(() => Report(end: true))
            : seq.Call(() => Show(1));
    }

    public void Deinit() => KillSequence();

    public void KillSequence()
    {
        seq?.Kill();
        seq = null;
    }

    public float getcurrentmax() => mTransfer.MaxOf(currentlevel);

    Tween Fill(float to, float max) => Tween.Value(currentvalue, to, (to - currentvalue) / max * progresstime, Show);

    void Show(float value)
    {
        mTransfer.currentvalue = value;
        Report();
    }

    // One step, so that a gain which arrives between frames never finds the new level with the old level's value.
    void LevelUp()
    {
        mTransfer.levelup();
        Report(levelUp: true);
        Show(0);
    }

    void Report(bool levelUp = false, bool end = false)
    {
        (mTransfer.islevelup, mTransfer.isend) = (levelUp, end);
        updatecallback?.Invoke(mTransfer);
    }

    /// <summary>What the bar shows at this moment.</summary>
    public class ProgressTransfer(Func<int> maxLevel)
    {
        /// <summary>How much of the last gain has been shown.</summary>
        public float changevalue;

        public int currentlevel = 1;
        public bool islevelup;
        public bool isend = true;
        public IReadOnlyDictionary<int, float>? levellist;

        public float currentvalue
        {
            get;
            set
            {
                // Falling back to 0 at a new level takes nothing away.
                if (value != 0)
                    changevalue += value - field;
                field = value;
            }
        }

        public float percent => getcurrentmax() is > 0 and var max ? currentvalue / max : 1;

        public float getcurrentmax() => MaxOf(currentlevel);

        public void init(int level, float value)
        {
            (currentlevel, currentvalue) = (level, value);
            init();
        }

        public void init() => (islevelup, isend, changevalue) = (false, true, 0);

        public void clear() => changevalue = 0;

        public void levelup() => currentlevel++;

        public override string ToString() =>
            $"level:{currentlevel} value:{currentvalue} percent:{percent} islevelup:{islevelup}";

        internal float MaxOf(int level) =>
            level < maxLevel() && levellist != null && levellist.TryGetValue(level, out var max)
                ? max * Hundredths
                : -1;
    }
}
