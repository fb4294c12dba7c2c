namespace Qor.Net;

/// <summary>The versions that the client announces, and the address of each request.</summary>
public static class NetConfig
{
    public const int NetVersion = 1;
    public const ushort AppVersion = 2;
    public const string AppVersionName = "1.0.1";

    /// <summary>Empty while no server is set.</summary>
    public static string GetPath(ushort code) => PlatformServices.Current.Server.Address.Replace("{code}", $"{code}");
}
