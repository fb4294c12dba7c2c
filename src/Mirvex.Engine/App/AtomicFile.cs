using System.Runtime.InteropServices;
using System.Text;

namespace Mirvex.Engine;

/// <summary>Replaces a file in one step: a reader, or a start after a crash, finds the old content or the new.</summary>
public static class AtomicFile
{
    const int ReadAttempts = 4;
    static readonly TimeSpan RetryWait = TimeSpan.FromMilliseconds(25);

    /// <summary>Writes the text as UTF-8 without a byte order mark.</summary>
    public static void Write(string path, string text, bool flushToDisk = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), flushToDisk);

    /// <summary>
    /// Makes the folder if need be. On failure it throws, and the old file stays. <paramref name="flushToDisk"/> also
    /// guards against a power cut, but can take many frames. A link at the path is replaced, never written through.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool flushToDisk = false) =>
        Write(path, TemporaryOf(path), bytes, flushToDisk);

    /// <summary>The file that a write to <paramref name="path"/> makes first, and then renames.</summary>
    public static string TemporaryOf(string path) => path + ".tmp";

    /// <summary>The same, for a caller that writes the file often and keeps <see cref="TemporaryOf"/> of it.</summary>
    public static void Write(string path, string temporary, ReadOnlySpan<byte> bytes, bool flushToDisk = false)
    {
        // Saves are written many times a run, into a folder that nearly always exists already: it is made only when
        // the write finds it missing.
        try
        {
            WriteOnce(path, temporary, bytes, flushToDisk);
        }
        catch (DirectoryNotFoundException)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            WriteOnce(path, temporary, bytes, flushToDisk);
        }
    }

    static void WriteOnce(string path, string temporary, ReadOnlySpan<byte> bytes, bool flushToDisk)
    {
        // Whatever a crash or someone else left there goes, a link as itself; the new file is then made afresh, which
        // fails rather than follow a link that appears in between.
        File.Delete(temporary);
        try
        {
            using (var file = File.OpenHandle(temporary, FileMode.CreateNew, FileAccess.Write))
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

    /// <summary>
    /// Waits until what was written to the file has reached the disk. On the journaled file systems that we run on, this
    /// also makes every rename made before it last.
    /// </summary>
    public static void FlushToDisk(string path)
    {
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Write);
        RandomAccess.FlushToDisk(file);
    }

    /// <summary>
    /// The whole of a regular file of at most <paramref name="maxBytes"/>. A link, a device or a pipe is refused
    /// without being opened. A read that fails for a moment, as on a file that another program holds, is tried again.
    /// </summary>
    /// <exception cref="UnusableFileException">The file is not one that can be ours.</exception>
    public static byte[] Read(string path, int maxBytes)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return ReadOnce(path, maxBytes);
            }
            catch (IOException error) when (IsMomentary(error) && attempt < ReadAttempts)
            {
                System.Threading.Thread.Sleep(RetryWait);
            }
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

    static bool IsMomentary(IOException error) =>
        error
            is not (
                UnusableFileException
                or FileNotFoundException
                or DirectoryNotFoundException
                or PathTooLongException
            );

    static byte[] ReadOnce(string path, int maxBytes)
    {
        if (!IsRegularFile(path))
            throw new UnusableFileException($"{path} is not a plain file.");
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var length = RandomAccess.GetLength(file);
        if (length > maxBytes)
            throw new UnusableFileException($"{path} is too large.");
        var bytes = new byte[length];
        for (var done = 0; done < bytes.Length; )
        {
            var read = RandomAccess.Read(file, bytes.AsSpan(done), done);
            if (read == 0)
                throw new UnusableFileException($"{path} ended early.");
            done += read;
        }
        return bytes;
    }

    static bool IsRegularFile(string path)
    {
        if (OperatingSystem.IsLinux())
            return FileType.IsRegular(path);
        var info = new FileInfo(path);
        if (!info.Exists)
            throw new FileNotFoundException($"{path} is missing.", path);
        return info.LinkTarget == null
            && (info.Attributes & (FileAttributes.Directory | FileAttributes.Device | FileAttributes.ReparsePoint))
                == 0;
    }

    /// <summary>The type of a path itself, not of what a link points to, without opening it.</summary>
    internal static class FileType
    {
        const int CurrentFolder = -100;
        const int DoNotFollowLinks = 0x100;
        const uint TypeAndMode = 0x3;
        const int ModeOffset = 28;
        const int TypeMask = 0xF000;
        const int Regular = 0x8000;
        const int NoSuchEntry = 2;

        const int OfTheFolderItself = 0x1000;

        /// <summary>Whether an open file is a regular one.</summary>
        public static bool IsRegular(int descriptor)
        {
            var status = new byte[256];
            return statx(descriptor, "", OfTheFolderItself, TypeAndMode, status) == 0
                && (BitConverter.ToUInt16(status, ModeOffset) & TypeMask) == Regular;
        }

        public static bool IsRegular(string path)
        {
            var status = new byte[256];
            if (statx(CurrentFolder, path, DoNotFollowLinks, TypeAndMode, status) != 0)
            {
                var errno = Marshal.GetLastPInvokeError();
                if (errno == NoSuchEntry)
                    throw new FileNotFoundException($"{path} is missing.", path);
                throw new IOException($"{path} cannot be examined (error {errno}).");
            }
            return (BitConverter.ToUInt16(status, ModeOffset) & TypeMask) == Regular;
        }

        [DllImport("libc", SetLastError = true)]
        static extern int statx(
            int folder,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
            int flags,
            uint mask,
            byte[] status
        );
    }
}

/// <summary>A file that is no save, table or setting of ours: a link, a device, a pipe, or far too large.</summary>
public sealed class UnusableFileException(string message) : IOException(message);
