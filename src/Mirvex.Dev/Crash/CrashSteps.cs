namespace Mirvex.Dev.Crash;

/// <summary>
/// The victim of the compound modes: it takes one whole step of a player after another, each through its window, and
/// prints what the profile holds before each step begins and after it ends.
/// </summary>
static class CrashSteps
{
    public const string Ready = "ready";
    const string Begin = "begin ";
    const string SetUp = "crashSetUp";

    // Whites of one kind: three to combine, one at a time to take apart.
    const int CommonArmour = 1020201;
    const int GoldPack = 1;
    const int Chapter = 1;
    const int RunGold = 60;

    /// <summary>A step, what it must change when it has happened, and what else it may change.</summary>
    public sealed record Step(string Name, string[] Changes, string[] MayChange)
    {
        public override string ToString() =>
            $"{Begin}{Name} {string.Join(',', Changes)} {string.Join(',', MayChange.DefaultIfEmpty("-"))}";

        public static Step? Parse(string line) =>
            line.StartsWith(Begin, StringComparison.Ordinal) && line.Split(' ') is [_, var name, var must, var may]
                ? new(name, must.Split(','), may == "-" ? [] : may.Split(','))
                : null;
    }

    /// <summary>Whether the profile is loaded, so that a record's moment can be printed.</summary>
    static bool started;

    /// <summary>Whether the tool has heard that the victim is ready: only then does it kill itself at a record.</summary>
    static bool ready;

    /// <summary>How a victim ends that killed itself at a record: as one killed from outside.</summary>
    public const int DiedAtRecord = 128 + 9;

    /// <param name="dieAt">The record before which the victim kills itself, as a kill between two writes would; 0 for none.</param>
    public static void Run(string folder, int seed, int dieAt = 0)
    {
        var records = 0;
        // Every record that the journal makes is a moment that a start may find; what it finds is printed first.
        SaveJournal.Watchers.Recovered = () => Console.WriteLine(Moment.Found(folder));
        SaveJournal.Watchers.Recording = (entries, final) =>
        {
            if (ready && ++records == dieAt)
            {
                Console.Out.Flush();
                System.Diagnostics.Process.GetCurrentProcess().Kill();
            }
            Console.WriteLine(Moment.Line(Moment.RecordTag, entries));
            // A record made within an operation holds what was before it; the memory is then half the operation.
            if (started && final)
                Console.WriteLine(Snapshot.MomentTag + Snapshot.Of(LocalSave.Instance).ToString()[6..]);
        };
        var game = new GameHost((ulong)seed) { DataFolder = folder }.Restart();
        started = true;
        Console.WriteLine(Snapshot.Of(game.Profile));
        if (!PlayerPrefsEncrypt.HasKey(SetUp))
            SetUpOnce(game);
        var random = new Random(seed);
        var profile = game.Profile;
        Action[] steps =
        [
            () => LevelUp(game, random),
            () => Combine(game),
            () =>
                Take(
                    game,
                    new(nameof(GameHost.BuyGold), [Snapshot.Gold, Snapshot.Wallet], []),
                    g => g.BuyGold(GoldPack)
                ),
            () => OpenChest(game),
            () => Salvage(game),
            () => PlayAndFinish(game),
        ];
        if (game.CloseWindows().Profile.BattleIn_GetIn())
        {
            profile.BattleIn_Check();
            new Bot(game).PlayUntil(() => game.HasControl);
            TellReady();
            Finish(game);
        }
        else
            TellReady();
        // Should the tool itself be killed, its victim stops too.
        var orphaned = Task.Run(Console.In.Read);
        while (!orphaned.IsCompleted)
        {
            steps[random.Next(steps.Length)]();
            game.TakeErrors().ForEach(error => Console.WriteLine($"error {error.ReplaceLineEndings(" ")}"));
        }
    }

    /// <summary>Tells the tool that the steps begin; a kill at a record before it would look like a start that failed.</summary>
    static void TellReady()
    {
        Console.WriteLine(Ready);
        ready = true;
    }

    /// <summary>Takes the step and prints the profile after it. Nothing is printed while it happens.</summary>
    static void Take(GameHost game, Step step, Action<GameHost> act)
    {
        Console.WriteLine(step);
        act(game);
        Console.WriteLine(Snapshot.Of(game.Profile));
    }

    /// <summary>Gives what the step needs, a kind at a time, so that each grant writes one part alone.</summary>
    static void Grant(GameHost game, string part, Action<GameHost> grant) =>
        Take(game, new($"grant-{part}", [part], []), grant);

    static void SetUpOnce(GameHost game)
    {
        game.MidGame().Grant(gold: 50_000, diamonds: 3_000, keys: 30);
        PlayerPrefsEncrypt.SetInt(SetUp, 1);
        // The quit writes every record whole, so the first snapshot is what the next start reads.
        started = false;
        game.Quit().Restart();
        started = true;
        Console.WriteLine(Snapshot.Of(game.Profile));
    }

    static void EnsureGold(GameHost game, long least)
    {
        if (game.Profile.GetGold() < least)
            Grant(game, Snapshot.Gold, g => g.Grant(gold: 50_000));
    }

    static void EnsureWallet(GameHost game)
    {
        if (game.Profile.GetDiamond() < 500 || game.Profile.GetKey() < 10)
            Grant(game, Snapshot.Wallet, g => g.Grant(diamonds: 3_000, keys: 30));
    }

    static void LevelUp(GameHost game, Random random)
    {
        var worn = game.Profile.mEquip.Worn.Where(item => !item.IsMax).ToList();
        if (worn is [])
            return;
        var item = worn[random.Next(worn.Count)];
        EnsureGold(game, item.NeedGold);
        if (!item.CountEnough)
            Grant(game, Snapshot.Gear, g => g.Grant(new Reward(item.NeedMatID, item.NeedMatCount * 10)));
        Take(game, new(nameof(LevelUp), [Snapshot.Gold, Snapshot.Gear], []), g => g.LevelUp(item));
    }

    static void Combine(GameHost game)
    {
        if (game.Profile.mEquip.combine_can_count() == 0)
            Grant(
                game,
                Snapshot.Gear,
                g => g.Grant(new Reward(CommonArmour, 1), new Reward(CommonArmour, 1), new Reward(CommonArmour, 1))
            );
        Take(game, new(nameof(Combine), [Snapshot.Gear], []), g => g.FuseAll());
    }

    static void OpenChest(GameHost game)
    {
        EnsureWallet(game);
        Take(game, new(nameof(OpenChest), [Snapshot.Gear, Snapshot.Wallet], []), g => g.OpenChest());
    }

    static void Salvage(GameHost game)
    {
        Grant(game, Snapshot.Gear, g => g.Grant(new Reward(CommonArmour, 1)));
        Take(game, new(nameof(Salvage), [Snapshot.Gear, Snapshot.Gold], []), g => g.SalvageCommonest());
    }

    /// <summary>Enters a chapter, clears the room after the first with some gold won, and leaves by the result window.</summary>
    static void PlayAndFinish(GameHost game)
    {
        EnsureWallet(game);
        Take(game, new(nameof(GameHost.EnterChapter), [Snapshot.Wallet], [Snapshot.Run]), g => g.EnterChapter(Chapter));
        Take(
            game,
            new("ClearRoom", [Snapshot.Run], []),
            g =>
            {
                GameLogic.Hold.BattleData.AddGold(RunGold);
                g.LeaveByDoor().StepUntil(() => g.KillAll().Rooms.IsDoorOpen()).Wait(0.5f);
            }
        );
        Finish(game);
    }

    // A level of the player, and what the run picked up, may come with the result. A run resumed before its first
    // room was cleared has won nothing.
    static void Finish(GameHost game)
    {
        string[] pays = game.Profile.BattleIn_GetGold() >= 1 ? [Snapshot.Gold] : [];
        Take(
            game,
            new(
                nameof(GameHost.LeaveThroughResult),
                [Snapshot.Run, .. pays],
                [Snapshot.Gold, Snapshot.Gear, Snapshot.Wallet]
            ),
            g => g.LeaveThroughResult()
        );
    }
}
