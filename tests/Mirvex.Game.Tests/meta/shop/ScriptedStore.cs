namespace Mirvex.Tests;

/// <summary>A store that lists every product, and answers as a test tells it to.</summary>
sealed class ScriptedStore : IStore
{
    public List<string> Asked { get; } = [];
    public Action<string>? Answer { get; set; }

    public void Initialize(IStoreListener listener) => listener.OnInitialized();

    public ProductMetadata Find(string productId) => new("5 €");

    public void InitiatePurchase(string productId)
    {
        Asked.Add(productId);
        Answer?.Invoke(productId);
    }
}
