/*
 * Gathers the sprite paths that the item, gear, hero and talent rows lead to, and reports each
 * path that loads nothing. Needs yields a row with one path at a time and Problems loads it, so a
 * row can be reported once for each picture it lacks.
 */
namespace Mirvex.Dev.Checks;

/// <summary>Every item, piece of gear, hero and talent has its picture and its frame.</summary>
sealed class ItemArtCheck : IContentCheck
{
    public IEnumerable<string> Problems() =>
        from need in Needs()
        where Assets.Load<Sprite>(need.Sprite) == null
        select $"{need.Row.GetType().Name} {need.Row.uniqueId}: no sprite \"{need.Sprite}\"";

    static IEnumerable<(DictRecord Row, string Sprite)> Needs()
    {
        foreach (var item in DictManager.GetList<ItemInfo>())
        {
            // Ids found in PropPath take their picture from uicommon under the name given there,
            // others from equips by id.
            var isCurrency = SpriteManager.PropPath.TryGetValue((CurrencyType)item.id, out var name);
            yield return (item, isCurrency ? $"uicommon/{name}" : $"equips/{item.id}");
            // Qualities below 1 use the frame of quality 1.
            yield return (item, $"charui/ty_wpk{Math.Max(item.quality, 1)}");
        }
        foreach (var gear in DictManager.GetList<EquipequipInfo>())
        {
            yield return (gear, $"equips/{gear.EquipIcon}");
            yield return (gear, $"charui/ty_wpk{gear.Quality}");
            // Only gear with Overlying 0 needs a picture for its position.
            if (gear.Overlying == 0)
                yield return (gear, $"charui/equip_type_{gear.Position}");
        }
        foreach (var hero in DictManager.GetList<HeroInfo>())
            yield return (hero, $"heroui/{hero.heroIcon}");
        foreach (var talent in DictManager.GetList<SkillSlotOutInfo>())
        {
            yield return (talent, $"cardui/{talent.id}");
            yield return (talent, $"cardui/CardUI_Quality{talent.Quality}");
        }
    }
}
