using System.Text.Json.Serialization;

namespace Qor.Net;

/// <summary>The offline queue: one server user's failed requests, oldest first, kept in a file of their own.</summary>
public sealed class NetCaches : LocalSaveBase
{
    const int MaxTries = 20;
    const float TickSeconds = 0.2f;

    public ulong serveruserid;
    public List<NetCacheOne> mList = [];

    bool loginDue;

    // The record on its way stays at the head of the list, and in the file, until it has been answered.
    NetCacheOne? inFlight;
    bool answered;

    [JsonIgnore]
    public bool IsEmpty => mList.Count == 0;

    static ulong CurrentUser => LocalSave.Instance.GetServerUserID();

    public static string GetFileName(ulong serveruserid) => $"{serveruserid}-netcache.txt";

    public static void DeleteFile(ulong serveruserid) =>
        FileUtils.DeleteFile(FileUtils.GetPath(), GetFileName(serveruserid));

    /// <summary>The current user's queue, led by what was queued before any user was known.</summary>
    public static NetCaches Restore()
    {
        var queue = new NetCaches { serveruserid = CurrentUser, mList = Load(0) };
        if (CurrentUser != 0)
            queue.mList.AddRange(Load(CurrentUser));
        foreach (var record in queue.mList)
            record.trycount = 0;
        if (queue.Write() && CurrentUser != 0)
            DeleteFile(0);
        return queue;
    }

    /// <param name="reduce_count">The failure uses up one of the record's tries.</param>
    public void Add(NetCacheOne data, bool reduce_count)
    {
        // A resend that failed goes from the head to the end in one write, so that no moment has it in neither place.
        var resent = ReferenceEquals(data, inFlight) && mList.Remove(data);
        if (resent)
            inFlight = null;
        if (data.trycount > MaxTries)
        {
            if (resent)
                Refresh();
            return;
        }
        if (reduce_count)
            data.trycount++;
        if (serveruserid != CurrentUser)
        {
            Clear();
            return;
        }
        mList.Add(data);
        Refresh();
    }

    /// <summary>Changes over to the stored queue of the current user.</summary>
    public void Clear()
    {
        serveruserid = CurrentUser;
        mList = Load(serveruserid);
        Refresh();
    }

    public void Remove(NetCacheOne data)
    {
        if (mList.Remove(data) && IsEmpty)
            LocalSave.Instance.mEquip.check_invalid();
        Refresh();
    }

    /// <summary>Starts to resend between battles. The game as it ships never does, and test mode has nobody to send to.</summary>
    public void Init()
    {
        if (!GGManager.isTest)
            Later.Instance.StartRoutine(ResendLoop());
    }

    protected override void OnRefresh() => Write();

    bool Write() => FileUtils.WriteXmlThread(GetFileName(serveruserid), this);

    static List<NetCacheOne> Load(ulong user) =>
        FileUtils.GetXml<NetCaches>(GetFileName(user)).mList.FindAll(record => record?.data != null);

    IEnumerable<Until> ResendLoop()
    {
        while (true)
        {
            yield return Until.RealSeconds(TickSeconds);
            OnUpdate();
        }
    }

    void OnUpdate()
    {
        if (answered)
            Settle();
        if (serveruserid == 0)
        {
            serveruserid = CurrentUser;
            // The user's own saved requests join the queue, which from now on lives in their file.
            if (serveruserid != 0)
            {
                mList.AddRange(Load(serveruserid));
                Refresh();
            }
            NetManager.UpdateNetConnect();
            return;
        }
        if (serveruserid != CurrentUser)
        {
            Clear();
            return;
        }
        if (loginDue && IsEmpty)
            LocalSave.Instance.DoLogin(SendType.eUDP, null);
        loginDue = false;
        if (GameLogic.InGame)
            return;
        NetManager.UpdateNetConnect();
        if (NetManager.IsNetConnect && inFlight == null && !answered && !IsEmpty)
            SendHead();
    }

    /// <summary>A record that fails again comes back through <see cref="Add"/>, at the end.</summary>
    void SendHead()
    {
        inFlight = mList[0];
        NetManager.SendInternal(inFlight, _ => answered = true);
    }

    // The answer's callback runs before a failure is queued again, so what became of the record is known only here.
    void Settle()
    {
        if (inFlight != null && mList.Remove(inFlight))
            Refresh();
        (inFlight, answered, loginDue) = (null, false, IsEmpty);
    }
}
