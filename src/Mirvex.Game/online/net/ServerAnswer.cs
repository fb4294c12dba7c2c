namespace Qor.Net;

/// <summary>What the bytes that a server sent turn out to be.</summary>
readonly record struct ServerAnswer(ServerAnswer.Kinds Kind, IProtocol? Message = null, ushort Code = 0)
{
    const int FrameHeadLength = 5;

    public enum Kinds
    {
        /// <summary>The request's own answer, or a status message.</summary>
        Decoded,

        /// <summary>Too short for a frame, or badly packed.</summary>
        NoFrame,

        /// <summary>Another tag, or the answer to some other request.</summary>
        Foreign,

        /// <summary>The request's code, which has no answer of its own.</summary>
        NoClass,

        /// <summary>The message ends before its last field.</summary>
        Truncated,
    }

    public static ServerAnswer Decode(ushort requestCode, byte[] body, bool zipped)
    {
        try
        {
            if (zipped)
                body = GZipHelper.Depress(body, WebExchange.MaxBodyBytes);
        }
        catch (InvalidDataException)
        {
            return new(Kinds.NoFrame);
        }
        if (body is [not MessageType.MSG_HEADER_TAG, ..])
            return new(Kinds.Foreign);
        if (body.Length < FrameHeadLength)
            return new(Kinds.NoFrame);

        // The length that follows the code is not used: a message reads exactly its own fields.
        var code = (ushort)(body[1] | body[2] << 8);
        if (code != requestCode && code != MessageType.MSG_RESP_RETURN_MESSAGE)
            return new(Kinds.Foreign);
        if (CreateProtocol(code) is not { } message)
            return new(Kinds.NoClass, Code: code);
        try
        {
            message.ReadFromStream(new BinaryReader(new MemoryStream(body) { Position = FrameHeadLength }));
            return new(Kinds.Decoded, message, code);
        }
        catch (EndOfStreamException)
        {
            return new(Kinds.Truncated, Code: code);
        }
    }

    static IProtocol? CreateProtocol(ushort code) =>
        code switch
        {
            MessageType.MSG_RESP_RETURN_MESSAGE => new CCommonRespMsg(),
            MessageType.MSG_REQ_MAIL_LIST => new CRespMailList(),
            MessageType.MSG_REQ_ITEM_PACKET
            or MessageType.MSG_REQ_EQUIP_TRANS
            or MessageType.MSG_REQ_EQUIP_COMPOSITE_TRANS => new CRespItemPacket(),
            MessageType.MSG_REQ_USER_LOGIN => new CRespUserLoginPacket(),
            MessageType.MSG_REQ_DIAMOND_TO_COIN => new CRespDimaonToCoin(),
            MessageType.MSG_REQ_APP_IN_PURCHASE => new CRespInAppPurchase(),
            MessageType.MSG_QUERY_FIRST_REWARD_INFO => new CRespFirstRewardInfo(),
            _ => null,
        };
}
