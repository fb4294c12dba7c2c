/*
 * Runs the game's client against a TestPeer that plays the server, and checks what logins,
 * purchases, faults, silence and the stored request queue do to the profile. xUnit creates a new
 * instance for each test, so none shares its peer, network switch or game with another. A test
 * scripts the peer through Replies, Sends or Answer, sends a packet, and compares what the peer
 * received with the profile, the queue and the overlay. Answers are delivered on the thread that
 * steps the game, so a test has to wait through Await, Wait or StepUntil and must not block.
 */
using System.Text;
using Microsoft.AspNetCore.Http;
using static GameProtocol.MessageType;

namespace Mirvex.Tests;

public sealed class ServerTests : IDisposable
{
    const int Staff = 1010101;
    const int Coat = 1020101;

    /// <summary>
    /// The response header that marks a body as gzip; without it the client is given no sign that
    /// the body is packed.
    /// </summary>
    static readonly (string, string) Zipped = ("Zarvo", "mirvexo_zip");

    readonly TestPeer peer = new();
    readonly ScriptedNetwork network = new();
    readonly List<NetResponse> answers = [];
    readonly GameHost game;

    /// <summary>
    /// The field initialisers have run by now, so the peer already exists when its settings are
    /// handed to the game.
    /// </summary>
    public ServerTests() => game = PlatformHost.Start(new() { Server = peer.Settings, Network = network });

    /// <summary>
    /// Public because the public theory method below takes it as a parameter.
    /// </summary>
    public enum Fault
    {
        WrongThumbprint,
        WrongKey,
        NoPins,
        NoAddress,
        PlainHttp,
        NoNetwork,
        Redirect,
        Status500,
        EmptyBody,
        BadTag,
        OtherCode,
        TruncatedItems,
        TruncatedStatus,
        Oversized,
        BadGzip,
        GzipBomb,
        RefusedItems,
        Status65535,
    }

    static LocalSave Profile => LocalSave.Instance;
    /// <summary>
    /// Serialised to text so that two states compare by content and not by reference.
    /// </summary>
    static string Snapshot => FileUtils.SerializeObject(Profile.ToPacket());
    static bool IsBusy =>
        WindowUI.IsWindowOpened(WindowID.WindowID_NetDoing) || WindowUI.IsWindowOpened(WindowID.WindowID_Mask);

    public void Dispose()
    {
        // The using block disposes the peer after the game, even if disposing the game throws.
        using (peer)
            game.Dispose();
    }

    [Fact]
    public void A_login_takes_over_the_profile_then_fetches_mail_and_the_offer()
    {
        // The last arm answers the request for the offer, whose JSON travels inside the info text
        // of a plain status message.
        peer.Replies(frame =>
            TestPeer.CodeOf(frame) switch
            {
                MSG_REQ_USER_LOGIN => Account(),
                MSG_REQ_MAIL_LIST => new CRespMailList { mailList = [new() { m_nMailID = 3, m_strTitle = "Grüße" }] },
                _ => new CCommonRespMsg
                {
                    m_strInfo = """{"current_purchase":{"product_id":"offer101","reward_info":["1,2,50"]}}""",
                },
            }
        );
        var logins = 0;

        Profile.DoLogin(SendType.eForceOnce, () => logins++);
        // One login call sets off the mail and offer requests too, so the wait is for their
        // results and not just for the login callback.
        game.Await(() => Profile.Mail.list.Count > 0 && Profile.StageDiscount_IsValid());

        Assert.Equal((1, 77ul, 1234L), (logins, Profile.GetServerUserID(), Profile.userInfo.Gold));
        Assert.Equal("Grüße", Assert.Single(Profile.Mail.list).m_strTitle);
        Assert.Equal(5ul, Assert.Single(Profile.GetHaveEquips(havewear: true)).RowID);
        var mailRequest = TestPeer.Read<CReqAnnonceMailList>(
            peer.Received.Single(frame => TestPeer.CodeOf(frame) == MSG_REQ_MAIL_LIST)
        );
        // The mail request already carries the id 77 from the login answer as its access token.
        Assert.Equal(("77", PlatformHelper.GetUUID()), (mailRequest.m_strAccessToken, mailRequest.m_strDeviceID));
    }

    [Fact]
    public void Granted_gear_that_the_server_echoes_is_owned_once_and_learns_its_row()
    {
        peer.Answer = async (frame, response) =>
        {
            var items = TestPeer.Read<CReqItemPacket>(frame).arrayEquipItems;
            // The echoed item keeps its unique id and gains row 9. The client has to match it to
            // the coat that GetItemPacket has already granted; adding it again would make two and
            // fail Assert.Single below.
            items[0].m_nRowID = 9;
            // Headers have to be set before the body is written, because they are fixed once the
            // response starts.
            response.Headers["Zarvo"] = "mirvexo_zip";
            await response.Body.WriteAsync(
                GZipHelper.Press(new CRespItemPacket { m_arrayEquipItems = items }.buildPacket())
            );
        };

        Assert.True(Send(NetManager.GetItemPacket([new(PropType.eEquip, Coat, 1)], addequipmust: true)).IsSuccess);

        Assert.Equal(9ul, Assert.Single(Profile.GetHaveEquips(havewear: true), item => item.EquipID == Coat).RowID);
    }

    [Fact]
    public void A_fusion_gets_its_item_and_upgrades_get_a_status()
    {
        // The fusion is answered with an item packet and the other two requests with a bare
        // status, so the client has to choose the decoder by the request it sent.
        peer.Replies(frame =>
            TestPeer.CodeOf(frame) == MSG_REQ_EQUIP_COMPOSITE_TRANS
                ? NewCoat()
                : new CCommonRespMsg { m_nStatusCode = 1 }
        );

        Assert.True(Send(new CEquipCompositeTrans()).IsSuccess);
        Assert.True(Send(new CItemUpgarde()).IsSuccess);
        Assert.True(Send(new CReqObtainTreasure()).IsSuccess);

        Assert.Single(Profile.GetHaveEquips(havewear: true), item => item.EquipID == Coat);
        Assert.Equal(3, peer.Received.Count);
    }

    /// <summary>
    /// The second value counts the requests that reach a server, and the third is the try count of
    /// the queued record, or null if none is queued. Faults before sending give 0 and 0, and faults
    /// of the HTTP answer 1 and 0. A wrong tag or code is sent 11 times, the first and ten repeats,
    /// and is queued with one try. Truncated or refused answers are not queued at all.
    /// </summary>
    [Theory]
    [InlineData(Fault.WrongThumbprint, 0, 0), InlineData(Fault.WrongKey, 0, 0), InlineData(Fault.NoPins, 0, 0)]
    [InlineData(Fault.NoAddress, 0, 0), InlineData(Fault.PlainHttp, 0, 0), InlineData(Fault.NoNetwork, 0, 0)]
    [InlineData(Fault.Redirect, 1, 0), InlineData(Fault.Status500, 1, 0), InlineData(Fault.EmptyBody, 1, 0)]
    [InlineData(Fault.Oversized, 1, 0), InlineData(Fault.BadGzip, 1, 0), InlineData(Fault.GzipBomb, 1, 0)]
    [InlineData(Fault.BadTag, 11, 1), InlineData(Fault.OtherCode, 11, 1), InlineData(Fault.Status65535, 1, 1)]
    [
        InlineData(Fault.TruncatedItems, 1, null),
        InlineData(Fault.TruncatedStatus, 1, null),
        InlineData(Fault.RefusedItems, 1, null)
    ]
    public void A_fault_ends_in_one_failure_and_changes_nothing(Fault fault, int sends, int? queuedWithTries)
    {
        // Requests to this unencrypted peer are added to the count below, so the expected 0 for
        // PlainHttp proves that nothing was sent in the clear.
        using var plain = new TestPeer(secure: false);
        Arrange(fault, plain);
        // Taken after Arrange, which restarts the game.
        var before = Snapshot;

        var response = Send(new CReqItemPacket(), SendType.eCacheForce);

        Assert.False(response.IsSuccess);
        Assert.Equal(before, Snapshot);
        // Longer than the twenty seconds after which a silent request ends, so a late second
        // answer or further repeat would show up in the checks below.
        game.Wait(25);
        Assert.Single(answers);
        Assert.False(IsBusy);
        Assert.Equal(sends, peer.Received.Count + plain.Received.Count);
        // SingleOrDefault throws if the request was queued more than once.
        Assert.Equal(queuedWithTries, NetManager.mNetCache.mList.SingleOrDefault()?.trycount);
        // TakeErrors must find something for these three faults and nothing for the rest.
        Assert.Equal(
            fault is Fault.TruncatedItems or Fault.TruncatedStatus or Fault.Status65535,
            game.TakeErrors().Count > 0
        );
    }

    [Fact]
    public void Silence_gets_a_second_attempt_after_ten_seconds_and_ends_after_twenty()
    {
        peer.Answer = TestPeer.Silence;
        var start = Clock.RealTime;
        NetManager.SendInternal(new CReqItemPacket(), SendType.eForceOnce, answers.Add);

        game.Await(() => peer.Received.Count == 1);
        // The game clock is moved just past ten seconds, then Await gives the real socket time to
        // deliver the second attempt.
        game.StepUntil(() => Clock.RealTime - start > 10.1f).Await(() => peer.Received.Count == 2);
        game.StepUntil(() => Clock.RealTime - start > 19.9f);
        Assert.True(IsBusy);
        Assert.Empty(answers);

        // Goes from 19.9 to about 20.1 seconds, across the limit.
        game.Wait(0.2f);
        Assert.True(Assert.Single(answers).IsTimeOut);
        Assert.False(IsBusy);
        // A request sent with eForceOnce is not queued after it fails, unlike the eCacheForce ones
        // above.
        Assert.True(NetManager.mNetCache.IsEmpty);
    }

    [Fact]
    public void A_potion_that_the_server_never_sells_stays_on_offer()
    {
        peer.Answer = TestPeer.Silence;
        var gold = game.Grant(gold: 1000).Profile.GetGold();
        var cell = game.Arena().Open(WindowID.WindowID_EventFirstShop).Window<EventFirstShopUICtrl>().Cells[0];
        // 21 seconds take the purchase past its twenty-second limit, so the checks below see the
        // state after the failure.
        game.Click(cell.Button_Buy).Wait(21);

        Assert.Equal([false, false], Profile.BattleIn_GetFirstShop());
        Assert.Equal(gold, Profile.GetGold());
        Assert.True(GameHost.CanClick(cell.Button_Buy.Node));
    }

    /// <summary>
    /// Status 1 grants the level and 5 refuses it. The expected values follow from levels: when
    /// granted, level 2, 9 scrolls and 100 gold less; when refused, level 1, 10 scrolls, the same
    /// gold and one logged error.
    /// </summary>
    [Theory]
    [InlineData(1, 1), InlineData(5, 0)]
    public void A_level_up_is_paid_once_and_only_when_the_server_agrees(ushort status, int levels)
    {
        peer.Replies(_ => new CCommonRespMsg { m_nStatusCode = status });
        // Tuple elements are evaluated from left to right, so the gold is read after the grant.
        var (staff, scrolls, gold) = (
            Profile.GetPropByID(Staff)!,
            GameHost.Give(30101, 10),
            game.Grant(gold: 500).Profile.GetGold()
        );
        game.Open(WindowID.WindowID_EquipInfo, new EquipInfoModuleProxy(new(staff)));
        // The position is read once, so both taps hit the same spot whatever window opens over it.
        var button = game.Window<EquipInfoUICtrl>().Button_Upgrade.Node.Position.XY;

        // A button acts two frames after its release, so both taps land before the first request is out. The answer
        // waits until the second tap's click has found the first still waiting: were it to land in between, the
        // second tap would rightly ask for a second level.
        var answer = new TaskCompletionSource();
        peer.Held = answer.Task;
        game.PointerDown(button).PointerUp().Click(button);
        Assert.True(IsBusy);
        answer.SetResult();
        game.Await(() => !IsBusy);

        // Two taps, yet a single request may arrive.
        Assert.Equal([MSG_REQ_ITEM_UPGRADE], peer.Received.Select(TestPeer.CodeOf));
        var errors = game.TakeErrors();
        Assert.True(errors.Count == 1 - levels, $"Logged: {string.Join(" | ", errors)}");
        Assert.Equal(100u, TestPeer.Read<CItemUpgarde>(peer.Received.Single()).m_nCoins);
        Assert.Equal((1 + levels, 10 - levels, gold - 100 * levels), (staff.Level, scrolls.Count, Profile.GetGold()));
    }

    [Fact]
    public void A_callback_that_throws_still_lowers_the_overlay()
    {
        peer.Replies(_ => new CCommonRespMsg());
        // SendInternal is called directly because the callback has to throw, while the one in Send
        // records the answer.
        NetManager.SendInternal(new CItemUpgarde(), SendType.eForceOnce, _ => throw new InvalidOperationException());
        game.Await(() => !IsBusy);
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void Failed_requests_survive_a_restart_and_are_resent_in_order_before_a_login()
    {
        network.IsReachable = false;
        // With the network down each Send returns once its failure is reported, so the requests
        // are queued in this order.
        Send(new CReqItemPacket { m_nCoinAmount = 40, arrayEquipItems = NewCoat().m_arrayEquipItems }, SendType.eCache);
        Send(new CReqSyncGameSystemMask(), SendType.eCache);
        Send(new CLifeTransPacket { m_nMaterial = 30 }, SendType.eCache);
        // The id changes after the requests were queued, so the records have to follow the player
        // to the new id.
        Profile.SetServerUserID(77);
        Profile.userInfo.Refresh();

        game.Restart();
        // Two of the three are left: the system mask request is not kept. The second restart,
        // still offline, checks that a queue that was loaded but not sent is stored again.
        Assert.Equal(2, NetManager.mNetCache.mList.Count);
        game.Restart();
        network.IsReachable = true;
        peer.Replies(_ => new CCommonRespMsg());
        NetManager.mNetCache.Init();
        game.Await(() => peer.Received.Count == 3);

        var sent = peer.Received.ToArray();
        // The queue goes out first and in order, and only then the login.
        Assert.Equal([MSG_REQ_ITEM_PACKET, MSG_REQ_LIFE_TRANS, MSG_REQ_USER_LOGIN], sent.Select(TestPeer.CodeOf));
        var items = TestPeer.Read<CReqItemPacket>(sent[0]);
        Assert.Equal((40u, "coat"), (items.m_nCoinAmount, items.arrayEquipItems[0].m_nUniqueID));
        Assert.Equal(30, TestPeer.Read<CLifeTransPacket>(sent[1]).m_nMaterial);
        // The file from before the id 77 was set has to be gone, or its records could be loaded
        // again.
        Assert.Empty(Directory.GetFiles(FileUtils.GetPath(), "0-netcache*"));
    }

    /// <summary>
    /// The rows cover a player without an id, one with an id, one whose first resend fails, and one
    /// who gets an id only after the requests were queued.
    /// </summary>
    [Theory]
    [InlineData(0ul, 0ul, false), InlineData(77ul, 77ul, false), InlineData(77ul, 77ul, true)]
    [InlineData(0ul, 77ul, false)]
    public void Queued_requests_outlive_a_crash_after_the_connection_returns_until_they_are_answered(
        ulong user,
        ulong laterUser,
        bool firstFails
    )
    {
        Profile.SetServerUserID(user);
        Profile.userInfo.Refresh();
        network.IsReachable = false;
        Send(new CReqItemPacket { m_nCoinAmount = 40 }, SendType.eCache);
        Send(new CLifeTransPacket { m_nMaterial = 30 }, SendType.eCache);
        // Started while still offline, so the queue is already waiting when the connection
        // returns.
        NetManager.mNetCache.Init();
        game.Wait(0.5f);
        Profile.SetServerUserID(laterUser);
        Profile.userInfo.Refresh();

        var failures = firstFails ? 1 : 0;
        peer.Answer = (frame, response) =>
        {
            // With one failure allowed, the first item packet lowers the counter to 0 and gets
            // status 500; the next lowers it to -1 and gets silence. Other codes stop at the first
            // test and leave the counter alone. Interlocked is used because requests may be
            // handled on other threads.
            if (
                TestPeer.CodeOf(frame) != MSG_REQ_ITEM_PACKET
                || System.Threading.Interlocked.Decrement(ref failures) < 0
            )
                return TestPeer.Silence(frame, response);
            response.StatusCode = 500;
            return Task.CompletedTask;
        };
        network.IsReachable = true;
        // With no user known the queue only logs in; otherwise its head, or after a failure the next one, is on its way.
        var awaited = (laterUser, firstFails) switch
        {
            (0, _) => MSG_REQ_USER_LOGIN,
            (_, false) => MSG_REQ_ITEM_PACKET,
            _ => MSG_REQ_LIFE_TRANS,
        };
        game.Await(() => peer.Received.Any(frame => TestPeer.CodeOf(frame) == awaited));

        // The restart comes while a request is unanswered. Both records must still be there, since
        // only an answer may remove them.
        game.Restart();
        // Sorted by code, so the check does not depend on the order a failure leaves behind.
        Assert.Equal(
            [MSG_REQ_ITEM_PACKET, MSG_REQ_LIFE_TRANS],
            NetManager.mNetCache.mList.Select(record => record.sendcode).Order()
        );
        game.TakeErrors();
    }

    [Fact]
    public void The_queue_drops_a_worn_out_record_and_one_of_another_user()
    {
        var queue = NetManager.mNetCache;
        var record = new NetCacheOne(new CReqItemPacket()) { trycount = 20 };
        // Despite its name, reduce_count raises the count: the first call takes it from 20 to 21
        // and keeps the record, and the second adds nothing.
        queue.Add(record, reduce_count: true);
        queue.Add(record, reduce_count: true);
        Assert.Equal(21, Assert.Single(queue.mList).trycount);

        Profile.SetServerUserID(5);
        File.WriteAllText(FileUtils.GetFullPath(NetCaches.GetFileName(5)), "not a queue");
        // This add moves the queue to user 5, whose file is unreadable. The queue must end up
        // empty under the new id, with neither the old record nor this one, and without an
        // exception.
        queue.Add(new(new CReqItemPacket()), reduce_count: false);

        Assert.Equal((true, 5ul), (queue.IsEmpty, queue.serveruserid));
        game.TakeErrors();
    }

    [Fact]
    public void No_mutated_answer_throws_in_the_decoder()
    {
        CEquipmentItem[] scrolls =
        [
            new()
            {
                m_nUniqueID = "scroll",
                m_nEquipID = RewardId.FirstScroll,
                m_nFragment = 2,
            },
        ];
        (ushort Code, Message Answer)[] seeds =
        [
            (MSG_REQ_USER_LOGIN, Account()),
            (MSG_REQ_ITEM_PACKET, new CRespItemPacket { m_arrayEquipItems = scrolls }),
            (MSG_REQ_MAIL_LIST, new CRespMailList { mailList = [new() { m_strTitle = "é", m_strContent = "text" }] }),
            (MSG_REQ_DIAMOND_TO_COIN, new CRespDimaonToCoin()),
            (MSG_REQ_APP_IN_PURCHASE, new CRespInAppPurchase { m_arrEquipInfo = scrolls }),
            (MSG_QUERY_FIRST_REWARD_INFO, new CRespFirstRewardInfo { m_strRewardinfo = """["1,2,3"]""" }),
            (MSG_REQ_ITEM_UPGRADE, new CCommonRespMsg { m_strInfo = "fine" }),
        ];
        // A constant seed makes a failing round repeatable.
        var random = new Random(1);
        HashSet<ServerAnswer.Kinds> seen = [];
        for (var i = 0; i < 100_000; i++)
        {
            var (code, answer) = seeds[i % seeds.Length];
            // One round in ten is zipped. As 7 seeds and 10 share no factor, each seed gets its
            // zipped turn within 70 rounds.
            var zipped = i % 10 == 0;
            var body = zipped ? GZipHelper.Press(TestPeer.Frame(answer, code)) : TestPeer.Frame(answer, code);
            // One to four bytes are overwritten, and a byte may happen to get its old value back.
            for (var changes = random.Next(1, 5); changes > 0; changes--)
                body[random.Next(body.Length)] = (byte)random.Next(256);
            // A quarter of the bodies get a new length from 0 to twice the old one less 1: 9 bytes
            // become 0 to 17, cut short or padded with zeros.
            if (random.Next(4) == 0)
                Array.Resize(ref body, random.Next(body.Length * 2));
            seen.Add(ServerAnswer.Decode(code, body, zipped).Kind);
        }
        // Proves that the mutations reached each kind of outcome, not just early rejections.
        Assert.Equal(Enum.GetValues<ServerAnswer.Kinds>(), seen.Order());
        Assert.All(game.TakeErrors(), error => Assert.StartsWith("CRespItemPacket", error));
    }

    [Fact]
    public void The_web_client_posts_a_form_and_gives_up_on_silence()
    {
        using var plain = new TestPeer(secure: false)
        {
            Answer = (body, response) => response.WriteAsync("got " + Encoding.UTF8.GetString(body)),
        };
        List<string> texts = [];
        HTTPGetClient.SendPost(plain.Address, new Dictionary<string, string> { ["a"] = "b c" }, texts.Add);
        game.Await(() => texts.Count == 1);

        plain.Answer = TestPeer.Silence;
        HTTPGetClient.SendGet(plain.Address, texts.Add);
        // Long enough for the web client to give up, which it reports as an empty text.
        game.Wait(31);

        Assert.Equal(["got a=b+c", ""], texts);
    }

    [Fact]
    public void Probes_report_the_response_time_or_that_there_was_none()
    {
        List<int> times = [];
        var watch = new Node().Add<PingTest>();
        VantaPing.CreatePing("host", times.Add);
        // Both probes start while the echo is outstanding, yet together they add a single -1 to
        // the list.
        VantaPing.CreatePing("host", times.Add);
        game.Wait(3.2f);
        Assert.Equal((PingTest.NoAnswer, 20), (watch.delayTime, VantaPing.Timeout));

        // From here on the ping task is already complete, so later pings get 42 at once, including
        // those that PingTest sends by itself.
        network.Echo.SetResult(42);
        VantaPing.CreatePing("host", times.Add);
        game.Wait(1.5f);
        Assert.Equal(42, watch.delayTime);
        Assert.Equal([-1, 42], times);
    }

    /// <summary>
    /// Status 0 is success for an item answer and 8 a refusal, whereas a plain status message
    /// succeeds with 1.
    /// </summary>
    static CRespItemPacket NewCoat(ushort status = 0) =>
        new()
        {
            m_commMsg = { m_nStatusCode = status },
            m_arrayEquipItems =
            [
                new()
                {
                    m_nUniqueID = "coat",
                    m_nRowID = 8,
                    m_nEquipID = Coat,
                    m_nLevel = 1,
                    m_nFragment = 1,
                },
            ],
        };

    static CRespUserLoginPacket Account() =>
        new()
        {
            m_nUserRawId = 77,
            m_nCoins = 1234,
            m_nLevel = 1,
            m_arrayEquipData =
            [
                new()
                {
                    m_nRowID = 5,
                    m_nEquipID = Staff,
                    m_nLevel = 1,
                    m_nFragment = 1,
                },
            ],
            m_arrayRestoreData = [new(), new(), new(), new(), new()],
            m_arrayTimestampData = [new(), new()],
        };

    NetResponse Send(CProtocolBase packet, SendType type = SendType.eForceOnce)
    {
        var (before, mainThread) = (answers.Count, Environment.CurrentManagedThreadId);
        NetManager.SendInternal(
            packet,
            type,
            response =>
            {
                Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
                answers.Add(response);
            }
        );
        // The callback must not run inside SendInternal, or callers would be re-entered before
        // their own call returns.
        Assert.Equal(before, answers.Count);
        game.Await(() => answers.Count > before);
        return answers[^1];
    }

    // Wherever it can, the fault comes with an answer that would be accepted if the client let it through.
    void Arrange(Fault fault, TestPeer plain)
    {
        var good = NewCoat().buildPacket();
        // Exceeds the body limit by the length of the good answer. Zipped, the zeros shrink to
        // little, so GzipBomb gets past a check of the received size and has to be stopped while
        // unpacking.
        byte[] huge = [.. good, .. new byte[WebExchange.MaxBodyBytes]];
        plain.Sends(good);
        network.IsReachable = fault != Fault.NoNetwork;
        var (body, status) = fault switch
        {
            Fault.Redirect => (good, 307),
            Fault.Status500 => (good, 500),
            Fault.EmptyBody => ([], 200),
            Fault.BadTag => ([12, .. good[1..]], 200),
            Fault.OtherCode => (new CRespMailList().buildPacket(), 200),
            Fault.TruncatedItems => (good[..^1], 200),
            Fault.TruncatedStatus => (new CCommonRespMsg().buildPacket()[..^1], 200),
            Fault.Oversized => (huge, 200),
            Fault.GzipBomb => (GZipHelper.Press(huge), 200),
            Fault.RefusedItems => (NewCoat(status: 8).buildPacket(), 200),
            Fault.Status65535 => (new CCommonRespMsg { m_nStatusCode = 65535 }.buildPacket(), 200),
            _ => (good, 200),
        };
        // BadGzip labels the unpacked good answer as gzip. The other faults get a Location header,
        // which matters for the 307 of Redirect: following it would bring a second request to the
        // peer.
        peer.Sends(body, status, fault is Fault.BadGzip or Fault.GzipBomb ? Zipped : ("Location", peer.Address + "/7"));
        var server = peer.Settings;
        game.Platform = game.Platform! with
        {
            Server = fault switch
            {
                Fault.WrongThumbprint => server with { CERT_HASHS = [new('0', 40), server.CERT_HASHS[0]] },
                Fault.WrongKey => server with { PUB_KEYS = [new('0', 540)] },
                Fault.NoPins => server with { PUB_KEYS = [], CERT_HASHS = [] },
                Fault.NoAddress => server with { Address = "" },
                Fault.PlainHttp => server with { Address = plain.Address },
                _ => server,
            },
        };
        // The changed settings take effect through a restart, so a test has to call Arrange before
        // it records any state.
        game.Restart().Step(2);
    }
}
