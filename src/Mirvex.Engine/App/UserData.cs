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
    /// when the process ends, however it ends.
    /// </summary>
    public static IDisposable? TryLock(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return File.OpenHandle(
                Path.Combine(folder, "running.lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (IOException error) when (error.HResult == HeldByAnother)
        {
            return null;
        }
    }

    /// <summary>A sharing violation on Windows, "would block" elsewhere.</summary>
    static int HeldByAnother =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsLinux() ? 11
        : 35;
}
