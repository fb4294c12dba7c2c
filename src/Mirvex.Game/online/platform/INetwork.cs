using System.Net.NetworkInformation;

namespace Mirvex;

/// <summary>The state of the device's connection.</summary>
public interface INetwork
{
    bool IsReachable { get; }

    /// <summary>The host's response time in milliseconds, or -1 when it does not answer.</summary>
    Task<int> Ping(string host);
}

/// <summary>Asks the operating system.</summary>
public sealed class SystemNetwork : INetwork
{
    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public async Task<int> Ping(string host)
    {
        if (host == "")
            return -1;
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(host).ConfigureAwait(false);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : -1;
        }
        catch (Exception error) when (error is PingException or PlatformNotSupportedException)
        {
            return -1;
        }
    }
}
