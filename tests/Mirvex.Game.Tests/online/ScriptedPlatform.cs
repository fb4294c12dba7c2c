namespace Mirvex.Tests;

/// <summary>A connection that a test switches, and whose pings it answers.</summary>
sealed class ScriptedNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;
    public TaskCompletionSource<int> Echo { get; set; } = new();

    public Task<int> Ping(string host) => Echo.Task;
}

/// <summary>Keeps each event as one line; whole numbers are marked with #.</summary>
sealed class RecordedAnalytics(string? problem = null) : IAnalytics
{
    public List<string> Events { get; } = [];

    public void CheckAvailable(Action<string?> done) => done(problem);

    public void Record(string name, IReadOnlyList<(string Key, object Value)> parameters) =>
        Events.Add(name + string.Concat(parameters.Select(p => $" {p.Key}={(p.Value is long ? "#" : "")}{p.Value}")));
}

static class PlatformHost
{
    public static GameHost Start(PlatformServices platform) =>
        new GameHost { Platform = platform }
            .Restart()
            .Step(2);

    /// <summary>Steps at about the real pace, so that time-outs counted in frames leave real sockets their time.</summary>
    public static void Await(this GameHost game, Func<bool> condition) =>
        game.StepUntil(() => System.Threading.SpinWait.SpinUntil(condition, millisecondsTimeout: 16));
}
