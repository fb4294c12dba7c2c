namespace Mirvex.Content.Sound;

/// <summary>A sound, an instrument or a tune as it is written. Times are seconds, pitches hertz.</summary>
sealed class SoundRecipe : YamlItem
{
    public List<SoundLayer> Layers { get; set; } = [];
    public Tune? Tune { get; set; }

    /// <summary>Makes this a variant of another recipe; layers of its own are added to that one's.</summary>
    public string? Like { get; set; }

    /// <summary>Semitones up.</summary>
    public float Shift { get; set; }

    /// <summary>How many times as long.</summary>
    public float Stretch { get; set; } = 1;

    /// <summary>Loudness in decibels below full scale.</summary>
    public float? Level { get; set; }

    /// <summary>The delay, and the share that comes back each time.</summary>
    public Vector2? Echo { get; set; }

    /// <summary>How much of a hall is heard, from 0 to 1.</summary>
    public float? Hall { get; set; }

    internal string File { get; set; } = "";

    internal ContentException Fault(YamlItem item, string reason) => new(File, item.Line, reason);
}

enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>One oscillator with its envelope and filters, or another recipe played as an instrument. Pairs are sweeps.</summary>
sealed class SoundLayer : YamlItem
{
    public Wave Wave { get; set; }
    public string? Play { get; set; }

    /// <summary>Without one, the layer sounds the note being played, times <see cref="Ratio"/>.</summary>
    public Vector2? Pitch { get; set; }
    public Vector2 Ratio { get; set; } = Vector2.One;

    /// <summary>Names such as "C5 E5 G5", one after the other; "x" is a hit without a pitch of its own.</summary>
    public string? Notes { get; set; }
    public float Every { get; set; } = 0.08f;

    public float At { get; set; }
    public float Gain { get; set; } = 1;
    public float Attack { get; set; } = 0.003f;
    public float Hold { get; set; }
    public float Decay { get; set; } = 0.2f;

    /// <summary>Holds for as long as a tune's note lasts.</summary>
    public bool Sustain { get; set; }

    public Vector2? Lowpass { get; set; }
    public Vector2? Highpass { get; set; }
    public Vector2? Bandpass { get; set; }

    /// <summary>The rate, and the depth in semitones.</summary>
    public Vector2 Vibrato { get; set; }

    /// <summary>The ratio and depth of a modulator that fades with the note: bells and metal.</summary>
    public Vector2 Clang { get; set; }
}

enum Scale
{
    Major,
    Lydian,
    Mixolydian,
    Dorian,
    Minor,
}

/// <summary>A loop in four-four time, as long as its list of chords.</summary>
sealed class Tune : YamlItem
{
    public float Tempo { get; set; } = 120;
    public string Key { get; set; } = "C4";
    public Scale Scale { get; set; }

    /// <summary>The degree of the scale on which each bar's chord stands.</summary>
    public string Chords { get; set; } = "1";
    public List<TuneTrack> Tracks { get; set; } = [];
}

sealed class TuneTrack : YamlItem
{
    public string Play { get; set; } = "";

    /// <summary>A pattern in degrees of the key; see <see cref="Notation"/>.</summary>
    public string? Melody { get; set; }

    /// <summary>A pattern whose degrees count from the root of each bar's chord.</summary>
    public string? Figure { get; set; }

    /// <summary>The first and the last bar, from 1. The pattern repeats to fill them.</summary>
    public Vector2? Bars { get; set; }
    public int Octave { get; set; }
    public float Gain { get; set; } = 1;
    public float Pan { get; set; }
}
