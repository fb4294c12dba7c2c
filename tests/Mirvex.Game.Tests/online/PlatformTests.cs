/*
 * Exercises the game's platform services, from the network's test mode and item packets to saved
 * games, analytics and reminders. Each test starts its own host, through PlatformHost when it
 * replaces a service or a setting and through GameHost otherwise, and disposes it at the end. The
 * game is then reached through static members such as NetManager, SdkManager and
 * LocalSave.Instance, so the host has to be started first. Results that arrive later show only
 * after the test has stepped the host.
 */
namespace Mirvex.Tests;

public sealed class PlatformTests
{
    static LocalSave Profile => LocalSave.Instance;

    [Fact]
    public void Test_mode_answers_on_the_spot_even_without_a_connection()
    {
        using var game = PlatformHost.Start(new() { Network = new ScriptedNetwork { IsReachable = false } });
        NetResponse? answer = null;
        // The answer is checked with no step in between, so the callback has to run inside
        // SendInternal itself.
        NetManager.SendInternal(new CUserLoginPacket(), SendType.eCacheForce, response => answer = response);
        Assert.True(answer?.IsSuccess);
        Assert.True(NetManager.IsNetConnect);
    }

    [Fact]
    public void An_item_packet_sums_its_rewards_and_grants_items_only_when_asked()
    {
        using var game = GameHost.Start();
        // The two gold drops add up to 75. The 65,540 keys overflow the packet's 16-bit life
        // count, and 65,540 - 65,536 leaves 4.
        List<Drop_DropModel.DropData> drops =
        [
            new(PropType.eCurrency, RewardId.Gold, 50),
            new(PropType.eCurrency, RewardId.Gold, 25),
            new(PropType.eCurrency, RewardId.Key, 65_540),
            new(PropType.eEquip, RewardId.FirstScroll, 3),
        ];
        var first = NetManager.GetItemPacket(drops, addequipmust: false);
        var second = NetManager.GetItemPacket(drops, addequipmust: true);

        // Transaction ids rise by one per packet. Holding 3 scrolls afterwards, not 6, shows that
        // just one of the two calls granted them.
        Assert.Equal((75u, (ushort)4, first.m_nTransID + 1), (second.m_nCoinAmount, second.m_nLife, second.m_nTransID));
        Assert.Equal(3, Profile.GetPropCount(RewardId.FirstScroll));
        Assert.Empty(NetManager.GetItemPacket(null, addequipmust: true).arrayEquipItems);
    }

    [Fact]
    public void The_device_id_and_the_first_start_outlast_a_restart()
    {
        using var game = GameHost.Start();
        var before = (PlatformHelper.GetUUID(), SdkManager.get_first_setup_time());
        game.Wait(2).Quit().Restart();
        Assert.Equal(before, (PlatformHelper.GetUUID(), SdkManager.get_first_setup_time()));
    }

    [Theory]
    [InlineData(false, "disabled"), InlineData(true, "not signed in")]
    public void An_upload_that_cannot_start_answers_with_an_error(bool enabled, string expected)
    {
        using var game = PlatformHost.Start(
            new() { Setting = new() { GameServices = new() { IsSavedGamesEnabled = enabled } } }
        );
        string? error = null;
        // No login came first, so even with saved games enabled the upload is refused, and at
        // once: the error is read without a step.
        SdkManager.WriteSavedGame(Profile.ToPacket(), text => error = text);
        Assert.Equal(expected, error);
    }

    [Fact]
    public void A_saved_game_is_described_read_back_and_deleted()
    {
        using var game = PlatformHost.Start(
            new()
            {
                Setting = new()
                {
                    GameServices = new() { IsLoginEnabled = true, IsSavedGamesEnabled = true },
                },
            }
        );
        SdkManager.Login(null);
        game.Step(5);
        Assert.Equal("local", Profile.GetUserID());

        (Profile.userInfo.Level, Profile.userInfo.dataVersion) = (12, 57);
        // Assert.Null is the callback here: a finished upload must report null instead of an error
        // text.
        SdkManager.WriteSavedGame(Profile.ToPacket(), Assert.Null);
        game.Step(5);
        SavedGame? saved = null;
        // A fresh service instance finds the save by name, so what was written does not hang on
        // the instance the game uses.
        new LocalGamesService().OpenWithAutomaticConflictResolution("mirvex_saved_game", (opened, _) => saved = opened);
        Assert.Equal(57u, Read()?.DataVersion);
        Assert.Matches(@"^Lv\.12\|.* \(ver:57\)$", saved!.Description);
        // The data version also sets the played time: 57 * 1,000 = 57,000 ticks.
        Assert.Equal(57_000, saved.TotalTimePlayed.Ticks);

        SdkManager.DeleteAllData();
        Assert.Null(Read());
        Assert.Equal(0, SdkManager.get_first_setup_time());

        // Null stands both for no saved game and for no answer within five frames. The earlier
        // read of version 57 shows that five frames are enough.
        CloudSavePacket? Read()
        {
            CloudSavePacket? packet = null;
            SdkManager.ReadSavedGame((read, _) => packet = read);
            game.Step(5);
            return packet;
        }
    }

    [Fact]
    public void A_clear_reports_the_runs_it_took_and_whether_the_last_was_revived()
    {
        var analytics = new RecordedAnalytics();
        using var game = PlatformHost.Start(new() { Analytics = analytics });
        var events = FirebaseManager.Instance;
        events.SendRunGameEvent(5);
        // Set during the first run and reported by its failure. The clear of the next run reports
        // 0, so the flag does not carry over.
        events.useReborn = 1;
        events.SendStageFail(5, 9, FailType.BackHome);
        events.SendRunGameEvent(5);
        events.SendStageSuccess(5);
        events.SendRunGameEvent(5);
        events.SendStageSuccess(5);
        // Whole days are counted from seconds: 86,399 is one short of a day and gives 0, while
        // 172,801 is one past two days and gives 2.
        events.SendPurchaseStartEvent("p", 86_399);
        events.SendPurchaseStartEvent("p", 172_801);

        // The failed run counts towards the clear, hence playcount=2, and the clear starts the
        // count again, hence 1 for the last run.
        Assert.Equal(
            [
                "stage_fail stage=5 level=9 use_reborn=#1 fail_type=BackHome",
                "stage_clear stage=5 playcount=2 use_reborn=#0",
                "stage_clear stage=5 playcount=1 use_reborn=#0",
                "in_app_purchase_start product=p day=0day",
                "in_app_purchase_start product=p day=2day",
            ],
            analytics.Events.Where(line => line != "level_start level_name=5")
        );
    }

    [Fact]
    public void Unavailable_analytics_drop_all_but_the_unchecked_events()
    {
        var analytics = new RecordedAnalytics("missing");
        using var game = PlatformHost.Start(new() { Analytics = analytics });
        FirebaseManager.Instance.SendRunGameEvent(5);
        FirebaseManager.Instance.SendRebornEvent();

        Assert.Equal(["play_reborn"], analytics.Events);
        // The dropped run event must not raise the stored play count either.
        Assert.False(Preferences.Has("StagePlayCount5"));
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void Reminders_are_pending_only_in_the_background_and_a_tap_is_reported_once()
    {
        var (notices, analytics) = (new RecordedNotifications(), new RecordedAnalytics());
        using var game = PlatformHost.Start(new() { Notifications = notices, Analytics = analytics });
        MobileNotificationController.Instance!.InitTxt();
        var wait = DictManager.Get<BoxSilverNormalInfo>(1)!.Time;
        // This box was started 600 seconds, or 10 minutes, ago, so its reminder is due in wait -
        // 10 minutes. The other box dates from timestamp 1, its wait is long over, and it gets no
        // reminder.
        Profile.SetTimeBoxTime(LocalSave.TimeBoxType.BoxChoose_DiamondNormal, Utils.GetTimeStamp() - 600);
        Profile.SetTimeBoxTime(LocalSave.TimeBoxType.BoxChoose_DiamondLarge, 1);

        // Schedule only appends, so a second pause that scheduled again without clearing would
        // leave ten notices instead of five.
        App.SetPaused(true);
        App.SetPaused(true);
        Assert.Equal(
            [1440, 2880, 4320, 10_080, wait - 10],
            notices.Pending.Select(notice =>
                (int)Math.Round((notice.DeliveryTime - game.Time.GetUtcNow()).TotalMinutes)
            )
        );

        // Index 1 is the notice due after 2,880 minutes, two days, which is why day2 is reported.
        // It has to be picked before the game resumes, as resuming empties the list.
        notices.LastOpened = notices.Pending[1];
        App.SetPaused(false);
        App.SetPaused(false);
        Assert.Empty(notices.Pending);
        Assert.Equal(["comeback_game comeback_game=day2"], analytics.Events);
    }

    sealed class RecordedNotifications : INotificationService
    {
        public List<LocalNotification> Pending { get; } = [];
        /// <summary>
        /// Clear leaves this set, so the second resume finds the same notice and the game itself
        /// has to avoid reporting it twice.
        /// </summary>
        public LocalNotification? LastOpened { get; set; }

        public void Register(NotificationChannel channel) { }

        public void Schedule(LocalNotification notification) => Pending.Add(notification);

        public void Clear() => Pending.Clear();
    }
}
