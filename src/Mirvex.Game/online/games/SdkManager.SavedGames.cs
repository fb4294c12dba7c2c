/*
 * Opens, reads, writes and deletes the player's cloud save through the platform's games service.
 * Reading and writing go through WithOpenGame, which has OpenSavedGame open the save if need be
 * and then hands over selectedSavedGame. The service's answers replace that shared handle, so a
 * later call reuses it while it is open and otherwise opens the save anew. Deleting opens nothing:
 * it works on the handle that an earlier call left.
 */
namespace Mirvex;

// Every operation answers exactly once; an empty or null error text means success.
public static partial class SdkManager
{
    /// <summary>
    /// A tick is 100 ns, so one version adds 0.1 ms: version 50 is announced as 50,000 ticks, or 5
    /// ms of play.
    /// </summary>
    const uint TicksPerDataVersion = 1000;

    static SavedGame? selectedSavedGame;

    public static void OpenSavedGame(Action<bool, string?> callback)
    {
        var settings = Setting.GameServicesSettings;
        // An open handle is reused without another look at the setting or the sign-in, and the
        // callback then runs before this method returns.
        if (selectedSavedGame is { IsOpen: true })
            callback(true, null);
        else if (!settings.IsSavedGamesEnabled)
            callback(false, "disabled");
        else if (Games.User == null)
            callback(false, "not signed in");
        else
            Games.SavedGames.OpenWithAutomaticConflictResolution(
                settings.SavedGamesFileName,
                (game, error) =>
                {
                    // Stored before the callback, because WithOpenGame reads the field from there.
                    selectedSavedGame = game;
                    callback(string.IsNullOrEmpty(error), error);
                }
            );
    }

    /// <summary>An empty saved game gives neither a packet nor an error.</summary>
    public static void ReadSavedGame(Action<CloudSavePacket?, string?> callback)
    {
        WithOpenGame(game => Games.SavedGames.ReadSavedGameData(game, OnRead), error => callback(null, error));

        void OnRead(SavedGame? game, byte[]? data, string? error)
        {
            if (!string.IsNullOrEmpty(error))
            {
                callback(null, error);
                return;
            }
            selectedSavedGame = game;
            var packet = CloudSavePacketExtension.ReadBytes(data);
            Debugger.Log($"Read {game?.Name} of {game?.ModificationDate:u}, version {packet?.DataVersion}");
            callback(packet, null);
        }
    }

    public static void WriteSavedGame(CloudSavePacket packet, Action<string?>? callback)
    {
        WithOpenGame(Write, error => callback?.Invoke(error));

        void Write(SavedGame game)
        {
            // Null and an empty array both stop here, so the stored save is not overwritten with
            // nothing.
            if (CloudSavePacketExtension.WirteBytes(packet) is not { Length: > 0 } data)
            {
                callback?.Invoke("the profile could not be encoded");
                return;
            }
            Games.SavedGames.WriteSavedGameData(game, data, Describe(packet), OnWritten);
        }

        void OnWritten(SavedGame? game, string? error)
        {
            // Stored even after an error: a null or closed game makes the next operation open the
            // save again.
            selectedSavedGame = game;
            callback?.Invoke(error);
        }
    }

    /// <summary>Deletes the saved game and all preferences; or nothing, when no saved game was opened.</summary>
    public static void DeleteAllData(CloudSavePacket? packet = null)
    {
        if (selectedSavedGame == null)
            return;
        Games.SavedGames.DeleteSavedGame(selectedSavedGame);
        Preferences.DeleteAll();
    }

    static void WithOpenGame(Action<SavedGame> use, Action<string?> failed) =>
        OpenSavedGame(
            (opened, error) =>
            {
                // The field is set by now, provided that the service gives a game whenever its
                // error text is empty.
                if (opened)
                    use(selectedSavedGame!);
                else
                    failed(error);
            }
        );

    // The version poses as the played time, so that a service which prefers the longer game keeps the newer copy.
    static SavedGameInfoUpdate Describe(CloudSavePacket packet)
    {
        var stage = GameLogic.Hold.Language.GetStageString(LocalSave.GameType.NormalMode);
        return new(
            $"Lv.{packet.SaveData?.userInfo.Level}|{stage} (ver:{packet.DataVersion})",
            TimeSpan.FromTicks(packet.DataVersion * TicksPerDataVersion)
        );
    }
}
