/*
 * Opens the event windows of a battle, plays them by clicks and checks what they do to the hero,
 * the run and the profile. Most tests open a window directly through Open, while the first one
 * walks the hero to a character and lets the meeting open it. Wheels stop at random, so Rig gives
 * all slots the same prize before the start button is clicked. The hero begins with 600 health, on
 * which the expected values rest.
 */
namespace Mirvex.Tests;

public sealed class EventRoomTests : IDisposable
{
    readonly GameHost game = GameHost.Start().Arena();

    EntityData Hero => game.Hero.m_EntityData;
    static BattleModuleData Battle => GameLogic.Hold.BattleData;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(9001, WindowID.WindowID_EventAngel), InlineData(9002, WindowID.WindowID_GameTurnTable)]
    [InlineData(9004, WindowID.WindowID_EventBlackShop), InlineData(9008, WindowID.WindowID_EventDemon)]
    [InlineData(9009, WindowID.WindowID_EventMagic), InlineData(9013, WindowID.WindowID_EventFirstGold)]
    public void A_character_waits_opens_its_window_once_and_vanishes(int goods, WindowID window)
    {
        var visitor = GameLogic.Release.MapCreatorCtrl.CreateGood(goods, 5, 5)!;
        // The hero stands on the character from here on. Its window is still closed after 1.4
        // seconds and must be open by 4.4.
        game.Place(visitor.Position.X, visitor.Position.Z).Wait(1.4f);
        Assert.False(WindowUI.IsWindowOpened(window));

        game.Wait(3);
        Assert.True(WindowUI.IsWindowOpened(window) && GameLogic.Paused && visitor.Exists);

        WindowUI.CloseWindow(window);
        // The hero has not moved away, so this second also shows that the closed window does not
        // open again.
        game.Wait(1);
        Assert.False(WindowUI.IsWindowOpened(window) || visitor.Exists);
        Assert.True(game.HasControl && !GameLogic.Paused);
    }

    [Fact]
    public void The_angel_repeats_no_gift_until_all_are_taken_and_then_starts_over()
    {
        List<int> taken = [];
        var rows = LocalModelManager.Instance.Room_eventangelskill.GetAllBeans().Count;
        // One turn more than the table has rows: the first turns must all differ, and the last can
        // be served only by starting over.
        for (var i = 0; i <= rows; i++)
        {
            var angel = Open<EventAngelUICtrl>(WindowID.WindowID_EventAngel);
            taken.Add(angel.Offer.GetID);
            game.Click(angel.buttonok1);
        }
        Assert.Distinct(taken[..rows]);
        Assert.All(taken, skill => Assert.Contains(skill, game.Hero.GetSkillList()));
    }

    [Fact]
    public void The_angel_heals_two_fifths()
    {
        game.Hero.ChangeHP(null, -500);
        game.Click(Open<EventAngelUICtrl>(WindowID.WindowID_EventAngel).buttonok2);
        // 600 less 500 leaves 100, and two fifths of 600 add 240. The share is taken from the
        // maximum, not from the health left.
        Assert.Equal(100 + 240, Hero.CurrentHP);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void The_demon_takes_what_it_says_and_only_for_a_deal(bool deal)
    {
        var before = Hero.MaxHP;
        var demon = Open<EventDemonUICtrl>(WindowID.WindowID_EventDemon);
        game.Click(deal ? demon.buttonok : demon.buttoncancel);

        Assert.Equal(deal, game.Hero.GetSkillList().Contains(demon.Offer.GetID));
        // After a refusal the difference is 0, and the text must not read as a loss of 0 either.
        Assert.Equal(deal, demon.text_content1.Text == $"Lose {before - Hero.MaxHP} max HP");
        Assert.Equal(deal, Hero.MaxHP < before);
    }

    [Fact]
    public void The_ember_adds_a_fifth_of_the_attack()
    {
        var ember = Open<EventMagicUICtrl>(WindowID.WindowID_EventMagic);
        var before = Hero.attribute.AttackValue.Value;
        game.Click(ember.adBtn).Step(5);
        // 30 is a fifth of an attack of 150, so this number has to change with the hero's starting
        // attack.
        Assert.Equal(before + 30, Hero.attribute.AttackValue.Value);
        Assert.True(game.HasControl && !GameLogic.Paused);
    }

    [Theory, InlineData(0), InlineData(2)]
    public void The_gold_wheel_pays_each_slot_that_it_stops_on_once(int extraTurns)
    {
        Hero.Modify_TurnTableCount(extraTurns);
        var diamonds = game.Profile.GetDiamond();
        var window = Open<EventFirstGoldUICtrl>(WindowID.WindowID_EventFirstGold);
        // Noted before the first spin, so the expected sum does not depend on what the slots hold
        // later.
        var prizes = window.mTurnCtrl.mList.ToDictionary(slot => slot, slot => slot.mData);
        game.Click(window.Button_Start);
        HashSet<TurnTableData> won = [];
        // A set, because a slot that two spins stop on pays once.
        for (var spin = 0; spin <= extraTurns; spin++)
        {
            // The button is clicked only for the first spin; the extra ones start by themselves,
            // so each pass waits for a spin to begin and then to end.
            game.StepUntil(() => window.mTurnCtrl.IsSpinning).StepUntil(() => !window.mTurnCtrl.IsSpinning);
            // The winning slot is the one standing highest when the wheel stops.
            won.Add(prizes[window.mTurnCtrl.mList.MaxBy(slot => slot.Node.Position.Y)!]);
        }
        game.Wait(4);

        long Won(TurnTableType type) => won.Where(prize => prize.type == type).Sum(prize => prize.value);
        Assert.False(window.IsOpen);
        Assert.Equal(Won(TurnTableType.Gold), Battle.GetGold());
        Assert.Equal(Won(TurnTableType.Diamond), game.Profile.GetDiamond() - diamonds);
    }

    [Fact]
    public void The_prize_wheel_heals_and_then_offers_the_ad_wheel()
    {
        game.Hero.ChangeHP(null, -500);
        var window = Open<GameTurnTableUICtrl>(WindowID.WindowID_GameTurnTable);
        Rig(window.mTurnCtrl, TurnTableType.HPAdd);
        game.Click(window.Button_Start).Wait(10);
        Assert.Equal(340, Hero.CurrentHP);

        Rig(window.mAdTurnCtrl.mTurnCtrl, TurnTableType.Gold);
        game.Click(window.mAdTurnCtrl.Button_Ad).StepUntil(() => !window.IsOpen).Wait(3);
        Assert.True(Battle.GetGold() > 0);
        Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_Currency));
    }

    [Theory, InlineData(TurnTableType.ExpBig), InlineData(TurnTableType.PlayerSkill), InlineData(TurnTableType.HPAdd)]
    public void The_prize_wheel_names_what_it_gave_before_it_slides_away(TurnTableType type)
    {
        var window = Open<GameTurnTableUICtrl>(WindowID.WindowID_GameTurnTable);
        Rig(window.mTurnCtrl, type);
        // After rigging all slots are alike, so the first one tells what will be won.
        var prize = window.mTurnCtrl.mList[0].mData;
        Assert.False(window.Text_Result.Node.Active);
        game.Click(window.Button_Start)
            .StepUntil(() => window.mTurnCtrl.IsSpinning)
            .StepUntil(() => !window.mTurnCtrl.IsSpinning);

        var texts = GameLogic.Hold.Language;
        // A prize that carries a skill is named after it; otherwise the name is the experience
        // text with the amount.
        var named = prize.Skill is { } skill
            ? texts.GetSkillName(skill)
            : texts.NameAndCount(texts.GetLanguageByTID("m_expRevenue"), prize.value);
        Assert.True(window.Text_Result.Node.Active);
        Assert.Equal(named, window.Text_Result.Text);
        // If the text were missing and its key came back instead, both sides above would still
        // agree, so the bare key is ruled out here.
        Assert.DoesNotContain("m_expRevenue", named);
    }

    [Fact]
    public void The_reward_wheel_sets_the_multiplier()
    {
        var window = Open<EventRewardTurnUICtrl>(WindowID.WindowID_EventRewardTurn);
        Rig(window.mTurnCtrl, TurnTableType.Reward_Item3);
        game.Click(window.Button_Start).StepUntil(() => !window.IsOpen);
        Assert.Equal(TurnTableType.Reward_Item3, Battle.mRewardType);
    }

    [Theory, InlineData(TurnTableType.Hitted, 420, 0), InlineData(TurnTableType.BigEquip, 600, 1)]
    public void The_chest_wheel_hurts_or_gives_its_item(TurnTableType result, int hp, int items)
    {
        var window = game.Open(WindowID.WindowID_EventChect1, new EventChest1Proxy(["3001", "3005"]))
            .Window<EventChest1UICtrl>();
        Rig(window.mTurnCtrl, result);
        game.Click(window.Button_Start).StepUntil(() => !window.IsOpen);
        // A hit takes 180 of the 600 health and gives nothing; the item leaves the health alone
        // and is recorded with the run.
        Assert.Equal((hp, items), (Hero.CurrentHP, game.Profile.BattleIn!.equips.Count));
    }

    [Fact]
    public void A_failed_ad_uses_up_nothing()
    {
        game.Platform = new() { Ads = new AdTests.ScriptedAds() };
        // The first arena began before the platform was replaced, so the battle is ended and the
        // game started anew with the scripted ads.
        game.EndBattle().Restart().Arena();
        var ads = game.Profile.userInfo.BattleAdCount = 3;
        var window = Open<EventAdTurnTableUICtrl>(WindowID.WindowID_EventAdTurnTable);
        game.Click(window.Button_Ad).Step(5);

        Assert.Equal(ads, game.Profile.userInfo.BattleAdCount);
        Assert.True(GameHost.CanClick(window.Button_Ad.Node) && !window.mTurnCtrl.IsSpinning);
    }

    [Fact]
    public void A_potion_is_paid_applied_and_remembered()
    {
        game.Grant(gold: 1000);
        var (gold, attack) = (game.Profile.GetGold(), Hero.attribute.AttackValue.Value);
        var cell = Open<EventFirstShopUICtrl>(WindowID.WindowID_EventFirstShop).Cells[0];
        game.Click(cell.Button_Buy);

        Assert.Equal(gold - cell.mData.Price, game.Profile.GetGold());
        Assert.True(Hero.attribute.AttackValue.Value > attack && cell.alreadybuy.Active);
        // Just the first of the two places is marked as bought, and the run remembers the product.
        Assert.Equal([true, false], game.Profile.BattleIn_GetFirstShop());
        Assert.Equal([cell.mData.ProductId], game.Profile.BattleIn!.potions);
    }

    [Fact]
    public void A_potion_that_the_server_refuses_is_neither_paid_nor_marked()
    {
        using var peer = new TestPeer();
        peer.Replies(_ => new CCommonRespMsg { m_nStatusCode = 8 });
        game.Platform = new() { Server = peer.Settings, Network = new ScriptedNetwork() };
        game.EndBattle().Restart().Arena().Grant(gold: 1000);
        var (gold, attack) = (game.Profile.GetGold(), Hero.attribute.AttackValue.Value);
        var cell = Open<EventFirstShopUICtrl>(WindowID.WindowID_EventFirstShop).Cells[0];
        game.Click(cell.Button_Buy);
        // Both conditions are needed: the request may have arrived before its answer is handled,
        // and the waiting window is also closed before it first opens.
        game.Await(() => !peer.Received.IsEmpty && !WindowUI.IsWindowOpened(WindowID.WindowID_NetDoing));

        Assert.Equal((gold, attack), (game.Profile.GetGold(), Hero.attribute.AttackValue.Value));
        Assert.False(cell.alreadybuy.Active);
        Assert.Equal([false, false], game.Profile.BattleIn_GetFirstShop());
        // The refusal must be reported exactly once and with its status code.
        Assert.Contains("statecode:8", Assert.Single(game.TakeErrors()));
        // The peer is disposed when this method returns, before Dispose runs for the class, so the
        // game has to stop first.
        game.Quit();
    }

    [Fact]
    public void The_mystic_shop_sells_an_item_into_the_bag()
    {
        game.Grant(gold: 100_000, diamonds: 100_000);
        // The price may be in gold or in diamonds; the sum falls by it in both cases.
        long Purse() => game.Profile.GetGold() + game.Profile.GetDiamond();
        var before = Purse();
        var cell = Open<EventBlackShopUICtrl>(WindowID.WindowID_EventBlackShop).mList[0];
        game.Click(cell.Button_Buy);
        // The click opens the item's details, whose data holds the purchase callback. The test
        // hands that callback to the purchase window, which it opens itself.
        var offer = AppFacade.Instance.RetrieveProxy<EquipInfoModuleProxy>()!.Data;
        WindowUI.CloseWindow(WindowID.WindowID_EquipInfo);
        game.Open(WindowID.WindowID_EquipBuyInfo, new EquipBuyInfoProxy(new(cell, offer.buy_callback)));
        game.Click(game.Window<EquipBuyInfoUICtrl>().Button_Buy);

        Assert.True(cell.bBuy);
        Assert.Equal(before - cell.mData.Price, Purse());
        Assert.Contains(game.Profile.mEquip.Items, item => item.EquipID == cell.mData.ProductId);
    }

    /// <summary>
    /// Call this after the window has opened and before the wheel starts. The wheel must already
    /// offer the wanted type, or First throws.
    /// </summary>
    static void Rig(WheelBase wheel, TurnTableType type)
    {
        var prize = wheel.mList.First(slot => slot.mData.type == type).mData;
        wheel.InitGood([.. Enumerable.Repeat(prize, WheelBase.TableCount)]);
    }

    T Open<T>(WindowID id)
        where T : MediatorCtrlBase => game.Open(id).Window<T>();
}
