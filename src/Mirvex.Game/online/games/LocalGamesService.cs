/*
 * Keeps each saved game as one JSON file that holds both its description and its bytes. Open, read
 * and write all go through Answer, which does the file work at once in Load or Save and passes the
 * result to the callback through Later.Run. The only state in memory is the user, so every open or
 * read goes back to the file.
 */
using System.Text.Json;

namespace Mirvex;

/// <summary>One local user, whose saved games are files in a folder.</summary>
/// <param name="folder">By default "Cloud" in the data folder.</param>
public sealed class LocalGamesService(string? folder = null) : IGamesService, ISavedGameClient
{
    public bool IsSupported => true;
    public GamesUser? User { get; private set; }
    public ISavedGameClient SavedGames => this;

    string Folder => folder ?? Path.Combine(App.DataFolder, "Cloud");

    public void Authenticate(bool interactive, Action<string?> done) =>
        Later.Run(() =>
        {
            // Set before the callback, which may then read User.
            User = new("local", "Keeper");
            done(null);
        });

    /// <summary>
    /// A name without a file opens as an empty game; the file appears with the first write.
    /// </summary>
    public void OpenWithAutomaticConflictResolution(string name, Action<SavedGame?, string?> done) =>
        Answer(() => Load(name), (stored, error) => done(stored?.Game, error));

    public void ReadSavedGameData(SavedGame game, Action<SavedGame?, byte[]?, string?> done) =>
        Answer(() => Load(game.Name), (stored, error) => done(stored?.Game, stored?.Data, error));

    public void WriteSavedGameData(
        SavedGame game,
        byte[] data,
        SavedGameInfoUpdate update,
        Action<SavedGame?, string?> done
    )
    {
        // The caller's record stays as it was; the updated copy arrives through the callback.
        var written = game with
        {
            ModificationDate = App.Time.GetUtcNow(),
            Description = update.Description,
            TotalTimePlayed = update.PlayedTime,
        };
        Answer(() => Save(new(written, data)), (stored, error) => done(stored?.Game, error));
    }

    public void DeleteSavedGame(SavedGame game)
    {
        // File.Delete throws when the folder is missing, as it is before the first write.
        if (File.Exists(PathOf(game.Name)))
            File.Delete(PathOf(game.Name));
    }

    string PathOf(string name) => Path.Combine(Folder, name + ".json");

    Stored Load(string name)
    {
        var stored = File.Exists(PathOf(name))
            ? JsonSerializer.Deserialize<Stored>(SaveFile.ReadBounded(PathOf(name)))
            : null;
        // The name makes the path of the next write, so the file has no say in it.
        return new((stored?.Game ?? new(name, true)) with { Name = name, IsOpen = true }, stored?.Data ?? []);
    }

    Stored Save(Stored stored)
    {
        Directory.CreateDirectory(Folder);
        AtomicFile.Write(PathOf(stored.Game.Name), JsonSerializer.SerializeToUtf8Bytes(stored));
        return stored;
    }

    static void Answer(Func<Stored> work, Action<Stored?, string?> done)
    {
        try
        {
            var stored = work();
            // The callback runs outside this try, so its own exceptions are not reported as file
            // errors.
            Later.Run(() => done(stored, null));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error) || error is JsonException)
        {
            Later.Run(() => done(null, error.Message));
        }
    }

    sealed record Stored(SavedGame Game, byte[] Data);
}
