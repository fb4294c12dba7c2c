using System.Collections.Concurrent;
using System.Diagnostics;

namespace Mirvex.Engine;

/// <summary>
/// The built resource files. What is read from them never changes, so it is shared, and kept until the player has left
/// every place that used it (see <see cref="Places"/>).
/// </summary>
[ProcessWide]
public static class ResourceFiles
{
    static readonly Lazy<Dictionary<string, string>> files = new(Index);
    static readonly PlaceCache<object> loaded = new(StringComparer.OrdinalIgnoreCase);
    static readonly ConcurrentDictionary<string, object> ahead = new(StringComparer.OrdinalIgnoreCase);

    [ThreadStatic]
    static byte[]? through;

    /// <summary>Beside a published game; in a working copy, where the build leaves it for all projects.</summary>
    public static string Folder { get; } =
        Path.Combine(AppContext.BaseDirectory, "resources") is var published && Directory.Exists(published)
            ? published
            : Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../resources"));

    /// <summary>Where a file such as "Sound/click.wav" lies, or null.</summary>
    public static string? Locate(string file) => files.Value.GetValueOrDefault(file);

    /// <summary>The resource paths below a folder that have an extension, in order.</summary>
    public static IEnumerable<string> List(string folder, string extension)
    {
        var prefix = folder + "/";
        return files
            .Value.Keys.Where(file =>
                file.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
                && file.EndsWith(extension, StringComparison.Ordinal)
            )
            .Select(file => file[..^extension.Length])
            .Order(StringComparer.Ordinal);
    }

    /// <summary>Whether a file read before is still kept.</summary>
    public static bool IsKept(string file) => loaded.Contains(file);

    /// <summary>What <see cref="Read"/> gave for the file, if it is still kept; null when it must be read.</summary>
    public static T? Kept<T>(ReadOnlySpan<char> file)
        where T : class => loaded.TryGet(file, out var known) ? (T)known : null;

    /// <summary>The same for the file at the path with the extension, without a string of their join.</summary>
    public static T? Kept<T>(string path, string extension)
        where T : class
    {
        const int Longest = 256;
        var length = path.Length + extension.Length;
        if (length > Longest)
            return null;
        Span<char> file = stackalloc char[Longest];
        path.CopyTo(file);
        extension.CopyTo(file[path.Length..]);
        return Kept<T>(file[..length]);
    }

    /// <summary>Reads a file once; later calls give the same object, until it is let go.</summary>
    /// <param name="keepsBytes">
    /// Whether what <paramref name="parse"/> makes holds on to the file's own array, as a sound does: the array is then
    /// made where the collections of young objects never copy it, so that a room's first sounds do not lengthen the
    /// collection that keeps what the room has just built.
    /// </param>
    public static T? Read<T>(string file, Func<byte[], T> parse, bool keepsBytes = false)
        where T : class
    {
        if (loaded.TryGet(file, out var known))
            return (T)known;
        if (ahead.TryRemove(file, out var early))
            return (T)loaded.Add(file, early);
        return ReadBytes(file, keepsBytes) is { } bytes ? (T)loaded.Add(file, parse(bytes)) : null;
    }

    /// <summary>
    /// As <see cref="Read"/>, for a parser that copies what it needs and reads no other file this way: the file is read
    /// into a buffer that the thread keeps for such reads, so that reading a model makes no array of the whole file.
    /// </summary>
    public static T? ReadThrough<T>(string file, Func<byte[], int, T> parse)
        where T : class
    {
        if (loaded.TryGet(file, out var known))
            return (T)known;
        if (ahead.TryRemove(file, out var early))
            return (T)loaded.Add(file, early);
        if (Locate(file) is not { } location)
            return null;
        var start = Stopwatch.GetTimestamp();
        int length;
        using (var stream = new FileStream(location, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0))
        {
            length = checked((int)stream.Length);
            if (through == null || through.Length < length)
                through = new byte[BitOperations.RoundUpToPowerOf2((uint)length)];
            stream.ReadExactly(through, 0, length);
        }
        Stalls.Add(StallCause.FileRead, start, "file read", file);
        Watchers.Read?.Invoke(file);
        return (T)loaded.Add(file, parse(through, length));
    }

    /// <summary>
    /// Makes this thread's buffer for <see cref="ReadThrough"/> hold the largest file below the folder with the
    /// extension, so that the reads of play do not grow it file by file, each time into a new array.
    /// </summary>
    public static void ReserveThrough(string folder, string extension)
    {
        long largest = 0;
        foreach (var path in List(folder, extension))
        {
            if (Locate(path + extension) is { } location)
                largest = Math.Max(largest, new FileInfo(location).Length);
        }
        if (largest > 0 && largest <= int.MaxValue / 2 && (through == null || through.Length < largest))
            through = new byte[BitOperations.RoundUpToPowerOf2((uint)largest)];
    }

    /// <summary>
    /// Reads a large file that one user holds while it needs it, and keeps nothing of it, unless it is kept already.
    /// </summary>
    public static T? ReadUnkept<T>(string file, Func<byte[], T> parse)
        where T : class
    {
        if (loaded.TryGet(file, out var known))
            return (T)known;
        if (ahead.TryRemove(file, out var early))
            return (T)early;
        return ReadBytes(file) is { } bytes ? parse(bytes) : null;
    }

    /// <summary>
    /// As <see cref="ReadUnkept"/>, but a file read anew goes into <paramref name="buffer"/> where it fits, else into a
    /// new buffer of at least <paramref name="capacity"/> bytes; <paramref name="parse"/> is told how much of the buffer
    /// the file fills.
    /// </summary>
    public static T? ReadUnkeptInto<T>(string file, byte[]? buffer, Func<byte[], int, T> parse, int capacity = 0)
        where T : class
    {
        if (loaded.TryGet(file, out var known))
            return (T)known;
        if (ahead.TryRemove(file, out var early))
            return (T)early;
        if (Locate(file) is not { } location)
            return null;
        var start = Stopwatch.GetTimestamp();
        using var stream = new FileStream(location, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var length = checked((int)stream.Length);
        if (buffer == null || buffer.Length < length)
            buffer = new byte[Math.Max(length, capacity)];
        stream.ReadExactly(buffer, 0, length);
        Stalls.Add(StallCause.FileRead, start);
        Watchers.Read?.Invoke(file);
        return parse(buffer, length);
    }

    static byte[]? ReadBytes(string file, bool kept = false)
    {
        if (Locate(file) is not { } location)
            return null;
        var start = Stopwatch.GetTimestamp();
        var bytes = kept ? ReadKept(location) : File.ReadAllBytes(location);
        Stalls.Add(StallCause.FileRead, start, "file read", file);
        Watchers.Read?.Invoke(file);
        return bytes;
    }

    /// <summary>
    /// The whole file in an array of the heap that only the collection of the oldest objects sweeps, which play leaves
    /// to run alongside it.
    /// </summary>
    static byte[] ReadKept(string location)
    {
        using var stream = new FileStream(location, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var bytes = GC.AllocateUninitializedArray<byte>(checked((int)stream.Length), pinned: true);
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The size in bytes of a file, or 0 if there is none.</summary>
    public static long LengthOf(string file) => Locate(file) is { } location ? new FileInfo(location).Length : 0;

    internal static void LetGo(string? kept) => loaded.LetGo(kept);

    /// <summary>
    /// Reads and parses a file on the calling thread, a worker, for <see cref="Read"/> to take later without waiting for
    /// the disk or for the parser's first use. A file that fails here is left for <see cref="Read"/> to fail on.
    /// </summary>
    /// <returns>What was read ahead, for the worker to look into; null when there is no such file or it failed.</returns>
    public static T? ReadAhead<T>(string file, Func<byte[], T> parse, bool keepsBytes = false)
        where T : class
    {
        if (ahead.TryGetValue(file, out var early))
            return early as T;
        if (Locate(file) is not { } location)
            return null;
        try
        {
            var read = parse(keepsBytes ? ReadKept(location) : File.ReadAllBytes(location));
            return ahead.GetOrAdd(file, read) as T;
        }
        catch (Exception)
        {
            // Read says what is wrong with it, where it is needed.
            return null;
        }
    }

    /// <summary>Lets go of what was read ahead below the folder and not yet taken.</summary>
    public static void ForgetAhead(string folder)
    {
        var prefix = folder + "/";
        foreach (var file in ahead.Keys)
        {
            if (file.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                ahead.TryRemove(file, out _);
        }
    }

    /// <summary>For tests: told of each file read where it is needed, rather than ahead, on the thread that reads it.</summary>
    [ProcessWide]
    public static class Watchers
    {
        public static Action<string>? Read;
    }

    static Dictionary<string, string> Index() =>
        (Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*", SearchOption.AllDirectories) : []).ToDictionary(
            file => Path.GetRelativePath(Folder, file).Replace('\\', '/'),
            StringComparer.OrdinalIgnoreCase
        );
}
