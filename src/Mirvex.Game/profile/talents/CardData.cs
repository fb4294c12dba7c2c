namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>The talents: a card for each, from the start.</summary>
    [StoresFieldsOnly]
    public sealed class CardData : LocalSaveBase
    {
        const int FirstCard = 101;

        public OrderedDictionary<int, CardOne> mList = [];

        /// <summary>Cards that the tables no longer know stay in the file, but out of the game.</summary>
        public IEnumerable<CardOne> Cards => mList.Values.Where(card => card.IsKnown);

        /// <summary>Adds a card for every talent that has none, so that new talents reach old profiles too.</summary>
        public void Init()
        {
            var before = mList.Count;
            foreach (var row in DictManager.GetList<SkillSlotOutInfo>().Where(row => row.id >= FirstCard))
                mList.TryAdd(row.id, new() { CardID = row.id });
            if (mList.Count != before)
                Refresh();
        }

        public CardOne AddOne(int cardid, int count)
        {
            if (!mList.TryGetValue(cardid, out var card))
                mList.Add(cardid, card = new() { CardID = cardid, HaveCount = count });
            card.level++;
            Refresh();
            CardUpdateEvent?.Invoke();
            return card;
        }

        public void SetOne(int cardid, int level)
        {
            if (GetCardByID(cardid) is not { } card)
                return;
            card.level = level;
            Refresh();
        }

        public void Clear()
        {
            mList.Clear();
            Init();
        }

        public CardOne? GetCardByID(int id) => mList.GetValueOrDefault(id);

        public bool HaveCard(int id) => GetCardByID(id) is { Unlock: true };

        public bool GetAllMax() => Cards.All(card => card.IsMaxLevel);

        public bool IsEmpty() => mList.Count == 0;

        public int GetCount() => Cards.Count();

        public OrderedDictionary<int, CardOne> GetCards() => new(mList.Where(entry => entry.Value.IsKnown));

        public int GetIndex(CardOne card)
        {
            var index = GetCards().IndexOf(card.CardID);
            if (index < 0)
                SdkManager.Bugly_Report("LocalSave_Card.cs", $"CardData.GetIndex {card.CardID} is dont have!");
            return Math.Max(index, 0);
        }
    }
}
