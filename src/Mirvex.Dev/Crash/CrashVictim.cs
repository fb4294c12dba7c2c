namespace Mirvex.Dev.Crash;

/// <summary>The process that <see cref="CrashVerb"/> kills. It saves without end, and prints a line after each round.</summary>
static class CrashVictim
{
    public const int RoomColumn = 4;

    /// <summary>Gold, scrolls and the hero's level: the main record, the gear and the heroes, all changed in one frame.</summary>
    public const int RecordColumns = 3;

    /// <summary>A run is given up here, short of the result window, whose rewards would spoil the figures.</summary>
    public const int LastRoom = 18;
    const string Counter = "crashRounds";

    /// <summary>The first line is what the start found. Errors go to the same output, where they spoil the figures.</summary>
    public static void Run(string folder, bool fights)
    {
        var game = new GameHost((ulong)Environment.ProcessId) { DataFolder = folder }.Restart();
        var profile = game.Profile;
        if (fights)
            Resume(game);
        // Should the tool itself be killed, its victim stops too.
        var orphaned = Task.Run(Console.In.Read);
        while (!orphaned.IsCompleted)
        {
            game.TakeErrors().ForEach(Console.WriteLine);
            var hero = profile.mHero.Owned(1)!;
            var counter = PlayerPrefsEncrypt.GetInt(Counter);
            Console.WriteLine(
                $"{profile.GetGold()} {profile.GetPropCount(RewardId.FirstScroll)} {hero.Level} {counter} {(fights ? game.Rooms.currentRoomID : 0)}"
            );

            // One more in each of the four files, and now and then in their good copies. The round drives the profile
            // between frames, so it says itself that its changes are one, as a frame would.
            FileUtils.AsOneChange(() =>
            {
                game.Grant(new Reward(RewardId.Gold, 1), new Reward(RewardId.FirstScroll, 1));
                hero.Level++;
                profile.mHero.Refresh();
                PlayerPrefsEncrypt.SetInt(Counter, counter + 1);
            });
            if (counter % 8 == 7)
                FileUtils.KeepGoodCopies();
            if (fights)
                ClearNextRoom(game);
        }
    }

    static void Resume(GameHost game)
    {
        if (game.CloseWindows().Profile.BattleIn_GetIn())
            game.Profile.BattleIn_Check();
        else
            game.PlayChapter();
        new Bot(game).PlayUntil(() => game.HasControl);
    }

    /// <summary>Returns when the snapshot has had the time to be written.</summary>
    static void ClearNextRoom(GameHost game)
    {
        if (game.Rooms.currentRoomID == LastRoom)
        {
            game.EndBattle().PlayChapter();
            return;
        }
        game.Hero.ChangeHPMust(null, game.Hero.m_EntityData.MaxHP);
        var (bot, room) = (new Bot(game), game.Rooms.currentRoomID);
        bot.PlayUntil(() => game.Rooms.currentRoomID > room && game.HasControl).LetGo().Wait(1);
        bot.PlayUntil(() => game.KillAll().Rooms.IsDoorOpen()).LetGo().Wait(0.5f);
    }
}
