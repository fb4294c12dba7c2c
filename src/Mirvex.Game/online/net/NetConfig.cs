namespace Qor.Net;

/// <summary>The versions that the client announces, and the address of each request.</summary>
public static class NetConfig
{
    public const int NetVersion = 1;
    public const ushort AppVersion = 2;

    /// <summary>The build stamps one version on every assembly, and the log names the same.</summary>
    public static readonly string AppVersionName = typeof(NetConfig).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>Empty while no server is set.</summary>
    public static string GetPath(ushort code) => PlatformServices.Current.Server.Address.Replace("{code}", $"{code}");
}
