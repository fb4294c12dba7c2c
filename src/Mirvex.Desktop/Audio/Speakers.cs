using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Mirvex.Desktop;

/// <summary>Plays the engine's sound commands on the default audio device, from that device's own thread.</summary>
public sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;

    // The device's callback carries no context, so there is one mixer for the process.
    static readonly SoundMixer mixer = new();

    readonly AudioStream stream;

    Speakers()
    {
        stream = Raylib.LoadAudioStream(SoundMixer.SampleRate, sizeof(float) * 8, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        SoundOutput.Command += mixer.Apply;
        SoundOutput.Sounding = mixer.Holds;
        App.PauseChanged += HoldInBackground;
    }

    /// <summary>Null when there is no audio device: the game then runs silently.</summary>
    public static Speakers? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new();
        Log.Info("No audio device; running silently.");
        return null;
    }

    public void Dispose()
    {
        App.PauseChanged -= HoldInBackground;
        SoundOutput.Command -= mixer.Apply;
        SoundOutput.Sounding = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Without a sound card, the Linux sound library would print a screenful of complaints.</summary>
    static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => mixer.Mix(new(buffer, (int)frames * Channels));

    void HoldInBackground(bool inBackground)
    {
        if (inBackground)
            Raylib.PauseAudioStream(stream);
        else
            Raylib.ResumeAudioStream(stream);
    }
}
