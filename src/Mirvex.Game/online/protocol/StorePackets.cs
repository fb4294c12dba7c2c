/*
 * Covers store purchases and the stage offer: handing in a receipt, asking after one by digest,
 * and reading the answers. Requests add their fields behind the common header through
 * TransferBody. The offer's rewards travel as JSON inside a text field, so they are parsed only
 * when IsValid or GetList is used, not when the message is read.
 */
using System.Text.Json;

namespace GameProtocol;

/// <summary>Hands in a store receipt.</summary>
public sealed class CInAppPurchase() : CProtocolBase(MessageType.MSG_REQ_APP_IN_PURCHASE)
{
    public uint m_nTransID;
    public ushort m_nPlatformIndex;
    public string m_nProductID = "";
    public string m_strReceiptData = "";

    protected override void TransferBody(Wire wire) =>
        wire.Field(ref m_nTransID).Field(ref m_nPlatformIndex).Field(ref m_nProductID).Field(ref m_strReceiptData);
}

/// <summary>The totals and items after a store purchase.</summary>
public sealed class CRespInAppPurchase() : Message(MessageType.MSG_REQ_APP_IN_PURCHASE)
{
    public string m_strIAPTransID = "";
    public uint m_nTotalCoins;
    public uint m_nTotalDiamonds;
    public ushort m_nBattleRebornCount;
    public ushort m_nNormalDiamondItems;
    public ushort m_nLargeDiamondItems;
    public CEquipmentItem[] m_arrEquipInfo = [];

    /// <summary>Not on the wire.</summary>
    public string product_id = "";

    protected internal override void Transfer(Wire wire) =>
        wire.Field(ref m_strIAPTransID)
            .Field(ref m_nTotalCoins)
            .Field(ref m_nTotalDiamonds)
            .Field(ref m_nBattleRebornCount)
            .Field(ref m_nNormalDiamondItems)
            .Field(ref m_nLargeDiamondItems)
            .Records(ref m_arrEquipInfo);
}

/// <summary>Asks after a receipt by its digest.</summary>
public sealed class CQueryIAPInfo() : CProtocolBase(MessageType.MSG_QUERY_IN_APP_PURCHASE)
{
    public ushort m_nPlatformIndex;
    public string m_strProductID = "";

    public byte[] m_arrSHA256 = [];

    protected override void TransferBody(Wire wire)
    {
        wire.Field(ref m_nPlatformIndex).Field(ref m_strProductID);
        // A local, because Field needs a variable to refer to. When writing, it sends the array's
        // length; when reading, Field replaces it before Bytes is called, which then takes that
        // many bytes.
        var length = m_arrSHA256.Length;
        wire.Field(ref length).Bytes(ref m_arrSHA256, length);
    }
}

/// <summary>Asks for the current stage offer.</summary>
public sealed class CQueryFirstRewardInfoPacket() : CProtocolBase(MessageType.MSG_QUERY_FIRST_REWARD_INFO);

/// <summary>An offer: its product and its rewards.</summary>
public sealed class CRespFirstRewardInfo() : Message(MessageType.MSG_QUERY_FIRST_REWARD_INFO)
{
    public string m_strProductId = "";

    /// <summary>A JSON array of "type,id,count" texts.</summary>
    public string m_strRewardinfo = "";

    /// <summary>
    /// Checks only that the array has entries, not that they are well formed, so a valid offer can
    /// still give an empty list.
    /// </summary>
    public bool IsValid => m_strProductId != "" && ReadRewards().Length > 0;

    /// <summary>
    /// Parts that are not numbers become 0, and an entry with a 0 or without exactly three parts is
    /// dropped. From "1,1001,5" and "2,x,1" only the first survives, as type 1, id 1001, count 5.
    /// Each call parses the text again and returns a new list.
    /// </summary>
    public List<Drop_DropModel.DropData> GetList() =>
        [
            .. from text in IsValid ? ReadRewards() : []
            let numbers = (text ?? "")
                .Split(',')
                .Select(part => int.TryParse(part, out var number) ? number : 0)
                .ToArray()
            where numbers.Length == 3 && !numbers.Contains(0)
            select new Drop_DropModel.DropData((PropType)numbers[0], numbers[1], numbers[2]),
        ];

    /// <summary>
    /// Malformed JSON and a JSON null both give an empty array, so a bad offer counts as none
    /// instead of throwing. Single entries may still be null, which GetList allows for.
    /// </summary>
    string?[] ReadRewards()
    {
        try
        {
            return JsonSerializer.Deserialize<string?[]>(m_strRewardinfo) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    protected internal override void Transfer(Wire wire) => wire.Field(ref m_strProductId).Field(ref m_strRewardinfo);
}
