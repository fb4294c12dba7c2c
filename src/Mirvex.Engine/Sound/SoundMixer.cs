/*
 * Mixes a fixed pool of voices into interleaved stereo floats. Apply starts a voice or passes a
 * command to the one with its id; Mix lets each voice add its samples, advances the clock and then
 * limits the sum. Both take the same lock, since they run on different threads. A stopped voice
 * keeps its clip until Mix has faded it out or a new start takes the voice over, so Holds can stay
 * true after a stop.
 */
namespace Mirvex.Engine;

/// <summary>Turns sound commands into stereo samples. The game's thread applies; the audio device's thread mixes.</summary>
public sealed class SoundMixer
{
    public const int SampleRate = 48000;
    public const int MaxVoices = 32;

    /// <summary>A further voice of one clip replaces the oldest.</summary>
    public const int MaxVoicesPerClip = 4;

    /// <summary>Copies of a clip that start closer together than this would only sound like one, far too loud.</summary>
    const int MinGap = SampleRate / 40;

    /// <summary>A change of volume takes up to 8 ms, so that no stop clicks.</summary>
    const float GainStep = 125f / SampleRate;

    const float Ceiling = 0.95f;
    /// <summary>
    /// The limiter recovers by 2 a second, so a gain of 0.5 needs a quarter of a second to return
    /// to 1.
    /// </summary>
    const float LimiterRelease = 2f / SampleRate;

    readonly System.Threading.Lock gate = new();
    readonly Voice[] voices = [.. Enumerable.Range(0, MaxVoices).Select(_ => new Voice())];
    /// <summary>
    /// Counts output frames and moves only in Mix, so commands applied between two mixes share one
    /// start time, and a repeated one-shot among them falls within MinGap.
    /// </summary>
    long now;
    float limiterGain = 1;

    public void Apply(SoundCommand command)
    {
        lock (gate)
        {
            if (command.Action == SoundAction.Play)
                Start(command);
            else
                Find(command.Voice)?.Obey(command);
        }
    }

    /// <summary>Whether a voice still reads the clip: playing, paused or fading out.</summary>
    public bool Holds(SoundClip clip)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Clip == clip)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Fills a buffer of interleaved left and right samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            now += output.Length / 2;
        }
        Limit(output);
    }

    Voice? Find(int id)
    {
        foreach (var voice in voices)
        {
            // A voice that has ended keeps its id, so the clip check makes a late command for it
            // find nothing.
            if (voice.Id == id && voice.Clip != null)
                return voice;
        }
        return null;
    }

    void Start(SoundCommand command)
    {
        Voice? free = null,
            oldest = null,
            oldestTwin = null;
        var twins = 0;
        foreach (var voice in voices)
        {
            if (voice.Clip == null)
                free = voice;
            // Loops are neither counted as twins nor taken over; if every voice loops, a new sound
            // is dropped.
            if (voice.Clip == null || voice.Loops)
                continue;
            oldest = Older(oldest, voice);
            if (voice.Clip != command.Clip || voice.Stopping)
                continue;
            if (now - voice.StartedAt < MinGap && !command.Loop)
                return;
            twins++;
            oldestTwin = Older(oldestTwin, voice);
        }
        // The oldest twin only begins to fade here, so a fifth copy sounds beside it in a free
        // voice; with none free, the oldest voice that does not loop is overwritten at once.
        if (twins >= MaxVoicesPerClip)
            oldestTwin!.Stopping = true;
        (free ?? oldest)?.Begin(command, now);

        static Voice Older(Voice? a, Voice b) => a != null && a.StartedAt <= b.StartedAt ? a : b;
    }

    /// <summary>Turns a crowded moment down as a whole instead of letting it clip.</summary>
    void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            // The gain falls at once, a peak of 1.9 giving 0.5, but rises only by LimiterRelease a
            // frame. Both sides share it, which keeps the stereo balance.
            limiterGain = MathF.Min(limiterGain + LimiterRelease, peak > Ceiling ? Ceiling / peak : 1);
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }

    sealed class Voice
    {
        double place;
        float gain;
        float volume;
        float pitch;
        bool paused;

        public int Id { get; private set; }
        public SoundClip? Clip { get; private set; }
        public bool Loops { get; private set; }
        public long StartedAt { get; private set; }
        public bool Stopping { get; set; }

        public void Begin(SoundCommand command, long now)
        {
            (Id, Clip, Loops, StartedAt) = (command.Voice, command.Clip, command.Loop, now);
            (place, volume, pitch, paused, Stopping) = (0, command.Volume, command.Pitch, false, false);
            // A loop starts in the middle of its own wrapped tail.
            gain = Loops ? 0 : volume;
        }

        public void Obey(SoundCommand command)
        {
            (volume, pitch) = (command.Volume, command.Pitch);
            // Once set, this outlasts later commands; only Begin clears it.
            Stopping |= command.Action == SoundAction.Stop;
            if (command.Action is SoundAction.Pause or SoundAction.Resume)
                paused = command.Action == SoundAction.Pause;
        }

        public void AddTo(Span<float> output)
        {
            if (Clip == null)
                return;
            var samples = Clip.Samples;
            var channels = Clip.Channels;
            var frames = samples.Length / channels;
            // Clip frames per output frame: a 24000 Hz clip at pitch 1 moves by 0.5.
            var step = (double)Clip.SampleRate / SampleRate * pitch;
            var wanted = paused || Stopping ? 0 : volume;
            for (var i = 0; i < output.Length; i += 2)
            {
                // Subtracting keeps the fraction of a frame beyond the end, so that the loop does
                // not drift.
                if (place >= frames && Loops)
                    place -= frames;
                if (place >= frames || (Stopping && gain == 0))
                {
                    Clip = null;
                    return;
                }
                // The place stands still once a pause has faded out. The check for stopping comes
                // first, so that a voice stopped while paused still gives up its clip.
                if (paused && gain == 0)
                    return;
                gain = float.MoveTowards(gain, wanted, GainStep);
                var frame = (int)place;
                var next =
                    frame + 1 < frames ? frame + 1
                    : Loops ? 0
                    : frame;
                for (var side = 0; side < 2; side++)
                {
                    // A mono clip feeds its one channel to both sides.
                    var channel = Math.Min(side, channels - 1);
                    var sample = float.Lerp(
                        samples[frame * channels + channel],
                        samples[next * channels + channel],
                        (float)(place - frame)
                    );
                    output[i + side] += sample * gain / short.MaxValue;
                }
                place += step;
            }
        }
    }
}
