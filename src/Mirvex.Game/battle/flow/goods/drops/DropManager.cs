/*
 * Decides which gear, materials and gold a creature yields, adding them to a list that the caller
 * owns. Reset copies the saved drop rate and unlock switches at the start of a battle, and
 * GetRandomLevel reads them at each death. Gear comes either from a chance that grows until it
 * hits, or from a forced drop that replaces this chance while equip_must_drop is set. Both draw
 * their items from GetDropList, which follows the sequence kept in the save.
 */
namespace Mirvex;

/// <summary>Rolls the items that creatures drop. The chance of gear gathers from kill to kill, and from run to run.</summary>
public sealed class DropManager
{
    /// <summary>The drop rate at which gear is certain.</summary>
    public const int percentnumber = 100_000_000;

    const int FirstBoss = 5001;
    const int ForcedDropTries = 100;

    /// <summary>
    /// The gathered chance, in parts of percentnumber: 25_000_000 hits on a quarter of rolls.
    /// </summary>
    long level_dropequip;
    DropData mDropData = new();
    bool equip_talent_enable;
    bool equipexp_talent_enable;
    bool equip_must_drop;

    static LocalSave Save => LocalSave.Instance;

    /// <summary>Draws <paramref name="count"/> samples by weight, without replacement.</summary>
    public static List<int> ARes(IEnumerable<(int Id, int Weight)> samples, int count) =>
        [
            .. samples
                .Select(sample => (sample.Id, Key: MathF.Pow(GameLogic.Random01(), 1f / sample.Weight)))
                .OrderByDescending(sample => sample.Key)
                .Take(count)
                .Select(sample => sample.Id),
        ];

    /// <summary>At the start of a battle.</summary>
    public void Reset()
    {
        // Until this has run both talent switches are false, and GetRandomLevel adds nothing.
        level_dropequip = Save.SaveExtra.EquipDropRate;
        mDropData = GameLogic.Hold.BattleData.mModeData.GetDropData();
        equip_talent_enable = Save.SaveExtra.Get_Equip_Drop();
        equipexp_talent_enable = Save.SaveExtra.Get_EquipExp_Drop();
        equip_must_drop = Save.GetEquipGuide_mustdrop();
    }

    public void GetRandomLevel(List<BattleDropData> drops, SoldiersoldierInfo soldier)
    {
        if (equipexp_talent_enable)
            GetRandomEquipExp(drops, soldier);
        if (equip_talent_enable && equip_must_drop)
            GetForcedEquip(drops, soldier);
        else if (equip_talent_enable)
            GetRandomEquip(drops, soldier);
        // Rolls the amounts afresh, apart from those that GetRandomEquipExp used.
        if (equipexp_talent_enable)
            drops.AddRange(RollAmounts(soldier).Select(amount => Item(DropHeroMaterial(), amount)));
    }

    public void GetRandomGoldHitted(List<BattleDropData> drops, SoldiersoldierInfo soldier)
    {
        foreach (var pile in LocalModelManager.Instance.Drop_Gold.GetDropList(soldier.GoldDropGold1))
            drops.Add(new(pile.Gold));
    }

    /// <summary>The next roll of the chapter's drop sequence, without the materials that the player cannot use yet.</summary>
    public List<BattleDropData> GetDropList() =>
        [
            .. (Save.mFakeStageDrop.GetDropList() ?? [])
                .Select(entry => Save.GetNewEquipByID(entry.id, entry.count))
                .Where(item => !item.Overlying || (equipexp_talent_enable && Save.mEquip.Get_EquipExp_CanDrop(item)))
                .Select(item => new BattleDropData(item)),
        ];

    public int DropHeroMaterial() => DrawHeroToken(row => row.weight);

    public int DropHeroFrag(bool iap) => DrawHeroToken(row => iap ? row.weight3 : row.weight2);

    /// <summary>
    /// Takes the first of a one-item draw, so the table must have at least one row or the index
    /// throws.
    /// </summary>
    static int DrawHeroToken(Func<HeroFragDropInfo, int> weightOf) =>
        ARes(DictManager.GetList<HeroFragDropInfo>().Select(row => (row.id, weightOf(row))), 1)[0];

    static BattleDropData Item(int id, int count) => new(Save.GetNewEquipByID(id, count));

    static IEnumerable<int> RollAmounts(SoldiersoldierInfo soldier) =>
        LocalModelManager
            .Instance.Stage_Level_stagechapter.GetEquipExpDrop(
                (EntityType)DictManager.Require<CharacterCharInfo>(soldier.CharID).TypeID
            )
            .Where(amount => amount > 0);

    static void GetRandomEquipExp(List<BattleDropData> drops, SoldiersoldierInfo soldier)
    {
        foreach (var amount in RollAmounts(soldier))
        {
            var id = LocalModelManager.Instance.Equip_equip.RandomEquipExp();
            // A refused id is not drawn again; its amount is simply skipped.
            if (Save.mEquip.Get_EquipExp_CanDrop(id))
                drops.Add(Item(id, amount));
        }
    }

    void GetRandomEquip(List<BattleDropData> drops, SoldiersoldierInfo soldier)
    {
        var luck = 1 + GameLogic.Self.m_EntityData.attribute.EquipDrop.Value;
        // With EquipRate 20, EquipProb 50 and luck 1.2 a kill adds about 120,000, which is 0.12
        // percent.
        var gain = (int)(soldier.EquipRate * mDropData.EquipProb * 100 * luck);
        var cap = (long)(GameConfig.GetEquipDropMaxRate() * percentnumber);
        // The cap applies before the roll, so the configured maximum rate bounds the chance
        // however long the dry spell.
        level_dropequip = Math.Max(Math.Min(level_dropequip + gain, cap), 0);
        if (GameLogic.Random(0, percentnumber) < level_dropequip)
        {
            // A hit spends the whole gathered chance, and the count starts again from zero.
            level_dropequip = 0;
            drops.AddRange(GetDropList());
        }
        // Saved after each roll, hit or miss, so the next Reset carries on from here.
        Save.SaveExtra.SetEquipDropRate(level_dropequip);
    }

    // The guide needs a piece to put on, and the hero holds a weapon already.
    void GetForcedEquip(List<BattleDropData> drops, SoldiersoldierInfo soldier)
    {
        // Ids below FirstBoss leave the forced drop pending for a later kill.
        if (soldier.CharID < FirstBoss)
            return;
        for (var tries = 0; tries < ForcedDropTries; tries++)
        {
            // Each try takes a new roll of the sequence and keeps at most one piece from it; the
            // rest of the roll is discarded.
            var piece = GetDropList()
                .Find(drop => drop.data is LocalSave.EquipOne { Position: not EquipPosition.Weapon });
            if (piece == null)
                continue;
            drops.Add(piece);
            // Later kills in this battle go back to GetRandomEquip. If the tries run out the flag
            // stays set, and the next boss tries again.
            equip_must_drop = false;
            return;
        }
        SdkManager.Bugly_Report(nameof(DropManager), "The chapter's drop sequence yields nothing for the gear guide.");
    }

    public sealed class DropData
    {
        public int EquipProb;
    }
}
