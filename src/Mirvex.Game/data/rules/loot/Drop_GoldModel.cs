namespace TableTool;

/// <summary>Splits a monster's gold into piles.</summary>
public partial class Drop_GoldModel
{
    public readonly record struct DropGold(int Gold);

    readonly Dictionary<int, AmountTable> tables = [];

    /// <summary>The piles of one kill; none for an id without a row.</summary>
    public List<DropGold> GetDropList(int dropid)
    {
        if (!tables.TryGetValue(dropid, out var table))
            tables[dropid] = table = new(GetBeanById(dropid)?.GoldDropLevel ?? [], ',', ReportInvalid);
        List<int> amounts = [];
        table.Roll(amounts);
        return amounts.ConvertAll(gold => new DropGold(gold));
    }

    static void ReportInvalid(string entry) => Log.Error($"Drop_Gold has a bad entry: \"{entry}\".");
}
