namespace Mirvex.Engine;

/// <summary>
/// Plays one named clip at a time on its node and the nodes below. A name that it lacks changes nothing. While it is
/// disabled it stands still.
/// </summary>
public sealed partial class ClipPlayer : Component
{
    readonly Dictionary<string, State> states = [];
    State? current;
    State? ambient;
    float fadeLength;
    float fadeElapsed;

    public ClipPlayer() { }

    public ClipPlayer(params IEnumerable<Clip> clips)
    {
        foreach (var clip in clips)
            Add(clip);
    }

    /// <summary>Runs on while game time is stopped, as the interface must.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>The clip that starts over at each activation.</summary>
    public string? AutoPlay { get; set; }

    /// <summary>Seconds over which even <see cref="Play"/> eases out of the pose before.</summary>
    public float Smoothing { get; set; }

    /// <summary>Multiplies the speed of every clip.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>A loop that is added on top of whatever plays: beating wings, a flickering flame.</summary>
    public Clip? Ambient
    {
        get => ambient?.Clip;
        set => ambient = value == null ? null : new(value);
    }

    /// <summary>The clip that is playing, or holding its last pose.</summary>
    public string? Current => current?.Clip.Name;

    /// <summary>False once a clip that does not loop has reached its end.</summary>
    public bool IsPlaying { get; private set; }

    public IEnumerable<string> Names => states.Keys;

    /// <summary>Adds a clip, or replaces the one of the same name.</summary>
    public void Add(Clip clip) => states[clip.Name] = new(clip);

    public bool Has(string name) => states.ContainsKey(name);

    public bool IsIn(string name) => Current == name;

    /// <summary>Seconds at speed 1; 0 for a clip that is missing.</summary>
    public float LengthOf(string name) => states.GetValueOrDefault(name)?.Clip.Length ?? 0;

    public float SpeedOf(string name) => states.GetValueOrDefault(name)?.Speed ?? 1;

    /// <summary>A negative speed runs the clip backwards. It stays with the clip until it is set again.</summary>
    public void SetSpeed(string name, float speed) => states.GetValueOrDefault(name)?.Speed = speed;

    /// <summary>Moves a playing clip; any other begins there when it is next played.</summary>
    public void SetTime(string name, float time)
    {
        if (!states.TryGetValue(name, out var state))
            return;
        state.Time = Math.Clamp(time, 0, state.Clip.Length);
        state.IsCued = state != current || !IsPlaying;
        poseIsStale |= state == current;
    }

    /// <summary>Starts a clip, from its end if its speed is negative. One that is playing already goes on.</summary>
    public bool Play(string name) => CrossFade(name, Smoothing);

    /// <summary>Plays from the beginning, even if the clip is playing already.</summary>
    public bool Restart(string name)
    {
        SetTime(name, SpeedOf(name) < 0 ? LengthOf(name) : 0);
        return Play(name);
    }

    /// <summary>Plays from the end to the start, and leaves the clip's speed negative.</summary>
    public bool PlayBackwards(string name)
    {
        SetSpeed(name, -MathF.Abs(SpeedOf(name)));
        return Restart(name);
    }

    /// <summary>Like <see cref="Play"/>, blending in from the present pose.</summary>
    public bool CrossFade(string name, float seconds)
    {
        if (!states.TryGetValue(name, out var state))
            return false;
        if (state == current && IsPlaying)
            return true;

        if (!state.IsCued)
            state.Time = state.Speed < 0 ? state.Clip.Length : 0;
        state.IsCued = false;
        (fadeLength, fadeElapsed) = (current == null ? 0 : seconds, 0);
        (current, IsPlaying, poseIsStale) = (state, true, true);
        foreach (var posed in posedNodes)
            posed.BeginFade();
        return true;
    }

    /// <summary>Leaves the nodes as they are.</summary>
    public void Stop() => (current, IsPlaying, fadeLength) = (null, false, 0);

    void Advance(float delta)
    {
        if (fadeElapsed < fadeLength)
        {
            fadeElapsed += delta;
            poseIsStale = true;
        }
        if (ambient != null)
        {
            ambient.Advance(delta * Speed);
            poseIsStale = true;
        }
        if (IsPlaying)
        {
            IsPlaying = current!.Advance(delta * Speed);
            poseIsStale = true;
        }
    }

    sealed class State(Clip clip)
    {
        // Frames of 1/60 s do not add up to a round length exactly.
        const float Slack = 1e-4f;

        public Clip Clip => clip;
        public float Speed { get; set; } = 1;
        public float Time { get; set; }
        public bool IsCued { get; set; }

        /// <summary>The node of each track, found when the clip is first shown.</summary>
        public PosedNode?[]? Targets { get; set; }

        /// <summary>False when the end is reached.</summary>
        public bool Advance(float delta)
        {
            var step = delta * Speed;
            Time += step;
            if (clip.Loops && clip.Length > 0)
                Time -= MathF.Floor(Time / clip.Length) * clip.Length;
            else if (step > 0 ? Time >= clip.Length - Slack : step < 0 && Time <= Slack)
            {
                Time = step > 0 ? clip.Length : 0;
                return false;
            }
            return true;
        }
    }
}
