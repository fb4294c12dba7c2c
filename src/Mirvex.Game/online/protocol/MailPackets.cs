namespace GameProtocol;

/// <summary>Asks for the mails after the last one known.</summary>
public sealed class CReqAnnonceMailList() : CProtocolBase(MessageType.MSG_REQ_MAIL_LIST)
{
    public uint m_nLastMailID;

    protected override void TransferBody(Wire wire) => wire.Field(ref m_nLastMailID);
}

/// <summary>New mails.</summary>
public sealed class CRespMailList() : Message(MessageType.MSG_RESP_MAIL_LIST)
{
    public CMailInfo[] mailList = [];

    protected internal override void Transfer(Wire wire) => wire.Records(ref mailList);
}

/// <summary>One mail, as sent and as kept in the profile.</summary>
public sealed class CMailInfo : Message
{
    public enum eMailType
    {
        ENormalMailType = 1,
        EReimburseMailType = 2,
        eForcePopType = 3,
        EInvalidMailType = 4,
    }

    public uint m_nMailID;
    public string m_strTitle = "";
    public string m_strContent = "";

    /// <summary>An <see cref="eMailType"/>.</summary>
    public ushort m_nMailType;
    public ulong m_i64PubTime;
    public ushort m_nCoins;
    public ushort m_nDiamond;

    // The player's own marks, which never go on the wire.
    public bool IsReaded;
    public bool IsGot;

    public bool IsHaveReward => (m_nCoins > 0 || m_nDiamond > 0) && m_nMailType == (ushort)eMailType.EReimburseMailType;
    public bool IsShowRed => !IsReaded || (IsHaveReward && !IsGot);

    protected internal override void Transfer(Wire wire) =>
        wire.Field(ref m_nMailID)
            .Field(ref m_strTitle)
            .Field(ref m_strContent)
            .Field(ref m_nMailType)
            .Field(ref m_i64PubTime)
            .Field(ref m_nCoins)
            .Field(ref m_nDiamond);
}
