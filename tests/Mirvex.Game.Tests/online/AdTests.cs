/*
 * Checks when each kind of ad may show and that requests for a rewarded ad are answered. Ask
 * appends the answer to answers. ScriptedAds loads only the kinds in its Stock, answers at once
 * and lists the ads shown in Shown, where a test ends one by calling Close. Time limits are tested
 * by advancing the game's clock.
 */
namespace Mirvex.Tests;

public sealed class AdTests
{
    readonly List<bool> answers = [];

    static GoogleMobileAdsDemoScript Ads => GoogleMobileAdsDemoScript.instance;
    static LocalSave.UserInfo User => LocalSave.Instance.userInfo;

    [Fact]
    public void As_shipped_rewards_come_on_a_later_frame_and_no_other_ad_ever_shows()
    {
        using var game = GameHost.Start();
        game.Time.Advance(TimeSpan.FromHours(1));
        for (var i = 0; i < 3; i++)
        {
            Ask();
            // The count is still the old one right after the request, which shows that the answer
            // never comes inside the call but within the next three steps.
            Assert.Equal(i, answers.Count);
            game.Step(3);
        }
        Assert.Equal([true, true, true], answers);
        Assert.False(Ads.CanShowBanner() || Ads.CanShowInterstitial());
    }

    /// <summary>
    /// Each sign is the answer to one request. For a payer, or with an interstitial in stock, the
    /// third and sixth are granted; otherwise the sixth is the first.
    /// </summary>
    [Theory]
    [InlineData(false, false, "-----+-"), InlineData(false, true, "--+--+-"), InlineData(true, false, "--+--+-")]
    public void Without_a_rewarded_ad_every_request_is_answered(bool paid, bool interstitial, string expected)
    {
        using var game = PlatformHost.Start(
            new() { Ads = interstitial ? new ScriptedAds(AdKind.Interstitial) : new ScriptedAds() }
        );
        User.bePay = paid;
        foreach (var _ in expected)
            Ask();
        Assert.Equal(expected, string.Concat(answers.Select(granted => granted ? '+' : '-')));
    }

    [Fact]
    public void An_ad_closed_early_answers_false_and_a_refused_consent_is_passed_on()
    {
        var service = new ScriptedAds(AdKind.Rewarded);
        using var game = PlatformHost.Start(new() { Ads = service });
        Ask();
        // ScriptedAd never calls rewardEarned, so closing it means that the ad ended without a
        // reward.
        service.Shown.Single().Close();
        game.Step(2);
        Assert.Equal([false], answers);
        Assert.Equal(new() { ["gdpr.consent"] = false, ["privacy.consent"] = false }, service.Consent);
    }

    [Fact]
    public void Interstitials_spare_new_players_recent_viewers_and_payers()
    {
        var service = new ScriptedAds(AdKind.Interstitial);
        using var game = PlatformHost.Start(new() { Ads = service });
        User.CreateTime = Utils.GetTimeStamp();

        // Each call moves the clock on from the last: 179 seconds after the account was created is
        // too soon, 180 is enough.
        Assert.Equal([false, true], [AllowedAfter(179), AllowedAfter(1)]);
        Ads.ShowInterstitial();
        service.Shown.Single().Close();
        // After an ad has been watched the wait is 300 seconds: refused at 299, allowed one second
        // later.
        Assert.Equal([false, true], [AllowedAfter(299), AllowedAfter(1)]);
        User.bePay = true;
        Assert.False(AllowedAfter(1_000_000));

        bool AllowedAfter(int seconds)
        {
            game.Time.Advance(TimeSpan.FromSeconds(seconds));
            return Ads.CanShowInterstitial();
        }
    }

    /// <summary>
    /// The account must be older than 180 seconds, so 180 shows nothing and 181 does. After four
    /// hours the loaded ad is too old to show.
    /// </summary>
    [Theory]
    [InlineData(180, 0), InlineData(181, 1), InlineData(4 * 3600, 0)]
    public void An_app_open_ad_shows_after_three_minutes_until_it_is_stale(int seconds, int shown)
    {
        var service = new ScriptedAds(AdKind.AppOpen);
        using var game = PlatformHost.Start(new() { Ads = service });
        User.CreateTime = Utils.GetTimeStamp();
        game.Time.Advance(TimeSpan.FromSeconds(seconds));
        // Coming back from a pause is what triggers the app open ad.
        App.SetPaused(false);
        Assert.Equal(shown, service.Shown.Count);
    }

    [Fact]
    public void A_failed_load_is_retried_once_and_a_success_goes_back_to_the_better_unit()
    {
        var service = new ScriptedAds();
        using var game = PlatformHost.Start(new() { Ads = service }).Wait(11);
        // With nothing in stock the High load fails, Low is tried once, and no third attempt
        // follows within the 11 seconds.
        Assert.Equal([AdUnit.High, AdUnit.Low], service.RewardedLoads);

        service.Stock.Add(AdKind.Rewarded);
        Ask();
        Ask();
        service.Shown.Single().Close();
        // The two requests lead to one more Low load, which now succeeds, and a single ad shown;
        // closing it starts the next load at High again.
        Assert.Equal([AdUnit.High, AdUnit.Low, AdUnit.Low, AdUnit.High], service.RewardedLoads);
    }

    void Ask() => Ads.ShowRewardVedio(ADRewardType.Key, answers.Add);

    internal sealed class ScriptedAds(params AdKind[] stock) : IAdService
    {
        public HashSet<AdKind> Stock { get; } = [.. stock];
        public List<AdUnit> RewardedLoads { get; } = [];
        public List<ScriptedAd> Shown { get; } = [];
        public Dictionary<string, bool> Consent { get; } = [];
        public bool CanRequestAds => true;
        public bool HasConsent => false;

        public void GatherConsent(Action<string?> done) => done(null);

        public void SetConsentMetadata(string key, bool value) => Consent[key] = value;

        public void Start(Action done) => done();

        public void OpenInspector(Action<string?> done) => done(null);

        public void Load(AdKind kind, AdUnit unit, Action<IAd?, string?> done)
        {
            if (kind == AdKind.Rewarded)
                RewardedLoads.Add(unit);
            // Answers before Load returns; a kind not in Stock gives a null ad with no error text.
            done(Stock.Contains(kind) ? new ScriptedAd(Shown) : null, null);
        }
    }

    internal sealed class ScriptedAd(List<ScriptedAd> shown) : IAd
    {
        public event Action? Opened;
        public event Action? Ended;

        /// <summary>
        /// An ad can be shown once: Show puts it in the list shared with the service, and from then
        /// on this is false.
        /// </summary>
        public bool CanShow => !shown.Contains(this);

        public void Show(Action? rewardEarned)
        {
            shown.Add(this);
            Opened?.Invoke();
        }

        public void Close() => Ended?.Invoke();

        public void Hide() { }

        public void Dispose() { }
    }
}
