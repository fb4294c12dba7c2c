using System.Text.Json;

namespace Mirvex;

/// <summary>The three records of a profile, as they travel to the games service. A damaged copy may lack some.</summary>
public sealed class CloudSavePacket
{
    public LocalSave.SaveData? SaveData { get; set; }
    public LocalSave.EquipData? EquipData { get; set; }
    public LocalSave.HeroData? HeroData { get; set; }
    public uint DataVersion { get; set; }
}

/// <summary>A cloud copy is plain JSON.</summary>
public static class CloudSavePacketExtension
{
    public static byte[]? WirteBytes(this CloudSavePacket? packet) =>
        packet == null ? null : JsonSerializer.SerializeToUtf8Bytes(packet, SaveJson.Options);

    /// <summary>Null for anything that is not a packet.</summary>
    public static CloudSavePacket? ReadBytes(byte[]? bytes)
    {
        try
        {
            return JsonSerializer.Deserialize<CloudSavePacket>(bytes ?? [], SaveJson.Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
