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

    /// <summary>Whole groups, the largest first, each to the share that has the fewest items so far.</summary>
    public IEnumerable<IGrouping<TKey, T>> Pick<TKey, T>(IEnumerable<IGrouping<TKey, T>> groups)
    {
        var loads = new int[Count];
        foreach (var group in groups.OrderByDescending(group => group.Count()))
        {
            var lightest = Array.IndexOf(loads, loads.Min());
            loads[lightest] += group.Count();
            if (lightest == Index - 1)
                yield return group;
        }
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
