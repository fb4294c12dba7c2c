/*
 * Tries the ids of the chosen kinds and fails if a problem turns up. For each kind, one game reads
 * the ids, a second runs Prepare, and then each id gets its own. The kind object is shared by all
 * of them, which is how baselines from Prepare reach the trials.
 */
using System.CommandLine;

namespace Mirvex.Dev.Sweeps;

/// <summary>Runs every id of each <see cref="SweepKind"/>, each in a game of its own.</summary>
public sealed class SweepVerb : Verb
{
    /// <summary>
    /// Created by reflection, so a new kind needs a constructor without parameters but no
    /// registration.
    /// </summary>
    readonly SweepKind[] kinds =
    [
        .. typeof(SweepKind)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(SweepKind)))
            .Select(type => (SweepKind)Activator.CreateInstance(type)!)
            .OrderBy(kind => kind.Name),
    ];

    readonly Argument<string[]> names = new("kinds") { Description = "All, if none is named" };
    readonly Option<int[]> only = new("--id") { Description = "Only these ids", AllowMultipleArgumentsPerToken = true };
    readonly Option<Share> part = Share.Option();

    public SweepVerb()
        : base("sweep", "Runs each id in a real room: it must act, end, and leave nothing behind")
    {
        names.AcceptOnlyFromAmong([.. kinds.Select(kind => kind.Name)]);
        Arguments.Add(names);
        Options.Add(only);
        Options.Add(part);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var (named, wanted) = (arguments.GetValue(names) ?? [], arguments.GetValue(only) ?? []);
        var share = arguments.GetValue(part);
        var (ids, errors) = (0, 0);
        foreach (var kind in kinds.Where(kind => named is [] || named.Contains(kind.Name)))
        {
            // Sorted before they are dealt, so that processes with different shares agree on the
            // places: share 2/3 takes places 1, 4 and 7. The list is filled while the game that
            // supplies the tables is still running.
            int[] chosen;
            using (GameHost.Start())
                chosen =
                [
                    .. kind.Ids()
                        .Where(id => wanted is [] || wanted.Contains(id))
                        .Order()
                        .Where((_, place) => share.Holds(place)),
                ];
            using (var game = GameHost.Start())
                kind.Prepare(game);
            Console.WriteLine($"{kind.Name}: {chosen.Length} ids");
            ids += chosen.Length;
            errors += chosen.Sum(id => Try(kind, id));
        }
        // A run that matched no id fails too, so a mistyped id does not pass as success.
        return new(ids > 0 && errors == 0, new { Ids = ids, Errors = errors });
    }

    static int Try(SweepKind kind, int id)
    {
        using var game = GameHost.Start();
        List<string> found = [];
        // AddRange drives the lazy checks inside the guard, and problems yielded before an
        // exception stay in the list.
        Log.Guard(() => found.AddRange(kind.Problems(game, id)));
        string[] problems = [.. found.Concat(game.TakeErrors()).Distinct()];
        foreach (var problem in problems)
            Console.WriteLine($"  {id}: {problem}");
        return problems.Length;
    }
}
