namespace Mirvex;
public sealed partial class LocalSave
{
    public uint DataVersion { get => userInfo.dataVersion; set => userInfo.dataVersion = value; }
    public void DoCloudSave(Action<string?>? callback) => Pending.Report();
}
