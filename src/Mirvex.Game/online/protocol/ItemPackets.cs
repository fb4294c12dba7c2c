namespace GameProtocol;

/// <summary>One owned item or stack.</summary>
public sealed class CEquipmentItem : Message
{
    const int UniqueIdLength = 37;

    public string m_nUniqueID = "";

    /// <summary>The server's row, 0 until it has given one.</summary>
    public ulong m_nRowID;
    public uint m_nEquipID;
    public uint m_nLevel;

    /// <summary>The count.</summary>
    public uint m_nFragment;

    protected internal override void Transfer(Wire wire)
    {
        wire.Field(ref m_nUniqueID)
            .Field(ref m_nRowID)
            .Field(ref m_nEquipID)
            .Field(ref m_nLevel)
            .Field(ref m_nFragment);
        if (wire.IsReading && m_nUniqueID.Length > UniqueIdLength)
            m_nUniqueID = m_nUniqueID[..UniqueIdLength];
    }
}

/// <summary>Reports what the player has been granted, and why.</summary>
public sealed class CReqItemPacket() : CProtocolBase(MessageType.MSG_REQ_ITEM_PACKET)
{
    public enum eItemType
    {
        EBattleType = 1,
        ETimeType = 2,
        ELevelType = 3,
        ELayerType = 4,
        EDiamondType = 5,
        EMailType = 6,
        EDiamondToCoinType = 7,
        EItemUpgrade = 8,
        EEquipItemTrans = 9,
        EDiamondToLifeTrans = 10,
        ECoinToPotionTrans = 11,
        EDiamondToPotionTrans = 12,
        EObtainTreasureTrans = 13,
        EBuyDiamondsFromShop = 14,
        EFirstRewardFromShop = 15,
        EEquipCompositeTrans = 16,
        EGameHarvestType = 17,
        EAdGetLifeType = 18,
        EAdGetLuckyType = 19,
        EInvalidType = 20,
    }

    public uint m_nTransID;

    /// <summary>An <see cref="eItemType"/>.</summary>
    public ushort m_nPacketType;
    public ushort m_nFromType;

    /// <summary>Rooms cleared or the mail id, by packet type.</summary>
    public uint m_nExtraInfo;
    public uint m_nCoinAmount;
    public uint m_nDiamondAmount;

    /// <summary>Keys.</summary>
    public ushort m_nLife;
    public ushort m_nExperince;
    public CEquipmentItem[] arrayEquipItems = [];
    public ushort m_nNormalDiamondItem;
    public ushort m_nLargeDiamondItem;
    public ushort m_nRebornCount;

    // Sums for the caller, which never go on the wire.
    public uint m_nTaskPointAmount;
    public uint m_nSevenDayPointAmount;
    public uint m_nRandomPurpleAmount;

    protected override void TransferBody(Wire wire) =>
        wire.Field(ref m_nTransID)
            .Field(ref m_nPacketType)
            .Field(ref m_nFromType)
            .Field(ref m_nExtraInfo)
            .Field(ref m_nCoinAmount)
            .Field(ref m_nDiamondAmount)
            .Field(ref m_nLife)
            .Field(ref m_nExperince)
            .Records(ref arrayEquipItems)
            .Field(ref m_nNormalDiamondItem)
            .Field(ref m_nLargeDiamondItem)
            .Field(ref m_nRebornCount);
}

/// <summary>Answers grants, purchases and fusions with the items as the server now holds them.</summary>
public sealed class CRespItemPacket() : Message(MessageType.MSG_REQ_ITEM_PACKET)
{
    public CCommonRespMsg m_commMsg = new();
    public CEquipmentItem[] m_arrayEquipItems = [];

    /// <summary>A whole, accepted answer puts its items into the inventory before the request's callback runs.</summary>
    public override void ReadFromStream(BinaryReader reader)
    {
        try
        {
            base.ReadFromStream(reader);
        }
        catch (EndOfStreamException)
        {
            Debugger.Log("!!!!!!!!!!!!!!!!!!!! resp equips error");
            SdkManager.Bugly_Report("CRespItemPacket", "ReadFromStream error");
            throw;
        }
        if (m_commMsg.IsAccepted)
            LocalSave.Instance.SetEquips(this);
    }

    protected internal override void Transfer(Wire wire) => wire.Record(m_commMsg).Records(ref m_arrayEquipItems);
}
