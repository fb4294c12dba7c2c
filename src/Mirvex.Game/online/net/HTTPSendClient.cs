/*
 * Schedules, sends and watches the attempts of one request. StartSend only stores the request and
 * makes an empty slot for each attempt; Tick fills a slot when it is due, and polls the filled
 * ones for a timeout or a reply. Send checks the connection, the resend budget, the server
 * settings and the frame in that order, and a failed check ends the request. Once Release has set
 * ended, Tick does nothing more.
 */
using System.Net.Http;
using System.Security.Cryptography;
using System.Text;

namespace Qor.Net;

/// <summary>
/// Carries one request to the server, calls back once on a later frame, and destroys itself. Its attempts start one
/// after another and overlap; the first to reach an outcome ends them all.
/// </summary>
public sealed partial class HTTPSendClient : Component
{
    const int Resends = 10;

    NetCacheOne record;
    SendType mSendType;
    Action<NetResponse>? callback;
    CMirvexSSLCertVerify verifier;
    WebExchange?[] attempts = [];
    int timeout;
    int startFrame;
    int sendcount = Resends;
    bool bShowMask;
    bool ended;

    static ServerSettings Server => PlatformServices.Current.Server;

    /// <summary>
    /// eCacheForce belongs to both groups, while eUDP and eLoop belong to neither: their failures
    /// are not queued and show no network error tip.
    /// </summary>
    bool IsCache => mSendType is SendType.eCache or SendType.eCacheForce;
    bool IsForce => mSendType is SendType.eCacheForce or SendType.eForceLoop or SendType.eForceOnce;
    ushort sendcode => record.sendcode;

    /// <summary>The check digest over the salt, the time and the whole frame.</summary>
    public static string GetSHA256(long time, byte[] body) =>
        Convert.ToHexString(SHA256.HashData([.. Encoding.ASCII.GetBytes($"{Server.SHA_KEY}{time}"), .. body]));

    /// <summary>Makes up to <paramref name="count"/> attempts, <paramref name="time"/> seconds apart.</summary>
    public void StartSend(NetCacheOne senddata, SendType sendtype, int count, int time, Action<NetResponse>? callback)
    {
        (record, mSendType, timeout, this.callback) = (senddata, sendtype, time, callback);
        // At least one slot, since with none Tick would have nothing to send and the callback
        // would never run.
        attempts = new WebExchange?[Math.Max(count, 1)];
        verifier = new(Server);
        startFrame = Clock.Frame;
        if (IsForce && NetManager.IsNetConnect)
            ShowBusy(true);
    }

    protected override void Tick()
    {
        // This is -1 in the starting frame, so nothing is sent or answered inside StartSend, and 0
        // in the next, when slot 0 is due. With a timeout of 10 and 60 frames per second, slot 1
        // follows at 600.
        var elapsed = Clock.Frame - startFrame - 1;
        for (var i = 0; i < attempts.Length && !ended && elapsed >= i * timeout * Clock.FramesPerSecond; i++)
        {
            if (attempts[i] is not { } attempt)
                Send(i);
            else if (attempt.IsTimedOut)
                OnTimeOut();
            else if (attempt.Result is { } reply)
                OnReply(i, reply);
        }
    }

    protected override void Destroyed() => Release();

    /// <summary>
    /// Earlier attempts get a longer limit, so that they run out together: of two attempts 10
    /// seconds apart, the first gets 20 seconds and the second 10.
    /// </summary>
    void Send(int index)
    {
        if (!NetManager.IsNetConnect)
        {
            Debugger.Log($"无网络 {sendcode} cache {IsCache}");
            Fail(counted: false);
        }
        else if (sendcount < 0)
            Fail(counted: true);
        else if (Address() is not { } address)
        {
            Log.Warning("No request can be sent: the server needs an HTTPS address, a salt and a pinned certificate.");
            Fail(counted: false);
        }
        else if (Frame() is not { } frame)
        {
            // Unlike Fail, this does not queue the record, so a resent one whose packet cannot be
            // built leaves the queue.
            ShowNetError();
            End(new());
        }
        else
            attempts[index] = new(
                Request(address, frame),
                timeout * (attempts.Length - index),
                (_, certificate, _, _) => verifier.ValidateCertificate(certificate)
            );
    }

    /// <summary>
    /// Null also while the server address is empty, because an empty text is not an absolute URI.
    /// </summary>
    Uri? Address() =>
        Server is { SHA_KEY.Length: > 0, PUB_KEYS.Count: > 0, CERT_HASHS.Count: > 0 }
        && Uri.TryCreate(NetConfig.GetPath(sendcode), UriKind.Absolute, out var address)
        && address.Scheme == Uri.UriSchemeHttps
            ? address
            : null;

    byte[]? Frame()
    {
        try
        {
            return record.data?.buildPacket();
        }
        catch (InvalidDataException error)
        {
            SdkManager.Bugly_Report(ReportTag, error.Message);
            return null;
        }
    }

    static HttpRequestMessage Request(Uri address, byte[] frame)
    {
        // Taken once, so that the time header and the digest agree; each send gets a fresh one.
        var time = Utils.GetTimeStamp();
        return new(HttpMethod.Put, address)
        {
            Content = new ByteArrayContent(frame),
            Headers = { { "ZarvoTime", $"{time}" }, { "ZarvoCheck", GetSHA256(time, frame) } },
        };
    }

    void ShowBusy(bool show)
    {
        // Keeps the show and hide calls paired, and lets Release run again without hiding a mask
        // that this request no longer holds.
        if (bShowMask == show)
            return;
        bShowMask = show;
        WindowUI.ShowMask(show);
        WindowUI.ShowNetDoing(show, NetDoingType.netdoing_http);
    }

    void Release()
    {
        // Attempts still under way are disposed too, so a late reply to one of them is not
        // handled.
        ended = true;
        foreach (var attempt in attempts)
            attempt?.Dispose();
        ShowBusy(false);
    }
}
