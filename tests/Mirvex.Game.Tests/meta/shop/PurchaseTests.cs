/*
 * Checks how PurchaseManager asks a store, hands over goods and recovers from refusals. Buy
 * registers a callback that adds the product to delivered, so that list shows only goods handed to
 * a waiting buyer. The first test goes through the game's own confirmation dialog; the others plug
 * in ScriptedStore, which records requests, and play the store's part by calling ProcessPurchase,
 * OnDeferred or OnPurchaseFailed themselves.
 */
namespace Mirvex.Tests;

public sealed class PurchaseTests
{
    const string Gems = ProductCatalogue.Prefix + "d7";
    const string Pass = ProductCatalogue.Prefix + "pass";
    const string Card = ProductCatalogue.Prefix + "weekcard";

    readonly List<string> delivered = [];
    readonly ScriptedStore store = new();

    /// <summary>
    /// These are properties, not fields, so after a restart they read whichever instance is
    /// current.
    /// </summary>
    static PurchaseManager Shop => PurchaseManager.Instance;
    static LocalSave Profile => LocalSave.Instance;
    static bool IsBusy => WindowUI.IsWindowOpened(WindowID.WindowID_NetDoing);
    static PopWindowOneUICtrl Dialog => Scene.FindComponent<PopWindowOneUICtrl>()!;

    [Fact]
    public void The_local_store_asks_first_and_says_that_it_takes_no_money()
    {
        using var game = GameHost.Start().MidGame();
        Buy(Pass);
        game.Wait(1);
        Assert.Matches(@"\$4\.99.*no money is taken", Dialog.Text_Content.Text);
        game.Click(Dialog.Button_Close).Wait(1);
        Assert.Empty(delivered);
        Assert.False(Profile.userInfo.bePay);

        Buy(Pass);
        game.Wait(1).Click(Dialog.Button_Sure).Wait(1);
        Assert.Equal([Pass], delivered);
        Assert.False(IsBusy);
        Assert.Equal((true, 1), (Profile.userInfo.bePay, Profile.Task.GetOneTaskProg((int)TaskID.Purchase)));
        Assert.Single(Profile.mPurchase.mList);
    }

    [Fact]
    public void A_diamond_pack_pays_double_the_first_time_even_when_nobody_waits_for_it()
    {
        using var game = PlatformHost.Start(new() { Store = store });
        var (before, pack) = (Profile.userInfo.Diamond, DictManager.Get<ShopDiamondInfo>(1)!.rewards!.value);
        // Buy is not called, so no callback waits; the diamonds must still be credited and the
        // order completed.
        Assert.Equal(PurchaseProcessingResult.Complete, Shop.ProcessPurchase(Gems, "A"));
        game.Restart();
        Shop.ProcessPurchase(Gems, "B");

        // The first order pays two packs and the second one: with a pack of 60 that is 180. The
        // restart between them shows that the used-up double is saved.
        Assert.Equal(before + 3 * pack, Profile.userInfo.Diamond);
        Assert.Equal(["a", "b"], Profile.mPurchase.mList);
    }

    [Fact]
    public void A_deferred_purchase_delivers_its_own_goods_once()
    {
        using var game = PlatformHost.Start(new() { Store = store });
        Buy(Pass);
        Buy(Card);
        // The Card request above was dropped because Pass was still open. Deferring Pass frees the
        // way, so the next Card request reaches the store and Asked holds Card once.
        Shop.OnDeferred(Pass);
        Buy(Card);
        Assert.Equal([Pass, Card], store.Asked);

        Shop.ProcessPurchase(Pass, "a");
        // Pass arrives late while Card is still waiting, so the busy window has to stay.
        Assert.True(IsBusy);
        Shop.ProcessPurchase(Card, "b");

        Assert.Equal(PurchaseProcessingResult.Pending, Shop.ProcessPurchase(Pass, "c"));
        Assert.Equal([Pass, Card], delivered);
    }

    [Fact]
    public void A_store_that_answers_at_once_blocks_nothing_and_a_declined_purchase_can_be_retried()
    {
        using var game = PlatformHost.Start(new() { Store = store }).MidGame();
        // ScriptedStore calls Answer inside InitiatePurchase, so the failure arrives before
        // OnPurchaseClicked has returned.
        store.Answer = id => Shop.OnPurchaseFailed(id, PurchaseFailureReason.PaymentDeclined);
        Buy(Pass);
        Assert.False(IsBusy);

        store.Answer = id => Shop.ProcessPurchase(id, "a");
        game.Wait(1).Click(Dialog.Button_Sure).Wait(1);
        Assert.Equal([Pass], delivered);
        Assert.False(IsBusy);
    }

    [Fact]
    public void A_closed_store_sells_nothing_and_shows_the_listed_prices_or_else_no_price()
    {
        using var game = PlatformHost.Start(
            new()
            {
                Store = store,
                Setting = new() { Unlock = new() { CloseIAP = true } },
            }
        );
        Buy(Pass);
        Assert.Empty(store.Asked);
        // ScriptedStore would quote "5 €" for any product, so the dollar amounts must come from
        // the game's own list; a product without a listed price reads "Buy".
        Assert.Equal(
            ["$1.99", "$29.99", "Buy"],
            new[] { Gems, ProductCatalogue.Prefix + "herostage15bag1", "kit101" }.Select(
                Shop.GetProduct_localpricestring
            )
        );
    }

    void Buy(string product) => Shop.OnPurchaseClicked(product, (_, _) => delivered.Add(product));
}
