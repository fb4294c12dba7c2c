namespace Qor.Net;

/// <summary>Sends requests to the game's server, and knows its time.</summary>
public static partial class NetManager
{
    /// <summary>Seconds from one attempt to the next.</summary>
    public const int TimeOut = 10;
    const int Attempts = 2;

    /// <summary>The server's time at the last login in Unix seconds; 0 without one.</summary>
    public static long NetTime { get; private set; }

    public static long LocalTime => Utils.GetLocalTime();

    /// <summary>Test mode needs no connection, so nothing that waits for one is withheld there.</summary>
    public static bool IsNetConnect => GGManager.isTest || PlatformServices.Current.Network.IsReachable;

    public static void SetNetTime(long time) => NetTime = time;

    /// <summary>Calls back exactly once: in test mode before it returns, with an empty success.</summary>
    public static void SendInternal(CProtocolBase packet, SendType sendtype, Action<NetResponse>? callback) =>
        SendInternal(packet, sendtype, Attempts, TimeOut, callback);

    /// <summary>Makes up to <paramref name="count"/> attempts, <paramref name="time"/> seconds apart.</summary>
    public static void SendInternal(
        CProtocolBase packet,
        SendType sendtype,
        int count,
        int time,
        Action<NetResponse>? callback
    )
    {
        if (GGManager.isTest)
            callback?.Invoke(new());
        else
            GameNode.m_Net.Add<HTTPSendClient>().StartSend(new(packet), sendtype, count, time, callback);
    }

    /// <summary>Sums up rewards, and uses up a transaction id whether or not the packet is sent.</summary>
    /// <param name="addequipmust">Also puts the gear and materials into the inventory, at once.</param>
    public static CReqItemPacket GetItemPacket(List<Drop_DropModel.DropData>? list, bool addequipmust)
    {
        var drops = LocalModelManager.Instance.Drop_Drop;
        var packet = new CReqItemPacket
        {
            m_nTransID = LocalSave.Instance.SaveExtra.GetTransID(),
            m_nCoinAmount = (uint)drops.GetDropGold(list),
            m_nDiamondAmount = (uint)drops.GetDropDiamond(list),
            m_nLife = (ushort)drops.GetDropKey(list),
            m_nTaskPointAmount = (uint)drops.GetDropTaskPoint(list),
            m_nSevenDayPointAmount = (uint)drops.GetDropSevenDayTaskPoint(list),
            m_nRandomPurpleAmount = (uint)drops.GetDropRandomPurple(list),
            m_nExperince = (ushort)drops.GetDropExp(list),
            m_nNormalDiamondItem = (ushort)drops.GetDropDiamondBoxNormal(list),
            m_nLargeDiamondItem = (ushort)drops.GetDropDiamondBoxLarge(list),
            m_nRebornCount = (ushort)drops.GetDropReborn(list),
            arrayEquipItems = [.. drops.GetDropEquips(list).Select(NewItem)],
        };
        if (addequipmust)
        {
            foreach (var item in packet.arrayEquipItems)
                LocalSave.Instance.AddProp(item);
        }
        return packet;
    }

    static CEquipmentItem NewItem(Drop_DropModel.DropData drop) =>
        new()
        {
            m_nUniqueID = Utils.GenerateUUID(),
            m_nEquipID = (uint)drop.id,
            m_nLevel = 1,
            m_nFragment = (uint)drop.count,
        };
}
