namespace Mirvex;

public static partial class FileUtils
{
    const string LineEnd = "\r\n";

    /// <summary>Keeps the latest complaint only. Never throws, since the caller is in trouble already.</summary>
    public static void WriteError(object complaint) => Log.Guard(() => Write("ErrorLog.txt", $"{complaint}"));

    public static void Write(string name, string text) =>
        CreateWriteFile($"{GetDataFolder()}/{name}", text, replace: true);

    public static void ClearFile(string name) => File.WriteAllText($"{GetDataFolder()}/{name}", "");

    public static void CreateFile(string folder, string name, string text) =>
        CreateWriteFile($"{folder}/{name}", text, replace: false);

    public static void CreateWriteFile(string path, string text, bool replace)
    {
        if (replace)
            File.WriteAllText(path, text + LineEnd);
        else
            File.AppendAllText(path, text + LineEnd);
    }

    public static void CreateFileOverride(string dir, string name, string text) =>
        File.WriteAllText($"{Directory.CreateDirectory($"{GetDataFolder()}/{dir}").FullName}/{name}", text);

    /// <summary>A save document goes with its last good copy, which would otherwise bring it back.</summary>
    public static void DeleteFile(string folder, string name)
    {
        var path = $"{folder}/{name}";
        if (Directory.Exists(folder))
        {
            Document(path).Delete(documents.Values);
            EndOfChange();
        }
    }
}
