namespace Mirvex;

/// <summary>The save documents: records as JSON, enciphered, as Base64 text. Neither reading nor writing throws.</summary>
public static partial class FileUtils
{
    static readonly Dictionary<string, SaveDocument> documents = [];
    static bool quitting;

    public static string GetDataFolder() => App.DataFolder;

    public static string GetPath() => GetDataFolder() + "/Save";

    public static string GetFullPath(string name)
    {
        try
        {
            Directory.CreateDirectory(GetPath());
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // The write that follows fails too, and reports.
        }
        return $"{GetPath()}/{name}";
    }

    /// <summary>The stored record, else its last good copy, else a new one. Plain JSON is accepted too.</summary>
    public static T ReadXmlFile<T>(string path)
        where T : class, new() => Document(path).Read(Parse<T>) ?? new T();

    public static T GetXml<T>(string name)
        where T : class, new() => ReadXmlFile<T>(GetFullPath(name));

    /// <summary>The deciphered text of a document, or an empty one.</summary>
    public static string GetXmlFileString(string name)
    {
        const string tag = "FileUtils.GetXmlFileString";
        var path = GetFullPath(name);
        if (!File.Exists(path))
            return "";
        try
        {
            if (TryDecrypt(UTF8ByteArrayToString(SaveFile.ReadBounded(path))) is { } json)
                return json;
            SdkManager.Bugly_Report(tag, $"GetXmlFileString failed!!!!!!!!!!!!!!!!!!!!!! path:{path}");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            SdkManager.Bugly_Report(tag, "path : ..... get info failed." + path);
        }
        return "";
    }

    /// <summary>False, after a report, when nothing was written; the stored document is then as it was.</summary>
    public static bool CreateWriteXML<T>(string path, T record)
        where T : class
    {
        var json = SerializeObject(record);
        if (json is "" or "null" || !Document(path).Write(StringToUTF8ByteArray(Encrypt(json))))
            return false;
        if (quitting)
            KeepGoodCopies();
        return true;
    }

    /// <inheritdoc cref="CreateWriteXML"/>
    public static bool WriteXmlThread<T>(string name, T record)
        where T : class => CreateWriteXML(GetFullPath(name), record);

    /// <summary>Renews the last good copy of every changed document and of the preferences. It waits for the disk: not for use in a fight.</summary>
    public static void KeepGoodCopies()
    {
        foreach (var document in documents.Values)
            document.KeepGoodCopy();
        Preferences.Flush();
    }

    /// <summary>From here on each write is copied at once, so it does not matter who saves last.</summary>
    internal static void OnQuit()
    {
        quitting = true;
        KeepGoodCopies();
    }

    static SaveDocument Document(string path) =>
        documents.TryGetValue(path, out var document) ? document : documents[path] = new(path);

    static T? Parse<T>(byte[] bytes)
        where T : class
    {
        var text = UTF8ByteArrayToString(bytes).TrimStart('\uFEFF');
        return DeserializeObject<T>(TryDecrypt(text) ?? text);
    }
}
