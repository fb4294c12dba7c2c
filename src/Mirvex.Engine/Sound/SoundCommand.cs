namespace Mirvex.Engine;

public enum SoundAction
{
    Play,
    Stop,
    Pause,
    Resume,

    /// <summary>Gives a voice a new volume and pitch.</summary>
    Adjust,
}

/// <summary>One order for a voice, which is one playing of one clip.</summary>
public readonly record struct SoundCommand(
    SoundAction Action,
    int Voice,
    SoundClip? Clip = null,
    float Volume = 1,
    float Pitch = 1,
    bool Loop = false
);

/// <summary>Where sound commands leave the engine. With nobody listening they are dropped.</summary>
public static class SoundOutput
{
    static int lastVoice;

    public static event Action<SoundCommand>? Command;

    /// <summary>Tells whether a voice still reads a clip, fading or paused; unset where nothing mixes.</summary>
    public static Func<SoundClip, bool>? Sounding { get; set; }

    /// <summary>Whether anything may still read <paramref name="clip"/>'s samples.</summary>
    public static bool IsSounding(SoundClip clip) => Sounding?.Invoke(clip) == true;

    internal static int NextVoice() => ++lastVoice;

    internal static void Send(SoundCommand command) => Command?.Invoke(command);
}
