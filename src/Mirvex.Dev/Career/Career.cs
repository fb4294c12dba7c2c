using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>A player between runs. It runs the screens' own button handlers, but does not look for the buttons.</summary>
public sealed partial class Career(GameHost game, ulong seed, Reflexes? reflexes = null)
{
    /// <summary>About an hour. New levels bring keys, so early on they last longer than a player does.</summary>
    const int RunsASitting = 10;

    static readonly TimeSpan Absence = TimeSpan.FromHours(12);

    ulong runs;
    int sittings = 1;

    /// <summary>A player who has just cleared a chapter closes the game and opens it again.</summary>
    bool clearedAChapter;

    /// <summary>The game was started again since the last run.</summary>
    bool reopened;

    public ulong Seed => seed;

    /// <summary>Runs played so far; each seeds the bot of the next.</summary>
    public ulong Runs
    {
        get => runs;
        init => runs = value;
    }

    public int Sittings
    {
        get => sittings;
        init => sittings = value;
    }

    /// <summary>Set for a career that goes on in a game just started, which it need not start again.</summary>
    public bool Reopened
    {
        init => reopened = value;
    }

    LocalSave Profile => game.Profile;

    /// <summary>
    /// What the player has to fight with, on one line: the attack and HP that the bag shows, the scrolls of weapon,
    /// armour, ring and pet, the night shards, and gear as quality/level, marked "m" at its top level and "s" when it
    /// lacks scrolls for the next.
    /// </summary>
    public string Standing =>
        $"sitting {sittings, 2} level {Profile.GetLevel(), 2} talents {Profile.Card_GetRandomCount(), 2} "
        + $"hero {Hero.Record.Level, 2} gold {Profile.GetGold(), 5} scrolls {Scrolls} shards {Shards, 3} {Fighting} gear "
        + string.Join(' ', Profile.mEquip.Worn.Select(item => $"{item.Quality}/{item.Level}{Shortage(item)}"));

    string Scrolls =>
        string.Join(
            '/',
            Enumerable
                .Range(RewardId.FirstScroll, RewardId.LastScroll - RewardId.FirstScroll + 1)
                .Select(Profile.GetPropCount)
        );

    static string Fighting
    {
        get
        {
            var hero = GameLogic.SelfAttributeShow.attribute;
            return $"attack {hero.AttackValue.Value, 5} hp {hero.HPValue.Value, 6}";
        }
    }

    static string Shortage(LocalSave.EquipOne item) =>
        item.IsMax ? "m"
        : item.CountEnough ? ""
        : "s";

    /// <summary>
    /// Stays away if the keys have run out or the hour is over, or starts the game again after clearing a chapter, then
    /// claims and spends all it can.
    /// </summary>
    public void Prepare()
    {
        if (Away() is { } away)
            Reopen(away);
        game.Home().Wait(2);
        Claim();
        Grow();
    }

    /// <summary>How long the player stays away before the next run, if they close the game at all.</summary>
    public TimeSpan? Away() =>
        reopened ? null
        : Profile.GetKey() < GameConfig.GetModeLevelKey() || runs > 0 && runs % RunsASitting == 0 ? Absence
        : clearedAChapter ? TimeSpan.Zero
        : null;

    /// <summary>
    /// Quits the game, stays away a while and starts it again; a career is kept while the game is shut
    /// (<paramref name="whileShut"/>), so that one that goes on from the copy plays as this one does.
    /// </summary>
    public void Reopen(TimeSpan away, Action? whileShut = null)
    {
        game.Quit();
        if (away > TimeSpan.Zero)
        {
            game.Time.AdjustTime(game.Time.GetUtcNow() + away);
            sittings++;
        }
        (clearedAChapter, reopened) = (false, true);
        whileShut?.Invoke();
        game.Restart();
    }

    public BotReport Play(int chapter)
    {
        if (Profile.Stage_GetStage() < chapter)
            throw new InvalidOperationException($"Chapter {chapter} is still locked.");
        game.CloseWindows();
        GameLogic.Hold.Guide.bBattleNeedGuide = false;
        GameLogic.Hold.BattleData.Level_CurrentStage = chapter;
        GameLogic.PlayBattle_Main();
        game.StepUntil(() => WindowUI.IsWindowOpened(WindowID_Battle));
        tried.Clear();
        var bot = new Bot(game, seed << 16 | runs++, reflexes) { Answers = Shop };
        var report = bot.PlayRun();
        (clearedAChapter, reopened) = (report.End == RunEnd.Won, false);
        if (report.End == RunEnd.Stuck)
        {
            game.EndBattle();
            return report;
        }
        // A new player level pays out as its window is answered.
        game.Wait(3);
        bot.PlayUntil(() => !WindowUI.IsWindowOpened(WindowID_LevelUp), 60);
        return report;
    }

    T Visit<T>(WindowID window, Proxy? arguments = null)
        where T : MediatorCtrlBase => game.CloseWindows().Open(window, arguments).Window<T>();

    /// <summary>Presses a button for as long as there is a reason to, and closes what each press brings up.</summary>
    void PressWhile(Func<bool> wanted, Func<ButtonCtrl> button, float seconds = 0.5f)
    {
        const int MostPresses = 200;
        for (var presses = 0; wanted(); presses++)
        {
            if (presses == MostPresses)
                throw new InvalidOperationException($"{button().Node.Path} does nothing.");
            var before = WindowUI.OpenWindows.ToList();
            button().onClick!();
            game.Wait(seconds);
            foreach (var id in WindowUI.OpenWindows.Except(before).ToList())
                WindowUI.CloseWindow(id);
        }
    }
}
