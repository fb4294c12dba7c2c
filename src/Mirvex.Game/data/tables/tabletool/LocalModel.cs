/*
 * Loads a whole sheet in its constructor and then serves the rows by key or in stored order. A
 * downloaded copy is tried first and the packaged resource is read only if that fails. Both go
 * through TryReadRows, which fills the row list; the constructor then builds the key index from
 * it.
 */
namespace TableTool;

/// <summary>Loads one sheet and serves its rows. A subclass's field initialisers run before the load.</summary>
public abstract class LocalModel<Bean, Key>
    where Bean : LocalBean, new()
    where Key : notnull
{
    const string DownloadFolder = "data/excel";
    /// <summary>
    /// The sheet opens with its row count as a four-byte integer, and the first row follows at
    /// offset 4.
    /// </summary>
    const int HeaderLength = sizeof(int);

    readonly List<Bean> beans = [];
    readonly Dictionary<Key, Bean> beanOfKey = [];
    readonly List<Key> keys = [];

    /// <summary>
    /// Filename and GetBeanKey are called from here, before a subclass's constructor body has run,
    /// so they must not depend on anything set there.
    /// </summary>
    protected LocalModel()
    {
        if (!ReadDownloadedCopy())
            ReadResource();
        foreach (var bean in beans)
        {
            // With a repeated key the later row replaces the earlier one here, while the row and
            // key lists keep both.
            beanOfKey[GetBeanKey(bean)] = bean;
            keys.Add(GetBeanKey(bean));
        }
    }

    public string FullPath => LocalModelManager.ResourceFolder + Filename;

    protected abstract string Filename { get; }

    string FileWithExtension => Filename + ".bytes";

    /// <summary>The last row with that key, or null.</summary>
    public Bean? GetBeanById(Key key) => beanOfKey.GetValueOrDefault(key);

    public IReadOnlyList<Bean> GetAllBeans() => beans;

    public IReadOnlyDictionary<Key, Bean> GetBeanDic() => beanOfKey;

    public IReadOnlyList<Key> GetBeanKeyList() => keys;

    protected abstract Key GetBeanKey(Bean bean);

    bool ReadDownloadedCopy()
    {
        if (FileUtils.GetFileBytes(DownloadFolder, FileWithExtension) is not { Length: >= HeaderLength } bytes)
            return false;
        if (TryReadRows(bytes))
            return true;
        // Drops the rows decoded before the failure, so that the resource does not add its rows
        // after them.
        beans.Clear();
        return false;
    }

    void ReadResource()
    {
        Preferences.SetString(FileWithExtension, "");
        var bytes = Assets.Load<Blob>(FullPath)?.Bytes;
        // A resource shorter than the header gives an empty sheet without an error; a missing or
        // damaged one is logged.
        if (bytes == null || (bytes.Length >= HeaderLength && !TryReadRows(bytes)))
            Log.Error(Filename + " load error");
    }

    // On a failure the rows before it stay.
    bool TryReadRows(byte[] bytes)
    {
        try
        {
            var position = HeaderLength;
            // A count of zero or less reads no rows and still succeeds.
            for (var left = new SheetReader(bytes, 0).ReadInt(); left > 0; left--)
            {
                var bean = new Bean();
                position = bean.readFromBytes(bytes, position);
                beans.Add(bean);
            }
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}
