/*
 * Lets bosses, towers and other scripted enemies run in an arena against a dummy hero and checks
 * what they leave behind, summon, fire or heal. Most tests spawn one by its number, advance the
 * game for seconds or minutes and then count monsters or bullets. Shots are counted through
 * GameLogic.GetBulletID, which uses up a number itself, so comparisons allow for one extra.
 */
namespace Mirvex.Tests;

public sealed class BossScriptTests : IDisposable
{
    readonly GameHost game = GameHost.Start().Arena().AsDummy().Place(0, -4);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5014, 3058, 2), InlineData(5018, 3061, 2), InlineData(5027, 3073, 6)]
    public void A_splitter_leaves_its_brood(int id, int child, int count)
    {
        var boss = game.Spawn(id);
        game.Step(5).Kill(boss).Step(10);
        // The exact list also shows that the boss itself is gone from Monsters.
        Assert.Equal(Enumerable.Repeat(child, count), game.Monsters.Select(monster => monster.ClassID));
    }

    [Theory]
    [InlineData(5010, 3), InlineData(5016, 2), InlineData(5024, 3), InlineData(5025, 2), InlineData(5043, 8)]
    [InlineData(5049, 2), InlineData(5057, 3), InlineData(5058, 5)]
    public void A_summoner_fills_its_ranks_and_no_more(int id, int servants)
    {
        game.Spawn(id);
        // The boss counts as well, so more monsters than servants means that the ranks are full:
        // four for 5010. The 30 seconds after that would reveal one too many.
        game.StepUntil(() => game.Monsters.Count > servants, 180).Wait(30);
        Assert.Equal(servants + 1, game.Monsters.Count);
    }

    // Each of these has a step that ends only with a clip of its model.
    [Theory]
    [InlineData(5009), InlineData(5020), InlineData(5021), InlineData(5050), InlineData(5047), InlineData(5012)]
    public void A_boss_never_stalls(int id)
    {
        game.Spawn(id);
        for (var round = 0; round < 6; round++)
        {
            var serial = GameLogic.GetBulletID();
            game.Wait(20);
            // A silent round returns exactly serial + 1, because the request itself takes a
            // number; only a real shot goes beyond that.
            Assert.True(GameLogic.GetBulletID() > serial + 1, $"silent in round {round}");
        }
    }

    [Fact]
    public void The_tollkeeper_heals_twice_however_fast_it_was_hurt()
    {
        var health = game.Spawn(5016).m_EntityData;
        // A single blow takes 95 percent of the health, so the two heals can't be triggered one by
        // one by gradual loss.
        health.ChangeHP(null, -health.MaxHP * 19 / 20);
        // Starts high so that the first gain counts as a new heal, and at half the maximum so that
        // counting up can't overflow.
        var (heals, quiet) = (0, int.MaxValue / 2);
        for (var frame = 0; frame < 60 * Clock.FramesPerSecond; frame++, quiet++)
        {
            var before = health.CurrentHP;
            game.Step();
            // A heal may spread over many frames. A gain within 45 frames of the last belongs to
            // the same heal; only a longer pause starts another.
            if (health.CurrentHP > before)
                (heals, quiet) = (heals + (quiet > 45 ? 1 : 0), 0);
        }
        Assert.Equal(2, heals);
    }

    [Fact]
    public void The_hive_queen_sends_one_of_each_kind_and_reuses_her_marks()
    {
        game.Spawn(5042);
        game.Wait(3);
        Assert.Equal([5042, 3107, 3109, 3111], game.Monsters.Select(monster => monster.ClassID));
        game.Wait(20);
        // The queen and nine servants. More have come since the first three, yet the number of
        // marks in the whole scene is still three.
        Assert.Equal(10, game.Monsters.Count);
        Assert.Equal(3, Scene.Roots.Sum(Marks));

        // Walks the tree below a node; a mark counts once, and its children are not searched.
        static int Marks(Node node) => node.Name.EndsWith("TowerPrev_3057") ? 1 : node.Children.Sum(Marks);
    }

    [Theory]
    [InlineData(8002, -1, 0), InlineData(8003, 1, 0), InlineData(8004, 0, -1), InlineData(8005, 0, 1)]
    public void A_button_tower_fires_three_darts_its_way_for_each_press(int id, int x, int z)
    {
        game.Place(3, -4).Spawn(id, z: 0);
        var serial = GameLogic.GetBulletID();
        // Pressed twice within one frame, so the second press must add its darts and not be lost.
        GameLogic.Release.MapCreatorCtrl.Event_Button1101!();
        GameLogic.Release.MapCreatorCtrl.Event_Button1101!();
        // The dot product of two unit vectors is 1 only if they point the same way.
        Assert.All(game.Step().Bullets, dart => Assert.Equal(1, Vector3.Dot(dart.moveDirection, new(x, 0, z)), 0.01));
        game.Wait(2);
        // Two presses of three darts make six numbers, and the request itself takes the seventh.
        Assert.Equal(serial + 7, GameLogic.GetBulletID());
    }

    [Fact]
    public void The_bomb_placer_lays_one_bomb_where_the_hero_has_stood_for_half_a_second()
    {
        var (placer, map) = (new AttackCtrl_Bomber(), GameLogic.Release.MapCreatorCtrl);
        placer.Init(game.Hero);
        Run(60);
        // Tells the placer that the hero has stopped. The 60 frames before it do not count as
        // standing, and the 25 after it stay below the 30 that make half a second.
        game.Hero.OnMoveEvent!(false);
        Run(25);
        Assert.Empty(game.Bullets);
        Run(60);
        // One bomb only, although the hero goes on standing there for about another second; its
        // cell is now taken.
        Assert.Equal(20, Assert.Single(game.Bullets).mBulletTransmit.GetAttack());
        Assert.False(map.Bomber_is_empty(game.Hero.position));
        placer.DeInit();

        void Run(int frames)
        {
            // The placer isn't part of the game's own loop here, so it is updated by hand before
            // each frame.
            for (var frame = 0; frame < frames; frame++, game.Step())
                placer.Update();
        }
    }

    [Fact]
    public void The_sapper_leaves_a_blast_line()
    {
        var map = GameLogic.Release.MapCreatorCtrl;
        var imp = game.Spawn(3106, 0, 0);
        map.Bomber_Use(imp.position, 5);
        // The cell is looked up anew at each check, because the imp moves; it has four seconds to
        // be on one that is out of danger.
        game.StepUntil(() => !map.Bomber_is_danger(map.GetRoomXY(imp.position)), 4);
    }
}
