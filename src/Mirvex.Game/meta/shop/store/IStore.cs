namespace Mirvex;

/// <summary>What a store tells of a product.</summary>
public sealed record ProductMetadata(string localizedPriceString);

/// <summary>Why a purchase failed. The names go into analytics events.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ProductUnavailable,
    UserCancelled,
    PaymentDeclined,
    Unknown,
}

public enum PurchaseProcessingResult
{
    Complete,

    /// <summary>Not delivered. The store keeps it, and reports it again when its product is next asked for.</summary>
    Pending,
}

/// <summary>A purchasing service. It answers through its listener, on the main thread, at once or later.</summary>
public interface IStore
{
    void Initialize(IStoreListener listener);

    ProductMetadata? Find(string productId);

    void InitiatePurchase(string productId);
}

/// <summary>Hears from the store, also of purchases that were begun in an earlier run.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(string reason);

    PurchaseProcessingResult ProcessPurchase(string productId, string receipt);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);

    /// <summary>The purchase waits for someone's approval, and may be reported at any later time.</summary>
    void OnDeferred(string productId);
}
