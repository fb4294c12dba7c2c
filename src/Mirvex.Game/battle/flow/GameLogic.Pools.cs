namespace Mirvex;

// Short ways to the pools. Taking from one gives null only when the resource is missing, which is reported.
public static partial class GameLogic
{
    public static Node HoldGet(string key) => Hold.Pool.Get(key);

    public static void HoldCache(Node? node) => Hold.Pool.Cache(node);

    public static Node? EffectGet(string key) => Release.Effect.Get(key);

    public static Node? EffectGet(int fxId) => EffectGet(EffectPath(fxId));

    /// <summary>Hands an effect back to whichever pool it came from.</summary>
    public static void EffectCache(Node? effect)
    {
        if (!effect.Exists)
            return;
        if (!Release.Exists)
            effect.Destroy();
        else if (Release.MapEffect.check_is_map_effect(effect))
            Release.MapEffect.Cache(effect);
        else
            Release.Effect.Cache(effect);
    }

    public static Node? EntityGet(string key) => Release.EntityCache.Get(key);

    public static void EntityCache(Node model, int maxcount) => Release.EntityCache.Cache(model, maxcount);

    public static Node? BulletGet(int bulletID) => Release.Bullet.Get(bulletID);

    public static void BulletCache(int bulletID, Node bullet) => Release.Bullet.Cache(bulletID, bullet);

    public static Node? PlayEffect(int fxId, Vector3 position) => PlayEffect(EffectPath(fxId), position);

    /// <summary>An effect that stays where it is, and at the latest ends with the room.</summary>
    public static Node? PlayEffect(string path, Vector3 position)
    {
        Node? effect = Release.MapEffect.Get(path);
        effect?.Position = position;
        return effect;
    }

    /// <summary>An effect that follows a node.</summary>
    public static Node? PlayEffect(string path, Node parent)
    {
        var effect = EffectGet(path);
        effect?.SetParent(parent);
        effect?.LocalPosition = Vector3.Zero;
        effect?.LocalScale = Vector3.One;
        return effect;
    }

    static string EffectPath(int fxId) => DictManager.Require<FxfxInfo>(fxId).Path;
}
