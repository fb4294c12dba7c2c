namespace Mirvex;

/// <summary>What a button, ribbon or bar means, and so its colour.</summary>
public enum Tone
{
    /// <summary>Amber: the one main action of a panel.</summary>
    Main,

    /// <summary>Teal.</summary>
    Other,

    /// <summary>Rose.</summary>
    Danger,

    /// <summary>Violet: rare and special things.</summary>
    Special,

    /// <summary>Grey; there is no ribbon or bar in it.</summary>
    Muted,
}
