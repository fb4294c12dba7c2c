/*
 * Defines the login, wipe and feature requests, and the profile that answers a login. Requests
 * hand their code to CProtocolBase, which transfers the header before TransferBody adds their own
 * fields; answers and records override Transfer directly. The same Transfer serves reading and
 * writing, so the order and types of its fields are the wire layout and must change together with
 * the server's.
 */
namespace GameProtocol;

/// <summary>Logs in; the header says it all.</summary>
public sealed class CUserLoginPacket() : CProtocolBase(MessageType.MSG_REQ_USER_LOGIN);

/// <summary>Wipes the account.</summary>
public sealed class CTruncateUser() : CProtocolBase(MessageType.MSG_REQ_TRUNCATE_USER);

/// <summary>Reports that a feature has opened; its index travels as the status.</summary>
public sealed class CReqSyncGameSystemMask() : CProtocolBase(MessageType.MSG_SYNC_GAME_SYSTEM_MASK)
{
    public CCommonRespMsg m_syncMsg = new();

    protected override void TransferBody(Wire wire) => wire.Record(m_syncMsg);
}

/// <summary>Something that comes back with time: its count, and when its timer started.</summary>
public sealed class CRestoreItem : Message
{
    /// <summary>
    /// Positions in m_arrayRestoreData, which GetRestore uses as they are. Renumbering them would
    /// make a caller read another item's count and timer.
    /// </summary>
    public enum EItemIndex
    {
        ELifeItemIndex = 0,
        ENormalDiamondItemIndex = 1,
        ELargeDiamondItemIndex = 2,
        EAdGetLifeItemIndex = 3,
        EAdGetLuckyItemIndex = 4,
        EInvalidItemIndex = 5,
    }

    public short m_nMin;
    public ushort m_nMax;
    public ulong m_i64Timestamp;

    protected internal override void Transfer(Wire wire) =>
        wire.Field(ref m_nMin).Field(ref m_nMax).Field(ref m_i64Timestamp);
}

/// <summary>A moment in Unix seconds.</summary>
public sealed class CTimestampItem : Message
{
    /// <summary>
    /// Positions in m_arrayTimestampData, read through GetTime.
    /// </summary>
    public enum EItemIndex
    {
        ECurSrvItemIndex = 0,
        EHarvestItemIndex = 1,
        EInvalidItemIndex = 2,
    }

    public ulong m_i64Timestamp;

    protected internal override void Transfer(Wire wire) => wire.Field(ref m_i64Timestamp);
}

/// <summary>The profile as the server holds it.</summary>
public sealed class CRespUserLoginPacket() : Message(MessageType.MSG_REQ_USER_LOGIN)
{
    public CEquipmentItem[] m_arrayEquipData = [];
    public CRestoreItem[] m_arrayRestoreData = [];
    public CTimestampItem[] m_arrayTimestampData = [];
    public uint m_nTransID;
    public uint m_nCoins;
    public uint m_nDiamonds;
    public ushort m_nMaxLayer;
    public ushort m_nLayerBoxID;
    public ushort m_nLevel;
    public uint m_nExperince;
    public uint m_nTreasureRandomCount;
    public ushort m_nBattleRebornCount;
    public string m_strUserAccessToken = "";
    public ulong m_nUserRawId;
    public ushort m_nExtraNormalDiamondItem;
    public ushort m_nExtraLargeDiamondItem;
    public long m_nGameSystemMask;

    /// <summary>
    /// An index beyond the array gives 0 rather than an exception. If the server sends a single
    /// timestamp, GetServerTime returns it and GetHarvestTime returns 0, so callers must be ready
    /// for 0.
    /// </summary>
    public long GetTime(CTimestampItem.EItemIndex index) =>
        (long)(m_arrayTimestampData.ElementAtOrDefault((int)index)?.m_i64Timestamp ?? 0);

    public long GetServerTime() => GetTime(CTimestampItem.EItemIndex.ECurSrvItemIndex);

    public long GetHarvestTime() => GetTime(CTimestampItem.EItemIndex.EHarvestItemIndex);

    /// <summary>
    /// Null when the server sent too few items, unlike GetTime, which falls back to 0.
    /// EInvalidItemIndex is 5, one past the last real position, and so gives null for an array of
    /// five.
    /// </summary>
    public CRestoreItem? GetRestore(CRestoreItem.EItemIndex index) => m_arrayRestoreData.ElementAtOrDefault((int)index);

    /// <summary>
    /// This order counts, not that of the declarations. A field inserted or retyped here shifts the
    /// reading of all that follow it.
    /// </summary>
    protected internal override void Transfer(Wire wire) =>
        wire.Records(ref m_arrayEquipData)
            .Records(ref m_arrayRestoreData)
            .Records(ref m_arrayTimestampData)
            .Field(ref m_nTransID)
            .Field(ref m_nCoins)
            .Field(ref m_nDiamonds)
            .Field(ref m_nMaxLayer)
            .Field(ref m_nLayerBoxID)
            .Field(ref m_nLevel)
            .Field(ref m_nExperince)
            .Field(ref m_nTreasureRandomCount)
            .Field(ref m_nBattleRebornCount)
            .Field(ref m_strUserAccessToken)
            .Field(ref m_nUserRawId)
            .Field(ref m_nExtraNormalDiamondItem)
            .Field(ref m_nExtraLargeDiamondItem)
            .Field(ref m_nGameSystemMask);
}
