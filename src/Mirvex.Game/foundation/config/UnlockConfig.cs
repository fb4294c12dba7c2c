namespace Mirvex;

/// <summary>The player levels at which the home screen's features open.</summary>
public sealed record UnlockConfig
{
    /// <summary>The store is not started at all.</summary>
    public bool CloseIAP { get; init; }

    public int talentUnlockLevel { get; init; } = 3;
    public int equipUnlockLevel { get; init; } = 4;
    public int adventureUnlockLevel { get; init; } = 6;
    public int dailyPackUnlockLevel { get; init; } = 5;
    public int heroPackUnlockLevel { get; init; } = 5;
}
