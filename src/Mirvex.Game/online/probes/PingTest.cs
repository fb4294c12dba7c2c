/*
 * Starts a ping, polls it without blocking the game, publishes the result in delayTime, and begins
 * again a second later for as long as the routine runs.
 */
namespace Qor.Net;

/// <summary>Measures the probe host's response time, over and over.</summary>
public sealed class PingTest : Component
{
    public const float NoAnswer = 999;
    const float PollSeconds = 0.3f;
    const int Polls = 10;

    /// <summary>The last response time in milliseconds.</summary>
    public float delayTime { get; private set; }

    protected override void Started() => StartRoutine(Measure());

    IEnumerable<Until> Measure()
    {
        var platform = PlatformServices.Current;
        while (true)
        {
            var ping = platform.Network.Ping(platform.Server.ProbeHost);
            // Waits at most 10 × 0.3 = 3 seconds; a ping still unfinished then counts as no
            // answer.
            for (var poll = 0; poll < Polls && !ping.IsCompleted; poll++)
                yield return Until.Seconds(PollSeconds);
            // Success is required because Result would block on an unfinished task and throw on a
            // failed one.
            var answered = ping is { IsCompletedSuccessfully: true, Result: >= 0 };
            delayTime = answered ? ping.Result : NoAnswer;
            Debugger.Log(answered ? $"Network delay : {delayTime}ms" : "No network!");
            yield return Until.Seconds(1);
        }
    }
}
