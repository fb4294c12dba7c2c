namespace Mirvex.Dev;

/// <summary>How long a new shot goes unheeded beyond the eyes' own lag, and how far the thumb strays.</summary>
public sealed record Reflexes(
    float FastestReaction,
    float SlowestReaction,
    float LateShare,
    float LateBy,
    float ThumbSlip
)
{
    /// <summary>Heeds a shot as soon as it has seen it, a look late.</summary>
    public static readonly Reflexes Bot = new(0, 0, 0, 0, 10);

    /// <summary>
    /// Takes 0.25 to 0.4 s to react to each new shot, a fifth of them later still, and steers less steadily.
    /// </summary>
    public static readonly Reflexes Person = new(0.25f, 0.4f, 0.2f, 0.3f, 22);

    /// <summary>Seconds from the first look at a shot to the first step away from it.</summary>
    public float Reaction(Rng rng)
    {
        var reaction = rng.Range(FastestReaction, SlowestReaction);
        return rng.Value() < LateShare ? reaction + rng.Range(LateBy / 2, LateBy) : reaction;
    }

    public bool IsSlow => SlowestReaction > 0;
}
