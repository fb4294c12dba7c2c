/*
 * Mixes sounds into one growing buffer and then treats the mix in place. Echo and Hall lengthen it
 * for their tails, so they belong before WrapAt, which folds the tail into a loop, or
 * TrimSilentEnd, which cuts it. Buffer and length are shared by the instance methods; Normalise
 * and Peak work on whatever span they are given.
 */
namespace Mirvex.Content.Sound;

/// <summary>One channel of samples that grows as sound is added to it.</summary>
sealed class Signal(int rate)
{
    const float HallSeconds = 1.6f;
    const float Inaudible = 0.001f;

    static readonly float[] CombDelays = [0.0297f, 0.0331f, 0.0371f, 0.0411f, 0.0437f, 0.0479f];
    static readonly float[] SmearDelays = [0.0121f, 0.0053f, 0.0017f];

    float[] buffer = [];
    int length;

    /// <summary>
    /// A view of the current buffer: take it anew after adding sound, since growing may move the
    /// samples to another array.
    /// </summary>
    public Span<float> Samples => buffer.AsSpan(0, length);

    public void Add(ReadOnlySpan<float> sound, double seconds, float gain)
    {
        var start = (int)(seconds * rate);
        Extend(start + sound.Length);
        for (var i = 0; i < sound.Length; i++)
            buffer[start + i] += sound[i] * gain;
    }

    public void Echo(float delay, float feedback)
    {
        var gap = (int)(delay * rate);
        // The logarithm is the number of repeats until the echo is inaudible: about 10 gaps for a
        // feedback of 0.5. Feedback has to lie between 0 and 1.
        Extend(length + (int)(gap * MathF.Log(Inaudible, feedback)));
        // Must run forwards, because each sample reads one that already carries its own echoes;
        // that is what makes them repeat.
        for (var i = gap; i < length; i++)
            buffer[i] += buffer[i - gap] * feedback;
    }

    /// <summary>Adds reverberation. Two channels with slightly different sizes sound wide.</summary>
    public void Hall(float amount, float size = 1)
    {
        Extend(length + (int)(HallSeconds * rate));
        var wet = new float[length];
        // The coefficient of a simple lowpass at 3000 Hz. It dulls the sound on each trip through
        // a delay line, as walls do.
        var dullness = 1 - MathF.Exp(-MathF.Tau * 3000 / rate);
        foreach (var delay in CombDelays)
        {
            var line = new float[(int)(delay * size * rate)];
            // Makes delay lines of different length die away together: one of 0.04 s makes 40
            // trips in 1.6 s and reaches a thousandth on the last.
            var feedback = MathF.Pow(Inaudible, delay * size / HallSeconds);
            float dull = 0;
            for (int i = 0, at = 0; i < length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                dull += (line[at] - dull) * dullness;
                wet[i] += dull;
                line[at] = buffer[i] + dull * feedback;
            }
        }
        // These run one after another over the sum of the combs. Each is an allpass, which spreads
        // echoes in time but leaves the balance of frequencies alone.
        foreach (var delay in SmearDelays)
        {
            var line = new float[(int)(delay * size * rate)];
            for (int i = 0, at = 0; i < length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                var stored = wet[i] + line[at] / 2;
                (wet[i], line[at]) = (line[at] - stored / 2, stored);
            }
        }
        // Comes last because the combs read the dry sound from the buffer. The division keeps
        // their sum from growing with their number.
        Add(wet, 0, amount / CombDelays.Length);
    }

    /// <summary>Lays what rings on past the end over the beginning, so that the loop has no seam.</summary>
    public void WrapAt(double seconds)
    {
        var end = (int)(seconds * rate);
        Extend(end);
        // The modulo lets a tail longer than the loop go round several times. The end must be at
        // least one sample in.
        for (var i = end; i < length; i++)
            buffer[i % end] += buffer[i];
        length = end;
    }

    public void TrimSilentEnd()
    {
        // Relative to the loudest sample, at 0.002 of it. In a silent signal this is 0 and
        // everything is removed.
        var floor = Peak(Samples) * Inaudible * 2;
        while (length > 0 && MathF.Abs(buffer[length - 1]) <= floor)
            length--;
    }

    /// <summary>Scales so that the loudest stretch of <paramref name="window"/> samples has a level, short of clipping.</summary>
    public static void Normalise(Span<float> samples, float decibels, int window)
    {
        const float headroom = 0.89f;
        double energy = 0,
            most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A running sum of squares over the window: the new sample enters and the one that
            // drops out is taken off. Sound shorter than the window counts as if silence filled
            // the rest.
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }
        // The smaller of two gains: the one that brings the loudest window to the level, where -20
        // decibels mean 0.1, and the one that lifts the peak to the headroom. A sound with sharp
        // peaks may thus stay quieter than asked.
        var gain = MathF.Min(MathF.Pow(10, decibels / 20) / (float)Math.Sqrt(most / window), headroom / Peak(samples));
        foreach (ref var sample in samples)
            sample *= gain;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    void Extend(int wanted)
    {
        // Takes twice what is wanted so that adding many sounds in turn seldom copies the buffer.
        if (wanted > buffer.Length)
            Array.Resize(ref buffer, wanted * 2);
        length = Math.Max(length, wanted);
    }
}
