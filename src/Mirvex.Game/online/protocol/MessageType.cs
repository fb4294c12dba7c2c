/*
 * Numbers that identify a frame and its payload; buildPacket writes the tag first, then the code.
 * Several answers, such as those to login and item requests, reuse the request's code, so the
 * direction decides which class reads them.
 */
namespace GameProtocol;

/// <summary>The frame tag and the message codes.</summary>
public static class MessageType
{
    /// <summary>
    /// A single byte, whereas codes are ushort. MSG_REQ_LIFE_TRANS is also 13, but stands in
    /// another place in the frame.
    /// </summary>
    public const byte MSG_HEADER_TAG = 13;
    public const ushort MSG_REQ_BATTLE_RESULT_REQUEST = 1;
    public const ushort MSG_GAME_SETTLEMENT_RESPONSE = 2;
    public const ushort MSG_REQ_MAIL_LIST = 4;
    public const ushort MSG_RESP_MAIL_LIST = 5;
    public const ushort MSG_RESP_RETURN_MESSAGE = 6;
    public const ushort MSG_REQ_ITEM_PACKET = 7;
    public const ushort MSG_REQ_USER_LOGIN = 8;
    public const ushort MSG_REQ_ITEM_UPGRADE = 9;
    public const ushort MSG_REQ_DIAMOND_TO_COIN = 10;
    public const ushort MSG_REQ_EQUIP_TRANS = 11;
    public const ushort MSG_REQ_TRUNCATE_USER = 12;
    public const ushort MSG_REQ_LIFE_TRANS = 13;
    public const ushort MSG_REQ_OBTAIN_TREASURE = 14;
    public const ushort MSG_REQ_APP_IN_PURCHASE = 15;
    public const ushort MSG_QUERY_IN_APP_PURCHASE = 16;
    public const ushort MSG_QUERY_FIRST_REWARD_INFO = 17;
    public const ushort MSG_REQ_EQUIP_COMPOSITE_TRANS = 18;
    public const ushort MSG_SYNC_GAME_SYSTEM_MASK = 19;
}
