/*
 * Plays the gear page and the windows around it as a player would: wearing, levelling, buying,
 * decomposing, combining and sorting. Every case starts from the same mid-game profile, and the
 * amounts expected below build on what that profile holds. Profile and Details are looked up at
 * each use, so they can be used again after a restart or once a window has been reopened. In a
 * chain such as Tap(...).Click(Details.Button_Wear) the argument is evaluated after the tap, when
 * the window is there. The last test replaces scripted steps with seeded random ones and checks
 * that Worth stays constant.
 */
using static Mirvex.WindowID;

namespace Mirvex.Tests;

public sealed class GearPageTests : IDisposable
{
    readonly GameHost game = GameHost.Start().MidGame();

    LocalSave Profile => game.Profile;
    EquipInfoUICtrl Details => game.Window<EquipInfoUICtrl>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void What_is_worn_shows_on_the_preview_and_goes_into_the_next_battle()
    {
        var page = game.GearPage();
        var (weapon, pet, attack) = (Profile.GetPropByID(1010405)!, Profile.GetPropByID(1040201)!, page.atkTxt.Text);
        game.Tap(weapon).Click(Details.Button_Wear).Wait(1.2f);
        game.Tap(pet).Click(Details.Button_Wear).Wait(0.6f);

        // Leaving cuts the pet's entrance short, and a change elsewhere must not wake the closed page.
        game.TurnTo(HomePage.Battle);
        AppFacade.Instance.SendNotification(NotifyConst.EquipList_Update);
        game.TurnTo(HomePage.Equipment).Wait(1.3f);

        // The weapon goes to slot 0. The pet lands in slot 5, as slot 4 already holds one.
        Assert.Equal((0, 5), (weapon.WearIndex, pet.WearIndex));
        Assert.NotEqual(attack, page.atkTxt.Text);
        Assert.True(page.mHeroCtrl.weaponobj!.IsActiveInScene);
        Assert.All(page.mHeroCtrl.pets, model => Assert.True(model!.IsActiveInScene));

        // The figures are read before the restart, so the battle has to reach the same numbers
        // from the saved profile.
        var shown = (page.atkTxt.Text, page.hpTxt.Text);
        game.Restart().PlayChapter().Wait(1);
        // Weapon 1010405 fights with the id 1010401, whatever its quality.
        Assert.Equal(1010401, game.Hero.m_Weapon!.BulletID);
        Assert.Equal(
            shown,
            ($"{game.Hero.m_EntityData.attribute.AttackValue.Value}", $"{game.Hero.m_EntityData.MaxHP}")
        );
        Assert.Equal(2, Scene.Roots.Sum(root => root.GetAllInChildren<EntityBabyBase>().Count));
    }

    [Fact]
    public void A_third_ring_asks_for_a_slot_and_the_choice_can_be_dropped()
    {
        var page = game.GearPage();
        var (ring, old) = (Profile.GetPropByID(1030301)!, Profile.mEquip.WornIn(3)!);
        game.Tap(ring).Click(Details.Button_Wear).Wait(1);
        // Neither a tap on the weapon slot nor one on open ground may place the ring; after both,
        // the page is back to normal and the ring is still unworn.
        game.Click(page.mEquipBGList[0].Node.Position.XY).Wait(1).Click(new Vector2(360, 300)).Wait(1);
        Assert.Equal((CharUICtrl.UIState.eNormal, false), (page.state, ring.IsWear));

        game.Tap(ring).Click(Details.Button_Wear).Wait(1).Click(page.mEquipBGList[3]).Wait(1);
        // The ring takes the chosen slot and pushes out the old one, whose WearIndex becomes -1,
        // the value of an item not worn.
        Assert.Equal((3, -1), (ring.WearIndex, old.WearIndex));

        // For a worn item the same button takes it off. The ring in slot 2 must stay where it is.
        game.Click(page.mEquipBGList[3]).Settle().Click(Details.Button_Wear).Wait(1);
        Assert.Null(Profile.mEquip.WornIn(3));
        Assert.NotNull(Profile.mEquip.WornIn(2));
    }

    [Fact]
    public void A_bag_of_a_thousand_has_cells_only_for_the_rows_in_view()
    {
        // The items go straight into the dictionary, so each key has to equal the item's UniqueID.
        // The ids run through 1010101, 1020101, 1030101 and 1040101.
        for (var i = 0; i < 1000; i++)
            Profile.mEquip.list[$"item{i}"] = new()
            {
                UniqueID = $"item{i}",
                EquipID = 1010101 + i % 4 * 10000,
                Count = 1,
            };
        var bag = game.GearPage().Bag;
        game.Wheel(bag.Node, -400).Wait(3);

        // Inactive cells count as well, so cells that were merely hidden while scrolling would
        // push the number past 40.
        Assert.InRange(bag.bagParent.GetAllInChildren<EquipOneCtrl>(includeInactive: true).Count, 10, 40);
        Assert.Equal(0, Profile.Equip_GetNewCount());
        // Item 30104 is a stack of scrolls: its details open, but without a usable button to wear
        // it.
        game.Tap(Profile.GetPropByID(30104)!);
        Assert.False(GameHost.CanClick(Details.Button_Wear.Node));
    }

    [Fact]
    public void Missing_scrolls_are_offered_and_the_level_follows_the_purchase()
    {
        // The step from level 8 to 9 takes 6 scrolls, so 5 leave the player one short and the
        // upgrade button leads to the purchase instead.
        Profile.GetPropByID(30104)!.Count = 5;
        var page = game.GearPage();
        var (pet, gold) = (Profile.mEquip.WornIn(4)!, Profile.GetGold());
        game.Click(page.mEquipBGList[4]).Settle().Click(Details.Button_Upgrade).Settle();
        game.Click(game.Window<ScrollBuyUICtrl>().buyBtn2).Settle();
        game.Wait(1).Click(Scene.FindComponent<PopWindowOneUICtrl>()!.Button_Sure).Wait(3);

        // The paid purchase carries out the level that was asked for, without another tap. Scrolls
        // end at 5 + 150 - 6 = 149, and the 1000 gold that comes with them is added before the
        // price of level 8 is taken.
        Assert.Equal(
            (9, 5 + 150 - 6, gold + 1000 - LevelPrice(8)),
            (pet.Level, Profile.GetPropCount(30104), Profile.GetGold())
        );
        Assert.False(WindowUI.IsWindowOpened(WindowID_ScrollBuy));
    }

    [Theory]
    [InlineData(0, 100_000, "grey"), InlineData(5, 0, "grey"), InlineData(5, 100_000, "amber")]
    public void The_whole_price_of_a_level_is_read_in_one_place_and_the_button_is_amber_only_when_it_is_paid(
        int scrolls,
        long gold,
        string face
    )
    {
        var item = GameHost.Give(1020201);
        // This sets the count only if the profile already holds such scrolls. Otherwise a stack is
        // given below, and for a count of zero none is needed.
        Profile.GetPropByID(30102)?.Count = scrolls;
        if (scrolls > 0 && Profile.GetPropByID(30102) == null)
            GameHost.Give(30102, scrolls);
        // Modify_Gold takes a difference, so subtracting what is held brings the purse to exactly
        // the wanted amount.
        Profile.Modify_Gold(gold - Profile.GetGold());
        game.Open(WindowID_EquipInfo, new EquipInfoModuleProxy(new(item))).Settle();

        Assert.Equal((scrolls >= 1, gold >= item.NeedGold), (item.CountEnough, item.GoldEnough));
        // The price must appear once, in the list of needs, and not a second time on the button.
        Assert.Single(Details.mNeedCtrl.Node.GetAllInChildren<GoldTextCtrl>());
        Assert.Empty(Details.Button_Upgrade.Node.GetAllInChildren<GoldTextCtrl>());
        Assert.Equal(
            Assets.Require<Sprite>($"kit/button_{face}"),
            Details.Button_Upgrade.Node.Find(ButtonCtrl.FaceName)!.Require<Image>().Sprite
        );
    }

    [Fact]
    public void The_mystic_shop_sells_once_through_the_details()
    {
        game.Grant(gold: 100_000, diamonds: 10_000).Arena().Open(WindowID_EventBlackShop);
        // Gold and diamonds are added together, so the check works whichever of the two the offer
        // is priced in.
        var (offer, purse) = (game.Window<EventBlackShopUICtrl>().mList[0], Profile.GetGold() + Profile.GetDiamond());
        // The position is kept because the second tap has to hit the same point even if the first
        // has already closed the window.
        var buy = game.Click(offer.Button_Buy).Settle().Window<EquipInfoUICtrl>().Button_Buy.Node.Position.XY;
        game.PointerDown(buy).PointerUp().Click(buy).Wait(2);

        Assert.True(offer.bBuy);
        Assert.Equal(purse - offer.mData.Price, Profile.GetGold() + Profile.GetDiamond());
    }

    [Fact]
    public void Decomposing_pays_for_what_is_ticked_and_forgets_an_old_choice()
    {
        var (rare, gold) = (GameHost.Give(1010103, level: 2), Profile.GetGold());
        var coat = Profile.GetPropByID(1020201)!;
        // The coat is ticked and the window closed without decomposing. When it opens again that
        // tick must be gone, or the coat would be lost along with the rare piece.
        var ui = game.Open(WindowID_EquipDecompose)
            .Tap(coat)
            .CloseWindows()
            .Open(WindowID_EquipDecompose)
            .Window<EquipDecomposeUICtrl>();
        game.Click(ui.selectbutton).Click(ui.qualityBtns[2]).Click(ui.selectBgBtn).Settle();
        // The restart follows the confirming tap at once, so the payment must be saved by then and
        // not at the end of a show.
        game.Click(ui.decomposebutton).Settle().Click(game.Window<PopWindowUICtrl>().Button_Sure).Restart();

        // The profile starts with 46 of these scrolls; the rare piece adds 18 and 1, which makes
        // 65.
        Assert.Equal((gold + 4500 + 100, 46 + 18 + 1), (Profile.GetGold(), Profile.GetPropCount(30101)));
        Assert.Null(Profile.GetEquipByUniqueID(rare.UniqueID));
        Assert.NotNull(Profile.GetEquipByUniqueID(coat.UniqueID));
    }

    [Fact]
    public void A_slot_is_freed_after_scrolling_and_quitting_during_the_reveal_keeps_no_materials()
    {
        // The levels are 1, 2 and 3, so each used-up piece returns something different: level 2
        // gives back one level's price and 1 scroll, level 3 gives back two prices and 3 scrolls.
        List<LocalSave.EquipOne> staffs =
        [
            .. Enumerable.Range(1, 3).Select(level => GameHost.Give(1010102, level: level)),
        ];
        for (var i = 0; i < 60; i++)
            GameHost.Give(1040101);
        var gold = Profile.GetGold();
        var ui = game.Open(WindowID_EquipCombine).Window<EquipCombineUICtrl>();
        staffs.ForEach(staff => game.Tap(staff));
        // Scrolling takes the staffs' cells out of view before the middle one is removed, so
        // freeing a slot cannot depend on the cell that filled it.
        game.Wheel(ui.mScrollRect.Node, -30).Wait(2).Click(ui.mCombineParent.mChooses[1]);
        Assert.Equal([staffs[0], staffs[2]], ui.mCombineParent.Placed);

        game.Wheel(ui.mScrollRect.Node, 30).Wait(2).Tap(staffs[1]).Click(ui.Button_Combine).Restart();
        // The piece placed first survives and rises from 1010102 to 1010103; the other two are
        // used up.
        Assert.Equal(
            [1010103, null, null],
            staffs.Select(staff => Profile.GetEquipByUniqueID(staff.UniqueID)?.EquipID)
        );
        // The pieces used up return what their levels cost.
        Assert.Equal(
            (gold + LevelPrice(1) + LevelPrice(1) + LevelPrice(2), 46 + 1 + 3),
            (Profile.GetGold(), Profile.GetPropCount(30101))
        );
    }

    [Theory]
    [InlineData(229, "combine_guide_3", 1010106, 229), InlineData(230, "combine_guide_2", 1010107, 0)]
    public void High_qualities_also_take_night_shards(int shards, string guide, int result, int left)
    {
        // The step to 1010107 takes 230 shards. With 229 the tap on the button changes nothing,
        // and with 230 all of them are spent.
        var (main, epic) = (GameHost.Give(1010106), GameHost.Give(1010304));
        GameHost.Give(30401, shards);
        var ui = game.Open(WindowID_EquipCombine).Tap(main).Tap(epic).Window<EquipCombineUICtrl>();
        // Both pieces placed: ready only where the shards are held too.
        Assert.Equal(GameLogic.Hold.Language.GetLanguageByTID(guide), ui.Text_Guide.Text);
        game.Click(ui.Button_Combine);
        Assert.Equal((result, left), (main.EquipID, Profile.GetPropCount(30401)));
    }

    [Fact]
    public void Fuse_all_cascades_keeps_the_worn_copy_and_spares_unticked_qualities()
    {
        List<LocalSave.EquipOne> staffs = [.. Enumerable.Range(0, 9).Select(_ => GameHost.Give(1010501))];
        List<LocalSave.EquipOne> fine = [.. Enumerable.Range(0, 3).Select(_ => GameHost.Give(1010502))];
        // The worn copy sits in the middle of the nine, so it cannot survive just by being first
        // or last.
        Profile.EquipWear(staffs[4], 0);
        game.Open(WindowID_EquipCombine).Click(game.Window<EquipCombineUICtrl>().Button_FuseAll).Settle();
        var choice = game.Window<FuseAllQualitySelectUICtrl>();
        // The tap on the second row unticks the quality of the three fine staffs.
        game.Click(choice.rows[1])
            .Click(choice.fuseAllBtn)
            .Wait(2)
            .Click(game.Window<FuseAllUICtrl>().mCloseCtrl.Button_Close);

        Assert.Equal([staffs[4], .. fine], Profile.mEquip.Items.Where(item => item.IdBase == 1010501));
        // Three pieces make one of the next quality: nine become three, and those three become one
        // 1010503. It is the worn copy that rises, and it stays in slot 0.
        Assert.Equal((1010503, 0), (staffs[4].EquipID, staffs[4].WearIndex));
    }

    [Fact]
    public void The_sort_button_remembers_its_order()
    {
        var sort = Template.Build(CharSortCtrl.Build).Require<CharSortCtrl>();
        List<LocalSave.EquipOne> sorted = [];
        // The button hands the newly ordered list to this callback, which keeps it for the
        // comparisons below.
        sort.OnButtonClick = list => sorted = list;
        Assert.Equal([1, 1, 2], sort.GetList(0).Take(3).Select(item => item.Position));
        sort.Button_Sort.onClick!();
        Assert.Equal(sorted.Select(item => item.Position).Order(), sorted.Select(item => item.Position));
        game.Restart();
        // A control made after the restart lists the same ids, so the chosen order must be stored
        // outside the control.
        Assert.Equal(sorted.Select(item => item.EquipID), new CharSortCtrl().GetList(0).Select(item => item.EquipID));
    }

    [Fact]
    public void Both_orders_rank_by_their_keys_and_keep_equal_items_in_their_given_order()
    {
        // Several ids occur twice, which gives pairs that differ in nothing but their UniqueID.
        int[] ids = [1010101, 1040201, 1010405, 1020101, 1010101, 1030102, 1010405, 30401, 1020103, 1040201];
        List<LocalSave.EquipOne> items =
        [
            .. ids.Select((id, i) => new LocalSave.EquipOne { UniqueID = $"x{i}", EquipID = id }),
        ];
        // After reversing, the given order runs from x9 to x0, so sorting ties by UniqueID would
        // be noticed.
        items.Reverse();

        // OrderBy is stable, so the expected list keeps equal items in their given order and the
        // control's own sort has to do the same.
        Assert.Equal(
            items.OrderBy(item => item.PropType).ThenBy(item => -item.Quality).ThenBy(item => item.EquipID),
            CharSortCtrl.ByQuality(items)
        );
        Assert.Equal(
            items
                .OrderBy(item => item.PropType)
                .ThenBy(item => item.Position)
                .ThenBy(item => -item.Quality)
                .ThenBy(item => item.EquipID),
            CharSortCtrl.ByPosition(items)
        );
    }

    // Every operation trades at fixed rates, so what everything would fetch if decomposed never changes.
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void Random_play_with_double_clicks_and_restarts_neither_makes_nor_loses_value(int seed)
    {
        // The seed makes a failing run repeatable, as long as the calls to random keep their
        // order.
        var random = new Random(seed);
        // Four kinds and three levels give twelve pairings, and 36 items hold each of them three
        // times, enough to combine.
        for (var i = 0; i < 36; i++)
            GameHost.Give(1010101 + i % 4 * 10000, level: 1 + i % 3);
        game.Grant(gold: 100_000).GearPage();
        var worth = Worth();
        HashSet<string> states = [];

        for (var action = 0; action < 700; action++)
        {
            var targets = GameHost.Clickables().FindAll(IsGearControl);
            // A restart comes about once in 70 actions. It also replaces the scroll purchase,
            // which would bring in value from outside, and ends a state with nothing to tap,
            // though only one time in 20 so that shows can usually finish.
            if (
                random.Next(70) == 0
                || WindowUI.IsWindowOpened(WindowID_ScrollBuy)
                || (targets.Count == 0 && random.Next(20) == 0)
            )
                game.Restart().GearPage();
            else if (targets.Count > 0)
            {
                // Cells are many: give the buttons an even chance.
                var buttons = targets.FindAll(node => node.GetInChildren<EquipOneCtrl>() == null);
                var pool = buttons.Count > 0 && random.Next(2) == 0 ? buttons : targets;
                var point = pool[random.Next(pool.Count)].Box.ScreenRect.Center;
                // One time in four the point is tapped twice with no frame between, so the second
                // tap meets whatever the first has left there.
                for (var clicks = random.Next(4) == 0 ? 2 : 1; clicks > 0; clicks--)
                    game.PointerDown(point).PointerUp();
            }
            // The wait is 1 to 39 frames, so the next action often falls in the middle of a show.
            game.Step(random.Next(1, 40));
            Assert.Equal(worth, Worth());
            // The list of worn items and the items' own flags must agree after every action.
            Assert.Equal(Profile.mEquip.Worn.Count(), Profile.mEquip.Items.Count(item => item.IsWear));
            states.Add($"{Profile.GetGold()} {Profile.mEquip.list.Count}");
        }
        // Worth would also stay the same if no tap did anything, so the run must have passed
        // through at least four different states.
        Assert.True(states.Count > 3, "The play changed next to nothing.");

        // Only controls whose trades keep the value are played. The button that changes the hero
        // is left out; for a node outside the gear page the last comparison is with null and lets
        // it through.
        static bool IsGearControl(Node node) =>
            node.GetInParents<MediatorCtrlBase>()
                is CharUICtrl
                    or EquipInfoUICtrl
                    or EquipDecomposeUICtrl
                    or EquipCombineUICtrl
                    or EquipCombineUpUICtrl
                    or FuseAllQualitySelectUICtrl
                    or FuseAllUICtrl
                    or PopWindowUICtrl
                    or RewardSimpleUICtrl
            && node != node.GetInParents<CharUICtrl>()?.ChangeHeroBtn.Node;
    }

    (long Gold, int Scrolls) Worth()
    {
        List<Drop_DropModel.DropData> drops = [];
        foreach (var item in Profile.GetHaveEquips(havewear: true))
        {
            List<Drop_DropModel.DropData> own = [];
            item.DecomposeReturn(own);
            drops.AddRange(own);
        }
        return (
            Profile.GetGold() + drops.Where(drop => drop.id == RewardId.Gold).Sum(drop => drop.count),
            Profile.mEquip.Items.Where(item => item.Overlying).Sum(item => item.Count)
                + drops.Where(drop => drop.is_equipexp).Sum(drop => drop.count)
        );
    }

    /// <summary>The gold that raising a piece from this level costs.</summary>
    static int LevelPrice(int level) => DictManager.Require<EquipupgradeInfo>(level).UpCoins;
}
