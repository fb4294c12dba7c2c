/*
 * Places one element on a timeline that its caller drives by passing in the elapsed time.
 * UpdateState switches the node on and off at the edges of the window, UpdatePlayingState starts
 * playback inside it, and SetCurrPlayTime hands the local time to the subclass hooks. Node.Active
 * and IsPlaying are separate states. UpdateState has to come first, since an inactive node only
 * stores the time.
 */
namespace Mirvex;

/// <summary>The timing and visibility of one element on an effect's timeline; subclasses supply what it shows.</summary>
public class SpecialEffectElement : Component
{
    public enum ElementPlayStyle
    {
        Once,
        Loop,
        Unreset,
    }

    public float startTime;
    public ElementPlayStyle playStyle;

    /// <summary>The length of its window; without one it never shows.</summary>
    public float playTime;

    float currPlayTime;

    public bool IsPlaying { get; private set; }
    public bool IsEnable => Node.Active;
    public float SpeedScale { get; private set; } = 1;

    public bool CanShow
    {
        get;
        set
        {
            // Hiding only switches the node off and leaves IsPlaying as it was. Showing again goes
            // by the last stored time, so the node stays off if that lies outside the window.
            field = value;
            if (!value)
            {
                Node.Active = false;
                return;
            }
            UpdateState(currPlayTime);
            _CustomOperate(currPlayTime);
        }
    } = true;

    /// <summary>
    /// Both ends count: a Once element with start 1 and length 2 is inside from 1 to 3. The other
    /// styles never leave the window at its end.
    /// </summary>
    public bool IsInPlayTimeInterval(float elapseTime) =>
        playTime > 0
        && elapseTime >= startTime
        && (playStyle != ElementPlayStyle.Once || elapseTime <= startTime + playTime);

    public void UpdateState(float elapseTime)
    {
        var inside = IsInPlayTimeInterval(elapseTime);
        if (inside && !Node.Active && CanShow)
        {
            Node.Active = true;
            _OnEnableElement();
        }
        else if (!inside && Node.Active)
        {
            // The hooks run while the node is still active.
            Stop();
            _OnDisableElement();
            Node.Active = false;
        }
    }

    public void UpdatePlayingState(float elapseTime)
    {
        if (IsPlaying || !IsInPlayTimeInterval(elapseTime))
            return;
        // Play comes first because SetSpeedScale only reaches UpdateSpeed while playing. The seek
        // is made at speed 1, and then the caller's scale is put back. _PlayImpl runs twice here,
        // so overrides must allow for that.
        Play();
        var speed = SpeedScale;
        SetSpeedScale(1);
        SetCurrPlayTime(elapseTime);
        _PlayImpl();
        SetSpeedScale(speed);
    }

    public void SetCurrPlayTime(float t)
    {
        currPlayTime = t;
        if (!Node.Active)
            return;
        var local = _CalcLocalTime(t);
        var wraps = playStyle == ElementPlayStyle.Loop && playTime > 0 && local > playTime;
        // A loop with start 1 and length 2 at time 6 has local time 5, which wraps to 1.
        _SetCurrPlayTime(wraps ? local % playTime : local);
    }

    public void Play()
    {
        _PlayImpl();
        IsPlaying = true;
    }

    public void Pause()
    {
        _PauseImpl();
        IsPlaying = false;
    }

    public void Stop()
    {
        _ResetImpl();
        Pause();
    }

    public void Reset()
    {
        _ResetImpl();
        if (IsPlaying)
            _PlayImpl();
        else
            _PauseImpl();
    }

    public void SetEnable(bool enable)
    {
        if (CanShow)
            Node.Active = enable;
    }

    public virtual void SetSpeedScale(float scale)
    {
        SpeedScale = scale;
        if (IsPlaying)
            UpdateSpeed();
    }

    public override bool Equals(object? obj) =>
        obj is SpecialEffectElement other
        && other.GetType() == GetType()
        && (startTime, playTime, playStyle) == (other.startTime, other.playTime, other.playStyle);

    /// <summary>
    /// Equal elements share a startTime, so their hashes agree. Changing startTime while the
    /// element is a key in a hash table would lose it.
    /// </summary>
    public override int GetHashCode() => startTime.GetHashCode();

    protected float _CalcLocalTime(float elapseTime) => elapseTime - startTime;

    protected sealed override void Created() => _Init();

    protected virtual void _Init() { }

    protected virtual void _PlayImpl() { }

    protected virtual void _PauseImpl() { }

    protected virtual void _ResetImpl() { }

    protected virtual void _OnEnableElement() { }

    protected virtual void _OnDisableElement() { }

    protected virtual void _SetCurrPlayTime(float t) { }

    protected virtual void _CustomOperate(float elapseTime) { }

    protected virtual void UpdateSpeed() { }
}
