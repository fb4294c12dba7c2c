using System.CommandLine;

namespace Mirvex.Dev;

/// <summary>Sets the monkey on a new profile, and then on one with things to spend.</summary>
public sealed class MonkeyVerb : Verb
{
    readonly Option<ulong> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<int> actions = new("--actions") { DefaultValueFactory = _ => 2000 };
    readonly Option<bool> trace = new("--trace") { Description = "Print every action" };

    public MonkeyVerb()
        : base("monkey", "Click, drag, go back and restart at random, without a window")
    {
        Add(seed);
        Add(actions);
        Add(trace);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        List<Monkey> monkeys = [Play(arguments, isRich: false), Play(arguments, isRich: true)];
        var windows = monkeys.SelectMany(monkey => monkey.Windows).Distinct().Order().ToList();
        Console.WriteLine($"opened: {string.Join(' ', windows).Replace("WindowID_", "")}");
        var (errors, stuck) = (monkeys.Sum(monkey => monkey.Errors), monkeys.Sum(monkey => monkey.Stuck));
        return new(
            errors == 0 && stuck == 0,
            new
            {
                windows = windows.Count,
                errors,
                stuck,
                unbuilt = monkeys.SelectMany(monkey => monkey.Unbuilt).Distinct().Order(),
            }
        );
    }

    Monkey Play(ParseResult arguments, bool isRich)
    {
        Console.WriteLine(isRich ? "Some evenings in" : "A new profile");
        var number = arguments.GetValue(seed);
        using var game = new GameHost(number);
        if (isRich)
            game.Restart().MidGame().Grant(gold: 50_000, diamonds: 5000).Quit();
        var monkey = new Monkey(game.Restart(showSplash: true), number) { Traces = arguments.GetValue(trace) };
        var total = arguments.GetValue(actions);
        for (var left = isRich ? total - total / 4 : total / 4; left > 0; left--)
            monkey.Act();
        game.Quit();
        monkey.ReportErrors();
        return monkey;
    }
}
