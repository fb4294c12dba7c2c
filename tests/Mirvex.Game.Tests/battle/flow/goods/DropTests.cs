/*
 * Follows drops from the moment they are rolled or created until they are picked up or cleared
 * away. Drop puts chosen goods on the floor of an empty arena, and the tests then switch the
 * magnet, move the hero or change the room. The gold and gear odds are tested on their own, by
 * calling DropGold and the drop manager without goods on the floor.
 */
namespace Mirvex.Tests;

public sealed class DropTests : IDisposable
{
    readonly GameHost game = GameHost.Start().MidGame().Arena();

    // An empty room leaves the magnet on.
    public DropTests() => game.Hero.SetAbsorb(false);

    static List<FoodBase> OnFloor => GameNode.m_Battle.GetAllInChildren<FoodBase>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Drops_wait_for_the_magnet_and_potions_for_the_heros_feet()
    {
        var battle = GameLogic.Hold.BattleData;
        // The hero is hurt first, since a potion taken at full health would show no gain.
        GameLogic.SendHit_Trap(game.Hero, -200);
        var hurt = game.Hero.m_EntityData.CurrentHP;
        Drop(new(75), new(game.Profile.GetNewEquipByID(1020101)), new(FoodType.eHP, FoodOneType.eHP0020, 0));
        game.Wait(2);
        Assert.Equal(3, OnFloor.Count);
        // Of the three drops, only the piece of gear carries a name label.
        Assert.Single(GameNode.m_HP.GetAllInChildren<EquipNameCtrl>());

        game.Hero.SetAbsorb(true);
        game.Wait(2);
        Assert.Equal((75, 1020101), (battle.gold, Assert.Single(battle.mEquips).EquipID));
        Assert.Empty(GameNode.m_HP.GetAllInChildren<EquipNameCtrl>());

        // Gold and gear have gone to the magnet, so the one thing still lying there is the potion.
        var potion = Assert.Single(OnFloor).Node.Position;
        game.Place(potion.X, potion.Z).Wait(1);
        Assert.Empty(OnFloor);
        Assert.True(game.Hero.m_EntityData.CurrentHP > hurt);
    }

    [Fact]
    public void Reused_orbs_grant_their_experience_each_time()
    {
        game.Hero.SetAbsorb(true);
        for (var round = 0; round < 2; round++)
        {
            // 12 makes one large orb and two small ones. The second round must grant as much as
            // the first, 24 in total, although its orbs have been used before.
            Drop([.. GameLogic.GetExpList(12)]);
            game.Wait(2.5f);
        }
        var bar = game.Hero.m_EntityData.exp_data.mTransfer;
        Assert.Equal(24, bar.currentvalue / 100, tolerance: 0.01);
    }

    [Fact]
    public void What_is_left_lying_or_unspawned_goes_with_the_room()
    {
        // 900 makes ninety large orbs, too many to have landed after one second, so the room
        // changes while some are still to come.
        Drop([new(game.Profile.GetNewEquipByID(1020101)), .. GameLogic.GetExpList(900)]);
        // The wait after the change gives late orbs a chance to appear, which would fail the test.
        game.Wait(1).EnterRoom(RoomGenerateBase.EmptyRoomTmx).Wait(1);
        Assert.Empty(OnFloor);
        Assert.Empty(GameNode.m_HP.GetAllInChildren<EquipNameCtrl>());
    }

    [Fact]
    public void A_gold_creature_sheds_its_piles_in_step_with_its_health()
    {
        const int BossGold = 3;
        var purse = new DropGold();
        purse.Init(new() { CharID = 3001, GoldDropGold1 = BossGold }, maxHP: 1000);
        int Hit(long change) => purse.GetHittedList(change).Count;
        // A loss of 200 out of 1000 sheds a fifth of the piles, 3 of 15 or 4 of 20. Healing sheds
        // none, and the excess of the last blow adds nothing beyond the remaining four fifths.
        var (first, healed, rest) = (Hit(-200), Hit(100), Hit(-5000));
        Assert.Contains((first, healed, rest), new[] { (3, 0, 12), (4, 0, 16) });
    }

    [Fact]
    public void The_chance_of_gear_gathers_up_to_its_cap_and_starts_over_at_a_drop()
    {
        var cap = (long)(GameConfig.GetEquipDropMaxRate() * DropManager.percentnumber);
        var (rich, gear, rates) = (new SoldiersoldierInfo { CharID = 3001, EquipRate = 5000 }, 0, new HashSet<long>());
        for (var kill = 0; kill < 40; kill++)
        {
            List<BattleDropData> drops = [];
            GameLogic.Hold.Drop.GetRandomLevel(drops, rich);
            // Goods that stack are left out, so this counts gear alone.
            gear += drops.Count(drop => drop.data is LocalSave.EquipOne { Overlying: false });
            rates.Add(game.Profile.SaveExtra.EquipDropRate);
        }
        // The set holds the rate after each kill: a miss takes it straight to the cap and a drop
        // back to 0, so no other value may appear.
        Assert.Equal([0, cap], rates.Order());
        // The rolls are random, so the count of gear from 40 kills is held to a wide range.
        Assert.InRange(gear, 8, 32);
    }

    [Theory]
    [InlineData(1), InlineData(-1)]
    public void The_name_of_a_drop_by_the_screens_edge_stays_whole_on_screen(int side)
    {
        Drop(new BattleDropData(game.Profile.GetNewEquipByID(30101, 2)));
        game.Wait(1);
        var drop = Assert.Single(OnFloor).Node;
        var x = 0f;
        // Moves outward in steps of 0.1 until the point is within 8 pixels of the screen's edge,
        // whatever the screen's width.
        while (Math.Abs(Utils.World2Screen(new(x, 0, 4)).X - App.ScreenWidth / 2f) < App.ScreenWidth / 2f - 8)
            x += side * 0.1f;
        drop.Position = new(x, 0, 4);
        // The label needs a step to follow the drop that was just moved.
        game.Step(2);
        var label = Assert.Single(GameNode.m_HP.GetAllInChildren<EquipNameCtrl>()).Node.Box.ScreenRect;
        Assert.InRange(label.X, 0, App.ScreenWidth - label.Width);
    }

    static void Drop(params List<BattleDropData> drops) => GameLogic.Release.Mode.CreateGoods(new(0, 0, 4), drops, 1);
}
