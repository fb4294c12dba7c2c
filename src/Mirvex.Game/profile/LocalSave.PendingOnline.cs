namespace Mirvex;

// What the platform services call, declared until it is built.
public sealed partial class LocalSave
{
    public void AddProp(CEquipmentItem item) => Pending.Report();

    public void SetUserLoginSDK(bool signedIn) => Pending.Report();

    public void SetUserID(LoginType type, string id, string name) => Pending.Report();
}

public sealed class CloudSavePacket
{
    public LocalSave.SaveData? SaveData { get; set; }
    public uint DataVersion { get; set; }
}

public static class CloudSavePacketExtension
{
    public static byte[]? WirteBytes(CloudSavePacket? packet) => Pending.Report<byte[]?>(null);

    public static CloudSavePacket? ReadBytes(byte[]? bytes) => Pending.Report<CloudSavePacket?>(null);
}

public sealed partial class LanguageManager
{
    public string GetStageString(LocalSave.GameType gameMode) => Pending.Report("");
}
