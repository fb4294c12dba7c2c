/*
 * Computes the samples of a single sound layer for a given stroke. Render fixes the lengths, then
 * for each sample advances the pitch, shapes the wave, filters it and applies the envelope. Sweep
 * and Filter keep state and must be advanced exactly once per sample, in order. Frequencies are
 * divided by the sample rate throughout, so 0.5 is the highest that can be represented.
 */
namespace Mirvex.Content.Sound;

/// <summary>How a recipe is being played: on which note, for how long, and how far from the way it is written.</summary>
readonly record struct Stroke(float Frequency = Notation.MiddleC, float Seconds = 0, float Shift = 0, float Stretch = 1)
{
    public static Stroke AsWritten => new(Notation.MiddleC);

    /// <summary>
    /// Shifts add up and stretches multiply, so variants of variants combine: shifts of 2 and 3
    /// give 5, stretches of 2 and 1.5 give 3.
    /// </summary>
    public Stroke VariedBy(SoundRecipe recipe) =>
        this with
        {
            Shift = Shift + recipe.Shift,
            Stretch = Stretch * recipe.Stretch,
        };
}

/// <summary>Renders one layer of a recipe.</summary>
static class Oscillator
{
    public static float[] Render(SoundLayer layer, Stroke stroke, int rate, Rng noise)
    {
        var attack = layer.Attack * stroke.Stretch;
        // Counts from the start of the sound, attack included. A sustained layer lasts at least as
        // long as the note, whose length is not stretched.
        var held = MathF.Max(attack + layer.Hold * stroke.Stretch, layer.Sustain ? stroke.Seconds : 0);
        var decay = layer.Decay * stroke.Stretch;
        var shift = Notation.Interval(stroke.Shift);
        var samples = new float[(int)((held + decay) * rate)];

        // A pitch of the layer's own wins over the note being played, but the shift applies to
        // both.
        var pitch = new Sweep((layer.Pitch ?? layer.Ratio * stroke.Frequency) * shift / rate, samples.Length);
        var lowpass = FilterFor(layer.Lowpass, damping: 1.3f);
        var highpass = FilterFor(layer.Highpass, damping: 1.3f);
        var bandpass = FilterFor(layer.Bandpass, damping: 0.6f);
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / rate;
            // Falls from 1 to 0 over the decay. Its cube is the volume, while the clang below uses
            // the sixth power and so fades sooner than the sound.
            var left = time < held ? 1 : 1 - (time - held) / decay;
            var step = pitch.Next();
            if (layer.Vibrato.Y != 0)
                step *= Notation.Interval(layer.Vibrato.Y * Sine(layer.Vibrato.X * time));
            // Adds up steps instead of multiplying time by pitch, which would make the wave jump
            // whenever the pitch moves.
            phase += step;

            var bent = phase;
            // Bends a copy, so the running phase stays unaffected. Depth is in radians and phase
            // in turns, hence the division.
            if (layer.Clang.Y != 0)
                bent += layer.Clang.Y * MathF.Pow(left, 6) * Sine(phase * layer.Clang.X) / MathF.Tau;
            var value = layer.Wave == Wave.Noise ? noise.Range(-1f, 1f) : Shape(layer.Wave, bent, step);
            value = lowpass?.Next(value).Low ?? value;
            value = highpass?.Next(value).High ?? value;
            value = bandpass?.Next(value).Band ?? value;
            samples[i] = value * (time < attack ? time / attack : left * left * left);
        }
        return samples;

        // Cutoffs move with the shift, but not with the frequency of the note played.
        Filter? FilterFor(Vector2? cutoff, float damping) =>
            cutoff == null ? null : new(new(cutoff.Value * shift / rate, samples.Length), damping);
    }

    /// <summary>
    /// Takes off whole turns while still in double, as a float would lose the fraction of a large
    /// phase.
    /// </summary>
    static float Sine(double turns) => MathF.Sin((float)(turns - Math.Floor(turns)) * MathF.Tau);

    static float Shape(Wave wave, double turns, float step)
    {
        var t = (float)(turns - Math.Floor(turns));
        // Steps of half a turn or more lie beyond what the rate can carry and become silence. This
        // also keeps the two roundings in Saw from overlapping.
        return wave switch
        {
            _ when step >= 0.5f => 0,
            Wave.Triangle => 4 * MathF.Abs((t + 0.75f) % 1 - 0.5f) - 1,
            Wave.Saw => Saw(t, step),
            Wave.Square => Saw(t, step) - Saw((t + 0.5f) % 1, step),
            _ => Sine(t),
        };
    }

    /// <summary>Falls, to be in phase with a sine. Its jump is rounded off, which keeps high notes from aliasing.</summary>
    static float Saw(float t, float step)
    {
        // Both corrections work within one step of the jump: just before it the value rises from
        // near -1 to 0, and just after it goes on from 0 towards 1.
        var after = MathF.Max(1 - t / step, 0);
        var before = MathF.Max(1 - (1 - t) / step, 0);
        return 1 - 2 * t - after * after + before * before;
    }

    /// <summary>Glides by equal intervals, as the ear hears pitch.</summary>
    sealed class Sweep(Vector2 ends, int samples)
    {
        /// <summary>
        /// The same factor for each sample reaches the second end at the last one: from 400 to 100
        /// in two samples gives 200, then 100.
        /// </summary>
        readonly double factor = Math.Pow(ends.Y / ends.X, 1.0 / samples);
        double value = ends.X;

        public float Next() => (float)(value *= factor);
    }

    /// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
    sealed class Filter(Sweep cutoff, float damping)
    {
        float bandState;
        float lowState;

        public (float Low, float Band, float High) Next(float input)
        {
            // The tangent runs off to infinity at 0.5, so the cutoff is held below that.
            var g = MathF.Tan(MathF.PI * MathF.Min(cutoff.Next(), 0.45f));
            // Solves for the high band with the feedback of this same sample already counted in;
            // the other two bands and both states follow from it. More damping means less
            // resonance at the cutoff.
            var high = (input - (damping + g) * bandState - lowState) / (1 + g * (damping + g));
            var band = g * high + bandState;
            var low = g * band + lowState;
            (bandState, lowState) = (g * high + band, g * band + low);
            return (low, band, high);
        }
    }
}
