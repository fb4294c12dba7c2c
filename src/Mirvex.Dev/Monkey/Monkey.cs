/*
 * Plays a started game at random and counts the distinct errors and the dead ends it meets. Each
 * Act first looks for a dead end, which it prints and answers with a restart; otherwise it takes
 * one random action. Some frames later it collects the open windows and the logged errors. Actions
 * go through Note, whose short memory is printed with each problem.
 */
namespace Mirvex.Dev;

/// <summary>A player without a plan or patience. It prints each error and dead end with the actions that led there.</summary>
sealed class Monkey(GameHost game, ulong seed)
{
    /// <summary>The intro is the longest time in which there is nothing to do.</summary>
    const float LongestWaitSeconds = 30;

    /// <summary>No window takes so many tries to leave.</summary>
    const int ActionsInOneWindow = 250;
    const int ActionsRemembered = 8;

    readonly Rng rng = new(seed);
    readonly Queue<string> recent = [];
    readonly HashSet<string> reported = [];
    Bot bot = new(game, seed);
    WindowID? window;
    int actionsInWindow;

    public bool Traces { get; init; }
    public HashSet<WindowID> Windows { get; } = [];
    public int Errors { get; private set; }
    public int Stuck { get; private set; }

    bool IsFighting => game.HasControl && !GameLogic.Paused && WindowClicker.Asking == null;

    public void Act()
    {
        if (DeadEnd() is { } reason)
        {
            Stuck++;
            Print($"stuck: {reason} in [{string.Join(' ', WindowUI.OpenWindows)}]");
            Restart();
        }
        else
            ActAtRandom();
        // Mostly the next action comes while the last one's animations still run.
        game.Step(rng.Value() < 0.6f ? rng.Range(0, 10) : rng.Range(10, 70));
        Windows.UnionWith(WindowUI.OpenWindows);
        ReportErrors();
    }

    public void ReportErrors()
    {
        // Add returns false for a text seen before, so an error that repeats in every frame is
        // counted and printed once.
        foreach (var error in game.Errors.Where(error => reported.Add(error.Text)))
        {
            Errors++;
            Print($"error: {error.Text}\n{error.StackTrace}".Trim());
        }
        // Repeats are taken as well, or the host would throw over them when it is disposed.
        game.TakeErrors();
    }

    void ActAtRandom()
    {
        // One roll picks the action by bands. Outside a fight, 0.05 goes back, 0.1 drags and 0.5
        // clicks a button. In a fight all three of those mean Fight, and only 0.7 and above
        // reaches the buttons.
        var roll = rng.Value();
        if (roll < 0.004f)
            Restart();
        else if (IsFighting && roll < 0.7f)
            Fight();
        else if (roll < 0.07f)
            Note("back").Press(Key.Back);
        else if (roll < 0.15f)
            Note("drag").Drag(AnyPoint(), AnyPoint(), rng.Range(2, 20));
        else if (roll < 0.2f || GameHost.Clickables() is not [_, ..] buttons)
            Note("click anywhere").Click(AnyPoint());
        else
        {
            var button = buttons[rng.Range(0, buttons.Count)];
            Note($"click {button.Path}").Click(button);
            if (rng.Value() < 0.15f)
                Note("click again").Click(Input.PointerPosition);
        }
    }

    void Fight()
    {
        // Short cuts, or hardly a run would get to its later windows.
        var luck = rng.Value();
        if (luck < 0.03f)
            Note("fall").Kill(game.Hero);
        else if (luck < 0.6f)
            Note("clear the room").KillAll();
        Note("fight");
        for (var end = Clock.RealTime + 3; Clock.RealTime < end && IsFighting; )
            bot.Act();
        // The bot may leave the stick held, and a pointer that is already down could not press
        // anything next.
        game.LetGo();
    }

    void Restart()
    {
        var (crashes, hours) = (rng.Value() < 0.3f, rng.Value() < 0.5f ? 0 : rng.Range(1, 60));
        Note($"{(crashes ? "crash" : "quit")}, and start {hours} hours later");
        if (!crashes)
            game.Quit();
        // The calendar moves while the game is down, or after a crash before its state is reset,
        // so the new start sees the absence.
        game.Time.Advance(TimeSpan.FromHours(hours));
        bot = new(game.Restart(showSplash: true), seed);
        actionsInWindow = 0;
    }

    string? DeadEnd()
    {
        // Counts the actions in a row that find the same window asking. The first sight gives 0,
        // so the limit of 250 is passed at the 252nd.
        actionsInWindow = window != null && window == WindowClicker.Asking ? actionsInWindow + 1 : 0;
        window = WindowClicker.Asking;
        if (actionsInWindow > ActionsInOneWindow)
            return "no way out";
        for (var end = Clock.RealTime + LongestWaitSeconds; Clock.RealTime < end; game.Step(10))
        {
            // When the game is paused and no window asks, buttons do not count as a way on.
            var isFrozen = GameLogic.Paused && WindowClicker.Asking == null;
            if (IsFighting || !isFrozen && GameHost.Clickables().Count > 0)
                return null;
        }
        return GameLogic.Paused ? "paused for good" : "nothing to click";
    }

    Vector2 AnyPoint() => new(rng.Value() * App.ScreenWidth, rng.Value() * App.ScreenHeight);

    GameHost Note(string action)
    {
        if (Traces)
            Console.WriteLine($"  {action}  [{string.Join(' ', WindowUI.OpenWindows)}]");
        // Noted before the action is carried out, so that an error it causes is printed with it.
        recent.Enqueue(action);
        if (recent.Count > ActionsRemembered)
            recent.Dequeue();
        return game;
    }

    void Print(string problem) => Console.WriteLine($"{problem}\n  after: {string.Join("\n         ", recent)}");
}
