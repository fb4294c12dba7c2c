/*
 * Checks sound from both ends: what a SoundSource says of itself, and what a SoundMixer puts out.
 * The constructor connects the mixer to the commands of SoundOutput, so playing a source reaches
 * it without a sound device. Step moves the sources' time on, while Listen moves the mixer's, and
 * a test uses the one it needs. The clips hold one constant level, so the value of a single output
 * sample tells how many voices are heard and how loudly.
 */
namespace Mirvex.Engine.Tests;

public class SoundTests : EngineTest
{
    const float Level = 0.1f;

    readonly SoundMixer mixer = new();

    public SoundTests() => SoundOutput.Command += mixer.Apply;

    [Fact]
    public void A_source_keeps_real_time_through_pitch_and_pause()
    {
        // With game time stopped, only real time can bring the source to its end.
        Clock.TimeScale = 0;
        var source = Play(Hum(seconds: 1));
        Step(30);
        source.Pause();
        Step(100);
        Assert.False(source.IsPlaying);

        source.Resume();
        source.Pitch = 2;
        // Thirty steps used up half of the 1 s clip and the pause none of it. The other half lasts
        // 0.25 s at double pitch, which is 15 steps: still playing after 14, over after one more.
        Step(14);
        Assert.True(source.IsPlaying);
        Step();
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(1, 0, Level), InlineData(0.5f, 30, Level / 2), InlineData(0, 0, 0), InlineData(1, 1000, 0)]
    public void What_is_played_at_no_volume_or_far_away_is_not_heard(float volume, float distance, float heard)
    {
        // The one number fills all three coordinates, so 30 lies some 52 units from the origin and
        // is still heard at its full volume, while 1000 is silent.
        var source = new Node { Position = new(distance) }.Add(new SoundSource { Clip = Hum(1), Volume = volume });
        source.Play();
        Assert.True(source.IsPlaying);
        Assert.Equal(heard, Listen(0.05f), 3);
    }

    [Fact]
    public void Muted_music_loops_on_and_obeys_volume_pause_and_deactivation()
    {
        var music = new Node().Add(
            new SoundSource
            {
                Clip = Hum(0.03f),
                Loop = true,
                Volume = 0,
            }
        );
        music.Play();
        // This is more than three times the length of the clip, so hearing it below at volume 1
        // shows that it went on looping while silent. No step runs in this test: the changes must
        // reach the mixer without one.
        Assert.Equal(0, Listen(0.1f));
        music.Volume = 1;
        Assert.Equal(Level, Listen(0.1f), 3);
        music.Pause();
        Assert.Equal(0, Listen(0.1f));
        music.Resume();
        Assert.Equal(Level, Listen(0.1f), 3);
        music.Node.Active = false;
        Assert.Equal(0, Listen(0.1f));
    }

    [Fact]
    public void Copies_of_a_clip_merge_within_a_frame_and_are_capped_over_time()
    {
        var clip = Hum(1);
        Play(clip);
        Play(clip);
        Assert.Equal(Level, Listen(0.05f), 3);
        // The two plays above made one voice, so the play at i = 2 adds the second. Listening in
        // between keeps the plays from merging, and the whole loop mixes 0.4 s, so that no voice
        // of the 1 s clip ends and lowers the sum.
        for (var i = 2; i < 10; i++)
        {
            Play(clip);
            Assert.Equal(Level * Math.Min(i, SoundMixer.MaxVoicesPerClip), Listen(0.05f), 3);
        }
    }

    [Fact]
    public void A_crowd_neither_clips_nor_displaces_the_music()
    {
        var music = new Node().Add(new SoundSource { Clip = Hum(1), Loop = true });
        music.Play();
        // Each shot gets a clip of its own, so neither merging nor the limit per clip thins the
        // crowd out.
        for (var i = 0; i < SoundMixer.MaxVoices * 2; i++)
            music.PlayOneShot(Hum(0.1f));
        Assert.InRange(Listen(0.05f), 0.9f, 1);
        // The shots last 0.1 s and are long over here; what remains is the music alone, back at
        // its own level.
        Assert.Equal(Level, Listen(1), 3);
    }

    [Fact]
    public void A_clip_is_held_while_a_voice_plays_pauses_or_fades_it_and_let_go_once_it_has_faded()
    {
        var (paused, clip) = (Hum(1), Hum(1));
        Play(paused).Pause();
        var source = Play(clip);
        Listen(0.05f);
        Assert.True(mixer.Holds(paused));
        source.Stop();
        Assert.True(mixer.Holds(clip));
        // The fade after Stop must outlast this millisecond and be over within the 20 that follow.
        Listen(0.001f);
        Assert.True(mixer.Holds(clip));
        Listen(0.02f);
        Assert.False(mixer.Holds(clip));
        Assert.False(mixer.Holds(Hum(1)));
    }

    [Fact]
    public void A_clips_file_lies_where_young_collections_never_copy_it_read_in_its_frame_or_ahead()
    {
        // Only the coin is read ahead; the click is read when it is asked for, so the loop below
        // covers both ways.
        SoundClip.ReadAhead("Sound/ui/coin");
        foreach (var path in (string[])["Sound/ui/click", "Sound/ui/coin"])
        {
            var clip = Assets.Require<SoundClip>(path);
            // The runtime reports its oldest generation for large and pinned arrays from the
            // moment they are made, and collections of the younger generations do not move what
            // lies there.
            Assert.Equal(GC.MaxGeneration, GC.GetGeneration(clip.File));
            Assert.True(clip.Samples.SequenceEqual(SoundClip.LoadUnkept(path)!.Samples));
        }
    }

    /// <summary>
    /// Samples of one constant value, 8000 for a second. A wave would make the result depend on the
    /// moment at which it is read.
    /// </summary>
    static SoundClip Hum(float seconds) =>
        new("hum", SoundClip.Encode([.. Enumerable.Repeat(Level, (int)(seconds * 8000))], 1, 8000));

    static SoundSource Play(SoundClip clip)
    {
        var source = new Node().Add(new SoundSource { Clip = clip });
        source.Play();
        return source;
    }

    /// <summary>The last sample of the next stretch of sound.</summary>
    float Listen(float seconds)
    {
        // Two values for each moment, one per stereo channel. The mixer carries on from the
        // previous call, and taking the last value leaves time for a change of volume to settle.
        var samples = new float[(int)(seconds * SoundMixer.SampleRate) * 2];
        mixer.Mix(samples);
        return samples[^1];
    }
}
