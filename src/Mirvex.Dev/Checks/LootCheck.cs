/*
 * Checks that drops, chapters, shops and chapter boxes point at things that exist and have usable
 * numbers. Problems runs the drop rows first, then InChapter for the chapters up to maxChapter,
 * ShopsOf for the often longer range up to GetMaxStage, and ChapterBoxes once over its whole
 * table. EntriesOf unpacks a drop row for both the drop check and the gear box check, and Exists
 * decides for drops and box rewards whether an id is known.
 */
namespace Mirvex.Dev.Checks;

/// <summary>Every drop gives something that exists, and every chapter has its rooms, boxes and shop.</summary>
public sealed class LootCheck : IContentCheck
{
    /// <summary>The most rooms a chapter has: the boxes may run this far ahead into each chapter still to open.</summary>
    const int MostRoomsOfAChapter = 50;

    static LocalModelManager Models => LocalModelManager.Instance;

    public IEnumerable<string> Problems() =>
        [
            .. DictManager.GetList<DropdropInfo>().SelectMany(In),
            .. Enumerable.Range(1, Models.Stage_Level_stagechapter.maxChapter).SelectMany(InChapter),
            // The store's boxes and the mystic shop are ready before a chapter opens, for every chapter with a table.
            .. Enumerable.Range(1, Models.Stage_Level_chapter1.GetMaxStage()).SelectMany(ShopsOf),
            .. ChapterBoxes(),
        ];

    /// <summary>
    /// An entry must give at least one and its range must not be reversed: 1 to 3 passes, 0 to 3
    /// and 3 to 1 do not.
    /// </summary>
    public static IEnumerable<string> In(DropdropInfo row) =>
        from entry in EntriesOf(row)
        where !Exists((PropType)entry.type, entry.id) || entry.min < 1 || entry.min > entry.max
        select $"DropdropInfo {row.DropID}: cannot give {entry.min} to {entry.max} of {entry.type},{entry.id}";

    static IEnumerable<string> InChapter(int chapter)
    {
        var where = $"Chapter {chapter}";
        var record = Stage_Level_stagechapterModel.GetRecord(chapter);
        if (Models.Stage_Level_chapter1.GetMainChapter(chapter).Count == 0)
            yield return $"{where}: no rooms";
        // If chapter 2 has 50 rooms, ArgsOpen of chapter 3 must be 50.
        if (record.ArgsOpen != Models.Stage_Level_chapter1.GetMainChapter(chapter - 1).Count)
            yield return $"{where}: ArgsOpen is not the length of the chapter before";
        if (Models.Stage_Level_stagechapter.is_wave_room(chapter) && record.GameArgs.Length != 4)
            yield return $"{where}: waves need four GameArgs";
        foreach (var id in new[] { $"ChapterName_{chapter}", $"ChapterInfo_{chapter}" })
            if (DictManager.GetLanaguageByID(id) == id)
                yield return $"{where}: no text \"{id}\"";
    }

    static IEnumerable<string> ShopsOf(int chapter)
    {
        var where = $"Chapter {chapter}";
        // Each mode needs a pack of its own, and a pack without a price in the catalogue does not
        // count.
        foreach (var mode in new[] { 1, 2 })
            if (
                !DictManager
                    .GetList<StageBagInfo>()
                    .Any(pack =>
                        (pack.stage, pack.mode) == (chapter, mode) && ProductCatalogue.PriceOf(pack.productId) != null
                    )
            )
                yield return $"{where}: no pack of mode {mode} that the store sells";
        // A missing row fails the pattern like a bad one. The drop is looked at only after the
        // pattern has matched, because normal has no value before that.
        if (
            DictManager.Get<BoxSilverNormalInfo>(chapter) is not { Price1: [_, ..], Time: > 0 } normal
            || !GivesOnePiece(normal.SingleDrop)
        )
            yield return $"{where}: the normal box needs a price, a time and a drop of one piece of gear";
        if (
            DictManager.Get<BoxSilverInfo>(chapter) is not { Price1: [_, ..], Time: > 0 } large
            || !GivesOnePiece(large.SingleDrop)
        )
            yield return $"{where}: the large box needs a price, a time and a drop of one piece of gear";

        // ShowRoom must have exactly two entries. The slots below are read from this row, so
        // without it the method ends here.
        if (DictManager.Get<ShopMysticShowInfo>(chapter) is not { ShowRoom: [_, _] } shop)
        {
            yield return $"{where}: no ShopMysticShowInfo with a first and a last room";
            yield break;
        }
        // Offers with a weight of 0 do not count as filling a slot.
        var offers = DictManager
            .GetList<ShopMysticInfo>()
            .Where(offer => offer.Stage.Contains(chapter) && offer.Weights > 0);
        // Types and slots count from 1. With three entries in ShopTypeProb and four slots for each
        // type, twelve pairs are tested, and each needs an offer that names this chapter, the type
        // and the slot.
        for (var type = 1; type <= shop.ShopTypeProb.Length; type++)
        for (var slot = 1; slot <= Models.Shop_MysticShop.GetSellCount(type); slot++)
            if (!offers.Any(offer => offer.ShopType == type && offer.Position.Contains(slot)))
                yield return $"{where}: mystic shop {type} has nothing for slot {slot}";
    }

    static IEnumerable<string> ChapterBoxes()
    {
        var chapters = Models.Stage_Level_stagechapter;
        var toOpen = Models.Stage_Level_chapter1.GetMaxStage() - chapters.maxChapter;
        // If GetAllMaxLevel gives 400 and two chapters are still to open, thresholds may go up to
        // 400 + 2 * 50 = 500.
        var rooms = chapters.GetAllMaxLevel(chapters.maxChapter) + toOpen * MostRoomsOfAChapter;
        var before = 0;
        foreach (var box in DictManager.GetList<BoxChapterBoxInfo>())
        {
            // Rows are compared in table order, so the order of the table matters. An equal
            // threshold fails too, and the first must be above 0.
            if (box.Chapter <= before || box.Chapter > rooms)
                yield return $"BoxChapterBoxInfo {box.id}: thresholds must rise, up to the last room";
            // Set even after a problem, so each row is measured against its neighbour: of 50, 30,
            // 40 only the 30 is reported.
            before = box.Chapter;
            // The empty column is tested by itself because All is true for an empty list.
            foreach (var column in new[] { box.Reward, box.HeroReward })
                if (column is [] || !Drop_DropModel.GetDropDatas(column).All(reward => Exists(reward.type, reward.id)))
                    yield return $"BoxChapterBoxInfo {box.id}: a reward is missing or unknown";
        }
    }

    /// <summary>
    /// The drop must exist, have DropType 1 and a single Prob of "10000", and no entry may give
    /// anything but one piece of gear.
    /// </summary>
    static bool GivesOnePiece(int dropId) =>
        DictManager.Get<DropdropInfo>(dropId) is { DropType: 1, Prob: ["10000"] } row
        && EntriesOf(row).All(entry => entry is { type: (int)PropType.eEquip, min: 1, max: 1 });

    static IEnumerable<Drop_DropModel.DropSaveOneData> EntriesOf(DropdropInfo row) =>
        new[] { row.Rand1, row.Rand2, row.Rand3, row.Rand4, row.Rand5, row.Fixed }.SelectMany(Drop_DropModel.Entries);

    /// <summary>
    /// Battle gold is accepted without a row in ItemInfo. A kind that is not listed here counts as
    /// unknown, so a drop of a new kind is reported until it gets a case.
    /// </summary>
    static bool Exists(PropType type, int id) =>
        type switch
        {
            PropType.eCurrency => id == RewardId.BattleGold || DictManager.Get<ItemInfo>(id) != null,
            PropType.eEquip => DictManager.Get<EquipequipInfo>(id) != null,
            PropType.eCard => DictManager.Get<SkillSlotOutInfo>(id) != null,
            _ => false,
        };
}
