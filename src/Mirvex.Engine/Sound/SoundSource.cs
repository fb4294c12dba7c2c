namespace Mirvex.Engine;

/// <summary>
/// Plays one clip at a time, in real time, until its node is deactivated. It keeps its own place by the frame clock,
/// so it answers the same with or without an audio device.
/// </summary>
public sealed class SoundSource : Component
{
    /// <summary>Sounds are not placed in space, but one started farther than this from the origin is not heard.</summary>
    public const float Earshot = 500;

    const int NoVoice = 0;

    int voice;
    bool playing;
    bool paused;
    bool looping;
    float secondsLeft;
    int countedFrame;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = float.Clamp01(value);
            Send(SoundAction.Adjust);
        }
    } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            CatchUp();
            field = Math.Clamp(value, 0.1f, 4);
            Send(SoundAction.Adjust);
        }
    } = 1;

    /// <summary>False while paused.</summary>
    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return playing && !paused;
        }
    }

    bool IsInEarshot => Node.Position.LengthSquared() < Earshot * Earshot;

    /// <summary>Starts <see cref="Clip"/> from its beginning, cutting off what this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !Node.IsActiveInScene)
            return;
        (playing, looping, secondsLeft, countedFrame) = (true, Loop, Clip.Length, Clock.Frame);
        // Silent music keeps its voice, to be in the right place when it is turned up.
        if (IsInEarshot && (Loop || Volume > 0))
        {
            voice = SoundOutput.NextVoice();
            SoundOutput.Send(new(SoundAction.Play, voice, Clip, Volume, Pitch, Loop));
        }
    }

    /// <summary>Plays a clip on top of whatever else is playing; it always runs to its end.</summary>
    public void PlayOneShot(SoundClip clip, float volume = 1)
    {
        if (Node.IsActiveInScene && IsInEarshot && Volume * volume > 0)
            SoundOutput.Send(new(SoundAction.Play, SoundOutput.NextVoice(), clip, Volume * volume, Pitch));
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        paused = true;
        Send(SoundAction.Pause);
    }

    /// <summary>Goes on from a pause; does nothing otherwise.</summary>
    public void Resume()
    {
        if (!paused)
            return;
        CatchUp();
        paused = false;
        Send(SoundAction.Resume);
    }

    public void Stop()
    {
        Send(SoundAction.Stop);
        (voice, playing, paused) = (NoVoice, false, false);
    }

    protected override void Deactivated() => Stop();

    void CatchUp()
    {
        if (playing && !paused && !looping)
        {
            secondsLeft -= (Clock.Frame - countedFrame) * Clock.Step * Pitch;
            playing = secondsLeft > Clock.Step / 100;
        }
        countedFrame = Clock.Frame;
    }

    void Send(SoundAction action)
    {
        if (voice != NoVoice)
            SoundOutput.Send(new(action, voice, Volume: Volume, Pitch: Pitch));
    }
}
