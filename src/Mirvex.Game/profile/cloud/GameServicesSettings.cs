namespace Mirvex;

/// <summary>Which copy is kept when two devices have written the saved game.</summary>
public enum SavedGameConflictResolutionStrategy
{
    UseBase,
    UseRemote,
    UseRecently,
}

/// <summary>Where the games service reads a saved game from.</summary>
public enum GPGSSavedGameDataSource
{
    ReadCacheOrNetwork,
    ReadNetworkOnly,
}

/// <summary>The switches of sign-in and cloud save.</summary>
public sealed class GameServicesSettings
{
    public bool mEnableLogin;
    public bool mEnableSavedGames;
    public string mSavedGamesFileName = "mirvex_saved_game";
    public bool mAutoSave;

    /// <summary>How often the data version rises between two automatic uploads.</summary>
    public int mAutoSaveAfterDataVersionChanged = 10;
    public SavedGameConflictResolutionStrategy mAutoConflictResolutionStrategy;
    public GPGSSavedGameDataSource mGpgsDataSource;

    public bool IsLoginEnabled => mEnableLogin;
    public bool IsSavedGamesEnabled => mEnableSavedGames;
    public bool IsAutoSave => mEnableSavedGames && mAutoSave;
    public int AutoSaveByDataVersionChanged => mAutoSaveAfterDataVersionChanged;
    public SavedGameConflictResolutionStrategy AutoConflictResolutionStrategy => mAutoConflictResolutionStrategy;
    public GPGSSavedGameDataSource GPGSDataSource => mGpgsDataSource;
    public string SavedGamesFileName => mSavedGamesFileName;
}
