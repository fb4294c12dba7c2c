namespace Mirvex;

/// <summary>Paths below the player's data folder.</summary>
public static class FilePath
{
    public static string GetPersistentDataPath() => App.DataFolder;

    /// <param name="isFile">The folder to create is the one that holds the path.</param>
    public static string GetWritablePath(string path, bool createDir = false, bool isFile = false)
    {
        var full = $"{GetPersistentDataPath()}/{path}";
        if (createDir)
            Directory.CreateDirectory(isFile ? Path.GetDirectoryName(full)! : full);
        return full;
    }

    public static string GetSysWritablePath(string path, bool createDir = false, bool isFile = false) =>
        GetWritablePath("System/" + path, createDir, isFile);

    public static void DeleteDirectory(string path) => Log.Guard(() => Directory.Delete(path, recursive: true));
}
