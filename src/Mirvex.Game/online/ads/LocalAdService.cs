/*
 * Offers the ad interface without any network or form. Consent, start and load requests are
 * answered inside the call itself, so callers must have their state ready before they ask.
 */
namespace Mirvex;

/// <summary>Shows nothing: a rewarded ad is always ready and pays on the next frame, and there is no other kind.</summary>
public sealed class LocalAdService : IAdService
{
    public bool CanRequestAds => true;
    public bool HasConsent => false;

    public void GatherConsent(Action<string?> done) => done(null);

    public void SetConsentMetadata(string key, bool value) { }

    public void Start(Action done) => done();

    public void Load(AdKind kind, AdUnit unit, Action<IAd?, string?> done)
    {
        // The error makes an AdSlot try its low unit once, five seconds later, and then stop.
        if (kind == AdKind.Rewarded)
            done(new FreeReward(), null);
        else
            done(null, "none is offered");
    }

    public void OpenInspector(Action<string?> done) => done("there is no inspector");

    sealed class FreeReward : IAd
    {
        public event Action? Opened;
        public event Action? Ended;

        public bool CanShow => true;

        public void Show(Action? rewardEarned)
        {
            Opened?.Invoke();
            Later.Run(() =>
            {
                // Reward before Ended, since Ended counts as closing without a reward and makes
                // the slot load the next ad.
                rewardEarned?.Invoke();
                Ended?.Invoke();
            });
        }

        public void Hide() { }

        public void Dispose() { }
    }
}
