using System.Globalization;

namespace Mirvex;

// Makes a room's bullets, effects and pickups as it is entered, rather than in the middle of its fight.
public sealed partial class HoldManager
{
    int preloadedRoom = -1;

    /// <summary>A room's row runs once in a battle; most rooms have none.</summary>
    public void PreLoad(int id)
    {
        if (preloadedRoom >= id || LocalModelManager.Instance.Preload_load.GetBeanById(id) is not { } row)
            return;
        preloadedRoom = id;
        var release = GameLogic.Release;
        WarmBullets(row.PlayerBulletsPath, release.PlayerBullet);
        WarmBullets(row.BulletsPath, release.Bullet);
        Warm(row.EffectsPath, GameLogic.EffectGet);
        Warm(row.MapEffectsPath, path => release.MapEffect.Get(path));
        Warm(row.GoodsPath, food => GameLogic.EffectGet("Game/Food/" + food), (_, node) => GameLogic.EffectCache(node));
        foreach (var sound in row.SoundPath)
            Sound.PlayHitted(sound, Vector3.Zero, volume: 0);
    }

    static void WarmBullets(string[] entries, BulletManager pool) =>
        Warm(entries, id => pool.Get(Number(id)), (id, node) => pool.Cache(Number(id), node));

    // An entry is "what,count".
    static void Warm(string[] entries, Func<string, Node?> take, Action<string, Node>? giveBack = null)
    {
        foreach (var entry in entries)
        {
            var parts = entry.Split(',', 2);
            var taken = Enumerable.Repeat(parts[0], Number(parts[1])).Select(take).OfType<Node>().ToList();
            taken.ForEach(node => giveBack?.Invoke(parts[0], node));
        }
    }

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
