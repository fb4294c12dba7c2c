using System.Text;

namespace Mirvex.Engine;

/// <summary>Replaces a file in one step: a reader, or a start after a crash, finds the old content or the new.</summary>
public static class AtomicFile
{
    /// <summary>Writes the text as UTF-8 without a byte order mark.</summary>
    public static void Write(string path, string text, bool flushToDisk = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), flushToDisk);

    /// <summary>
    /// Makes the folder if need be. On failure it throws, and the old file stays. <paramref name="flushToDisk"/> also
    /// guards against a power cut, but can take many frames.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool flushToDisk = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        try
        {
            using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, bytes, fileOffset: 0);
                if (flushToDisk)
                    RandomAccess.FlushToDisk(file);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Renames a file that could not be used to the first free "name.damagedN".</summary>
    public static void SetAside(string path) =>
        File.Move(
            path,
            Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !Path.Exists(name))
        );

    /// <summary>True for the exceptions by which the system refuses a read or a write.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
