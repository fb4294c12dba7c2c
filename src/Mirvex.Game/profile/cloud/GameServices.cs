namespace Mirvex;

/// <summary>The profile's way to the games service.</summary>
public static partial class GameServices
{
    public static ISavedGameClient SavedGames
    {
        get => field ??= new FolderSavedGameClient(Path.Combine(App.DataFolder, "SavedGames"));
        set;
    }
}
