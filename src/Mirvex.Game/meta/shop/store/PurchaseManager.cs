/*
 * Takes a paid offer from the tap on a buy button to the delivery of its goods. Started hands this
 * listener to the platform's store, and OnInitialized keeps the store once it is ready.
 * OnPurchaseClicked remembers the caller's callback and begins a purchase; the store answers
 * through ProcessPurchase, OnPurchaseFailed or OnDeferred. One purchase at a time is held in
 * inProgress, but answers are matched by product id, so a late one for another product is still
 * handled.
 */
namespace Mirvex;

/// <summary>The way to the store for every paid offer. It delivers diamond packs; other goods are the caller's to grant.</summary>
public sealed class PurchaseManager : Component, IStoreListener
{
    /// <summary>By product, because the store may report a purchase long after another was begun.</summary>
    readonly Dictionary<string, Action<bool, CRespInAppPurchase?>?> callbacks = [];
    /// <summary>
    /// Null until OnInitialized. It stays null when CloseIAP keeps Started from asking for the
    /// store, and purchases are then turned away with a tip.
    /// </summary>
    IStore? controller;
    /// <summary>
    /// The product that the wait window is open for; null when no purchase is under way.
    /// </summary>
    string? inProgress;

    public static PurchaseManager Instance { get; private set; } = null!;

    public ShopOpenSource opensource { get; set; }

    public bool IsPurchasing => inProgress != null;

    static LocalSave Profile => LocalSave.Instance;
    static long ProfileAge => Utils.GetTimeStamp() - Profile.userInfo.CreateTime;

    /// <summary>The currencies of a list, then the items of a purchase's answer.</summary>
    public static List<Drop_DropModel.DropData> GetGotList(
        CRespInAppPurchase? response,
        List<Drop_DropModel.DropData>? currencies
    ) =>
        [
            .. currencies?.Where(drop => drop.is_base_currency) ?? [],
            .. from item in response?.m_arrEquipInfo ?? []
            select new Drop_DropModel.DropData(PropType.eEquip, (int)item.m_nEquipID, (int)item.m_nFragment),
        ];

    /// <summary>Whether the store is ready.</summary>
    public bool IsValid() => controller != null;

    public ProductMetadata? GetProductMetadata(string productId) => controller?.Find(productId);

    /// <summary>The price as the store writes it; where it is not known, the word on a buy button.</summary>
    public string GetProduct_localpricestring(string productId) =>
        KnownPrice(productId) ?? GameLogic.Hold.Language.GetLanguageByTID("discount_buy");

    /// <summary>
    /// An empty text from the store counts as unknown, and the catalogue's price is used instead.
    /// Null when neither has one.
    /// </summary>
    public string? KnownPrice(string productId) =>
        GetProductMetadata(productId)?.localizedPriceString is { Length: > 0 } price
            ? price
            : ProductCatalogue.PriceOf(productId);

    public string GetProduct_localpriceOldstring(string formerPrice) => formerPrice;

    /// <param name="callback">Runs once, with (true, null), when the purchase is accepted; never on a failure.</param>
    public void OnPurchaseClicked(string? productId, Action<bool, CRespInAppPurchase?>? callback)
    {
        // A purchase that is refused by one of these checks leaves callbacks and inProgress as
        // they were, so the one under way is not disturbed.
        if (productId == null)
            Debugger.Log(Debugger.Tag.ePurchase, "productID Is Null");
        else if (inProgress != null)
            Debugger.Log(Debugger.Tag.ePurchase, "Please wait, purchase in progress");
        else if (controller == null)
            TipsUIManager.Instance.Show(ETips.Tips_ShopNotReady);
        else if (controller.Find(productId) == null)
            Log.Error("No product has id " + productId);
        else
        {
            FirebaseManager.Instance.SendPurchaseStartEvent(productId, ProfileAge);
            // Replaces a callback left by an earlier try at the same product. A null callback is
            // stored too: its key alone tells ProcessPurchase that the purchase was asked for.
            callbacks[productId] = callback;
            // Before the store is asked: it may answer at once.
            inProgress = productId;
            // An immediate answer closes this window through EndProgress; if it were opened after
            // the request, it would stay up.
            WindowUI.ShowWindow(WindowID.WindowID_NetDoing);
            controller.InitiatePurchase(productId);
        }
    }

    public void OnInitialized()
    {
        // Set before the notification, so that a listener that asks IsValid gets true.
        controller = PlatformServices.Current.Store;
        AppFacade.Instance.SendNotification(NotifyConst.ShopUI.UpdateUI);
    }

    public void OnInitializeFailed(string reason) => Log.Warning($"The store did not start: {reason}");

    /// <summary>
    /// The callback is taken out here, so a second report of the same product finds none: a diamond
    /// pack is delivered again, while other goods stay Pending until a new request stores a
    /// callback.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(string productId, string receipt)
    {
        // Nobody is there to grant its goods, and finishing it would lose them.
        if (!callbacks.Remove(productId, out var callback) && ProductCatalogue.DiamondPackOf(productId) == 0)
            return PurchaseProcessingResult.Pending;
        Profile.userInfo.bePay = true;
        Profile.userInfo.lastPayTime = Utils.GetTimeStamp();
        Profile.userInfo.Refresh();
        Profile.Task.SetOneTaskProg(TaskID.Purchase, 1);
        Deliver(productId, receipt, callback);
        FirebaseManager.Instance.SendPurchaseSuccessEvent(productId, ProfileAge);
        EndProgress(productId);
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(string productId, PurchaseFailureReason reason)
    {
        // Clears inProgress before the retry button is offered, since OnPurchaseClicked refuses
        // while a purchase is under way. The callback is kept for Retry.
        EndProgress(productId);
        FirebaseManager.Instance.SendPurchaseFailEvent(productId, $"{reason}", ProfileAge);
        SdkManager.send_event_iap("FINISH", opensource, productId, "FAIL", $"{reason}".ToUpperInvariant());
        if (reason == PurchaseFailureReason.PurchasingUnavailable)
            ShowFailure("unavailable", "ok", null);
        else if (reason != PurchaseFailureReason.UserCancelled)
            ShowFailure("fail", "retry", () => Retry(productId));
    }

    /// <summary>
    /// Lets the player buy something else meanwhile. The callback stays stored, so the goods can
    /// still be granted when the store reports the purchase later.
    /// </summary>
    public void OnDeferred(string productId) => EndProgress(productId);

    protected override void Created() => Instance = this;

    protected override void Started()
    {
        if (!Setting.UnlockSettings.CloseIAP)
            PlatformServices.Current.Store.Initialize(this);
    }

    void Retry(string productId)
    {
        // The entry is gone if the product was delivered before the button was pressed; then
        // nothing is bought again.
        if (callbacks.TryGetValue(productId, out var callback))
            OnPurchaseClicked(productId, callback);
    }

    void EndProgress(string productId)
    {
        // A late answer for product A must not close the wait window of product B, which is still
        // under way.
        if (inProgress != productId)
            return;
        inProgress = null;
        WindowUI.CloseWindow(WindowID.WindowID_NetDoing);
    }

    static void Deliver(string productId, string receipt, Action<bool, CRespInAppPurchase?>? callback)
    {
        SdkManager.GameCenter_clear_login_count();
        Profile.mPurchase.AddPurchase(receipt.ToLowerInvariant());
        TipsUIManager.Instance.Show(ETips.Tips_PurchaseSuccess);
        DeliverDiamonds(productId);
        if (callback == null)
            return;
        Log.Guard(() => callback(true, null));
        // Comes after the callback, so that what it has granted by then is in the profile when the
        // save starts.
        Profile.DoCloudSave(null);
    }

    /// <summary>The first purchase of each pack gives double.</summary>
    static void DeliverDiamonds(string productId)
    {
        var pack = ProductCatalogue.DiamondPackOf(productId);
        if (pack == 0 || !Profile.PlayerPrefsData.ShopDiamondBuyState.TryGetValue(productId, out var bought))
            return;
        var amount = DictManager.Get<ShopDiamondInfo>(pack)?.rewards?.value ?? 0;
        // 0 marks a pack whose double is still unused: a row worth 60 then pays 120, and 60 once
        // the state is set.
        if (bought == 0)
        {
            Profile.PlayerPrefsData.SetShopDiamondBuyState(productId);
            amount *= 2;
        }
        if (amount < 1)
            return;
        Profile.Modify_Diamond(amount);
        WindowUI.ShowRewardSimple([new(PropType.eCurrency, RewardId.Diamond, amount)]);
    }

    static void ShowFailure(string kind, string button, Action? pressed)
    {
        // Kind "fail" with button "retry" reads the texts shopui_purchase_fail_title,
        // shopui_purchase_fail_content and shopui_purchase_fail_retry.
        WindowUI.ShowPopWindowOneUI(Text("title"), Text("content"), Text(button), closebuttonshow: true, pressed);

        string Text(string part) => GameLogic.Hold.Language.GetLanguageByTID($"shopui_purchase_{kind}_{part}");
    }
}
