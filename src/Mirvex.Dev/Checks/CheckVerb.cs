/*
 * Finds the checks by reflection, runs them in order of name against one started game, and prints
 * what each finds. The problems of all checks are summed, and a single one fails the verb.
 */
using System.CommandLine;

namespace Mirvex.Dev.Checks;

/// <summary>Runs every <see cref="IContentCheck"/>. What is thrown or logged as an error is a problem too.</summary>
public sealed class CheckVerb() : Verb("check", "Checks that everything the content and the code refer to exists")
{
    protected override Outcome Run(ParseResult arguments)
    {
        using var game = GameHost.Start();
        // A new check needs no registration, only a public constructor without parameters.
        var checks = typeof(IContentCheck)
            .Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IContentCheck)))
            .OrderBy(type => type.Name)
            .ToArray();

        var problems = 0;
        foreach (var check in checks)
        {
            List<string> found = [];
            // AddRange draws the problems inside the guard, so a check that yields lazily also
            // runs there.
            Log.Guard(() => found.AddRange(((IContentCheck)Activator.CreateInstance(check)!).Problems()));
            found.AddRange(game.TakeErrors());
            Console.WriteLine($"{check.Name}: {(found.Count == 0 ? "ok" : found.Count)}");
            found.ForEach(problem => Console.WriteLine("  " + problem));
            problems += found.Count;
        }
        return new(problems == 0, new { Checks = checks.Length, Problems = problems });
    }
}
