/*
 * Runs three monkeys one after another, each on its own host and data folder, and adds up what
 * they found. Play prepares the profile, lets the monkey act for its share of the actions, and
 * hands it back with its counts once the game has quit. The outcome is good only if no monkey met
 * an error or a dead end.
 */
using System.CommandLine;

namespace Mirvex.Dev;

/// <summary>Sets the monkey on a new profile, on one with things to spend, and on one that has seen everything and has nothing left.</summary>
public sealed class MonkeyVerb : Verb
{
    /// <summary>Opens every dungeon.</summary>
    const int VeteranLevel = 52;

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
        // The shares add up to 1: of 2000 actions, the profiles get 400, 1000 and 600.
        List<Monkey> monkeys =
        [
            Play(arguments, "A new profile", share: 0.2f),
            Play(arguments, "Some evenings in", share: 0.5f, MakeRich),
            Play(arguments, "Far on, and penniless", share: 0.3f, MakeVeteran),
        ];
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
            }
        );
    }

    static void MakeRich(GameHost game) => game.MidGame().Grant(gold: 50_000, diamonds: 5000);

    static void MakeVeteran(GameHost game)
    {
        var (profile, chapters) = (game.MidGame().Profile, LocalModelManager.Instance.Stage_Level_stagechapter);
        profile.SetLevel(VeteranLevel);
        profile.mStage.InitMaxLevel(chapters.GetAllMaxLevel(chapters.GetMaxChapter()) - 1);
        // The chapter is yet to be announced, with its pack.
        profile.mStage.FirstIn = true;
        profile.mStage.Refresh();
        // The balances are read after Patrolled has returned, so the negative grants bring gold
        // and diamonds to zero whatever it changed. The keys still let the monkey into battles.
        game.Patrolled(TimeSpan.FromHours(3))
            .Grant(gold: -profile.GetGold(), diamonds: -profile.GetDiamond(), keys: 100);
    }

    Monkey Play(ParseResult arguments, string title, float share, Action<GameHost>? prepare = null)
    {
        Console.WriteLine(title);
        var number = arguments.GetValue(seed);
        using var game = new GameHost(number);
        // Without a preparation the game is not even started here, and the Quit below does
        // nothing. With one, the changes are made in a first session, and the monkey meets them
        // after a regular quit and a start with the splash.
        prepare?.Invoke(game.Restart());
        game.Quit();
        var monkey = new Monkey(game.Restart(showSplash: true), number) { Traces = arguments.GetValue(trace) };
        for (var left = (int)MathF.Round(arguments.GetValue(actions) * share); left > 0; left--)
            monkey.Act();
        game.Quit();
        // Catches what was logged while quitting, before the host is disposed and throws over
        // errors that nobody took.
        monkey.ReportErrors();
        return monkey;
    }
}
