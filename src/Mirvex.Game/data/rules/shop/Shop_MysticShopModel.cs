/*
 * Rolls for the shop, picks its type and draws its goods, in that order of calls. Init must run
 * first, as it fills the weighted choices that the last two steps draw from. The chance of the
 * roll is kept in the player's profile, so it outlasts a run. Bad table data is reported and
 * answered with a fallback value.
 */
namespace TableTool;

/// <summary>Whether the mystic shop turns up in a cleared room, and what it sells.</summary>
public partial class Shop_MysticShopModel
{
    const int BossRoom = 3;
    const int Certain = 10000;

    readonly Dictionary<(int Stage, int Slot, int ShopType), WeightRandom> goods = [];
    readonly Dictionary<int, WeightRandom> shopTypes = [];

    // Looked up each time, since a cloud copy replaces the profile's sections.
    static MysticShopData Chance => LocalSave.Instance.mSaveData.mMysticShopData;

    public void Init()
    {
        // An offer is entered under each pairing of its stages and slots, so two stages and two
        // slots make four entries.
        foreach (var offer in DictManager.GetList<ShopMysticInfo>())
        foreach (var stage in offer.Stage)
        foreach (var slot in offer.Position)
            ChoiceOf(goods, (stage, slot, offer.ShopType)).Add(offer.id, offer.Weights);

        // Shop types count from 1, so the first weight belongs to type 1.
        foreach (var chapter in DictManager.GetList<ShopMysticShowInfo>())
        foreach (var (i, weight) in chapter.ShopTypeProb.Index())
            ChoiceOf(shopTypes, chapter.id).Add(i + 1, weight);
    }

    /// <summary>Every miss raises the chance, from run to run, until the shop has turned up.</summary>
    public bool RandomShop(int stage, int roomid, int roomtype)
    {
        // The checks up to the roll return without touching the saved chance, so such rooms
        // neither raise nor reset it.
        if (roomtype == BossRoom)
            return false;
        if (DictManager.Get<ShopMysticShowInfo>(stage) is not { } show)
            return Report($"RandomShop stage:[{stage}] is not in Shop_MysticShopShow.xls", false);
        if (show.ShowRoom is not [var first, var last])
            return Report($"RandomShop stage:[{stage}].ShowRoom.Length[{show.ShowRoom.Length}] != 2", false);
        if (roomid == 0 || roomid < first || roomid > last)
            return false;

        // A chance saved in another chapter is dropped for this chapter's starting one. With
        // ShowProb 1000 and AddProb 500, a first miss saves 1500, and a hit saves 1000 again.
        var rate = Chance.stage == stage ? Chance.rate : show.ShowProb;
        var appears = GameLogic.Random(0, Certain) < rate;
        Chance.Reset(stage, appears ? show.ShowProb : rate + show.AddProb);
        return appears;
    }

    /// <summary>Raises the chance without a roll, for the rooms after the shop's.</summary>
    public void AddRatio(int stage) => Chance.AddRate(DictManager.Require<ShopMysticShowInfo>(stage).AddProb);

    public int GetRandomShopType()
    {
        var stage = GameLogic.Hold.BattleData.Level_CurrentStage;
        return shopTypes.GetValueOrDefault(stage)?.GetRandom() ?? Report($"stage {stage} is not in mCountList!", 0);
    }

    /// <summary>One offer for each slot.</summary>
    public List<ShopMysticInfo> GetListByStage(int stage, int shoptype)
    {
        // A slot without goods ends the list early, and the offers drawn so far are still
        // returned.
        List<ShopMysticInfo> offers = [];
        for (int slot = 1, slots = GetSellCount(shoptype); slot <= slots; slot++)
        {
            if (!goods.TryGetValue((stage, slot, shoptype), out var choice))
                return Report($"GetListByStage[{stage}] is not in mList.", offers);
            // Slots are drawn independently, so an offer listed for two slots can fill both.
            offers.Add(DictManager.Require<ShopMysticInfo>(choice.GetRandom()));
        }
        return offers;
    }

    public int GetSellCount(int shoptype) =>
        shoptype switch
        {
            1 => 1,
            2 or 3 => 2,
            4 or 5 => 3,
            _ => Report($"the shoptype:{shoptype} is not in mSellCounts!", 0),
        };

    static WeightRandom ChoiceOf<Key>(Dictionary<Key, WeightRandom> choices, Key key)
        where Key : notnull => choices.GetValueOrDefault(key) ?? (choices[key] = new());

    /// <summary>
    /// Hands back the fallback so that callers can report and return in one expression.
    /// </summary>
    static T Report<T>(string problem, T fallback)
    {
        SdkManager.Bugly_Report("Shop_MysticShopModel_Extra", problem);
        return fallback;
    }
}
