namespace Mirvex.Engine;

/// <summary>How letters are dressed. Lengths are fractions of the font size, so one style suits every size.</summary>
public sealed record TextStyle
{
    /// <summary>Heavy letters in an ink line with a lower lip, which read on any background.</summary>
    public static TextStyle Outlined { get; } = new() { Outline = 0.115f, Lip = 0.06f };

    public static TextStyle Heavy { get; } = new();

    public static TextStyle Body { get; } = new() { Weight = FontWeight.Medium };

    public FontWeight Weight { get; init; }

    /// <summary>At most about 0.18.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Hex(0x14122b);

    /// <summary>How much further the outline reaches downwards.</summary>
    public float Lip { get; init; }

    /// <summary>Where a copy of the whole silhouette lies behind the text; y is up.</summary>
    public Vector2 Shadow { get; init; }

    public Color ShadowColor { get; init; } = Color.Hex(0x14122b, 0.5f);

    /// <summary>Multiplies the text's colour from the top of each line's capitals to its baseline.</summary>
    public (Color Top, Color Bottom)? Gradient { get; init; }

    /// <summary>From one baseline to the next.</summary>
    public float LineHeight { get; init; } = 1.25f;
}
