using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qor.Net;

/// <summary>A request that is in flight or waits in the offline queue.</summary>
[JsonConverter(typeof(StoredForm))]
public sealed class NetCacheOne(CProtocolBase? packet)
{
    /// <summary>Null in a stored record whose kind is not restored, or which is damaged.</summary>
    public CProtocolBase? data => packet;
    public ushort sendcode => packet?.GetMsgType ?? 0;

    /// <summary>The failures that were the server's.</summary>
    public int trycount { get; set; }

    /// <summary>The code says which class the packet is read back as.</summary>
    sealed class StoredForm : JsonConverter<NetCacheOne>
    {
        public override void Write(Utf8JsonWriter writer, NetCacheOne record, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(
                writer,
                new Stored<object>(record.sendcode, record.trycount, record.data),
                options
            );

        public override NetCacheOne Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var json = JsonElement.ParseValue(ref reader);
            try
            {
                var stored = json.Deserialize<Stored<JsonElement>>(options)!;
                CProtocolBase? packet = stored switch
                {
                    { data.ValueKind: not JsonValueKind.Object } => null,
                    { sendcode: MessageType.MSG_REQ_ITEM_PACKET } => stored.data.Deserialize<CReqItemPacket>(options),
                    { sendcode: MessageType.MSG_REQ_LIFE_TRANS } => stored.data.Deserialize<CLifeTransPacket>(options),
                    _ => null,
                };
                return new(packet) { trycount = stored.trycount };
            }
            catch (JsonException)
            {
                return new(null);
            }
        }
    }

    sealed record Stored<T>(ushort sendcode, int trycount, T? data);
}
