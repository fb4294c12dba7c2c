/*
 * Reads the gear, hero, evolution and talent tables and yields one line for each rule that a row
 * or a table breaks. Problems joins five groups into one list, so the whole check has run by the
 * time it returns. The two In methods each judge a single row that the caller hands in, but still
 * look up related rows and texts through DictManager. Gear and heroes share Attributes for their
 * attribute texts, and HasText, Has and FirstMissing answer the lookups for the rest. Nothing is
 * kept between calls.
 */
namespace Mirvex.Dev.Checks;

/// <summary>What the gear, hero and talent screens take for granted of their rows.</summary>
public sealed class GrowthCheck : IContentCheck
{
    const int Qualities = 11;
    const int Stars = 7;
    const int MostTalents = 16;
    const int FuseMaterial = 30401;
    /// <summary>
    /// When a hero's unlock list holds this value, conParams must have an entry that starts with
    /// the id in heroFrag.
    /// </summary>
    const int FragmentUnlock = 4;

    public IEnumerable<string> Problems() =>
        [
            .. MissingGear(),
            .. DictManager.GetList<EquipequipInfo>().SelectMany(In),
            .. DictManager.GetList<HeroInfo>().SelectMany(In),
            .. Evolution(),
            .. Talents(),
        ];

    public static IEnumerable<string> In(EquipequipInfo row)
    {
        var where = $"EquipequipInfo {row.id}";
        // Gear with Overlying 0 takes its name from the first id of its family: 10307 / 100 * 100
        // + 1 is 10301. Other rows are named by their own id.
        if (!HasText($"装备名称{(row.Overlying == 0 ? row.id / 100 * 100 + 1 : row.id)}"))
            yield return $"{where}: no name";
        // Rows with another Overlying need only a name; the rules below hold for Overlying 0
        // alone.
        if (row.Overlying != 0)
            yield break;
        if (
            row.Position is not (EquipPosition.Weapon or EquipPosition.Armor or EquipPosition.Ring or EquipPosition.Pet)
        )
            yield return $"{where}: no slot takes position {row.Position}";
        // The last two digits of the id are the quality, so row 10307 must have Quality 7.
        if (row.Quality != row.id % 100)
            yield return $"{where}: the id does not end in the quality";
        // Row 10311 may use icons 10301 to 10309, but neither 10310 nor one of family 104.
        if (row.EquipIcon / 100 != row.id / 100 || row.EquipIcon % 100 is < 1 or > 9)
            yield return $"{where}: EquipIcon is not one of its family's first nine ids";
        if (row.Attributes.Length != row.AttributesUp.Length)
            yield return $"{where}: each attribute needs one growth";
        if (FirstMissing<EquipupgradeInfo>(row.MaxLevel) is { } level)
            yield return $"{where}: no price for level {level}";
        // The rule applies only if the next id has a row, which exempts the last quality of a
        // family. FuseType 1 goes with one or two entries in FuseNeed, FuseType 2 with exactly
        // two.
        if (Has<EquipequipInfo>(row.id + 1) && (row.FuseType, row.FuseNeed.Length) is not ((1, 1 or 2) or (2, 2)))
            yield return $"{where}: cannot be combined into the next quality";
        // A null FuseNeed2 and one with key 0 both pass.
        if (row.FuseNeed2 is { key: not (0 or FuseMaterial) })
            yield return $"{where}: only {FuseMaterial} can be bought for a combine";
        // Only the entries with a space in them are tested as attributes; the others are passed
        // over.
        var bonuses = row.AdditionSkills.Where(text => text.Contains(' '));
        foreach (var problem in Attributes(where, [.. row.Attributes, .. bonuses]))
            yield return problem;
    }

    public static IEnumerable<string> In(HeroInfo row)
    {
        var where = $"HeroInfo {row.id}";
        // Typed as Array so that lists of different element types can be compared by length.
        Array[] byStar = [row.evoAtk, row.evoHp, row.upStarAtk, row.upStarHp, row.evolutionAtt];
        if (byStar.Any(list => list.Length != Stars))
            yield return $"{where}: each list by star needs {Stars} entries";
        if (row.unlockLevel.Length != row.unlockAtt.Length || row.unlock.Length != row.conParams.Length)
            yield return $"{where}: unlockLevel and unlockAtt, or unlock and conParams, differ in length";
        if (row.heroId != 1 && row.unlock.Length == 0)
            yield return $"{where}: costs nothing";
        // The part before the first colon is compared as a whole, so for heroFrag 30105 an entry
        // "30105:20" counts and "301050:20" does not.
        if (row.unlock.Contains(FragmentUnlock) && !row.conParams.Any(way => way.Split(':')[0] == $"{row.heroFrag}"))
            yield return $"{where}: no count of fragments";
        if (!new[] { row.heroFrag, row.material1, row.material2 }.All(Has<EquipequipInfo>))
            yield return $"{where}: a material has no row in EquipequipInfo";
        if (FirstMissing<HeroLevelUpInfo>(row.maxLevel) is { } level)
            yield return $"{where}: no price for level {level}";
        foreach (var problem in Attributes(where, [.. row.unlockAtt, .. row.evolutionAtt]))
            yield return problem;
    }

    /// <summary>
    /// Each family needs all its ids in a row: family 103 must have 10301 to 10311.
    /// </summary>
    static IEnumerable<string> MissingGear() =>
        from family in Drop_DropModel.Families(Drop_DropModel.Pool.Any)
        from id in Enumerable.Range(family * 100 + 1, Qualities)
        where !Has<EquipequipInfo>(id)
        select $"EquipequipInfo: no row {id}";

    static IEnumerable<string> Evolution()
    {
        var steps = DictManager.GetList<HeroEvolutionInfo>();
        for (var star = 0; star < Stars; star++)
        {
            // One fitting row for each star is enough. A prog of 25 passes, while 30 leaves a
            // remainder of 10. The pattern with prog > 0 must stand before the remainder, or a
            // prog of 0 would divide by zero.
            if (
                !steps.Any(row => row.heroStarLevel == star && row is { beUpStar: 0, prog: > 0 } && 100 % row.prog == 0)
            )
                yield return $"HeroEvolutionInfo: star {star} needs a step whose prog divides 100";
            if (!steps.Any(row => row.heroStarLevel == star && row.beUpStar == 1))
                yield return $"HeroEvolutionInfo: star {star} has no star-up";
        }
    }

    static IEnumerable<string> Talents()
    {
        var cards = DictManager.GetList<SkillSlotOutInfo>();
        if (cards.Count > MostTalents)
            yield return $"SkillSlotOutInfo: the screen holds {MostTalents} cards";
        // Prices must reach one draw past the sum of all level limits: two cards with limits 5 and
        // 10 need rows 1 to 16.
        if (FirstMissing<SkillslotoutcostInfo>(cards.Sum(card => card.LevelLimit) + 1) is { } tier)
            yield return $"SkillslotoutcostInfo: no price for draw {tier}";
        foreach (var card in cards)
        {
            var where = $"SkillSlotOutInfo {card.id}";
            var attributes = card.BaseAttributes.Select(Goods_goods.GetGoodData).ToArray();
            if (attributes.Length != card.AddAttributes.Length || attributes.Any(attribute => attribute.value <= 0))
                yield return $"{where}: each attribute must be positive and have one growth";
            // The name and description are looked up by card id, the attribute labels by goodType,
            // so one missing label is reported for each card that uses it.
            string[] texts =
            [
                $"宝物名称{card.id}",
                $"宝物描述{card.id}",
                .. attributes.Select(one => $"Up_{one.goodType}"),
            ];
            foreach (var id in texts.Where(id => !HasText(id)))
                yield return $"{where}: no text \"{id}\"";
            // Only a card that raises the harvest level needs harvest rows, one for each level
            // from 1 to its limit.
            if (
                attributes.Any(attribute => attribute.goodType == ConstString.GoodsType.Global_HarvestLevel)
                && FirstMissing<Drop_harvestInfo>(card.LevelLimit) is { } level
            )
                yield return $"Drop_harvestInfo: no row for level {level}";
        }
    }

    static IEnumerable<string> Attributes(string where, string[] texts)
    {
        foreach (var text in texts)
        {
            // The marker is cut out only for the parse; the name lookup below gets the full text.
            // A text that fails to parse is reported once and its name is not looked up.
            if (!new EntityAttributeBase().Excute(text.Replace(ConstString.EquipBabyAttribute, "")))
                yield return $"{where}: unknown attribute \"{text}\"";
            else if (Goods_goods.GetGoodShowData(text).iconname is var id && !HasText(id))
                yield return $"{where}: no text \"{id}\"";
        }
    }

    /// <summary>
    /// A lookup that gives back the id itself counts as a missing text.
    /// </summary>
    static bool HasText(string id) => DictManager.GetLanaguageByID(id) != id;

    static bool Has<T>(int id)
        where T : DictRecord => DictManager.Get<T>(id) != null;

    /// <summary>
    /// Gives the lowest id from 1 to last without a row: with rows 1 and 3 and last 3 it is 2. The
    /// cast to int? makes the result null, not 0, when none is missing. A last of 0 also gives
    /// null, and a negative one throws.
    /// </summary>
    static int? FirstMissing<T>(int last)
        where T : DictRecord => Enumerable.Range(1, last).Cast<int?>().FirstOrDefault(id => !Has<T>(id!.Value));
}
