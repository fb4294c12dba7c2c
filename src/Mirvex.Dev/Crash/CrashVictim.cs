namespace Mirvex.Dev.Crash;

/// <summary>The process that <see cref="CrashVerb"/> kills. It saves without end, and prints a line after each round.</summary>
static class CrashVictim
{
    const string Counter = "crashRounds";

    /// <summary>The first line is what the start found. Errors go to the same output, where they spoil the figures.</summary>
    public static void Run(string folder)
    {
        var game = new GameHost((ulong)Environment.ProcessId) { DataFolder = folder }.Restart();
        var profile = game.Profile;
        // Should the tool itself be killed, its victim stops too.
        var orphaned = Task.Run(Console.In.Read);
        while (!orphaned.IsCompleted)
        {
            game.TakeErrors().ForEach(Console.WriteLine);
            var hero = profile.mHero.Owned(1)!;
            var counter = PlayerPrefsEncrypt.GetInt(Counter);
            Console.WriteLine(
                $"{profile.GetGold()} {profile.GetPropCount(RewardId.FirstScroll)} {hero.Level} {counter}"
            );

            // One more in each of the four files, and now and then in their good copies.
            game.Grant(new Reward(RewardId.Gold, 1), new Reward(RewardId.FirstScroll, 1));
            hero.Level++;
            profile.mHero.Refresh();
            PlayerPrefsEncrypt.SetInt(Counter, counter + 1);
            if (counter % 8 == 7)
                FileUtils.KeepGoodCopies();
        }
    }
}
