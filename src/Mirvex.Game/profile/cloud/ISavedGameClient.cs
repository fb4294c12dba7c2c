namespace Mirvex;

/// <summary>The saved games of a games service. Answers come on the main thread, with an error text that is null on success.</summary>
public interface ISavedGameClient
{
    void FetchAllSavedGames(Action<SavedGame[], string?> callback);

    void OpenWithAutomaticConflictResolution(string name, Action<SavedGame?, string?> callback);

    /// <param name="resolver">Chooses between the base copy and the remote one, when they conflict.</param>
    void OpenWithManualConflictResolution(string name, bool prefetch, Func<SavedGame, SavedGame, SavedGame> resolver, Action<SavedGame?, string?> callback);

    void ReadSavedGameData(SavedGame savedGame, Action<SavedGame?, byte[]?, string?> callback);

    void WriteSavedGameData(SavedGame savedGame, byte[] data, SavedGameInfoUpdate update, Action<SavedGame?, string?> callback);

    void WriteSavedGameData(SavedGame savedGame, byte[] data, Action<SavedGame?, string?> callback) =>
        WriteSavedGameData(savedGame, data, default, callback);

    void DeleteSavedGame(SavedGame savedGame);

    void ShowSelectSavedGameUI(string title, int maxShown, bool canCreate, bool canDelete, Action<SavedGame?, string?> callback);
}
