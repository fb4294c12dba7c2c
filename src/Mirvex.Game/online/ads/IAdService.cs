namespace Mirvex;

public enum AdKind
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>Each kind has two ad units: one that pays well, and one that is likelier to be filled.</summary>
public enum AdUnit
{
    High,
    Low,
}

/// <summary>A source of ads, with its consent form. All answers and events come on the main thread.</summary>
public interface IAdService
{
    bool CanRequestAds { get; }

    /// <summary>Whether the player agreed to the use of their data.</summary>
    bool HasConsent { get; }

    /// <summary>Shows the consent form if one is due, and answers with an error text or null.</summary>
    void GatherConsent(Action<string?> done);

    /// <summary>Passes a consent answer on to the networks that the service mediates.</summary>
    void SetConsentMetadata(string key, bool value);

    void Start(Action done);

    void Load(AdKind kind, AdUnit unit, Action<IAd?, string?> done);

    void OpenInspector(Action<string?> done);
}

/// <summary>A loaded ad.</summary>
public interface IAd : IDisposable
{
    event Action? Opened;

    /// <summary>Its full-screen view was closed, or failed to open.</summary>
    event Action? Ended;

    bool CanShow { get; }

    void Show(Action? rewardEarned = null);

    void Hide();
}
