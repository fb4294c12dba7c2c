using System.Diagnostics.CodeAnalysis;

namespace Mirvex;

/// <summary>What the game ships, by path: templates, tables, sounds and sprites.</summary>
public static partial class ResourceManager
{
    /// <summary>Null when there is none.</summary>
    public static T? Load<T>(string path)
        where T : class, IAsset<T> => Assets.Load<T>(path);

    public static bool TryLoad<T>(string path, [NotNullWhen(true)] out T? resource)
        where T : class, IAsset<T> => (resource = Load<T>(path)) != null;

    /// <summary>Between rooms. Resource files go with the places that used them, so only the pools are let go.</summary>
    public static void UnloadUnused() => ClearPool();

    public static void ClearPool() => GameObjectPool.Clear();
}
