namespace Mirvex.Tests;

public sealed class CareerTests
{
    const int EpicStaff = 1010104,
        FinestStaff = 1010105,
        SixthStaff = 1010106,
        SeventhStaff = 1010107,
        HeroStones = 30202,
        NightShards = 30401;

    [Fact]
    public void A_career_kept_between_runs_goes_on_in_another_host_as_it_would_have()
    {
        var folder = Directory.CreateTempSubdirectory("mirvex-kept-").FullName;
        try
        {
            List<string> playedThrough;
            using (var game = GameHost.Start(3))
            {
                var career = new Career(game, 3, Reflexes.Person);
                Play(career, runs: 2);
                KeptCareer.Keep(game, career, [1], folder);
                playedThrough = Play(career, runs: 2);
            }

            var (resumed, again) = KeptCareer.Read(folder).Resume(folder, Reflexes.Person);
            using (resumed)
                Assert.Equal(playedThrough, Play(again, runs: 2));
            Assert.Equal([1], KeptCareer.Read(folder).RunsByChapter);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A kept career ends its sitting where it would have ended it anyway, having just cleared a chapter.</summary>
    [Fact]
    public void Keeping_a_career_as_it_clears_a_chapter_changes_nothing_that_it_plays_next()
    {
        var folder = Directory.CreateTempSubdirectory("mirvex-kept-").FullName;
        try
        {
            List<string> Career(bool keep)
            {
                using var game = GameHost.Start(3);
                var career = new Career(game, 3, Reflexes.Person);
                career.Prepare();
                Assert.Equal(RunEnd.Won, career.Play(1).End);
                if (keep)
                    KeptCareer.Keep(game, career, [1], folder);
                return Play(career, runs: 2);
            }

            Assert.Equal(Career(keep: false), Career(keep: true));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A weapon of quality 4 worn at a level beside one of quality 5 in the bag: the better quality goes on where the hero
    /// loses less than a tenth of the attack by it, and one at its top level makes way once the better quality has been
    /// levelled close to it.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 0, EpicStaff)]
    [InlineData(30, 25, 0, FinestStaff)]
    [InlineData(30, 40, 0, FinestStaff)]
    [InlineData(50, 1, 0, EpicStaff)]
    [InlineData(50, 1, 100_000, FinestStaff)]
    public void A_person_wears_the_weapon_with_the_more_attack_or_a_better_quality_close_to_it(
        int wornLevel,
        int bagLevel,
        int gold,
        int wornAfter
    )
    {
        using var game = GameHost.Start(1);
        var (worn, better) = (InventoryTests.Give(EpicStaff), InventoryTests.Give(FinestStaff));
        (worn.Level, better.Level) = (wornLevel, bagLevel);
        game.Profile.EquipWear(worn, LocalSave.EquipData.WeaponSlot);
        if (gold > 0)
        {
            InventoryTests.Give(RewardId.FirstScroll, gold / 50);
            game.Grant(gold: gold);
        }

        new Career(game, 1).Grow();

        Assert.Equal(wornAfter, game.Profile.mEquip.WornIn(LocalSave.EquipData.WeaponSlot)!.EquipID);
    }

    /// <summary>
    /// A staff of quality 6 worn at its top level rises by an epic staff from the bag and 230 night shards, which it uses
    /// up; short of either it stays as it is.
    /// </summary>
    [Theory]
    [InlineData(230, true, SeventhStaff)]
    [InlineData(245, true, SeventhStaff)]
    [InlineData(229, true, SixthStaff)]
    [InlineData(230, false, SixthStaff)]
    public void A_person_raises_a_worn_piece_past_quality_6_by_a_piece_of_its_slot_and_night_shards(
        int shards,
        bool epicInTheBag,
        int wornAfter
    )
    {
        using var game = GameHost.Start(1);
        var worn = InventoryTests.Give(SixthStaff);
        worn.Level = worn.CurrentMaxLevel;
        game.Profile.EquipWear(worn, LocalSave.EquipData.WeaponSlot);
        InventoryTests.Give(NightShards, shards);
        if (epicInTheBag)
            InventoryTests.Give(EpicStaff);

        new Career(game, 1).Grow();

        var rose = wornAfter != SixthStaff;
        Assert.Equal(wornAfter, game.Profile.mEquip.WornIn(LocalSave.EquipData.WeaponSlot)!.EquipID);
        Assert.Equal(rose ? shards - 230 : shards, game.Profile.GetPropCount(NightShards));
        Assert.Equal(
            epicInTheBag && !rose,
            game.Profile.GetHaveEquips(havewear: false).Any(i => i.EquipID == EpicStaff)
        );
    }

    /// <summary>The weapon has no scrolls left for its next level; the armour, the rings and the pet have theirs.</summary>
    [Fact]
    public void A_person_buys_from_the_pedlar_for_gold_only_what_the_gear_or_the_hero_lacks()
    {
        const int WeaponScroll = RewardId.FirstScroll;
        using var game = GameHost.Start(1);
        game.MidGame().Arena();
        game.Profile.GetPropByID(WeaponScroll)!.Count = 0;
        var career = new Career(game, 1);
        for (var visit = 0; visit < 40; visit++)
        {
            var shop = game.Open(WindowID.WindowID_EventBlackShop).Window<EventBlackShopUICtrl>();
            if (
                shop.mList.Find(cell => cell.mData.ProductId == WeaponScroll) is
                { mData.PriceType: (int)CurrencyType.Gold } offer
            )
            {
                var gold = game.Profile.GetGold();
                while (career.Shop(WindowID.WindowID_EventBlackShop)) { }
                var bought = shop.mList.FindAll(cell => cell.bBuy).Select(cell => cell.mData).ToList();
                Assert.Contains(offer.mData, bought);
                Assert.All(bought, row => Assert.Contains(row.ProductId, new[] { WeaponScroll, HeroStones }));
                Assert.Equal(offer.mData.ProductNum, game.Profile.GetPropCount(WeaponScroll));
                Assert.Equal(gold - bought.Sum(row => row.Price), game.Profile.GetGold());
                return;
            }
            WindowUI.CloseWindow(WindowID.WindowID_EventBlackShop);
        }
        Assert.Fail("The pedlar never sold weapon scrolls for gold.");
    }

    /// <summary>
    /// A staff of quality 6 at its top level waits only for night shards when an epic staff lies in the bag: then the
    /// pedlar's shards are bought for gold, and without the epic staff they are not.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void A_person_buys_the_pedlars_night_shards_only_for_a_piece_that_waits_for_them(
        bool epicInTheBag,
        int bought
    )
    {
        using var game = GameHost.Start(1);
        var worn = InventoryTests.Give(SixthStaff);
        worn.Level = worn.CurrentMaxLevel;
        game.Profile.EquipWear(worn, LocalSave.EquipData.WeaponSlot);
        if (epicInTheBag)
            InventoryTests.Give(EpicStaff);
        game.Grant(gold: 100_000);
        game.Arena(chapter: 3);
        var career = new Career(game, 1);
        for (var visit = 0; visit < 60; visit++)
        {
            var shop = game.Open(WindowID.WindowID_EventBlackShop).Window<EventBlackShopUICtrl>();
            if (shop.mList.Exists(cell => cell.mData is { ProductId: NightShards, PriceType: (int)CurrencyType.Gold }))
            {
                while (career.Shop(WindowID.WindowID_EventBlackShop)) { }
                Assert.Equal(bought, game.Profile.GetPropCount(NightShards));
                return;
            }
            WindowUI.CloseWindow(WindowID.WindowID_EventBlackShop);
        }
        Assert.Fail("The pedlar never sold night shards for gold.");
    }

    /// <summary>Each run's standing before it and the hash of all it did.</summary>
    static List<string> Play(Career career, int runs) =>
        [
            .. Enumerable
                .Range(0, runs)
                .Select(_ =>
                {
                    career.Prepare();
                    var standing = career.Standing;
                    return $"{standing} {career.Play(1).Hash}";
                }),
        ];
}
