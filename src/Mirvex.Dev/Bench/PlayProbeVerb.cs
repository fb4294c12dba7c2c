using System.CommandLine;
using System.Diagnostics;
using System.Threading;
using Mirvex.Desktop;

namespace Mirvex.Dev;

/// <summary>
/// One size of <c>bench --play</c>, in a process of its own so that nothing is compiled or uploaded already: the bot
/// plays a new player's first rooms, looks through the home screen's pages and plays a run of chapter 6, in the real
/// window and at the pace of the game's own loop. With <c>--bare</c>, a bare window at the same pace, to tell the
/// machine's hitches from ours.
/// </summary>
public sealed class PlayProbeVerb : Verb
{
    public const string VerbName = "play-probe";
    const int LateChapter = 6;
    const ulong Seed = 1;

    readonly Option<int> width = new("--width") { Required = true };
    readonly Option<int> height = new("--height") { Required = true };
    readonly Option<int> seconds = new("--seconds") { Required = true };
    readonly Option<bool> bare = new("--bare");

    public PlayProbeVerb()
        : base(VerbName, "Measure real play at one size")
    {
        Hidden = true;
        foreach (var option in (Option[])[width, height, seconds, bare])
            Add(option);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var size = new Int2(arguments.GetValue(width), arguments.GetValue(height));
        var length = arguments.GetValue(seconds);
        using var display = new VirtualDisplay(size.X + 64, size.Y + 64);
        return arguments.GetValue(bare) ? new(true, PlayBare(size, length)) : new(true, Play(size, length));
    }

    static PlayFigures PlayBare(Int2 size, int seconds)
    {
        using var window = new BareWindow(size);
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        List<double> intervals = new(seconds * Clock.FramesPerSecond * 2);
        var last = TimeSpan.Zero;
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            Thread.Sleep(pacer.WaitAt(clock.Elapsed));
            if (pacer.TakeSteps(clock.Elapsed) == 0)
                continue;
            window.Draw();
            var now = clock.Elapsed;
            if (last > TimeSpan.Zero)
                intervals.Add((now - last).TotalMilliseconds);
            last = now;
        }
        return PlayFigures.OfBare(size, intervals);
    }

    static PlayFigures Play(Int2 size, int seconds)
    {
        using var window = new GameWindow(size);
        GameLoop.SettleRuntime();
        Stalls.CountOnThisThread();
        var frames = new PacedFrames(window.Draw, () => GameHost.IsSteerable && !GameLogic.Paused);
        var errors = 0;
        double firstHomeMs;
        int firstInteractive;

        using (var game = new GameHost(Seed) { Pace = frames })
        {
            game.Restart();
            (firstHomeMs, firstInteractive) = (AgeOfProcess(), frames.Frames.Count);

            frames.Part = "first-rooms";
            game.PlayGuided();
            PlayFor(game, seconds);
            // The guided rooms end in a scene of their own; the player who leaves them early comes home.
            if (GameLogic.InGame)
                game.EndBattle();

            frames.Part = "home";
            game.Home();
            foreach (var page in (HomePage[])[HomePage.Equipment, HomePage.Talents, HomePage.Shop, HomePage.Battle])
                game.TurnTo(page).Wait(seconds / 10f);
            errors += game.TakeErrors().Count;
        }

        using (var game = new GameHost(Seed) { Pace = frames })
        {
            game.Restart();
            frames.Part = "chapter-6";
            game.Seasoned(LateChapter).PlayChapter(LateChapter);
            PlayFor(game, seconds);
            LeaveBattle(game);
            errors += game.TakeErrors().Count;
        }
        return PlayFigures.Of(size, frames, firstInteractive, firstHomeMs, errors);
    }

    static void PlayFor(GameHost game, int seconds)
    {
        var end = Clock.RealTime + seconds;
        new Bot(game, Seed, Reflexes.Person).PlayUntil(() => Clock.RealTime > end || !GameLogic.InGame);
    }

    /// <summary>Through the result window, as the end of a run does it, if the bot has not left already.</summary>
    static void LeaveBattle(GameHost game)
    {
        if (GameLogic.InGame && GameHost.SkipWindows())
            game.LeaveThroughResult();
    }

    static double AgeOfProcess()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
    }
}
