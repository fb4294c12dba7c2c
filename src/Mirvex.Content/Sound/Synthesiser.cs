/*
 * Renders a recipe by recursion: Render first renders what the recipe is like, then adds the
 * recipe's own layers, each played by another recipe or by Oscillator. Build makes one instance
 * per sound, whose constructor lists the chain of Like references in lineage. The last recipe of
 * that chain decides the path: with a tune, Music places notes on two sides, otherwise Effect
 * renders one channel. Both then add echo and hall and end in Encode, which refuses silent or
 * broken samples.
 */
namespace Mirvex.Content.Sound;

/// <summary>Turns one recipe, with those that it refers to, into a sound file.</summary>
sealed class Synthesiser
{
    const int EffectRate = 44100;
    const int MusicRate = 24000;
    const float EffectLevel = -15;
    const float MusicLevel = -17;
    const int MaxNesting = 12;

    readonly IReadOnlyDictionary<string, SoundRecipe> book;

    /// <summary>The recipe, then what it is like, and so on.</summary>
    readonly List<SoundRecipe> lineage;
    /// <summary>
    /// Rendered notes by instrument name and stroke. A note repeated at the same pitch and length
    /// is rendered once, and only its time and gain differ at each place.
    /// </summary>
    readonly Dictionary<(string, Stroke), Signal> notes = [];
    readonly Rng noise;
    readonly int rate;

    Synthesiser(string name, IReadOnlyDictionary<string, SoundRecipe> book)
    {
        this.book = book;
        lineage = [book[name]];
        // The count so far serves as the depth, so a loop of references ends in a fault once 13
        // recipes are listed.
        while (lineage[^1] is { Like: { } like } variant)
            lineage.Add(Find(like, variant, variant, lineage.Count));
        rate = lineage[^1].Tune == null ? EffectRate : MusicRate;
        // Seeded by name: every build gives the same file, and variants differ in their noise too.
        noise = new(name.Aggregate(0UL, (hash, letter) => hash * 31 + letter));
    }

    float? Level => Inherited(recipe => recipe.Level);

    public static byte[] Build(string name, IReadOnlyDictionary<string, SoundRecipe> book)
    {
        var synthesiser = new Synthesiser(name, book);
        return synthesiser.lineage[^1].Tune is { } tune ? synthesiser.Music(tune) : synthesiser.Effect();
    }

    byte[] Effect()
    {
        var signal = Render(lineage[0], Stroke.AsWritten, 0);
        // Trimming waits until the echo and hall are in, since they sound on after the layers end.
        AddSpace(signal, hallSize: 1);
        signal.TrimSilentEnd();
        return Encode(signal.Samples, 1, Level ?? EffectLevel, window: rate / 20);
    }

    byte[] Music(Tune tune)
    {
        var written = lineage[^1];
        var stroke = lineage.Aggregate(Stroke.AsWritten, (sum, recipe) => sum.VariedBy(recipe));
        // A bar has four beats: at tempo 120 it lasts 4 * 60 / 120 = 2 seconds, and a stretch of
        // 1.5 makes that 3.
        var barSeconds = 4 * 60.0 / tune.Tempo * stroke.Stretch;
        var chords = Parsed(written, tune, () => Notation.Words(tune.Chords).Select(Notation.Degree).ToArray());
        var key = Parsed(written, tune, () => Notation.Frequency(tune.Key)) * Notation.Interval(stroke.Shift);
        Signal[] sides = [new(rate), new(rate)];

        foreach (var track in tune.Tracks)
        {
            var pattern = Parsed(written, track, () => Notation.Pattern(track.Melody ?? track.Figure ?? ""));
            // Bars count from 1 and include the last one. Without them the track spans the whole
            // tune, which has one bar per chord.
            var (first, last) = track.Bars is { } bars ? ((int)bars.X, (int)bars.Y) : (1, chords.Length);
            if (first < 1 || last > chords.Length)
                throw written.Fault(track, $"The tune has bars 1 to {chords.Length}.");
            var instrument = Find(track.Play, written, track, 0);
            // The pattern repeats until the last bar, and notes that would start at or after its
            // end are dropped. With bars 1 to 3 and a pattern of two bars, passes start at 0 and
            // 2, and the second keeps only notes that start before 3.
            for (var bar = first - 1; bar < last; bar += pattern.Bars)
            {
                foreach (var note in pattern.Notes.Where(note => bar + note.Start < last))
                    Place(track, instrument, note with { Start = bar + note.Start });
            }
        }

        foreach (var (index, side) in sides.Index())
        {
            // The second side gets a hall 1.07 times the size, so the two do not sound the same.
            AddSpace(side, hallSize: 1 + index * 0.07f);
            side.WrapAt(chords.Length * barSeconds);
        }
        // Samples alternate between the sides. The length comes from the first side alone, which
        // relies on both having been wrapped at the same time.
        var stereo = new float[sides[0].Samples.Length * 2];
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] = sides[i % 2].Samples[i / 2];
        return Encode(stereo, 2, Level ?? MusicLevel, window: stereo.Length);

        void Place(TuneTrack track, SoundRecipe instrument, Notation.Note note)
        {
            // Without a melody, degrees count from the chord of the bar in which the note starts:
            // a start of 2.5 takes chords[2]. A melody counts from the key itself.
            var root = track.Melody == null ? chords[(int)note.Start] : 0;
            foreach (var degree in note.Degrees)
            {
                var pitch = key * Notation.Interval(Notation.Semitones(tune.Scale, root + degree) + 12 * track.Octave);
                var played = new Stroke(pitch, (float)(note.Length * barSeconds));
                if (!notes.TryGetValue((track.Play, played), out var sound))
                    notes[(track.Play, played)] = sound = Render(instrument, played, 0);
                // No two notes are struck quite alike.
                var gain = track.Gain * note.Strength * noise.Range(0.86f, 1f);
                // Pan runs from -1 to 1. The squares of the two gains add up to the same sum at
                // any pan: 1 and 1 in the middle, 0 and 2 at the far end. Beyond that range a root
                // is NaN.
                sides[0].Add(sound.Samples, note.Start * barSeconds, gain * MathF.Sqrt(1 - track.Pan));
                sides[1].Add(sound.Samples, note.Start * barSeconds, gain * MathF.Sqrt(1 + track.Pan));
            }
        }
    }

    Signal Render(SoundRecipe recipe, Stroke stroke, int depth)
    {
        // The stroke is varied before it is passed on, so the shifts and stretches of nested
        // recipes add to one another.
        stroke = stroke.VariedBy(recipe);
        var signal = recipe.Like is { } like
            ? Render(Find(like, recipe, recipe, depth), stroke, depth + 1)
            : new Signal(rate);
        foreach (var layer in recipe.Layers)
        {
            // Index runs before the rests are filtered out, so a "." still takes up its step: "x .
            // x" with Every at 0.5 sounds at 0 and 1 seconds, before At and the stretch. A layer
            // without notes plays once.
            foreach (var (index, note) in Notation.Words(layer.Notes ?? "x").Index().Where(step => step.Item != "."))
            {
                // An "x" follows the pitch asked of the recipe, while a named note keeps its own
                // whatever the stroke's frequency.
                var pitch = note == "x" ? stroke.Frequency : Parsed(recipe, layer, () => Notation.Frequency(note));
                var played = stroke with { Frequency = pitch };
                var sound = layer.Play is { } instrument
                    ? Render(Find(instrument, recipe, layer, depth), played, depth + 1).Samples
                    : Oscillator.Render(layer, played, rate, noise);
                signal.Add(sound, (layer.At + index * layer.Every) * stroke.Stretch, layer.Gain);
            }
        }
        return signal;
    }

    void AddSpace(Signal signal, float hallSize)
    {
        if (Inherited(recipe => recipe.Echo) is { } echo)
        {
            if (echo is not { X: > 0, Y: > 0 and < 1 })
                throw lineage[0].Fault(lineage[0], "An echo is [delay, share], with a share between 0 and 1.");
            signal.Echo(echo.X, echo.Y);
        }
        // A variant can set Hall to 0 to drop the one it would inherit. An echo has no such value,
        // as zeros are refused above.
        if (Inherited(recipe => recipe.Hall) is > 0 and var hall)
            signal.Hall(hall, hallSize);
    }

    byte[] Encode(Span<float> samples, int channels, float level, int window)
    {
        // IsNormal is false for zero, NaN and infinity alike, so one test of the peak covers
        // silence and failed arithmetic before the level is adjusted.
        if (!float.IsNormal(Signal.Peak(samples)))
            throw lineage[0].Fault(lineage[0], "The sound is silent, or a pitch, cutoff or pan is out of range.");
        Signal.Normalise(samples, level, window);
        return SoundClip.Encode(samples, channels, rate);
    }

    /// <summary>
    /// Takes the value nearest to the built recipe. Zero counts as set, and the result is null only
    /// when no recipe in the chain sets it.
    /// </summary>
    T? Inherited<T>(Func<SoundRecipe, T?> setting)
        where T : struct => lineage.Select(setting).FirstOrDefault(value => value != null);

    /// <summary>
    /// Depth is the only guard against loops, so a chain that is merely too long gets the same
    /// fault.
    /// </summary>
    SoundRecipe Find(string name, SoundRecipe asker, YamlItem place, int depth) =>
        depth > MaxNesting
            ? throw asker.Fault(place, $"'{name}' refers to itself.")
            : book.GetValueOrDefault(name) ?? throw asker.Fault(place, $"No '{name}' in this file or in shared/.");

    /// <summary>
    /// Notation knows nothing of files, so its FormatException is turned here into a fault at the
    /// item that held the text.
    /// </summary>
    static T Parsed<T>(SoundRecipe recipe, YamlItem place, Func<T> parse)
    {
        try
        {
            return parse();
        }
        catch (FormatException error)
        {
            throw recipe.Fault(place, error.Message);
        }
    }
}
