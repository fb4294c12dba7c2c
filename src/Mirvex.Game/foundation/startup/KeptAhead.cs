namespace Mirvex;

/// <summary>
/// What the game keeps as long as it runs, read at the start with the tables: it is then old before play, where the
/// first run's loading window would read it and the first collection in play would copy it.
/// </summary>
static class KeptAhead
{
    public static void Read()
    {
        // The texts of runs and their windows, some 1.5 MB.
        _ = LocalModelManager.Instance.Language_lauguage;
        ArtAhead.ReadIndex();
    }
}
