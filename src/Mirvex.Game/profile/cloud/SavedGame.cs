namespace Mirvex;

/// <summary>What the games service tells about a saved game. It must be open to be read or written.</summary>
public sealed record SavedGame(string Name)
{
    public bool IsOpen { get; init; }
    public DateTimeOffset ModificationDate { get; init; }
    public string DeviceName { get; init; } = "";
    public string Description { get; init; } = "";
    public string CoverImageURL { get; init; } = "";
    public TimeSpan TotalTimePlayed { get; init; }
}

/// <summary>What a write changes about a saved game besides its data; null leaves a value as it is.</summary>
public readonly record struct SavedGameInfoUpdate(string? Description, TimeSpan? PlayedTime)
{
    /// <summary>Collects the changes one by one.</summary>
    public readonly struct Builder(SavedGameInfoUpdate update)
    {
        public Builder WithUpdatedDescription(string description) => new(update with { Description = description });

        public Builder WithUpdatedPlayedTime(TimeSpan time) => new(update with { PlayedTime = time });

        public SavedGameInfoUpdate Build() => update;
    }
}
