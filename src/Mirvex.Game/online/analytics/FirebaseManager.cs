/*
 * Turns moments of the game into named analytics events and passes them to the platform's service.
 * Created asks whether the service can be used; until it says yes, Send drops events and does not
 * queue them. Three methods at the end call the service directly and skip that check. Two pieces
 * of state outlive a single event: a play count for each stage, kept in Preferences, and
 * useReborn, which the start of a run clears and the events for its outcome report.
 */
using System.Globalization;

namespace Mirvex;

/// <summary>The analytics events. Their names, keys and value forms are a contract with the back end, typos included.</summary>
public sealed class FirebaseManager : SingletonMono<FirebaseManager>
{
    /// <summary>1 once the hero was revived in the current run.</summary>
    public int useReborn;

    /// <summary>
    /// Volatile because the service may answer on another thread than the one that sends events.
    /// </summary>
    volatile bool firebaseAvailable;

    static IAnalytics Service => PlatformServices.Current.Analytics;

    /// <summary>Whole days, as "3day".</summary>
    public static string GetLeftTime(long seconds) => $"{Math.Max(Days(seconds), 0)}day";

    public void SendRunGameEvent(int stage)
    {
        // Without the service the run is not counted either, so the play count matches the
        // level_start events that were passed on.
        if (!firebaseAvailable)
            return;
        Send("level_start", ("level_name", Text(stage)));
        Preferences.SetInt(PlayCountKey(stage), Preferences.GetInt(PlayCountKey(stage)) + 1);
        useReborn = 0;
    }

    public void SendStageSuccess(int stage)
    {
        if (!firebaseAvailable)
            return;
        // Two starts and then a clear report a playcount of 2. The default of 1 applies only when
        // the stage has no stored count at all.
        var plays = Preferences.GetInt(PlayCountKey(stage), 1);
        Send("stage_clear", ("stage", Text(stage)), ("playcount", Text(plays)), ("use_reborn", (long)useReborn));
        // The next start counts from 1 again. A failed run does not come through here, so its
        // start stays in the count.
        Preferences.SetInt(PlayCountKey(stage), 0);
    }

    /// <summary>
    /// The type travels as its member's name, such as "NormalDie".
    /// </summary>
    public void SendStageFail(int stage, int level, FailType type) =>
        Send(
            "stage_fail",
            ("stage", Text(stage)),
            ("level", Text(level)),
            ("use_reborn", (long)useReborn),
            ("fail_type", $"{type}")
        );

    /// <summary>
    /// The bool is sent as "True" or "False", with a capital letter.
    /// </summary>
    public void SendLevelEndEvent(int stage, bool success) =>
        Send("level_end", ("level_name", Text(stage)), ("success", $"{success}"));

    public void SendShowAdRewardSuccessEvent(ADRewardType placement) =>
        Send("rv_ad_impression", ("placement", $"{placement}"));

    public void SendShowAdRewardFailEvent(ADRewardType placement) => Send("rv_ad_fail", ("placement", $"{placement}"));

    public void SendShowInterstitialFailEvent(string reason) => Send("interstitial_ad_fail", ("reason", reason));

    /// <summary>
    /// The two day counts go out as numbers, while the payer flag is the text "1" or "0".
    /// </summary>
    public void SendShowInterstitialSuccessEvent()
    {
        var (user, now) = (LocalSave.Instance.userInfo, Utils.GetTimeStamp());
        Send(
            "interstitial_ad_impression",
            ("is_pay", user.bePay ? "1" : "0"),
            ("days_since_create", Days(now - user.CreateTime)),
            ("days_since_last_play", Days(now - user.lastPayTime))
        );
    }

    public void SendEnterGameTimeEvent(string state) => Send("comeback_game", ("comeback_game", state));

    public void SendOpenBoxEvent(BoxType box, OpenBoxType paidWith, int count) =>
        Send("open_box", ("box_type", $"{box}"), ("open_count", Text(count)), ("open_type", $"{paidWith}"));

    public void SendSeasonEvent(int level, int hasPass) =>
        Send("season_reward", ("has_pass", Text(hasPass)), ("level", Text(level)));

    /// <summary>
    /// The seconds are a span, not a moment: 200000 is sent as "2day", and a negative span as
    /// "0day". The other purchase events treat theirs the same way.
    /// </summary>
    public void SendPurchaseStartEvent(string productId, long seconds) =>
        Send("in_app_purchase_start", ("product", productId), ("day", GetLeftTime(seconds)));

    public void SendPurchaseSuccessEvent(string productId, long seconds) =>
        Send("in_app_purchase_success", ("product", productId), ("day", GetLeftTime(seconds)));

    public void SendPurchaseFailEvent(string productId, string reason, long seconds) =>
        Send("in_app_purchase_failed", ("product", productId), ("reason", reason), ("day", GetLeftTime(seconds)));

    public void SendUnLockHeroEvent(UnlockHeroType type, int heroId) =>
        Send("unlock_hero", ("unlock_type", $"{type}"), ("heroid", Text(heroId)));

    public void SendUpgradeHeroEvent(int heroId, int level) =>
        Send("ungrade_hero", ("heroid", Text(heroId)), ("herolevel", Text(level)));

    public void SendEvolutionHeroEvent(int heroId, int level, int progress) =>
        Send(
            "evolution_hero",
            ("heroid", Text(heroId)),
            ("heroevolevel", Text(level)),
            ("heroevoprog", Text(progress))
        );

    public void SendGetOfferwallRewardEvent(int credits, int total) =>
        Send("ow_ad_credited", ("credits", Text(credits)), ("totalcredits", Text(total)));

    public void SendGetOfferwallFailEvent() => Send("ow_credits_failed");

    public void SendShowOfferwallFailEvent() => Send("ow_show_failed");

    public void SendShowOfferwallOpendEvent() => Send("ow_show_opend");

    public void SendShowOfferwallEvent(OfferwallType placement) => Send("ow_show", ("placement", $"{placement}"));

    public void SendShopBuyMaterialEvent(string productId, BuyMaterialFrom from) =>
        Send("buy_material", ("productId", productId), ("from", $"{from}"));

    /// <summary>
    /// The id goes as a number here, while hero ids go as text. The cast is needed because a value
    /// must be a string or a long, and a boxed int is neither.
    /// </summary>
    public void SendSevenDayBoxEvent(int boxId) => Send("sevenday_boxreward", ("boxid", (long)boxId));

    public void SendSevenDayTaskEvent(int taskId) => Send("sevenday_taskreward", ("taskid", (long)taskId));

    public void SendBackupEvent() => Send("event_backup");

    public void SendFestivalSignEvent(int day, int resign) =>
        Send("festival_sign", ("day", (long)day), ("resign", (long)resign));

    public void SendFestivalExchangeEvent(int id) => Send("festival_exchange", ("id", (long)id));

    public void SendFestivalFund(int id, int type) => Send("festival_fund", ("id", (long)id), ("type", (long)type));

    // These three are handed over whether or not the service has declared itself available.
    public void SendRebornEvent() => Service.Record("play_reborn", []);

    public void SendOpenMonthCardEvent() => Service.Record("monthcard_open", []);

    public void SendCloseMonthCardEvent() => Service.Record("monthcard_close", []);

    protected override void Created() =>
        Service.CheckAvailable(problem =>
        {
            // Null means that there is no problem.
            firebaseAvailable = problem == null;
            if (problem != null)
                Log.Error($"Analytics are unavailable: {problem}");
        });

    void Send(string name, params (string Key, object Value)[] parameters)
    {
        if (firebaseAvailable)
            Service.Record(name, parameters);
    }

    /// <summary>Counts the runs of a stage since it was last cleared.</summary>
    static string PlayCountKey(int stage) => $"StagePlayCount{stage}";

    /// <summary>
    /// The invariant culture keeps the text the same whatever language the device uses.
    /// </summary>
    static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Division drops the part day: 86399 seconds give 0 and 86400 give 1. A negative span can give
    /// a negative count, which GetLeftTime raises to 0 but the interstitial event passes on.
    /// </summary>
    static long Days(long seconds) => seconds / TimeSpan.SecondsPerDay;
}
