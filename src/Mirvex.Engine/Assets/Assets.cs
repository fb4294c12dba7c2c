namespace Mirvex.Engine;

/// <summary>A kind of resource, which knows how to find one of its own by path.</summary>
public interface IAsset<TSelf>
    where TSelf : class, IAsset<TSelf>
{
    static abstract TSelf? Load(string path);
}

/// <summary>Resources by path: no extension, "/" between folders, any case.</summary>
public static class Assets
{
    /// <summary>Null when there is none.</summary>
    public static T? Load<T>(string path)
        where T : class, IAsset<T> => T.Load(path);

    /// <summary>For resources that the game ships and cannot do without.</summary>
    public static T Require<T>(string path)
        where T : class, IAsset<T> =>
        T.Load(path) ?? throw new FileNotFoundException($"No {typeof(T).Name} at \"{path}\".");

    /// <summary>A routine that hands over the resource, or null, on a later frame.</summary>
    public static IEnumerable<Until> LoadLater<T>(string path, Action<T?> loaded)
        where T : class, IAsset<T>
    {
        yield return Until.NextFrame;
        loaded(T.Load(path));
    }
}
