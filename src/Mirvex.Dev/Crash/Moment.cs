using System.Security.Cryptography;

namespace Mirvex.Dev.Crash;

/// <summary>
/// A moment of the profile as its files hold it: a digest of each file by its name in the journal. The victim prints
/// every record that the journal makes, and what its start found once the journal was put back; a start must find one
/// of the records whole.
/// </summary>
sealed record Moment(IReadOnlyDictionary<string, string> Files)
{
    public const string FoundTag = "found ";
    public const string RecordTag = "record ";
    const string NoFile = "none";

    public static string Line(string tag, IEnumerable<KeyValuePair<string, byte[]?>> files) =>
        tag
        + string.Join(
            ' ',
            files
                .OrderBy(file => file.Key, StringComparer.Ordinal)
                .Select(file => $"{file.Key}={(file.Value == null ? NoFile : Digest(file.Value))}")
        );

    /// <summary>The files of the profile as they stand, or as the journal owes them where a start could not write them.</summary>
    public static string Found(string dataFolder)
    {
        Dictionary<string, byte[]?> files = [];
        var save = Path.Combine(dataFolder, "Save");
        if (Directory.Exists(save))
        {
            foreach (var path in Directory.GetFiles(save, "*.txt"))
                files[$"Save/{Path.GetFileName(path)}"] = Read(path);
        }
        var preferences = Path.Combine(dataFolder, Preferences.FileName);
        if (File.Exists(preferences))
            files[Preferences.FileName] = Read(preferences);
        foreach (var document in FileUtils.Documents)
        {
            if (document is { IsBehind: true, Name: { } name })
                files[name] = document.Owed;
        }
        return Line(FoundTag, files);
    }

    static byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return [];
        }
    }

    public static Moment? Parse(string line) =>
        line.StartsWith(FoundTag, StringComparison.Ordinal) || line.StartsWith(RecordTag, StringComparison.Ordinal)
            ? new(
                line[(line.IndexOf(' ') + 1)..]
                    .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Select(part => part.Split('=', 2))
                    .ToDictionary(pair => pair[0], pair => pair[1])
            )
            : null;

    /// <summary>Whether the found files are those of this moment: every file that it holds, and none that it has not.</summary>
    public bool Holds(Moment found) =>
        Files.All(file =>
            found.Files.TryGetValue(file.Key, out var there) ? there == file.Value : file.Value == NoFile
        );

    /// <summary>The found files that no moment ever held: what the game never had.</summary>
    public static IEnumerable<string> Unknown(Moment found, IReadOnlyList<Moment> moments) =>
        found
            .Files.Where(file =>
                moments.Any(moment => moment.Files.ContainsKey(file.Key))
                && !moments.Any(moment => moment.Files.GetValueOrDefault(file.Key, NoFile) == file.Value)
            )
            .Select(file => file.Key);

    public override string ToString() => string.Join(' ', Files.Select(file => $"{file.Key}={file.Value}"));

    static string Digest(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes))[..10];
}
