namespace Mirvex;

/// <summary>Serves the Dict tables by record class.</summary>
public static partial class DictManager
{
    public const string ResourceFolder = "Config/Dict/";
    const string UpdateFolder = "Dict";

    static Dictionary<Type, DictListBase>? pakMap;

    /// <summary>The loaded resources, each under the name of its record class.</summary>
    public static List<(string Name, byte[] Bytes)> configs { get; } = [];

    /// <summary>Loads the resource of every record class and registers the tables.</summary>
    public static void LoadResources()
    {
        configs.Clear();
        foreach (var name in RecordNames)
            if (Assets.Load<Blob>(ResourceFolder + name) is { } resource)
                configs.Add((name, resource.Bytes));
        InitPackers();
    }

    public static void InitPackers()
    {
        // A lookup that comes before the resources must not leave every table empty for good.
        if (pakMap != null || configs.Count == 0)
            return;
        pakMap = [];
        registerAll();
    }

    internal static void Register<T, P>()
        where T : DictRecord
        where P : DictPacker<T>, new()
    {
        var packer = new P();
        if (configs.Find(resource => resource.Name == typeof(T).Name).Bytes is { } bytes)
            packer.SetStream(new MemoryStream(bytes, writable: false));
        else
            Log.Info("Dict file not found! " + typeof(T).Name);
        pakMap![typeof(T)] = packer;
    }

    /// <summary>The whole table in stored order; empty while it is not registered.</summary>
    public static IReadOnlyList<T> GetList<T>()
        where T : DictRecord => (IReadOnlyList<T>?)Find(typeof(T)) ?? [];

    public static T? Get<T>(int id)
        where T : DictRecord => ((DictPacker<T>?)Find(typeof(T)))?.Get(id);

    /// <summary>For a row that the game cannot do without.</summary>
    public static T Require<T>(int id)
        where T : DictRecord => Get<T>(id) ?? throw new KeyNotFoundException($"{typeof(T).Name} has no row {id}.");

    public static object? Get(Type t, int id)
    {
        if (Find(t) is { } table)
            return table.Get(id);
        Log.Error(t.Name);
        return null;
    }

    /// <summary>Forgets the tables and texts, so that the next lookup registers them again.</summary>
    public static void Reload()
    {
        languageDic.Clear();
        languageCode = null;
        foreach (var table in pakMap?.Values.ToArray() ?? [])
            table.Close();
        pakMap = null;
    }

    public static string GetUpdatePath(Type t) => FilePath.GetWritablePath($"{UpdateFolder}/{t.Name}.bytes");

    public static void ClearOldVersionData()
    {
        if (FilePath.GetWritablePath(UpdateFolder) is var folder && Directory.Exists(folder))
            FilePath.DeleteDirectory(folder);
    }

    public static bool IsValidDictString(string value) => value is not ("" or "0.0" or "0");

    static DictListBase? Find(Type record)
    {
        InitPackers();
        return pakMap?.GetValueOrDefault(record);
    }
}
