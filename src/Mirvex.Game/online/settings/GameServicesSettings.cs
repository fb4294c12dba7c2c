namespace Mirvex;

/// <summary>Which of two diverging copies of a saved game the service keeps.</summary>
public enum SavedGameConflictResolutionStrategy
{
    UseBase,
    UseRemote,
    UseRecently,
}

public enum GPGSSavedGameDataSource
{
    ReadCacheOrNetwork,
    ReadNetworkOnly,
}

/// <summary>Sign-in and the cloud copy of the profile; all off by default.</summary>
public sealed record GameServicesSettings
{
    public bool IsLoginEnabled { get; init; }
    public bool IsSavedGamesEnabled { get; init; }
    public string SavedGamesFileName { get; init; } = "mirvex_saved_game";

    /// <summary>Holds only while saved games are enabled.</summary>
    public bool IsAutoSave
    {
        get => field && IsSavedGamesEnabled;
        init;
    }

    /// <summary>How many changes of the data version start an upload.</summary>
    public int AutoSaveByDataVersionChanged { get; init; } = 10;
    public SavedGameConflictResolutionStrategy AutoConflictResolutionStrategy { get; init; }
    public GPGSSavedGameDataSource GPGSDataSource { get; init; }
}
