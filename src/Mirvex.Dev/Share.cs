using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Mirvex.Dev;

/// <summary>The I-th of N shares of a verb's work, so that N processes can take it between them, each game alone.</summary>
public readonly record struct Share(int Index, int Count)
{
    public static Share Whole { get; } = new(1, 1);

    /// <summary>Deals places out in turn: place 0 to share 1, place 1 to share 2, and so on.</summary>
    public bool Holds(int place) => place % Count == Index - 1;

    /// <summary>
    /// Whole items, the heaviest first, each to the share that has the least weight so far; in their own order.
    /// </summary>
    public List<T> Pick<T>(IReadOnlyList<T> items, Func<T, int> weight)
    {
        var loads = new int[Count];
        var mine = new bool[items.Count];
        foreach (var place in Enumerable.Range(0, items.Count).OrderByDescending(place => weight(items[place])))
        {
            var lightest = Array.IndexOf(loads, loads.Min());
            loads[lightest] += weight(items[place]);
            mine[place] = lightest == Index - 1;
        }
        return [.. items.Where((_, place) => mine[place])];
    }

    public static Option<Share> Option() =>
        new("--part")
        {
            Description = "I/N: only the I-th of N shares, for N processes to take the work between them",
            CustomParser = Parse,
            DefaultValueFactory = _ => Whole,
        };

    static Share Parse(ArgumentResult result)
    {
        if (
            result.Tokens[0].Value.Split('/') is [var i, var n]
            && int.TryParse(i, CultureInfo.InvariantCulture, out var index)
            && int.TryParse(n, CultureInfo.InvariantCulture, out var count)
            && index >= 1
            && index <= count
        )
            return new(index, count);
        result.AddError("A share is written like 2/3.");
        return Whole;
    }
}
