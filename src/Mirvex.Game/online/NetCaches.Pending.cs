namespace Qor.Net;

public static partial class NetManager
{
    public static NetCaches mNetCache => field ??= new();
}

/// <summary>The requests that wait to be sent.</summary>
public sealed partial class NetCaches
{
    public bool IsEmpty => Pending.Report(true);
}
