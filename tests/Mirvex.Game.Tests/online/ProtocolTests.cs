/*
 * Holds the wire format of the game's messages in place from two sides. Frames written by hand fix
 * the exact bytes of a few messages, with AssertFrame filling in the request fields that Header
 * spells out. A round trip over the concrete Message subclasses, found by reflection and filled by
 * Filled and Sample, checks that reading and writing agree and that a shortened payload fails. The
 * remaining tests cover lengths that overflow their count and the parsing of reward texts.
 */
using System.Reflection;

namespace Mirvex.Tests;

public class ProtocolTests
{
    /// <summary>
    /// The fields shared by requests, 11 bytes in all: the text "u", version 2, and the texts "d"
    /// and "7". A text is a 16-bit little-endian byte count followed by its bytes. AssertFrame has
    /// to assign the same values.
    /// </summary>
    const string Header = "010075" + "0200" + "010064" + "010037";

    /// <summary>
    /// A new message class is picked up without a change here, but it needs a parameterless
    /// constructor.
    /// </summary>
    public static TheoryData<Type> Messages =>
        [.. typeof(Message).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Message)) && !type.IsAbstract)];

    [Fact]
    public void Frames_match_bytes_written_by_hand()
    {
        // A frame is the tag 0D, a 16-bit code, a 16-bit payload length and the payload. Here the
        // payload is 4 bytes: status 1 and an empty text's count.
        AssertFrame("0D 0600 0400 0100 0000", new CCommonRespMsg { m_nStatusCode = 1 });
        // The text count is in UTF-8 bytes, not characters: "é1" takes 3, so the payload is 2 + 2
        // + 3 = 7.
        AssertFrame("0D 0600 0700 FFFF 0300C3A931", new CCommonRespMsg { m_nStatusCode = 65535, m_strInfo = "é1" });
        AssertFrame($"0D 0800 0B00 {Header}", new CUserLoginPacket());
        AssertFrame(
            $"0D 0D00 1200 {Header} 04030201 2C01 04",
            new CLifeTransPacket
            {
                m_nTransID = 0x01020304,
                m_nMaterial = 300,
                m_nType = 4,
            }
        );
        // The byte array has a 32-bit count, unlike the 16-bit one of texts.
        AssertFrame(
            $"0D 1000 1600 {Header} 0100 010070 02000000 AABB",
            new CQueryIAPInfo
            {
                m_nPlatformIndex = 1,
                m_strProductID = "p",
                m_arrSHA256 = [0xAA, 0xBB],
            }
        );
        // The length 0x42 is 66 bytes. The m_nTaskPointAmount of 99 set below has no bytes in this
        // frame.
        AssertFrame(
            $"0D 0700 4200 {Header} 09000000 1100 0000 03000000 E8030000 05000000 0600 0700 0100 010078 0800000000000000 B5690F00 01000000 02000000 0A00 0B00 0C00",
            new CReqItemPacket
            {
                m_nTransID = 9,
                m_nPacketType = 17,
                m_nExtraInfo = 3,
                m_nCoinAmount = 1000,
                m_nDiamondAmount = 5,
                m_nLife = 6,
                m_nExperince = 7,
                arrayEquipItems =
                [
                    new()
                    {
                        m_nUniqueID = "x",
                        m_nRowID = 8,
                        m_nEquipID = 1010101,
                        m_nLevel = 1,
                        m_nFragment = 2,
                    },
                ],
                m_nNormalDiamondItem = 10,
                m_nLargeDiamondItem = 11,
                m_nRebornCount = 12,
                m_nTaskPointAmount = 99,
            }
        );
    }

    [Theory, MemberData(nameof(Messages))]
    public void Every_message_reads_back_what_it_wrote_and_fails_when_cut_short(Type type)
    {
        var next = 0;
        var frame = Filled(type, ref next).buildPacket();
        var copy = (Message)Activator.CreateInstance(type)!;
        copy.Transfer(new Wire(Reader(frame[5..])));

        // Frames are compared, not objects, so a field that is never written goes unnoticed here.
        Assert.Equal(frame, copy.buildPacket());
        // The first 5 bytes are tag, code and length. A 9-byte frame is thus cut to payloads of 0,
        // 1, 2 and 3 bytes, and each has to run out of data.
        for (var length = 5; length < frame.Length; length++)
            Assert.Throws<EndOfStreamException>(() => copy.Transfer(new Wire(Reader(frame[5..length]))));
    }

    [Theory]
    [InlineData(65536), InlineData(65533)]
    public void A_text_or_payload_too_long_for_its_count_is_refused(int length) =>
        Assert.Throws<InvalidDataException>(new CCommonRespMsg { m_strInfo = new('x', length) }.buildPacket);

    [Fact]
    public void An_offer_keeps_only_its_well_formed_rewards()
    {
        var offer = new CRespFirstRewardInfo
        {
            m_strProductId = "p",
            m_strRewardinfo = """["1,2,50", "3,0,1", "1,2", null]""",
        };
        Assert.Equal(50, Assert.Single(offer.GetList()).count);
        // Changing the text on the same offer also shows that GetList parses it anew, and that
        // broken JSON yields an empty list instead of an exception.
        offer.m_strRewardinfo = "{";
        Assert.Empty(offer.GetList());
    }

    static BinaryReader Reader(byte[] bytes) => new(new MemoryStream(bytes));

    static void AssertFrame(string hex, Message message)
    {
        if (message is CProtocolBase request)
            (request.m_strUserID, request.m_nSoftVersion, request.m_strDeviceID, request.m_strAccessToken) = (
                "u",
                2,
                "d",
                "7"
            );
        Assert.Equal(hex.Replace(" ", ""), Convert.ToHexString(message.buildPacket()));
    }

    /// <summary>A message with a different value in every field.</summary>
    static Message Filled(Type type, ref int next)
    {
        var message = (Message)Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(message, Sample(field.FieldType, ref next));
        return message;
    }

    /// <summary>
    /// The counter is passed on by reference through nested messages and arrays, so values keep
    /// differing. Other types are converted from the number, a string becoming "1" or "2"; a number
    /// too large for its field type would throw.
    /// </summary>
    static object Sample(Type type, ref int next)
    {
        if (type.GetElementType() is not { } element)
            return type.IsSubclassOf(typeof(Message)) ? Filled(type, ref next) : Convert.ChangeType(++next, type);
        // Two elements, so that the count and the order both matter.
        var array = Array.CreateInstance(element, 2);
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Sample(element, ref next), i);
        return array;
    }
}
