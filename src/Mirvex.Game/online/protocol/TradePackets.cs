/*
 * Lays out the trade messages for gold, gear and life on the wire. Each class names its fields
 * once in a chain of Wire calls, and that chain both writes and reads them. The order of the calls
 * and the width of the fields are therefore the format: swapping two of them shifts bytes for the
 * other side. Requests describe themselves in TransferBody, while the answer overrides Transfer
 * itself.
 */
namespace GameProtocol;

/// <summary>Buys gold with diamonds.</summary>
public sealed class CDiamondToCoin() : CProtocolBase(MessageType.MSG_REQ_DIAMOND_TO_COIN)
{
    public uint m_nTransID;
    public uint m_nCoins;
    public uint m_nDiamonds;

    protected override void TransferBody(Wire wire) =>
        wire.Field(ref m_nTransID).Field(ref m_nCoins).Field(ref m_nDiamonds);
}

/// <summary>The totals after buying gold.</summary>
public sealed class CRespDimaonToCoin() : Message(MessageType.MSG_REQ_DIAMOND_TO_COIN)
{
    public uint m_nCoins;
    public uint m_nDiamonds;

    protected internal override void Transfer(Wire wire) => wire.Field(ref m_nCoins).Field(ref m_nDiamonds);
}

/// <summary>Buys or sells an item.</summary>
public sealed class CEquipTrans() : CProtocolBase(MessageType.MSG_REQ_EQUIP_TRANS)
{
    public enum eEquipTransType
    {
        ETransBuyType = 1,
        ETransSellType = 2,
        ETransInvalidType = 3,
    }

    public uint m_nTransID;
    /// <summary>
    /// Must exist before a read, because Record fills this instance in place and creates none.
    /// </summary>
    public CEquipmentItem m_stEquipItem = new();
    /// <summary>
    /// Sixteen bits, against 32 in CDiamondToCoin, so 65535 is the highest amount it can carry.
    /// </summary>
    public ushort m_nCoins;
    public ushort m_nDiamonds;

    /// <summary>An <see cref="eEquipTransType"/>.</summary>
    public byte m_nType;

    protected override void TransferBody(Wire wire) =>
        wire.Field(ref m_nTransID).Record(m_stEquipItem).Field(ref m_nCoins).Field(ref m_nDiamonds).Field(ref m_nType);
}

/// <summary>Pays for keys, a potion or a revive.</summary>
public sealed class CLifeTransPacket() : CProtocolBase(MessageType.MSG_REQ_LIFE_TRANS)
{
    public enum eLifeTransType
    {
        ETransSpendLife = 1,
        ETransDiamondToLife = 2,
        ETransCoinToPotion = 3,
        ETransDiamondToPotion = 4,
        ETransDiamondToRevival = 5,
        EInvalidType = 6,
    }

    public uint m_nTransID;

    /// <summary>The price.</summary>
    public ushort m_nMaterial;

    /// <summary>An <see cref="eLifeTransType"/>.</summary>
    public byte m_nType;

    /// <summary>
    /// Adds seven bytes: four, two and one.
    /// </summary>
    protected override void TransferBody(Wire wire) =>
        wire.Field(ref m_nTransID).Field(ref m_nMaterial).Field(ref m_nType);
}
