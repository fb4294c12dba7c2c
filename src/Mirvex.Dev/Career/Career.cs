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

    /// <summary>A player who has just cleared a chapter stops for the day.</summary>
    bool clearedAChapter;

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

    LocalSave Profile => game.Profile;

    /// <summary>
    /// What the player has to fight with, on one line. Gear reads quality/level, marked "m" at its top level and "s"
    /// when it lacks scrolls for the next.
    /// </summary>
    public string Standing =>
        $"sitting {sittings, 2} level {Profile.GetLevel(), 2} talents {Profile.Card_GetRandomCount(), 2} "
        + $"hero {Hero.Record.Level, 2} gold {Profile.GetGold(), 5} gear "
        + string.Join(' ', Profile.mEquip.Worn.Select(item => $"{item.Quality}/{item.Level}{Shortage(item)}"));

    static string Shortage(LocalSave.EquipOne item) =>
        item.IsMax ? "m"
        : item.CountEnough ? ""
        : "s";

    /// <summary>
    /// Stays away if the keys have run out, the hour is over or a chapter was just cleared, then claims and spends all it
    /// can.
    /// </summary>
    public void Prepare()
    {
        if (clearedAChapter || Profile.GetKey() < GameConfig.GetModeLevelKey() || runs > 0 && runs % RunsASitting == 0)
            EndSitting();
        game.Home().Wait(2);
        Claim();
        Grow();
    }

    /// <summary>
    /// Quits the game, stays away for half a day and starts it again. A career kept between two sittings is copied while
    /// the game is shut (<paramref name="whileAway"/>), so that one that goes on from the copy plays as this one does.
    /// </summary>
    public void EndSitting(Action? whileAway = null)
    {
        game.Quit();
        game.Time.AdjustTime(game.Time.GetUtcNow() + Absence);
        sittings++;
        clearedAChapter = false;
        whileAway?.Invoke();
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
        var bot = new Bot(game, seed << 16 | runs++, reflexes);
        var report = bot.PlayRun();
        clearedAChapter = report.End == RunEnd.Won;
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
