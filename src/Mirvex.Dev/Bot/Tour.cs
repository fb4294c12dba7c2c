namespace Mirvex.Dev;

/// <summary>A long evening without a restart: every chapter, dungeon and hero chapter in turn, with the heap weighed between runs.</summary>
sealed class Tour(GameHost game)
{
    public const double MostHeapGrowth = 1.1;

    /// <summary>The heap after the late run is weighed against that after the early one.</summary>
    const int EarlyRun = 10,
        LateRun = 100;

    const int ReportEvery = 10;
    const float SecondsAtHome = 3;

    readonly int chapters = LocalModelManager.Instance.Stage_Level_stagechapter.GetMaxChapter();
    readonly IReadOnlyList<ChallengeInfo> dungeons = DictManager.GetList<ChallengeInfo>();
    int runs;
    long earlyHeap,
        roundHeap;

    /// <summary>The heap after run 100 over that after run 10, by which time only some of the stops have been seen.</summary>
    public double? HeapGrowth { get; private set; }

    /// <summary>
    /// The most that the heap, back at the last stop of a round, has been above that after the first round. It weighs
    /// like with like, since the home screen keeps what the chapter chosen last used.
    /// </summary>
    public double? RoundGrowth { get; private set; }

    public bool IsWithinBounds => HeapGrowth is not > MostHeapGrowth && RoundGrowth is not > MostHeapGrowth;

    int Stops => 2 * chapters + dungeons.Count;

    /// <summary>Starts the next battle, and returns its name.</summary>
    public string BeginNext()
    {
        var stop = runs++ % Stops;
        var isHeroMode = stop >= chapters + dungeons.Count;
        game.Profile.userInfo.gameMode = isHeroMode ? LocalSave.GameType.HeroMode : LocalSave.GameType.NormalMode;
        if (!isHeroMode && stop >= chapters)
        {
            var dungeon = dungeons[stop - chapters].uniqueId;
            game.PlayDungeon(dungeon);
            return $"dungeon {dungeon}";
        }
        var chapter = 1 + (isHeroMode ? stop - chapters - dungeons.Count : stop);
        game.PlayChapter(chapter);
        return $"{(isHeroMode ? "hero" : "chapter")} {chapter}";
    }

    /// <summary>Waits for the home screen after a run.</summary>
    public void Rest(BotReport run)
    {
        if (run.End == RunEnd.Stuck)
            game.EndBattle();
        game.Wait(SecondsAtHome);
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        if (runs == EarlyRun)
            earlyHeap = heap;
        if (runs == LateRun)
            HeapGrowth = Math.Round((double)heap / earlyHeap, 3);
        if (runs == Stops)
            roundHeap = heap;
        else if (runs > Stops && runs % Stops == 0)
            RoundGrowth = Math.Max(RoundGrowth ?? 0, Math.Round((double)heap / roundHeap, 3));
        if (runs % ReportEvery == 0 || runs % Stops == 0)
            Console.WriteLine($"heap after run {runs}: {heap / 1024} KB");
    }
}
