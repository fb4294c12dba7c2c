using System.Text.Json.Serialization;

namespace Mirvex.Engine;

public enum EffectKind
{
    Particles,

    /// <summary>Particles that stay: their curves repeat once a life, which makes a pulse.</summary>
    Lasting,
    Trail,
    Beam,
}

/// <summary>Where particles are born. They fly outwards from there.</summary>
public enum EmitterShape
{
    Sphere,

    /// <summary>The upper half of a sphere.</summary>
    Dome,

    /// <summary>On a level circle.</summary>
    Ring,

    /// <summary>Within a level circle.</summary>
    Disc,

    /// <summary>Within the spread around the node's forward axis.</summary>
    Cone,

    /// <summary>Within the spread around the node's up axis.</summary>
    Fountain,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Level, with its top along the node's forward axis.</summary>
    Ground,

    /// <summary>Towards the camera, with its top the way it flies.</summary>
    Motion,
}

/// <summary>
/// How one part of an effect looks and moves, in units, seconds and degrees. A pair is a range that each particle
/// draws from; a list is a curve of evenly spaced values over a particle's life, or along a trail or a beam.
/// </summary>
public sealed record EffectStyle
{
    static readonly Color Ink = Engine.Color.Hex(0x14122b);

    public EffectKind Kind { get; init; }

    /// <summary>A sprite of the atlas "effects", or "atlas/sprite".</summary>
    public string Sprite { get; init; } = "";
    public Blend Blend { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>By default <see cref="SortingLayer.Ground"/> for what faces the ground, else <see cref="SortingLayer.Hit"/>.</summary>
    public SortingLayer? Layer { get; init; }

    public Vector3 At { get; init; }
    public Vector3 Angles { get; init; }

    /// <summary>Particles at the start, after <see cref="Delay"/>. One, if there is no <see cref="Rate"/> either.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>How long the rate goes on; 0 for ever.</summary>
    public float For { get; init; }
    public float Delay { get; init; }
    public Vector2 Life { get; init; } = new(0.5f);

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool Loose { get; init; }

    public EmitterShape Shape { get; init; }
    public float Radius { get; init; }
    public float Spread { get; init; } = 25;

    /// <summary>Births are also scattered through a box of this size.</summary>
    public Vector3 Box { get; init; }
    public Vector2 Speed { get; init; }

    /// <summary>A steady speed upwards, which drag does not slow.</summary>
    public Vector2 Rise { get; init; }
    public float Gravity { get; init; }

    /// <summary>A particle gets no farther than its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second around the node's up axis.</summary>
    public float Orbit { get; init; }

    /// <summary>The width.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>Multiplies the height that follows from the sprite's proportions.</summary>
    public float Tall { get; init; } = 1;

    /// <summary>More height for each unit of speed, when facing the motion.</summary>
    public float Stretch { get; init; }
    public Vector2 Turn { get; init; }
    public Vector2 Spin { get; init; }
    public float[] Grow { get; init; } = [1];
    public float[] Fade { get; init; } = [1];

    /// <summary>From -1, ink, through 0, the colour itself, to 1, white.</summary>
    public float[] Shade { get; init; } = [0];

    /// <summary>Without one, the effect's colour.</summary>
    public Color? Color { get; init; }

    /// <summary>The colour at the end of life.</summary>
    public Color? To { get; init; }

    /// <summary>Colours that the particles take in turn.</summary>
    public Color[] Palette { get; init; } = [];

    /// <summary>How far a beam reaches forward until it is given its ends.</summary>
    public float Length { get; init; } = 3;

    /// <summary>Repeats of a beam's sprite that run along it in a second.</summary>
    public float Scroll { get; init; }

    /// <summary>How far a beam zigzags to either side, as lightning does.</summary>
    public float Jag { get; init; }

    [JsonIgnore]
    public string SpritePath => Sprite.Contains('/') ? Sprite : $"effects/{Sprite}";

    /// <summary>Seconds until nothing is left; infinite for what goes on until it is stopped.</summary>
    internal float Duration =>
        Kind switch
        {
            EffectKind.Particles when Rate == 0 || For > 0 => Delay + For + LongestLife,
            _ => float.PositiveInfinity,
        };

    internal float LongestLife => MathF.Max(Life.X, Life.Y);

    internal static float Sample(float[] curve, float progress)
    {
        var place = float.Clamp01(progress) * (curve.Length - 1);
        var key = (int)place;
        return key + 1 < curve.Length ? float.Lerp(curve[key], curve[key + 1], place - key) : curve[key];
    }

    internal Color ColorAt(float progress, uint turn = 0)
    {
        var color = Palette.Length > 0 ? Palette[turn % Palette.Length] : Color ?? Engine.Color.White;
        if (To is { } end)
            color = Engine.Color.Lerp(color, end, progress);
        var shade = Sample(Shade, progress);
        var shaded = Engine.Color.Lerp(color, shade < 0 ? Ink : Engine.Color.White, MathF.Abs(shade));
        return shaded with { A = color.A * Sample(Fade, progress) };
    }
}
