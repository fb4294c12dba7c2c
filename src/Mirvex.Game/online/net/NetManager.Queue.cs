namespace Qor.Net;

public static partial class NetManager
{
    static bool _netconnect = true;
    static NetCaches? _NetCache;

    /// <summary>The offline queue, restored from its files on first use.</summary>
    public static NetCaches mNetCache => _NetCache ??= NetCaches.Restore();

    /// <summary>Sends a queued request again, to the real server whatever the mode.</summary>
    public static void SendInternal(NetCacheOne senddata, Action<NetResponse>? callback) =>
        GameNode.m_Net.Add<HTTPSendClient>().StartSend(senddata, SendType.eCache, Attempts, TimeOut, callback);

    /// <summary>Announces a change of reachability, and logs in when the connection is back.</summary>
    public static void UpdateNetConnect()
    {
        if (IsNetConnect == _netconnect)
            return;
        _netconnect = !_netconnect;
        if (_netconnect)
        {
            // What was queued before any user was known may exist only in that file, until a queue of a known user
            // has taken it in.
            if (_NetCache is { serveruserid: not 0 })
                NetCaches.DeleteFile(0);
            LocalSave.Instance.DoLogin(SendType.eLoop, null);
        }
        AppFacade.Instance.SendNotification(NotifyConst.PUB_NETCONNECT_UPDATE);
    }
}
