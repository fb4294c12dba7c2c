namespace Mirvex;

/// <summary>A store that takes no money: it lists the catalogue, and hands a product over when the player confirms.</summary>
public sealed class LocalStore : IStore
{
    const WindowID Dialog = WindowID.WindowID_PopWindowOne;

    IStoreListener listener = null!;

    public void Initialize(IStoreListener listener)
    {
        this.listener = listener;
        Later.Run(listener.OnInitialized);
    }

    public ProductMetadata? Find(string productId) =>
        ProductCatalogue.PriceOf(productId) is { } price ? new(price) : null;

    public void InitiatePurchase(string productId) => Later.Instance.StartRoutine(Confirm(productId));

    IEnumerable<Until> Confirm(string productId)
    {
        // A system's own sheet would lie above the busy overlay; our dialog lies below it.
        WindowUI.CloseWindow(WindowID.WindowID_NetDoing);
        var accepted = false;
        WindowUI.ShowPopWindowOneUI(
            DictManager.GetLanaguageByID("store_confirm_title"),
            Utils.FormatString(
                DictManager.GetLanaguageByID("store_confirm_content"),
                ProductCatalogue.PriceOf(productId)
            ),
            DictManager.GetLanaguageByID("store_confirm_accept"),
            closebuttonshow: true,
            () => accepted = true
        );
        yield return Until.True(() => !WindowUI.IsWindowOpened(Dialog));
        if (accepted)
            listener.ProcessPurchase(productId, $"local:{productId}:{Rng.Ids.NextGuid():N}");
        else
            listener.OnPurchaseFailed(productId, PurchaseFailureReason.UserCancelled);
    }
}
