/*
 * Keeps the name index of each sprite atlas by path, so that it is built once while in use.
 * GetSprite goes through GetAtlas, which stamps the entry on each request; the sweep compares
 * those stamps with the same unscaled clock.
 */
namespace Mirvex;

public static partial class ResourceManager
{
    const float SweepSeconds = 33;
    const float IdleSeconds = 300;

    static readonly Dictionary<string, (QorSpriteAtlas Atlas, float LastUse)> atlases = new(
        StringComparer.OrdinalIgnoreCase
    );

    /// <summary>Starts the sweep of idle atlases.</summary>
    public static void Init() => Tween.After(SweepSeconds, DropOneIdleAtlas).InRealTime().Looped();

    /// <param name="path">Such as "Atlas/skillicon".</param>
    public static QorSpriteAtlas? GetAtlas(string path)
    {
        if (!atlases.TryGetValue(path, out var entry))
        {
            // A failed load is not remembered, so the next request tries again.
            if (Load<Atlas>(path) is not { } loaded)
                return null;
            entry.Atlas = new(loaded);
        }
        // The entry is a copied tuple, so a hit too must be written back to renew its stamp.
        atlases[path] = (entry.Atlas, Updater.unscaleAliveTime);
        return entry.Atlas;
    }

    /// <summary>Null for a sprite that the atlas lacks; a missing atlas is reported.</summary>
    public static Sprite? GetSprite(string atlasName, string spriteName)
    {
        const string tag = "ResourceManager.GetSprite";
        var path = $"{Atlas.Folder}/{atlasName.ToLowerInvariant()}";
        if (GetAtlas(path) is { } atlas)
            return atlas.GetSprite(spriteName);
        SdkManager.Bugly_Report(tag, $"GetAtlas[{path}] is not found!");
        SdkManager.Bugly_Report(tag, $"GetAtlas[{path}] try sprite:{spriteName} is not found!");
        return null;
    }

    static void DropOneIdleAtlas()
    {
        foreach (var (path, (_, lastUse)) in atlases)
        {
            if (Updater.unscaleAliveTime - lastUse > IdleSeconds)
            {
                // One goes per sweep: three that fall idle together take about 66 seconds from
                // first to last. Returning here also ends the walk over the changed dictionary.
                atlases.Remove(path);
                return;
            }
        }
    }
}
