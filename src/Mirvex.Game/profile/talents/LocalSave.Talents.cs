/*
 * Passes the game's talent calls on to three stores: mCardData holds the cards and their levels,
 * mFakeCardCost counts draws and prices the next, and mBoxDropCard picks the card. Patrol income
 * is worked out here, from the level of one talent and the harvest bonuses. The draw count is
 * stored apart from the card levels, so setting levels through Card_Set leaves the count and the
 * price tier as they were.
 */
using DropData = TableTool.Drop_DropModel.DropData;

namespace Mirvex;

// Talents. A draw is Card_GetRandomOnly and, once it is paid, Card_ReceiveCard and GetCardSucceed.
public sealed partial class LocalSave
{
    const int PatrolTalent = 108;

    public static event Action? CardUpdateEvent;

    /// <summary>
    /// The patrol talent's level is the row id. A level without a row gives null, which the income
    /// methods below turn into 0.
    /// </summary>
    Drop_harvestInfo? PatrolYield => DictManager.Get<Drop_harvestInfo>(Card_GetHarvestLevel());

    /// <summary>Takes over the server's levels.</summary>
    public void Card_Set(IEnumerable<CEquipmentItem> records)
    {
        // Clear puts back a level 0 card for each talent in the table, so talents missing from the
        // records end up unowned. It has to come first, since SetOne skips ids that have no card.
        mCardData.Clear();
        foreach (var record in records)
            mCardData.SetOne((int)record.m_nEquipID, (int)record.m_nLevel);
    }

    /// <summary>
    /// The count is stored only when the card is new; a card already in the list just gains a
    /// level.
    /// </summary>
    public CardOne AddCard(int cardid, int count) => mCardData.AddOne(cardid, count);

    public OrderedDictionary<int, CardOne> GetCards() => mCardData.GetCards();

    public List<CardOne> GetCardsList() => [.. mCardData.Cards];

    public List<CardOne> GetWearCards() => [.. mCardData.Cards.Where(card => card.Unlock)];

    public CardOne? GetCardByID(int id) => mCardData.GetCardByID(id);

    public int GetCardsCount() => mCardData.GetCount();

    public bool Card_Have(int id) => mCardData.HaveCard(id);

    public bool Card_GetAllMax() => mCardData.GetAllMax();

    /// <summary>
    /// Cards exist from the start at level 0, so the test is for an unlocked card and not for an
    /// empty list.
    /// </summary>
    public bool GetNoCard() => !mCardData.Cards.Any(card => card.Unlock);

    /// <summary>
    /// An id without a card counts as being at its limit.
    /// </summary>
    public bool GetCardMaxLevel(int id) => GetCardByID(id)?.IsMaxLevel ?? true;

    /// <summary>Rolls the next card without granting it.</summary>
    public DropData Card_GetRandomOnly() => GetDropCardRandom();

    public CardOne Card_ReceiveCard(DropData drawn)
    {
        // Counting comes first, so listeners of CardUpdateEvent, which AddCard raises, already see
        // the new draw count and price.
        mFakeCardCost.AddCount();
        return AddCard(drawn.id, drawn.count);
    }

    public CardOne Card_GetRandom() => Card_ReceiveCard(Card_GetRandomOnly());

    public void GetCardSucceed() => mBoxDropCard.GetSucceed();

    public DropData GetDropCardRandom() => mBoxDropCard.GetRandom();

    public void DropCard_Init(int allcount) => mBoxDropCard.InitCount(allcount);

    public int Card_GetRandomGold() => mFakeCardCost.GetCost();

    public int Card_GetNeedLevel() => mFakeCardCost.GetNeedLevel();

    public int Card_GetRandomCount() => mFakeCardCost.count;

    /// <summary>The talent level: each draw raises one card by one.</summary>
    public int Card_GetLevel() => Card_GetRandomCount();

    public int Card_GetHarvestID() => PatrolTalent;

    public int Card_GetHarvestLevel() => GetCardByID(PatrolTalent)?.level ?? 0;

    public bool Card_GetHarvestAvailable() => Card_GetHarvestLevel() > 0;

    /// <summary>Gold a minute, before bonuses.</summary>
    public float Card_GetHarvestGoldOri() => PatrolYield?.GoldDrop ?? 0;

    /// <summary>
    /// The bonus is a fraction added to one: a yield of 20 with a revenue bonus of 0.1 gives 22.
    /// </summary>
    public float Card_GetHarvestGold() => Card_GetHarvestGoldOri() * (1 + mHarvest.GoldAddRevenue());

    public float Card_GetHarvestExp() => (PatrolYield?.Exp ?? 0) * (1 + mHarvest.ExpAddRevenue());
}
