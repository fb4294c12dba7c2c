namespace TableTool;

/// <summary>A weighted choice of how many amounts to give, and how large: entries of count, weight, min and max.</summary>
public sealed class AmountTable
{
    sealed class Option(int count, int min, int max) : WeightRandomDataBase(count)
    {
        public int Count => id;

        public int RollAmount() => GameLogic.Random(min, max + 1);
    }

    readonly WeightRandom<Option> options = new();

    /// <summary>An entry of other than four fields is reported, and left out if it has fewer.</summary>
    public AmountTable(IEnumerable<string> entries, char separator, Action<string> report)
    {
        foreach (var entry in entries)
        {
            var fields = Drop_DropModel.Numbers(entry, separator);
            if (fields.Length != 4)
                report(entry);
            if (fields is [var count, var weight, var min, var max, ..])
                options.Add(new(count, min, max), weight);
        }
    }

    /// <summary>Adds the amounts of one draw to a list.</summary>
    public void Roll(List<int> amounts)
    {
        if (options.Draw() is not { } option)
            return;
        for (var i = 0; i < option.Count; i++)
            amounts.Add(option.RollAmount());
    }
}
