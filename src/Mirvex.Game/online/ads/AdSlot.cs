namespace Mirvex;

/// <summary>Keeps one ad of a kind loaded: anew after each showing, and with one late retry after a failure.</summary>
sealed class AdSlot(Component owner, AdKind kind, Action<IAd>? loaded = null)
{
    const float RetrySeconds = 5;

    AdUnit unit = AdUnit.High;

    public IAd? Ad { get; private set; }
    public bool IsReady => Ad is { CanShow: true };

    public void Load()
    {
        Replace(null);
        if (NetManager.IsNetConnect)
            PlatformServices.Current.Ads.Load(kind, unit, OnAnswer);
    }

    /// <summary>When no ad is ready, one is loaded for the next time.</summary>
    public bool CheckReady()
    {
        if (IsReady)
            return true;
        Debugger.Log($"{kind} ad is not ready yet.");
        Load();
        return false;
    }

    void OnAnswer(IAd? ad, string? error)
    {
        if (ad != null && error == null)
        {
            unit = AdUnit.High;
            Replace(ad);
            ad.Ended += Load;
            loaded?.Invoke(ad);
            return;
        }
        Debugger.Log($"{kind} ad failed to load: {error}");
        if (unit == AdUnit.Low)
            return;
        unit = AdUnit.Low;
        owner.StartRoutine(Retry());
    }

    IEnumerable<Until> Retry()
    {
        yield return Until.Seconds(RetrySeconds);
        if (Ad == null)
            Load();
    }

    void Replace(IAd? ad)
    {
        Ad?.Dispose();
        Ad = ad;
    }
}
