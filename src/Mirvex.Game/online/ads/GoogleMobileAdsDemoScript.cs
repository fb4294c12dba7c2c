/*
 * Decides when ads are loaded and shown, with one AdSlot for each kind. Started asks for consent,
 * StartIfAllowed starts the service once, and OnServiceStarted makes the first loads; after that
 * each slot reloads itself when its ad ends. Callers ask for rewarded ads, interstitials and
 * banners, while an app-open ad is tried when the game comes back from a pause. The pacing rests
 * on the times and the payer flag in LocalSave's user info.
 */
namespace Mirvex;

/// <summary>The ad manager: when an ad may appear, and what a request for a rewarded one answers when none is ready.</summary>
public sealed class GoogleMobileAdsDemoScript : Component
{
    // After this many requests in a row that found no ad, an interstitial will do; and then nothing is asked at all.
    const int TriesUntilSubstitute = 3;
    const int TriesUntilFree = 6;

    static readonly TimeSpan AppOpenLifetime = TimeSpan.FromHours(4);

    readonly AdSlot banner;
    readonly AdSlot interstitial;
    readonly AdSlot rewarded;
    readonly AdSlot appOpen;
    DateTimeOffset _expireTime;
    bool startRequested;
    bool _isInitialized;
    int tryRewardCount;

    public GoogleMobileAdsDemoScript()
    {
        // A loaded banner stays hidden until ShowBannerAd asks for it.
        banner = new(this, AdKind.Banner, ad => ad.Hide());
        // A slot gets a new ad object with each load, so the handler has to be attached to each
        // one.
        interstitial = new(this, AdKind.Interstitial, ad => ad.Opened += NoteInterstitial);
        rewarded = new(this, AdKind.Rewarded);
        appOpen = new(this, AdKind.AppOpen, _ => _expireTime = App.Time.GetUtcNow() + AppOpenLifetime);
    }

    public static GoogleMobileAdsDemoScript instance { get; private set; } = null!;

    public bool IsRewardReady => _isInitialized && rewarded.IsReady;

    static IAdService Service => PlatformServices.Current.Ads;
    static AdsConfig Config => Setting.AdsSettings;
    static LocalSave.UserInfo User => LocalSave.Instance.userInfo;
    static bool BannersOn => Config is { enable: true, BannerEnable: true };
    static bool InterstitialsOn => Config is { enable: true, interstitialEnable: true };
    static bool AppOpenOn => Config is { enable: true, OpenAdEnable: true };

    /// <summary>Answers exactly once: true when the reward is to be granted.</summary>
    public void ShowRewardVedio(ADRewardType placement, Action<bool>? callback)
    {
        if (IsRewardReady)
        {
            Watch(rewarded.Ad!, callback);
            return;
        }
        Debugger.Log($"Rewarded ad is not ready yet. ({placement})");
        rewarded.Load();
        tryRewardCount++;
        // The count includes this request. Requests 1 and 2 are refused, 3 to 5 depend on a ready
        // interstitial, and the sixth is granted. A payer skips the middle case and is granted
        // from the third.
        var granted = tryRewardCount switch
        {
            < TriesUntilSubstitute => false,
            < TriesUntilFree when !User.bePay => ShowSubstitute(),
            _ => true,
        };
        Answer(callback, granted);
    }

    public void ShowInterstitial()
    {
        if (CanShowInterstitial())
            interstitial.Ad!.Show();
    }

    public bool CanShowInterstitial()
    {
        var payerRests =
            !Config.interstitialShowForPayingUser
            || SecondsSince(User.lastPayTime) < Config.interstitialShowForPayingUserAfterDay * TimeSpan.SecondsPerDay;
        // CheckReady comes last because it starts a load when no ad is ready, which is pointless
        // while another rule forbids showing.
        return InterstitialsOn
            && SecondsSince(User.CreateTime) >= Config.interstitialStartMinutes * TimeSpan.SecondsPerMinute
            && !(User.bePay && payerRests)
            && SecondsSince(User.showInsertADTime) >= Config.interstitialMinIntervalSec
            && interstitial.CheckReady();
    }

    public bool CanShowBanner() => BannersOn && banner.Ad != null && !User.bePay;

    /// <summary>Whether a banner is showing now.</summary>
    public bool ShowBannerAd()
    {
        if (!BannersOn || !banner.CheckReady())
            return false;
        banner.Ad!.Show();
        return true;
    }

    public void HideBannerAd() => banner.Ad?.Hide();

    public void OpenAdInspector() => Service.OpenInspector(error => Debugger.Log($"Ad inspector: {error ?? "closed"}"));

    protected override void Created()
    {
        instance = this;
        App.PauseChanged += OnPauseChanged;
    }

    protected override void Destroyed() => App.PauseChanged -= OnPauseChanged;

    protected override void Started()
    {
        // Consent given earlier may already allow requests, so ads need not wait for the form. The
        // call after the form then only updates the metadata.
        StartIfAllowed();
        Service.GatherConsent(error =>
        {
            Debugger.Log($"Ad consent: {error ?? $"{Service.HasConsent}"}");
            StartIfAllowed();
        });
    }

    void StartIfAllowed()
    {
        // Told each time, as the form may have changed the answer since the service started.
        Service.SetConsentMetadata("gdpr.consent", Service.HasConsent);
        Service.SetConsentMetadata("privacy.consent", Service.HasConsent);
        if (startRequested || !Service.CanRequestAds)
            return;
        // Set before Start, as the service may take a while to answer and consent may arrive in
        // between.
        startRequested = true;
        Service.Start(OnServiceStarted);
    }

    void OnServiceStarted()
    {
        _isInitialized = true;
        if (BannersOn)
            banner.Load();
        if (InterstitialsOn)
            interstitial.Load();
        if (Config.enable)
            rewarded.Load();
        if (AppOpenOn)
            appOpen.Load();
    }

    /// <summary>
    /// Reward and closing may come in either order, and both lead to AnswerOnce, where the first
    /// answer wins. The handler is attached before Show, so a view that fails to open still gets an
    /// answer.
    /// </summary>
    void Watch(IAd ad, Action<bool>? callback)
    {
        var answered = false;
        // A frame's grace, since a service may report the reward just after the closing.
        ad.Ended += () => Later.Run(() => AnswerOnce(false));
        ad.Show(() => AnswerOnce(true));

        void AnswerOnce(bool granted)
        {
            if (answered)
                return;
            answered = true;
            Answer(callback, granted);
        }
    }

    void Answer(Action<bool>? callback, bool granted)
    {
        // A refusal leaves the count alone, so only a grant ends the row of failed requests.
        if (granted)
            tryRewardCount = 0;
        callback?.Invoke(granted);
    }

    /// <summary>A ready interstitial earns the reward even when the pacing holds it back.</summary>
    bool ShowSubstitute()
    {
        if (!InterstitialsOn || !interstitial.IsReady)
            return false;
        // The reward is granted at once, without waiting for the interstitial to close.
        ShowInterstitial();
        return true;
    }

    void OnPauseChanged(bool paused)
    {
        if (paused || !_isInitialized || !AppOpenOn || User.bePay)
            return;
        // The limit itself is still too early: with 10 minutes set, 600 seconds is refused and 601
        // passes.
        if (SecondsSince(User.CreateTime) <= Config.openAdStartMinutes * TimeSpan.SecondsPerMinute)
            return;
        // A missing or expired ad is only replaced here; the new one can appear after a later
        // pause.
        if (appOpen.IsReady && App.Time.GetUtcNow() < _expireTime)
            appOpen.Ad!.Show();
        else
            appOpen.Load();
    }

    static void NoteInterstitial()
    {
        User.showInsertADTime = Utils.GetTimeStamp();
        User.Refresh();
    }

    static long SecondsSince(long moment) => Utils.GetTimeStamp() - moment;
}
