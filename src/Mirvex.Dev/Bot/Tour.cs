namespace Mirvex.Dev;

/// <summary>A long evening without a restart: every chapter, dungeon and hero chapter in turn, with the heap weighed between runs.</summary>
sealed class Tour(GameHost game)
{
    public const double MostHeapGrowth = 1.1;

    const int ReportEvery = 10;
    const float SecondsAtHome = 3;

    readonly int chapters = LocalModelManager.Instance.Stage_Level_stagechapter.GetMaxChapter();
    readonly IReadOnlyList<ChallengeInfo> dungeons = DictManager.GetList<ChallengeInfo>();
    int runs;
    long warmHeap;

    /// <summary>The heap after the latest return to the warm-up's last stop, over that after the warm-up. Other stops leave other music loaded.</summary>
    public double? HeapGrowth { get; private set; }

    int Stops => 2 * chapters + dungeons.Count;

    /// <summary>One round of every stop: by then the caches hold what they ever will.</summary>
    int WarmUpRuns => Stops;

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
        if (runs == WarmUpRuns)
            warmHeap = heap;
        else if (runs > WarmUpRuns && (runs - WarmUpRuns) % Stops == 0)
            HeapGrowth = Math.Round((double)heap / warmHeap, 3);
        if (runs % ReportEvery == 0)
            Console.WriteLine($"heap after run {runs}: {heap / 1024} KB");
    }
}
