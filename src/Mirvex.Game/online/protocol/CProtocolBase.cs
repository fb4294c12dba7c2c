/*
 * Puts the same four identifying fields in front of each request's own. Transfer is sealed so that
 * a subclass can't drop or reorder them, and adds its fields through TransferBody.
 */
namespace GameProtocol;

/// <summary>A request: the common header, then its own fields. Header fields left empty are filled when it is first written.</summary>
public abstract class CProtocolBase(ushort code) : Message(code)
{
    public string m_strUserID = "";
    public ushort m_nSoftVersion;
    public string m_strDeviceID = "";
    public string m_strAccessToken = "";

    protected internal sealed override void Transfer(Wire wire)
    {
        if (!wire.IsReading)
            FillHeader();
        TransferBody(
            wire.Field(ref m_strUserID).Field(ref m_nSoftVersion).Field(ref m_strDeviceID).Field(ref m_strAccessToken)
        );
    }

    /// <summary>
    /// Stays empty for requests that consist of the header alone, such as CUserLoginPacket.
    /// </summary>
    protected virtual void TransferBody(Wire wire) { }

    void FillHeader()
    {
        // Values set by the caller win. Filled ones stay, so writing the same object again repeats
        // its first header.
        if (m_strUserID == "")
            m_strUserID = LocalSave.Instance.GetUserID();
        if (m_nSoftVersion == 0)
            m_nSoftVersion = PlatformHelper.GetAppVersionCode();
        if (m_strDeviceID == "")
            m_strDeviceID = PlatformHelper.GetUUID();
        if (m_strAccessToken == "")
            m_strAccessToken = LocalSave.Instance.GetServerUserID().ToString();
    }
}
