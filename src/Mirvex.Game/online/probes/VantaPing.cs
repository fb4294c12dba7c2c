namespace Qor.Net;

/// <summary>Measures the probe host's response time once. Only one probe runs at a time.</summary>
public sealed class VantaPing : Component
{
    const int PollsPerSecond = 10;
    const int TimeoutAfterFirstProbe = 20;

    static VantaPing? s_vantaPing;

    Action<int> callback;

    /// <summary>Seconds to wait for an answer; only a positive value is taken.</summary>
    public static int Timeout
    {
        get;
        set => field = value > 0 ? value : field;
    } = 2;

    /// <param name="ip">Must not be empty, but the host is always the one of the settings.</param>
    /// <param name="callback">Gets milliseconds, or -1 without a network or an answer.</param>
    public static void CreatePing(string? ip, Action<int>? callback)
    {
        if (callback == null || string.IsNullOrEmpty(ip) || s_vantaPing != null)
            return;
        s_vantaPing = new Node(nameof(VantaPing)) { SurvivesSceneLoad = true }.Add(
            new VantaPing { callback = callback }
        );
    }

    protected override void Started() => StartRoutine(Measure());

    protected override void Destroyed() => (s_vantaPing, Timeout) = (null, TimeoutAfterFirstProbe);

    IEnumerable<Until> Measure()
    {
        var platform = PlatformServices.Current;
        var ping = platform.Network.IsReachable
            ? platform.Network.Ping(platform.Server.ProbeHost)
            : Task.FromResult(-1);
        for (var poll = 0; poll <= Timeout * PollsPerSecond + 1 && !ping.IsCompleted; poll++)
            yield return Until.Seconds(1f / PollsPerSecond);
        Node.Destroy();
        callback(ping.IsCompletedSuccessfully ? ping.Result : -1);
    }
}
