using System.Text;

namespace Mirvex.Tests;

public sealed class BotTests
{
    [Fact]
    public void A_run_played_to_its_end_depends_on_nothing_but_its_seed()
    {
        var (first, other, again) = (Play(1), Play(2), Play(1));

        Assert.NotEqual(RunEnd.Stuck, first.End);
        Assert.Empty(first.Errors);
        Assert.Equal(first.Hash, again.Hash);
        Assert.NotEqual(first.Hash, other.Hash);
    }

    [Fact]
    public void The_bot_reports_a_room_that_cannot_be_left_and_a_creature_outside_it()
    {
        using var game = GameHost.Start().Arena().Disarm();
        game.Dummy().SetPosition(new(12, 0, 0));

        var report = new Bot(game).PlayRun();

        Assert.Equal(RunEnd.Stuck, report.End);
        Assert.Contains("outside", Assert.Single(report.Errors));
    }

    [Fact]
    public void Two_pickups_as_near_on_either_side_of_a_wall_are_both_walked_to()
    {
        // Two walls across the room, open at opposite ends: the way to each potion starts away from it.
        var walls = new int[11, 11];
        for (var x = 0; x < 9; x++)
            (walls[x + 2, 3], walls[x, 5]) = (MapGoodsId.Stone, MapGoodsId.Stone);
        using var game = StonyArena(walls).Place(0, 1.23f);
        foreach (var (x, z) in ((float X, float Z)[])[(3, 3 * 1.23f), (-3, -1.23f)])
            GameLogic.Release.Mode.CreateGoods(new(x, 0, z), [new(FoodType.eHP, FoodOneType.eHP0020, 0)], 0);
        game.Wait(1);
        var bot = new Bot(game);

        for (var look = 0; look < 300 && Potions() > 0; look++)
            bot.Act();

        Assert.Equal(0, Potions());

        static int Potions() => GameNode.m_Room.GetAllInChildren<Food1001>().Count(food => food.Node.IsActiveInScene);
    }

    [Fact]
    public void A_flyer_over_a_stone_that_no_shot_reaches_is_drawn_out_and_hurt()
    {
        // A pale guest knocked onto the stone in a corner stays there while the hero is near, out of every line of fire.
        var walls = new int[11, 11];
        (walls[0, 0], walls[10, 0]) = (MapGoodsId.Stone, MapGoodsId.Stone);
        using var game = StonyArena(walls).Place(3.2f, 5.4f);
        game.Hero.m_EntityData.Modify_Invincible(true);
        var guest = game.Spawn(3038, 5, 5 * 1.23f);
        game.Step();
        var (full, bot) = (guest.m_EntityData.CurrentHP, new Bot(game));
        Assert.False(GameLogic.GetCanHit(game.Hero, guest));

        for (var look = 0; look < 300 && guest.m_EntityData.CurrentHP == full; look++)
            bot.Act();

        Assert.True(guest.m_EntityData.CurrentHP < full, $"The guest is still whole at {guest.position}.");
    }

    /// <summary>An empty room of 11 by 11 cells, with these goods in its cells.</summary>
    static GameHost StonyArena(int[,] goods)
    {
        var rows = Enumerable
            .Range(0, 11)
            .Select(y =>
                string.Join(',', Enumerable.Range(0, 11).Select(x => goods[x, y] + (goods[x, y] > 0 ? 1 : 0)))
            );
        var game = GameHost.Start();
        FileUtils.CreateFileOverride(
            "data/tiledmap/eLevel/Main1/custom.txt",
            Encoding.UTF8.GetBytes(
                $"<map width='11' height='11'><layer name='layer1'><data>\n{string.Join(",\n", rows)},\n</data></layer></map>"
            )
        );
        return game.Arena(map: "custom");
    }

    [Fact]
    public void A_person_steps_away_from_a_new_shot_later_than_the_plain_bot()
    {
        var (plain, person) = (Reactions(Reflexes.Bot), Reactions(Reflexes.Person));

        Assert.True(plain.Count >= 4 && person.Count >= 4, $"{plain.Count} and {person.Count} shots were dodged.");
        // A look lasts 0.1 s, and the first step shows only when the look that took it is over.
        Assert.All(person, seconds => Assert.InRange(seconds, 0.25f + 0.1f, 0.4f + 0.3f + 0.25f));
        Assert.True(person.Average() > plain.Average() + 0.08f, $"{person.Average()} against {plain.Average()}");
    }

    /// <summary>The seconds from the shot to the hero's first step, for each seed that saw it.</summary>
    static List<float> Reactions(Reflexes reflexes)
    {
        List<float> seconds = [];
        for (ulong seed = 1; seed <= 8; seed++)
        {
            using var game = GameHost.Start(seed).Arena().Disarm().Place(0, -3);
            var shooter = game.Dummy(0, 4);
            var bot = new Bot(game, seed, reflexes);
            for (var look = 0; look < 5; look++)
                bot.Act();
            var (from, fired) = (game.Hero.position, Clock.Frame);
            game.Fire(shooter, 1008);
            while (Clock.Frame - fired < Clock.FramesPerSecond && game.Hero.position == from)
                bot.Act();
            if (game.Hero.position != from)
                seconds.Add((float)(Clock.Frame - fired) / Clock.FramesPerSecond);
        }
        return seconds;
    }

    [Fact]
    public void A_fight_played_by_the_bot_leaves_no_garbage_between_steps()
    {
        // Chapter 6's first rooms, as `bench --play` plays them: shots, creatures, warnings and traps to look at.
        using var game = GameHost.Start().Seasoned(6).PlayChapter(6);
        var between = new BetweenSteps();
        game.Pace = between;
        var bot = new Bot(game, 1, Reflexes.Person);
        var start = Clock.RealTime;
        // Its lists and tables reach their size.
        bot.PlayUntil(() => Clock.RealTime > start + 10 || !GameLogic.InGame);
        var (before, from) = (between.Bytes, Clock.Frame);

        bot.PlayUntil(() => Clock.RealTime > start + 40 || !GameLogic.InGame);

        var frames = Clock.Frame - from;
        Assert.True(frames > 20 * Clock.FramesPerSecond, $"The run ended after {frames} frames.");
        // A frame of the game itself allocates some 300 bytes in battle. The bot's tables may still grow, once, in a
        // room larger than those before; what it allocates a look would be hundreds of bytes a frame.
        Assert.InRange((between.Bytes - before) / (double)frames, 0, 30);
    }

    /// <summary>Counts what the game's thread allocates outside the steps: the host's and the bot's own work.</summary>
    sealed class BetweenSteps : IStepPace
    {
        long stepEnded = -1;

        public long Bytes { get; private set; }

        public void BeforeStep()
        {
            if (stepEnded >= 0)
                Bytes += GC.GetAllocatedBytesForCurrentThread() - stepEnded;
        }

        public void AfterStep() => stepEnded = GC.GetAllocatedBytesForCurrentThread();
    }

    static BotReport Play(ulong seed)
    {
        using var game = GameHost.Start(seed).PlayChapter();
        return new Bot(game, seed) { Dodges = false }.PlayRun();
    }
}
