/*
 * Carries a status code and a text, both as an answer of its own and as a record inside other
 * messages. CRespItemPacket holds one to decide whether its items are taken over, while
 * CReqSyncGameSystemMask uses the status for a feature index, where IsAccepted has no meaning.
 */
namespace GameProtocol;

/// <summary>A status and a text: the answer that any request may get.</summary>
public sealed class CCommonRespMsg() : Message(MessageType.MSG_RESP_RETURN_MESSAGE)
{
    public const short MSG_RESPONSE_OK = 0;
    public const short MSG_RESP_DATA_EXIST = 1;
    public const short MSG_SELECT_DATA_FAILED = 2;
    public const short MSG_EXPIRED_LOGIN_INFO = 5;
    public const short MSG_USER_LOGIN_FAILED = 6;
    public const short MSG_ARG_INVALID = 7;
    public const short MSG_NOT_ENOUGH_CURRENCY = 8;
    public const short MSG_NOT_ENOUGH_EXP_UPGRADE = 9;
    public const short MSG_NOT_ENOUGH_MATERIAL = 10;
    public const short MSG_NOT_ENOUGH_LIFE = 11;
    public const short MSG_CLIENT_JSON_FORMAT_FAILED = 12;
    public const short MSG_IAP_VERIFY_SERVER_UNAVAILABLE = 13;
    public const short MSG_IAP_VERIFY_PRODUCT_ID_INVALID = 14;
    public const short MSG_IAP_VERIFY_FAILED = 15;
    public const short MSG_APP_VERSION_TOO_LOW = 16;
    public const short MSG_IOS_IAP_JSON_PARSE_FAILED = 21000;
    public const short MSG_IOS_IAP_RECEIPT_DATA_MALFORMED = 21002;
    public const short MSG_IOS_IAP_RECEIPT_AUTHENTICATED_FAILED1 = 21003;
    public const short MSG_IOS_IAP_SECRET_NOT_MATCH = 21004;
    public const short MSG_IOS_IAP_RECEIPT_SERVER_UNAVAILABLE = 21005;
    public const short MSG_IOS_IAP_RECEIPT_AUTHENTICATED_FAILED2 = 21010;
    /// <summary>
    /// From here on the codes are negative while m_nStatusCode is unsigned, so -1 arrives as 65535
    /// and -18 as 65518. Cast the constant to ushort before comparing; otherwise both sides widen
    /// to int and are never equal.
    /// </summary>
    public const short MSG_FORMAT_ERROR = -1;
    public const short MSG_REGEX_ERROR = -2;
    public const short MSG_THREADING_DATABASE_FAILED = -3;
    public const short MSG_STORE_RESULT_FAILED = -4;
    public const short MSG_BAD_LEXICAL_EXCEPTION = -5;
    public const short MSG_COLUMN_UNEXPECTED = -6;
    public const short MSG_SQL_FETCH_FAILED = -7;
    public const short MSG_SQL_QUERY_FAILED = -8;
    public const short MSG_COMMIT_DATA_FAILED = -9;
    public const short MSG_INTERNAL_ARG_FAILED = -10;
    public const short MSG_WRONG_NUM_COL_FIELDS = -11;
    public const short MSG_INSERT_DATA_FAILED = -12;
    public const short MSG_UPDATE_DATA_FAILED = -13;
    public const short MSG_DELETE_DATA_FAILED = -14;
    public const short MSG_IAP_REQUEST_FAILED = -15;
    public const short MSG_BASE64_ENCODE_FAILED = -16;
    public const short MSG_INTERNAL_JSON_LOADS_FAILED = -17;
    public const short MSG_PARSE_STRING_VALUE_FAILED = -18;

    /// <summary>One of the constants; the negative ones arrive as their two's complement.</summary>
    public ushort m_nStatusCode;
    public string m_strInfo = "";

    /// <summary>
    /// Data that already exists counts as success; other codes, the negative ones included, do not.
    /// A new object starts with status 0 and therefore reads as accepted until a status is set or
    /// read.
    /// </summary>
    public bool IsAccepted => m_nStatusCode is (ushort)MSG_RESPONSE_OK or (ushort)MSG_RESP_DATA_EXIST;

    public string dump() => $"MsgType: {GetMsgType}\r\nm_nStatusCode: {m_nStatusCode}";

    /// <summary>
    /// Messages that embed this record change their layout along with it.
    /// </summary>
    protected internal override void Transfer(Wire wire) => wire.Field(ref m_nStatusCode).Field(ref m_strInfo);
}
