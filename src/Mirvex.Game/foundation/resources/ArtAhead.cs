namespace Mirvex;

/// <summary>
/// Has a worker decode the art that the player is about to see while the current screen shows it, and lets the
/// renderer drop the floors of chapters that the player has left.
/// </summary>
public static class ArtAhead
{
    const string FloorPrefix = Atlas.Folder + "/map";

    /// <summary>As the home screen opens: its windows, and all that a run shows beside its floors.</summary>
    public static void Home() => Keep([SpriteManager.HomeStyle]);

    /// <summary>
    /// As a run starts, behind its loading window: its floors as well. The atlases that the window itself shows, and
    /// the run's floors, which its first room shows, are decoded before all else that waits.
    /// </summary>
    public static void Run(string[] styles, string[] coverAtlases) =>
        Keep(
            [.. styles, SpriteManager.HomeStyle],
            path =>
                path.StartsWith(FloorPrefix, StringComparison.OrdinalIgnoreCase)
                    ? styles.Any(style => path.EndsWith(style, StringComparison.Ordinal))
                    : coverAtlases.Any(name => path.EndsWith("/" + name, StringComparison.Ordinal))
        );

    /// <summary>
    /// At the start: reads which sprites each atlas holds, but none of its pictures. They are kept as long as the game
    /// runs, so read here they are old before play, where the first run's loading window would read them and the first
    /// collection in play copy them.
    /// </summary>
    public static void ReadIndex()
    {
        foreach (var path in Atlas.Paths)
            _ = Assets.Load<Atlas>(path);
    }

    static void Keep(string[] styles, Func<string, bool>? soon = null)
    {
        foreach (var path in Atlas.Paths)
        {
            var isFloor = path.StartsWith(FloorPrefix, StringComparison.OrdinalIgnoreCase);
            if (Assets.Load<Atlas>(path) is not { } atlas)
                continue;
            if (!isFloor || styles.Any(style => path.EndsWith(style, StringComparison.Ordinal)))
                atlas.PrepareAhead(soon?.Invoke(path) ?? false);
            else
                atlas.Leave();
        }
    }
}
