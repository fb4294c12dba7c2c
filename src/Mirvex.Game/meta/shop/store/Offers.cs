namespace Mirvex;

/// <summary>The steps that the shop's offers have in common.</summary>
public static class Offers
{
    public static bool HasGoldenPass => LocalSave.Instance.Season.GoldenPass == 1;

    public static string PriceOf(string product) => PurchaseManager.Instance.GetProduct_localpricestring(product);

    /// <param name="step">Names the click in the purchase reports.</param>
    public static void Buy(string product, Action delivered, string? step = null)
    {
        var store = PurchaseManager.Instance;
        if (step != null)
            SdkManager.send_event_iap(step, store.opensource, product, "", "");
        store.OnPurchaseClicked(
            product,
            (success, _) =>
            {
                if (success)
                    delivered();
            }
        );
    }

    /// <summary>Pays the rewards and shows what came of them.</summary>
    public static void Grant(params IEnumerable<Reward> rewards) =>
        LocalSave.Instance.ReceiveRewards(rewards, WindowUI.ShowRewardSimple);

    public static Reward ToReward(KeyValue entry) => new(entry.key, entry.value);

    public static void SayAlreadyClaimed() => TipsUIManager.Instance.Show(Words("m_received"));

    /// <summary>The first offer that is dismissed after a battle is followed by an advert.</summary>
    public static void ShowAdAfterBattle()
    {
        if (!GameLogic.backFromBattle)
            return;
        GoogleMobileAdsDemoScript.instance.ShowInterstitial();
        GameLogic.backFromBattle = false;
    }

    /// <summary>A text with "{0}" placeholders.</summary>
    public static string Words(string id, params object[] values) =>
        Utils.FormatString(DictManager.GetLanaguageByID(id), values);

    public static void Announce(params ReadOnlySpan<string> notifications)
    {
        foreach (var name in notifications)
            AppFacade.Instance.SendNotification(name);
    }

    public static void Show(this RedNodeCtrl badge, RedNodeType type, int count)
    {
        badge.SetType(type);
        badge.Value = count;
    }

    /// <summary>The seal that says what an offer is worth, for the top right corner of its parent.</summary>
    public static Node Seal(out Label worth, float x = 12, float y = 12) =>
        Ui.Column(Kit.Heading(out worth).FontSized(26), Kit.Small("m_value").FontSized(18))
            .Justified(Justify.Center)
            .Sized(112)
            .Backed("offers/seal")
            .Pin(Anchor.TopRight, x, y);
}
