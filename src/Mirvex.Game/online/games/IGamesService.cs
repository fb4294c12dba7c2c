namespace Mirvex;

/// <summary>An account at the games service.</summary>
public sealed record GamesUser(string Id, string Name);

/// <summary>What the service tells of a saved game. Only an open one can be read or written.</summary>
public sealed record SavedGame(string Name, bool IsOpen)
{
    public DateTimeOffset ModificationDate { get; init; }
    public string Description { get; init; } = "";
    public TimeSpan TotalTimePlayed { get; init; }
}

/// <summary>What is stored beside a saved game's bytes.</summary>
public readonly record struct SavedGameInfoUpdate(string Description, TimeSpan PlayedTime);

/// <summary>Sign-in and saved games. Answers come later, on the main thread; a null error means success.</summary>
public interface IGamesService
{
    bool IsSupported { get; }

    /// <summary>Null until a sign-in has succeeded.</summary>
    GamesUser? User { get; }
    ISavedGameClient SavedGames { get; }

    void Authenticate(bool interactive, Action<string?> done);
}

/// <summary>The saved games of the signed-in user.</summary>
public interface ISavedGameClient
{
    /// <summary>Resolves conflicts as <see cref="GameServicesSettings"/> say.</summary>
    void OpenWithAutomaticConflictResolution(string name, Action<SavedGame?, string?> done);

    void ReadSavedGameData(SavedGame game, Action<SavedGame?, byte[]?, string?> done);

    void WriteSavedGameData(SavedGame game, byte[] data, SavedGameInfoUpdate update, Action<SavedGame?, string?> done);

    void DeleteSavedGame(SavedGame game);

    /// <summary>Opens the service's own picker. A service without one answers with an error.</summary>
    void ShowSelectSavedGameUI(
        string title,
        int maxShown,
        bool allowCreate,
        bool allowDelete,
        Action<SavedGame?, string?> done
    ) => Later.Run(() => done(null, "This service has no picker."));
}
