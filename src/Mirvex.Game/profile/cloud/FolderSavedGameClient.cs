/*
 * Stands in for an online store of saved games by keeping each one as a JSON file with its details
 * and its data. Requests with a callback do their file work at once through Answer, which passes
 * on the result or an error text a frame later. Load and PathOf turn a name into its content and
 * its file. Opening changes nothing on disk; only writing and deleting do.
 */
using System.Text.Json;

namespace Mirvex;

/// <summary>Saved games as files of a folder. With a single writer there are no conflicts. Answers on the next frame.</summary>
public sealed class FolderSavedGameClient(string folder) : ISavedGameClient
{
    const string Extension = ".savedgame";

    /// <summary>
    /// The folder is created first, so a first fetch finds no games instead of failing. On an error
    /// the callback gets an empty list, not null.
    /// </summary>
    public void FetchAllSavedGames(Action<SavedGame[], string?> callback) =>
        Answer<SavedGame[]>(
            () => [.. Directory.CreateDirectory(folder).GetFiles("*" + Extension).Select(file => Load(Path.GetFileNameWithoutExtension(file.Name)).Info)],
            (games, error) => callback(games ?? [], error)
        );

    public void OpenWithAutomaticConflictResolution(string name, Action<SavedGame?, string?> callback) =>
        Answer(() => Load(name).Info with { IsOpen = true }, callback);

    public void OpenWithManualConflictResolution(string name, bool prefetch, Func<SavedGame, SavedGame, SavedGame> resolver, Action<SavedGame?, string?> callback) =>
        OpenWithAutomaticConflictResolution(name, callback);

    /// <summary>
    /// A game that was never written gives an empty array without an error; null data comes only
    /// with an error text.
    /// </summary>
    public void ReadSavedGameData(SavedGame savedGame, Action<SavedGame?, byte[]?, string?> callback) =>
        Answer(() => Load(savedGame.Name).Data, (data, error) => callback(savedGame, data, error));

    public void WriteSavedGameData(SavedGame savedGame, byte[] data, SavedGameInfoUpdate update, Action<SavedGame?, string?> callback) =>
        Answer(
            () =>
            {
                // The game is closed again by the write, so it has to be opened anew for the next
                // one.
                var written = savedGame with
                {
                    IsOpen = false,
                    ModificationDate = App.Time.GetUtcNow(),
                    Description = update.Description ?? savedGame.Description,
                    TotalTimePlayed = update.PlayedTime ?? savedGame.TotalTimePlayed,
                };
                // Details and data share one file, so they come from the same write.
                AtomicFile.Write(PathOf(written.Name), JsonSerializer.SerializeToUtf8Bytes(new Stored(written, data)));
                return written;
            },
            callback
        );

    public void DeleteSavedGame(SavedGame savedGame)
    {
        if (File.Exists(PathOf(savedGame.Name)))
            Log.Guard(File.Delete, PathOf(savedGame.Name));
    }

    public void ShowSelectSavedGameUI(string title, int maxShown, bool canCreate, bool canDelete, Action<SavedGame?, string?> callback) =>
        NextFrame(() => callback(null, "A folder has no picker for saved games."));

    /// <summary>
    /// Escaping keeps a name from being read as a path: "a/b" becomes "a%2Fb.savedgame" in this
    /// folder.
    /// </summary>
    string PathOf(string name) => Path.Combine(folder, Uri.EscapeDataString(name) + Extension);

    /// <summary>A saved game that was never written is an empty one.</summary>
    Stored Load(string name) =>
        File.Exists(PathOf(name)) && JsonSerializer.Deserialize<Stored>(SaveFile.ReadBounded(PathOf(name))) is { Info: not null } stored
            ? stored
            : new(new(name), []);

    static void Answer<T>(Func<T> work, Action<T?, string?> callback)
        where T : class
    {
        try
        {
            // Only the work runs inside the try. The callback runs later, so an exception of its
            // own is not taken for a file error and does not lead to a second answer.
            var result = work();
            NextFrame(() => callback(result, null));
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            NextFrame(() => callback(null, error.Message));
        }
    }

    static void NextFrame(Action answer) => new Sequence().InRealTime().Call(answer);

    /// <summary>
    /// These names are the JSON properties of the files, so renaming one makes existing files lose
    /// that part.
    /// </summary>
    sealed record Stored(SavedGame Info, byte[] Data);
}
