namespace Mirvex;

// What the journal may put back: which places are the profile's, and what a sound record of each kind is.
public static partial class FileUtils
{
    /// <summary>Beyond what any file system takes as a path; the names of documents are far shorter.</summary>
    const int MaxNameLength = 4096;

    /// <summary>The folder below the data folder that holds the documents but the preferences.</summary>
    const string ProfileFolder = "Save";

    /// <summary>
    /// The path below the data folder that a journal's name stands for, or null when it is no document that the game
    /// keeps: a name of no kept kind, or longer than any path can be, an empty or odd part, a control character, either
    /// separator but '/', or a link on the way.
    /// </summary>
    internal static string? ConfinedPath(string name)
    {
        if (
            !IsKept(name)
            || name.Length > MaxNameLength
            || name.Any(letter => char.IsControl(letter) || letter is '\\' or ':')
        )
            return null;
        var parts = name.Split('/');
        if (parts.Any(part => part is "" or "." or ".."))
            return null;
        var root = Path.GetFullPath(GetDataFolder());
        var folder = root;
        foreach (var part in parts[..^1])
        {
            folder = Path.Combine(folder, part);
            if (new FileInfo(folder).LinkTarget != null)
                return null;
        }
        var path = Path.GetFullPath(Path.Combine(root, name));
        return path.StartsWith(
            Path.TrimEndingDirectorySeparator(root) + Path.DirectorySeparatorChar,
            StringComparison.Ordinal
        )
            ? path
            : null;
    }

    /// <summary>
    /// Whether the journal keeps a document of that name, its path below the data folder: the preferences, and the
    /// records of the kinds that the game keeps in the profile's folder.
    /// </summary>
    internal static bool IsKept(string name) =>
        name == Preferences.FileName
        || name.StartsWith(ProfileFolder + "/", StringComparison.Ordinal)
            && (
                Path.GetFileName(name) is File_LocalSave or File_Equip or File_Hero
                || name.EndsWith("-battle.txt", StringComparison.Ordinal)
                || name.EndsWith("-netcache.txt", StringComparison.Ordinal)
            );

    /// <summary>Whether the bytes are a record that the game would read from a document of that name.</summary>
    internal static bool IsSoundDocument(string name, byte[] bytes) =>
        Path.GetFileName(name) switch
        {
            File_LocalSave => Parse<LocalSave.SaveData>(bytes) != null,
            File_Equip => Parse<LocalSave.EquipData>(bytes) != null,
            File_Hero => Parse<LocalSave.HeroData>(bytes) != null,
            Preferences.FileName => Preferences.IsSoundFile(bytes),
            var file when file.EndsWith("-battle.txt", StringComparison.Ordinal) => Parse<LocalSave.BattleInBase>(bytes)
                != null,
            var file when file.EndsWith("-netcache.txt", StringComparison.Ordinal) => Parse<Qor.Net.NetCaches>(bytes)
                != null,
            _ => false,
        };

    /// <summary>
    /// A start could not put the document back as the journal holds it: it is read from there, and written as a failed
    /// write is, until it is.
    /// </summary>
    internal static void Owe(string path, byte[]? bytes)
    {
        if (!documents.TryGetValue(path, out var document))
            documents[path] = document = new(path);
        document.Owe(bytes);
    }
}

/// <summary>The preferences change with the profile, in the same changes: the journal holds them too.</summary>
sealed class PreferenceFile : Preferences.IStore
{
    static string PathOf => $"{FileUtils.GetDataFolder()}/{Preferences.FileName}";

    public byte[]? BeforeRead() => FileUtils.DocumentAt(PathOf).Owed;

    public bool Write(ReadOnlySpan<byte> bytes) => FileUtils.WriteDocument(PathOf, bytes);
}
