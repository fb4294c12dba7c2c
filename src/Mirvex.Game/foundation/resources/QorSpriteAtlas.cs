namespace Qor;

/// <summary>An atlas's sprites by name in any case. A name with "_d" in it, such as "star_d1", is known as "star".</summary>
public sealed class QorSpriteAtlas
{
    readonly Dictionary<string, Sprite> byKey = new(StringComparer.OrdinalIgnoreCase);

    public QorSpriteAtlas(Atlas atlas)
    {
        foreach (var sprite in atlas.Sprites)
        {
            var key = sprite.Name.Contains("_d") ? sprite.Name[..sprite.Name.IndexOf('_')] : sprite.Name;
            if (!byKey.TryAdd(key, sprite))
                SdkManager.Bugly_Report(
                    nameof(QorSpriteAtlas),
                    $"{atlas.Name}: {sprite.Name} is hidden by {byKey[key].Name}."
                );
        }
    }

    public Sprite? GetSprite(string spriteName) => byKey.GetValueOrDefault(spriteName);
}
