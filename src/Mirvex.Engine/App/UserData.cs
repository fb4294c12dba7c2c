using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using static System.Environment;

namespace Mirvex.Engine;

/// <summary>Where a user's data lives, and the lock that keeps two running copies from sharing it.</summary>
public static class UserData
{
    /// <summary>The folder that the environment variable names, else the system's place for per-user data.</summary>
    public static string FindFolder(string appName, string overrideVariable) =>
        GetEnvironmentVariable(overrideVariable) is { Length: > 0 } chosen
            ? Path.GetFullPath(chosen)
            : Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), appName);

    /// <summary>
    /// Null when the folder is already locked; a folder that cannot be written throws. The system lets go of the lock
    /// when the process ends, however it ends. The lock is a regular file: whatever else stands at its name, a link or a
    /// pipe, is replaced, never followed or waited on.
    /// </summary>
    public static IDisposable? TryLock(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "running.lock");
        if (OperatingSystem.IsLinux())
            return LinuxLock.TryTake(path);
        var info = new FileInfo(path);
        if (
            info.LinkTarget != null
            || Directory.Exists(path)
            || (info.Exists && (info.Attributes & (FileAttributes.Device | FileAttributes.ReparsePoint)) != 0)
        )
            Clear(path);
        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldByAnother)
        {
            return null;
        }
    }

    /// <summary>Clears the lock's name of what is no plain file: a link or a pipe goes, a folder is set aside whole.</summary>
    static void Clear(string path)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget == null)
            Directory.Move(
                path,
                Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !Path.Exists(name))
            );
        else
            File.Delete(path);
    }

    static class LinuxLock
    {
        const int WriteOnly = 0x1;
        const int Create = 0x40;
        const int NoWait = 0x800;
        const int NoLinks = 0x20000;
        const int CloseOnExec = 0x80000;
        const int Exclusive = 0x2;
        const int DoNotWait = 0x4;
        const int WouldBlock = 11;

        public static IDisposable? TryTake(string path)
        {
            var handle = Open(path);
            if (handle == null)
            {
                // A link, a pipe or another thing that is no plain file: it goes, and a plain file takes its place.
                Clear(path);
                handle = Open(path) ?? throw new IOException($"{path} cannot be made a plain file.");
            }
            if (flock((int)handle.DangerousGetHandle(), Exclusive | DoNotWait) == 0)
                return handle;
            var errno = Marshal.GetLastPInvokeError();
            handle.Dispose();
            return errno == WouldBlock ? null : throw new IOException($"{path} cannot be locked (error {errno}).");
        }

        /// <summary>The lock file opened for writing, or null when what stands there is not a plain file.</summary>
        static SafeFileHandle? Open(string path)
        {
            var descriptor = open(path, WriteOnly | Create | NoWait | NoLinks | CloseOnExec, 0b110_100_100);
            if (descriptor < 0)
            {
                var errno = Marshal.GetLastPInvokeError();
                // Too many links, no reader on a pipe, a folder: not a plain file.
                return errno is 40 or 6 or 21
                    ? null
                    : throw new IOException($"{path} cannot be opened (error {errno}).");
            }
            var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            if (AtomicFile.FileType.IsRegular(descriptor))
                return handle;
            handle.Dispose();
            return null;
        }

        [DllImport("libc", SetLastError = true)]
        static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

        [DllImport("libc", SetLastError = true)]
        static extern int flock(int descriptor, int operation);
    }

    /// <summary>A sharing violation on Windows, "would block" elsewhere.</summary>
    static int HeldByAnother =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsLinux() ? 11
        : 35;
}
