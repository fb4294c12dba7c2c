/*
 * Lays out the requests that spend or merge items: levelling up, fusing and drawing a card. Lists
 * go through Wire.Records, which puts a 16-bit count before the elements and lets each element
 * transfer itself, so CMaterialItem needs no count or type of its own.
 */
namespace GameProtocol;

/// <summary>A material and how much of it is spent.</summary>
public sealed class CMaterialItem : Message
{
    public uint m_nEquipID;
    public uint m_nMaterial;

    protected internal override void Transfer(Wire wire) => wire.Field(ref m_nEquipID).Field(ref m_nMaterial);
}

/// <summary>Levels an item up.</summary>
public sealed class CItemUpgarde() : CProtocolBase(MessageType.MSG_REQ_ITEM_UPGRADE)
{
    public uint m_nTransID;
    public ulong m_nRowID;
    public uint m_nCoins;
    public uint m_nDiamonds;
    /// <summary>
    /// Empty and not null, since Records takes the length even when it is about to read.
    /// </summary>
    public CMaterialItem[] arrayItems = [];

    /// <summary>
    /// With two materials the body takes 38 bytes: 20 for the four numbers, 2 for the count and 8
    /// for each material.
    /// </summary>
    protected override void TransferBody(Wire wire) =>
        wire.Field(ref m_nTransID)
            .Field(ref m_nRowID)
            .Field(ref m_nCoins)
            .Field(ref m_nDiamonds)
            .Records(ref arrayItems);
}

/// <summary>Fuses items into one of the next quality.</summary>
public sealed class CEquipCompositeTrans() : CProtocolBase(MessageType.MSG_REQ_EQUIP_COMPOSITE_TRANS)
{
    public uint m_nTransID;
    public CEquipmentItem[] m_arrCompositeInfo = [];

    protected override void TransferBody(Wire wire) => wire.Field(ref m_nTransID).Records(ref m_arrCompositeInfo);
}

/// <summary>Draws a talent card.</summary>
public sealed class CReqObtainTreasure() : CProtocolBase(MessageType.MSG_REQ_OBTAIN_TREASURE)
{
    public uint m_nTransID;
    public uint m_nCoin;
    public CEquipmentItem m_stTreasureItems = new();

    protected override void TransferBody(Wire wire) =>
        wire.Field(ref m_nTransID).Field(ref m_nCoin).Record(m_stTreasureItems);
}
