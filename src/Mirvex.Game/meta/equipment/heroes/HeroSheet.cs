/*
 * Gathers what the hero windows need to know about one hero from two sources: his table row and
 * the player's save. The row is looked up once, when the sheet is made, while ownership, level,
 * stars and fragments are read from the save at every call, so a sheet kept across an upgrade
 * stays current. Spend changes the save; the other members read or calculate.
 */
namespace Mirvex;

/// <summary>What the hero windows read of one hero. One who is not owned reads as new.</summary>
public sealed class HeroSheet(int heroId)
{
    const string FirstModel = "1001_01";

    public int Id => heroId;
    public HeroInfo Row { get; } = Heroes.HeroRow(heroId)!;
    public bool IsOwned => Heroes.Owned(heroId) != null;
    /// <summary>
    /// For a hero not owned, each read makes a new record, so a change made to it would be lost.
    /// </summary>
    public LocalSave.HeroOne Record => Heroes.Owned(heroId) ?? new() { HeroID = heroId };
    public string Name => DictManager.GetLanaguageByID(Row.heroName);
    /// <summary>
    /// The first hero goes by skin id 0, which ModelId turns into FirstModel and IdInUse turns back
    /// into his hero id.
    /// </summary>
    public int SkinId => heroId == LocalSave.HeroData.FirstHero ? 0 : Row.skinId;
    public string ModelId => SkinId == 0 ? FirstModel : $"{SkinId}";
    public bool IsMaxLevel => Record.Level >= Row.maxLevel;
    public bool IsMaxStars => Record.EvolutionLevel >= LocalSave.HeroData.MaxStars;
    public bool IsStarUpNext => Record.EvolutionProg >= LocalSave.HeroData.FullProgress;
    public int FragmentsHeld => LocalSave.Instance.GetPropCount(Row.heroFrag);
    /// <summary>
    /// Finds the entry whose id is the hero's fragment; with none, the default tuple makes this 0.
    /// </summary>
    public int FragmentsNeeded => Row.conParams.Select(Parse).FirstOrDefault(entry => entry.Id == Row.heroFrag).Amount;

    public (int Attack, int HP)? LevelGain => IsMaxLevel ? null : (Row.deltaATK, Row.deltaHP);

    /// <summary>
    /// Testing for the last star first keeps the star count from being used as an index there. With
    /// 2 stars, full progress reads upStarAtk[2] and anything less reads evoAtk[2].
    /// </summary>
    public (int Attack, int HP)? EvolutionGain =>
        IsMaxStars ? null
        : IsStarUpNext ? (Row.upStarAtk[Record.EvolutionLevel], Row.upStarHp[Record.EvolutionLevel])
        : (Row.evoAtk[Record.EvolutionLevel], Row.evoHp[Record.EvolutionLevel]);

    public static int IdInUse =>
        (Heroes.currentSelect == 0 ? null : Heroes.SkinRow(Heroes.currentSelect)?.heroId)
        ?? LocalSave.HeroData.FirstHero;

    static LocalSave.HeroData Heroes => LocalSave.Instance.mHero;

    public static string ItemName(int itemId) =>
        DictManager.GetLanaguageByID(DictManager.Require<ItemInfo>(itemId).itemName);

    /// <summary>Takes materials that the caller knows to be there.</summary>
    public static void Spend(int itemId, int count)
    {
        if (LocalSave.Instance.GetPropByID(itemId) is not { } stack)
            return;
        stack.Count -= count;
        LocalSave.Instance.mEquip.Refresh();
    }

    /// <summary>
    /// Row.unlock and Row.conParams run in parallel: the position of a way in the first gives its
    /// price entry in the second.
    /// </summary>
    public bool UnlocksBy(UnlockHeroType kind) => Row.unlock.Contains((int)kind);

    /// <summary>In gold, diamonds or fragments; 0 for a way that he is not sold.</summary>
    public int PriceIn(UnlockHeroType kind) =>
        !UnlocksBy(kind) ? 0
        : kind == UnlockHeroType.frag ? FragmentsNeeded
        : Parse(Row.conParams[Array.IndexOf(Row.unlock, (int)kind)]).Amount;

    /// <summary>
    /// "7:500" gives (7, 500) and "x:500" gives (0, 500). An entry without exactly two parts, or
    /// with an amount that is no number, gives (0, 0).
    /// </summary>
    static (int Id, int Amount) Parse(string entry) =>
        entry.Split(':') is [var first, var second] && int.TryParse(second, out var amount)
            ? (int.TryParse(first, out var id) ? id : 0, amount)
            : default;
}
