namespace Mirvex.Dev;

/// <summary>A land that <c>bench --play --lands</c> plays: a chapter, a dungeon, or a chapter in hero mode.</summary>
sealed record Land(string Kind, int Number)
{
    const string Chapter = "chapter",
        Dungeon = "dungeon",
        Hero = "hero";

    /// <summary>The later chapters, which the usual parts of the bench do not reach, a dungeon and a hero chapter.</summary>
    public static readonly Land[] All =
    [
        .. Enumerable.Range(7, 9).Select(number => new Land(Chapter, number)),
        new(Dungeon, 5),
        new(Hero, 1),
    ];

    /// <summary>A boss of each later chapter, as its drive meets it.</summary>
    static readonly Dictionary<int, string> Bosses = new()
    {
        [7] = "Level_B_7_10",
        [8] = "Level_B_8_04",
        [9] = "Level_B_9_10",
        [10] = "Level_B_10_10",
        [11] = "Level_B_11_10",
        [12] = "Level_B_12_10",
        [13] = "Level_B_13_10",
        [14] = "Level_B_14_10",
        [15] = "Level_B_15_50",
    };

    public static Land Parse(string text) =>
        text.Split('-') is [var kind and (Chapter or Dungeon or Hero), var number] && int.TryParse(number, out var n)
            ? new(kind, n)
            : throw new ArgumentException($"No land is called {text}: it is chapter-N, dungeon-N or hero-N.");

    /// <summary>The gear that the land is meant for: five levels a chapter.</summary>
    public int Gear => Kind == Chapter ? Math.Max(1, 5 * (Number - 1)) : 30;

    public string? BossRoom => Kind == Chapter ? Bosses.GetValueOrDefault(Number) : null;

    /// <summary>Chooses the land and grants the keys that its button takes.</summary>
    public GameHost Ready(GameHost game)
    {
        game.Profile.userInfo.gameMode = Kind == Hero ? LocalSave.GameType.HeroMode : LocalSave.GameType.NormalMode;
        return Kind == Dungeon ? game.ReadyDungeon(Number) : game.ReadyToPlay(Number);
    }

    /// <summary>Presses the land's button, once <see cref="Ready"/>, and returns once the hero has landed.</summary>
    public void Press(GameHost game) =>
        game.InStep(Kind == Dungeon ? GameLogic.PlayDungeon : GameLogic.PlayBattle_Main).StepUntil(() => game.HasBegun);

    public override string ToString() => $"{Kind}-{Number}";
}
