namespace Qor.Net;

/// <summary>What a request's callback gets: an answer, a status message, or neither.</summary>
public sealed class NetResponse
{
    public IProtocol? data;
    public CCommonRespMsg? error;

    /// <summary>Reading this moves an item answer's status into <see cref="error"/>, and drops the answer if refused.</summary>
    public bool IsSuccess
    {
        get
        {
            if (GGManager.isTest)
                return true;
            if (data is CRespItemPacket items)
            {
                error = items.m_commMsg;
                if (!error.IsAccepted)
                    data = null;
            }
            return data != null || error is { IsAccepted: true };
        }
    }

    public bool IsTimeOut => data == null && error == null;
}
